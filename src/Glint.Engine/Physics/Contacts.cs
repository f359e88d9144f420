/*
 * Keeps the list of touching collider pairs from one physics step to the next, and turns changes
 * in it into enter, stay and exit calls. Update clears every touching flag, lets FindTouching and
 * Test set them again or add pairs, then reports. Listeners may hide or destroy things while they
 * are being told, so Update walks array snapshots, and Forget marks a contact as well as removing
 * it.
 */
namespace Glint.Engine.Physics;

/// <summary>Works out after each physics step which colliders touch, and tells both sides what has changed.</summary>
static class Contacts
{
    enum Phase { Enter, Stay, Exit }

    static readonly List<Contact> contacts = [];

    public static void Update()
    {
        var known = contacts.ToArray();
        foreach (var contact in known) contact.IsTouching = false;
        FindTouching();

        // Exits come first, so that a tool that slides from one thing to the next has left before it arrives.
        foreach (var contact in known.Where(contact => !contact.IsTouching))
        {
            Report(contact, Phase.Exit);
            contacts.Remove(contact);
        }

        // Taken after the exits, so contacts forgotten by their listeners are already gone. New
        // contacts get Enter, then Stay in the same step.
        var current = contacts.ToArray();
        foreach (var contact in current.Except(known)) Report(contact, Phase.Enter);
        foreach (var contact in current) Report(contact, Phase.Stay);
    }

    /// <summary>
    /// The assignment inside the test is deliberate: the mark silences copies of the contact still
    /// waiting in Update's arrays.
    /// </summary>
    public static void Forget(Collider collider) =>
        contacts.RemoveAll(contact => contact.IsForgotten = contact.Involves(collider));

    static void FindTouching()
    {
        HashSet<Collider> done = [];
        foreach (var body in Body.Running)
        {
            // Colliders under a nested body belong to that body, and are left out here.
            var own = body.Object.FindAllInTree<Collider>().FindAll(c => c.IsRunning && c.Body == body);
            // Added before testing, so a body's colliders never meet each other, and two bodies
            // meet once: A tests B, then B skips A.
            done.UnionWith(own);
            foreach (var collider in own)
            {
                var bounds = collider.Bounds;
                foreach (var other in Collider.Running)
                {
                    if (bounds.Intersects(other.Bounds) && !done.Contains(other)) Test(collider, other);
                }
            }
        }
    }

    static void Test(Collider first, Collider second)
    {
        foreach (var piece in first.PiecesNear(second.Bounds))
        {
            foreach (var otherPiece in second.PiecesNear(piece.Bounds))
            {
                if (!piece.Overlaps(otherPiece)) continue;

                // Matches the pair in either order, since which side comes first can change with
                // the order of the running bodies.
                var contact = contacts.Find(known => known.Involves(first) && known.Involves(second));
                if (contact is null) contacts.Add(contact = new(first, second));

                contact.IsTouching = true;
                if (contact.IsTrigger) return;

                // Always measured from the contact's First, whose normal Report passes on as it is
                // and negates for Second. An exit reuses the last value stored.
                contact.Meeting = contact.First == first ? piece.Meeting(otherPiece) : otherPiece.Meeting(piece);
                return;
            }
        }
    }

    static void Report(Contact contact, Phase phase)
    {
        // What the first side does on hearing of it must not keep the news from the second.
        if (contact.IsForgotten) return;

        var (point, normal) = contact.Meeting;
        var (firstListeners, secondListeners) = (ListenersOf(contact.First), ListenersOf(contact.Second));
        Tell(firstListeners, new(contact.Second, point, normal));
        Tell(secondListeners, new(contact.First, point, -normal));

        void Tell(Component[] listeners, Collision other)
        {
            foreach (var listener in listeners)
            {
                // Checked just before each call, as an earlier listener may have switched this one
                // off. The guard lets the rest hear even if one throws.
                if (listener.IsRunning) Log.Guard(() => Deliver(listener, contact.IsTrigger, phase, other));
            }
        }
    }

    /// <summary>
    /// A body on the collider's own object adds nothing, or its components would be told twice.
    /// </summary>
    static Component[] ListenersOf(Collider collider) =>
        collider.Body?.Object is { } carrier && carrier != collider.Object
            ? [.. collider.Object.Components, .. carrier.Components]
            : [.. collider.Object.Components];

    static void Deliver(Component listener, bool isTrigger, Phase phase, Collision other)
    {
        switch (isTrigger, phase)
        {
            case (true, Phase.Enter): (listener as ITriggerEnter)?.OnTriggerEnter(other.Collider); break;
            case (true, Phase.Stay): (listener as ITriggerStay)?.OnTriggerStay(other.Collider); break;
            case (true, Phase.Exit): (listener as ITriggerExit)?.OnTriggerExit(other.Collider); break;
            case (false, Phase.Enter): (listener as ICollisionEnter)?.OnCollisionEnter(other); break;
            case (false, Phase.Stay): (listener as ICollisionStay)?.OnCollisionStay(other); break;
            case (false, Phase.Exit): (listener as ICollisionExit)?.OnCollisionExit(other); break;
        }
    }

    /// <summary>
    /// A class compared by reference, which is how Update tells new contacts from known ones.
    /// </summary>
    sealed class Contact(Collider first, Collider second)
    {
        public Collider First => first;
        public Collider Second => second;
        public bool IsTrigger => first.IsTrigger || second.IsTrigger;
        public bool IsTouching { get; set; }
        public bool IsForgotten { get; set; }
        public (Vector3 Point, Vector3 Normal) Meeting { get; set; }

        public bool Involves(Collider collider) => collider == first || collider == second;
    }
}
