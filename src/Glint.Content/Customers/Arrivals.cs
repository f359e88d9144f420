namespace Glint.Content.Customers;

/// <summary>
/// Has the next customer made whole on a spare thread while the one in the chair is served, and hands her over
/// when she is due, so that no frame waits for modelling. Only those two keep the parts that customers share: the
/// others' are let go, and made again, ahead, if they return.
/// </summary>
public sealed class Arrivals : Component
{
    /// <summary>The rules' choice changes at most once a level, so a look twice a second is soon enough.</summary>
    const int FramesBetweenLooks = 15;

    static readonly Lock Gate = new();
    static readonly Dictionary<Person, Task<SceneObject>> Ahead = [];
    static Person? seated, expected;

    /// <summary>
    /// Whether the parts of those who have left are let go of. Tests, which seat many customers in one process, keep
    /// them, so that each is made once there.
    /// </summary>
    public static bool LetsGoOfLeavers { get; set; } = true;

    /// <summary>Whom the rules will seat next, if they have chosen already.</summary>
    public required Func<Person?> Foresee { get; init; }

    /// <summary>Those who are made or being made ahead.</summary>
    public static IReadOnlyList<Person> Expected
    {
        get
        {
            lock (Gate) return [.. Ahead.Keys];
        }
    }

    /// <summary>Starts making her on a spare thread, unless she is on her way already; forgets anyone else.</summary>
    public static void Expect(Person? person) => Expect(person, person is null ? null : Spare.Make(() => Make(person)));

    /// <summary>Starts making her on workers, with every core, unless she is on her way already.</summary>
    public static void MakeSoon(Person person)
    {
        lock (Gate)
        {
            if (Ahead.ContainsKey(person)) return;
        }

        Expect(person, Task.Run(() => Make(person)));
    }

    /// <summary>Waits until she is made, to be taken later, and makes her here if nobody has begun.</summary>
    public static void MakeNow(Person person)
    {
        Task<SceneObject>? making;
        lock (Gate) Ahead.TryGetValue(person, out making);
        if (making is null) Expect(person, Task.FromResult(Make(person)));
        else making.GetAwaiter().GetResult();
    }

    /// <summary>Her model: the one made ahead if she was expected, or else one made now.</summary>
    public static SceneObject Take(Person person)
    {
        Task<SceneObject>? made;
        lock (Gate)
        {
            Ahead.Remove(person, out made);

            // She may be due again, in a model of her own, and the next look will say so.
            (seated, expected) = (person, null);
        }

        Users.Present(person);
        var model = made?.GetAwaiter().GetResult() ?? Make(person);
        LetGo();
        return model;
    }

    protected override void OnUpdate()
    {
        if (Time.Frame % FramesBetweenLooks != 0) return;

        // Until the rules have chosen, whoever is on her way stays so: the first customer is made before the game
        // scene's first level is loaded, and letting her go then would make her again in one long frame.
        var next = Foresee();
        lock (Gate)
        {
            if (next is null || next == expected) return;
        }

        Expect(next);
    }

    static void Expect(Person? person, Task<SceneObject>? making)
    {
        lock (Gate)
        {
            expected = person;
            foreach (var other in Ahead.Keys.Where(other => other != person).ToList()) Ahead.Remove(other);
            if (person is not null && making is not null) Ahead.TryAdd(person, making);
        }

        LetGo();
    }

    static void LetGo()
    {
        if (!LetsGoOfLeavers) return;

        HashSet<object> kept;
        lock (Gate) kept = [.. Ahead.Keys, .. new[] { seated, expected }.OfType<Person>()];
        Users.KeepOnly(kept);
    }

    static SceneObject Make(Person person)
    {
        var made = Users.MakeFor(person, () =>
        {
            // Her own brows are fitted when a level is loaded, on the frame.
            person.Look.Shape.Brows.On(FaceModel.For(person.Look.Shape), isOvergrowth: false);
            return CustomerModel.Build(person);
        });
        Spare.CollectLeftovers();
        return made;
    }
}
