/*
 * Models the phone and animates it between the customer's hand or pocket and the point where it
 * fills the view. Build makes the body and its glass under a hidden Holder and gives the animator
 * its clips. The clips blend between four fixed poses and apply the result to Holder, and their
 * events call back into PhoneTransitionUI at set times.
 */
using Glint.Game.WordGame.Lexiweave;

namespace Glint.Content.WordGame;

/// <summary>The customer's phone from close up. At scale 1 its screen is exactly the game's.</summary>
static class WordPhone
{
    const string Holder = "Holder";
    /// <summary>
    /// Shared by Pocket and Held, so the phone changes place between them but not size.
    /// </summary>
    const float HeldScale = 0.56f;

    /// <summary>
    /// Far below the view, so the phone can leave or enter unseen.
    /// </summary>
    static readonly Pose Pocket = new(new(260, -1750, 0), new(28, -32, -16), HeldScale);
    static readonly Pose HerHand = new(new(-110, -40, 0), new(70, 10, 70), 0.06f);
    static readonly Pose Held = new(new(0, 10, 0), new(7, 14, 3), HeldScale);
    /// <summary>
    /// No offset, no turn and full size, so that the glass lines up with the game's own screen.
    /// </summary>
    static readonly Pose Filling = new(default, default, 1);

    static readonly Shader ScreenShader = new("Phone screen", AssetFiles.Text("Shaders/word-phone.glsl"));

    /// <summary>
    /// Built once and reused. The thin sheets lie at depth 0 and 4, which keeps the lights in front
    /// of the black face and not in the same plane.
    /// </summary>
    static readonly Lazy<Shape> Body = new(() => Join(
        Extrude(Plastic(Lilac), Rectangle(1280, 2330, 210, steps: 8), 130, 45, steps: 3).Forward(-70),
        Solids.Sheet(Matte(Ink), Rectangle(1190, 2240, 165, steps: 8)),
        Solids.Sheet(Glow(0x8C6AA0), Rectangle(260, 26, 12)).At(0, 1040, 4),
        Solids.Sheet(Glow(0x8C6AA0), Circle(20)).At(210, 1040, 4),
        Solids.Sheet(Glow(0xC9B2D8), Rectangle(340, 18, 8)).At(0, -1040, 4),
        Box(Plastic(Rose), 40, 300, 50, 16).At(-640, 520, -70),
        Puff(Plastic(Rose), Heart(280), 40).Forward(-135)));

    /// <summary>The phone's screen, which shows the texture until the puzzle is up.</summary>
    public static Material ScreenMaterial(Texture texture) => new Material(ScreenShader, "Phone screen")
        .SetTexture(Material.MainTexture, texture)
        .SetColour("_TitleColor", Colour.White);

    public static SceneObject Build(out PhoneTransitionUI phone)
    {
        var screen = ScreenMaterial(WordLogo.Sprite.Texture);
        // Made anew for each phone because it carries that phone's own screen material.
        var glass = Solids.Sheet(Glow(Snow) with { Custom = screen }, Rectangle(1084, 1924, 4)).Forward(4);

        phone = new() { animator = new(Clips()) };
        // The components sit on the outer object and just Holder is hidden, so the animator can
        // run while the phone is out of sight. The joined model is turned half round as a whole:
        // what was built at x -640 ends up at 640.
        return new SceneObject("Phone").With(phone, phone.animator).Holding(
            new SceneObject(Holder).Hidden().Holding(
                (Body.Value + glass).TurnY(180).ToObject().Keep(out phone.phoneRenderer)));
    }

    /// <summary>
    /// Blends are chained, so each needs its easing to stay at 0 before its start and at 1 after
    /// its end. Opening reaches Held at 0.45 seconds, waits until 0.5 and fills the view at 0.88.
    /// Closing is back in the pocket at 0.7 and hidden from 0.72. Grabbing stays in the hand until
    /// 0.6, reaches Held at 1.25 and fills the view between 1.5 and 1.88.
    /// </summary>
    static Clip[] Clips() =>
    [
        Clip.Empty("Away"),
        new("Open-ShowPhone", 0.9f, (pose, time) => Pocket
            .Towards(Held, Ease.OutCubic.At(time / 0.45f))
            .Towards(Filling, Ease.InOutCubic.At((time - 0.5f) / 0.38f))
            .Apply(pose))
        {
            // Fires at the clip's full length, just after the last blend has ended at 0.88. If the
            // clip's timing changes, move this too.
            Events = [new(0.9f, nameof(PhoneTransitionUI.AnimationFinishedCallback))],
        },
        new("Close-HidePhone", 0.75f, (pose, time) => Filling
            .Towards(Held, Ease.InOutCubic.At(time / 0.35f))
            .Towards(Pocket, Ease.InCubic.At((time - 0.35f) / 0.35f))
            .Apply(pose, isShown: time < 0.72f))
        {
            // Fires at once, before the phone has begun to shrink.
            Events = [new(0, nameof(PhoneTransitionUI.AnimationStartCallback))],
        },
        new("Play-GrabPhone", 1.9f, (pose, time) => HerHand
            .Towards(Held, Ease.InOutCubic.At((time - 0.6f) / 0.65f))
            .Towards(Filling, Ease.InOutCubic.At((time - 1.5f) / 0.38f))
            .Apply(pose))
        {
            // The first comes at 0.6, as the phone starts to leave the hand, and the second at the
            // end of the clip.
            Events =
            [
                new(0.6f, nameof(PhoneTransitionUI.AnimationReachedTargetCallback)),
                new(1.9f, nameof(PhoneTransitionUI.AnimationFinishedCallback)),
            ],
        },
    ];

    /// <summary>
    /// A value that is never altered: Towards returns a new pose, so the shared static ones stay as
    /// they are.
    /// </summary>
    readonly record struct Pose(Vector3 Position, Vector3 Euler, float Scale)
    {
        /// <summary>
        /// Angles are blended one by one as plain numbers, so a turn goes straight from one value
        /// to the other and does not look for the shortest way round.
        /// </summary>
        public Pose Towards(Pose other, float t) => new(
            Vector3.Lerp(Position, other.Position, t), Vector3.Lerp(Euler, other.Euler, t),
            float.Lerp(Scale, other.Scale, t));

        public void Apply(ClipPose pose, bool isShown = true)
        {
            // Sets visibility along with place, turn and size, since Holder starts hidden and
            // closing has to hide it again.
            pose.Show(pose[Holder], isShown);
            pose.Move(pose[Holder], Position);
            pose.Turn(pose[Holder], Rotations.Euler(Euler));
            pose.Scale(pose[Holder], Scale);
        }
    }
}
