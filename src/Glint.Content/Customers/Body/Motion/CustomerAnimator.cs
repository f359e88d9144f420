/*
 * Builds the animator that plays a customer's body and face. Each body state is a clip whose
 * callback hands a choreography and a time to BodyPoser.Perform, and Transitions lists how one
 * state gives way to another: by trigger, by integer parameter or at a clip's end. The clip tables
 * must stay declared above BodyLayer, because static fields initialise in text order and building
 * the layer walks Transitions at once. BodyLayer is one instance shared by the animators, so its
 * clips learn whom they pose from pose.Root.
 */
using Glint.Content.Accessories;

namespace Glint.Content.Customers;

/// <summary>Every state that the game asks a customer to play, and the ways between them.</summary>
public static class CustomerAnimator
{
    public const string Walk = "KZG_walk1", Turn = "KZG_turnR90", SitDown = "KZG_sitdown", Portrait = "StandStill";
    public const string Waiting = "Waiting", Frozen = "Frozen", Standing = "Standing";

    const string Snub = "KZG_situp_11";
    const float EaseSeconds = 0.35f;

    /// <summary>Further than this to the side, she has not come in yet.</summary>
    const float ChairReach = 4;

    /// <summary>The game switches the animator off 0.3 s after it has her freeze.</summary>
    const float FreezeSeconds = 0.24f;

    static readonly ClipEvent[] WithPhone = [new(0, nameof(CharacterAnimationEventHandler.ShowPhone))];
    static readonly ClipEvent[] WithoutPhone = [new(0, nameof(CharacterAnimationEventHandler.HidePhone))];

    /// <summary>
    /// The order is the numbering: IdleId 1 starts the first entry and IdleId 4 the last. Idle1
    /// hides the phone that Idle4 shows.
    /// </summary>
    static readonly Clip[] SeatedIdles =
    [
        Play("Idle1", Idles.Calm) with { Events = WithoutPhone },
        Play("Idle2", Idles.LookAround),
        Play("Idle3", Idles.TapFoot),
        Play("Idle4", Idles.Texting) with { Events = WithPhone },
    ];

    /// <summary>
    /// Numbered from 0 by the Offer parameter, unlike the idles.
    /// </summary>
    static readonly Clip[] Offers =
    [
        Play("Offer0", Idles.Puzzled) with { Events = WithPhone },
        Play("Offer1", Idles.Asking),
        Play("Offer2", Idles.Handing),
        Play("Offer3", Idles.Watching) with { Events = WithoutPhone },
    ];

    static readonly Clip[] Delights =
    [
        .. Reactions.Delights.Select((plain, i) =>
            Delight($"KZG_situp_new_{i + 1}", plain, Reactions.ShowingOffHand[i])),
    ];

    /// <summary>
    /// Lasts 4 × 5 = 20 s, a whole number of loops of both motions, so neither jumps when the clip
    /// itself starts over.
    /// </summary>
    static readonly Clip Wait = new(Waiting, Idles.Calm.Duration * Idles.Standing.Duration, (pose, time) =>
        BodyPoser.Perform(pose, IsInTheWings(pose.Root) ? Idles.Standing : Idles.Calm, time))
    {
        Loops = true,
    };

    /// <summary>
    /// KZB_wave borrows the first delight from 0.7 s on, which skips the rise from the chair: that
    /// script is standing at 0.62 s.
    /// </summary>
    static readonly ClipLayer BodyLayer = new("Base",
        [
            Wait, Travel(Walk, Walks.Stroll, his: Walks.Stride), Play(Turn, Walks.Turn), Play(SitDown, Walks.SitDown),
            .. SeatedIdles, .. Offers, Play(Frozen, Idles.Still) with { Events = WithoutPhone },
            Play(Portrait, Idles.Portrait) with { Events = WithoutPhone }, Play(Standing, Idles.Standing), .. Delights,
            Play("KZG_situp_10", Reactions.Tantrum), Play(Snub, Reactions.Snub),
            Travel("Flounce", Walks.NoseInTheAir), Travel("Storm", Walks.Stomp),
            new("KZB_wave", 2, (pose, time) => BodyPoser.Perform(pose, Reactions.Delights[0], time + 0.7f)),
        ],
        [.. Transitions()]);

    public static Animator Create() => new(BodyLayer, FaceLayer.Create());

    /// <summary>
    /// Both tests must pass: more than 4 to either side, and no WaitsInChair that reports her
    /// waiting.
    /// </summary>
    static bool IsInTheWings(SceneObject root) =>
        Math.Abs(root.Position.X) > ChairReach && root.Find<WaitsInChair>() is not { IsWaiting: true };

    static Clip Play(string name, Choreography motion) =>
        new(name, motion.Duration, (pose, time) => BodyPoser.Perform(pose, motion, time)) { Loops = motion.Loops };

    /// <summary>A new ring or bracelet changes how she holds the hand that wears it.</summary>
    static Clip Delight(string name, Choreography motion, Choreography showingOff) => new(name, motion.Duration,
        (pose, time) => BodyPoser.Perform(pose, WearsOnHand(pose.Root) ? showingOff : motion, time));

    static bool WearsOnHand(SceneObject root) => root.FindInTree<WornAccessory>() is { IsOnHand: true };

    /// <summary>Steps follow the ground covered instead of the clock, so that no speed makes a foot slide.</summary>
    static Clip Travel(string name, Choreography walk, Choreography? his = null) => new(name, walk.Duration,
        (pose, _) => BodyPoser.Perform(
            pose,
            pose.Root.Get<BodyPoser>().Physique == Physique.Man ? his ?? walk : walk,
            Walks.Passing + Vector3.Dot(pose.Root.Position, pose.Root.Forward) / Walks.Speed))
    {
        // The clip's own clock is ignored above, so looping only keeps the state from running out.
        Loops = true,
    };

    static IEnumerable<ClipTransition> Transitions()
    {
        yield return new(null, Frozen, FreezeSeconds) { Trigger = "freeze" };
        // An unset IdleId counts as 1, so she settles into Idle1 by default.
        foreach (var (index, idle) in SeatedIdles.Index())
            yield return new(SitDown, idle.Name, EaseSeconds) { AtEnd = true, When = Is("IdleId", index + 1, 1) };

        foreach (var (index, offer) in Offers.Index())
        {
            // An offer may interrupt the wait, a seated idle or another offer, but not itself,
            // since its condition still holds while it plays.
            foreach (var from in SeatedIdles.Concat(Offers).Append(Wait).Where(from => from.Name != offer.Name))
                yield return new(from.Name, offer.Name, EaseSeconds) { When = Is("Offer", index, -1) };
            // Here -1 means withdrawn as well as unset; Idle1's event then puts the phone away.
            yield return new(offer.Name, SeatedIdles[0].Name, EaseSeconds) { When = Is("Offer", -1, -1) };
        }

        foreach (var delight in Delights) yield return new(delight.Name, Standing, EaseSeconds) { AtEnd = true };
        // A RejectionId of 1, or none, leads to Flounce. Storm below has no condition, so it
        // matches then too and is listed second.
        yield return new(Snub, "Flounce", 0.1f) { AtEnd = true, When = Is("RejectionId", 1, 1) };
        yield return new(Snub, "Storm", 0.1f) { AtEnd = true };
    }

    static Func<Animator, bool> Is(string parameter, int value, int unset) =>
        animator => animator.GetInt(parameter, unset) == value;
}
