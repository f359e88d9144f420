using Glint.Content.Effects;

namespace Glint.Content.Tools.Care;

/// <summary>The tweezers for brows, ears and blackheads.</summary>
public static class TweezerStations
{
    const string Closed = "Closed";

    /// <summary>A tweezer snaps to its target's depth. Its model stays this far forward, clear of the face.</summary>
    internal const float Clearance = 1.2f;

    /// <summary>A hair tweezer's reach: its open jaws, and a little over, since a hand aims worse than it thinks.</summary>
    const float HairReach = 0.1f;

    static readonly Memo<SkinnedTool, Model> Models = new(tool =>
    {
        return Posed(1).ToModel((Closed, Posed(0)));

        // Tip up, with the handle towards the player's hand, and facing the camera.
        Shape Posed(double opening) => tool == SkinnedTool.BlackheadTweezer
            ? CareTools.BlackheadTweezer(opening).WithSkin(tool).Scale(-1, 1, 1).TurnZ(-158).Scale(0.04, 0.04, -0.04)
            : (tool == SkinnedTool.EarHairTweezer ? CareTools.EarTweezers(opening) : CareTools.Tweezers(opening))
                .WithSkin(tool).TurnZ(-156).Scale(0.075, 0.075, -0.075);
    });

    public static void Prepare() => _ =
        (Models[SkinnedTool.EyebrowTweezer], Models[SkinnedTool.EarHairTweezer], Models[SkinnedTool.BlackheadTweezer]);

    public static SceneObject Build(EyebrowTweezer tweezer) =>
        ForHair(tweezer, "Eyebrow tweezer", SkinnedTool.EyebrowTweezer,
            () => tweezer.eyebrow.m_TweezerEyebrowsContainer.Children);

    public static SceneObject Build(EarHairTweezer tweezer) =>
        ForHair(tweezer, "Ear tweezer", SkinnedTool.EarHairTweezer, HairsOfNearerEar).Then(_ =>
            tweezer.m_ToolRenderer = tweezer.m_TweezerModel);

    public static SceneObject Build(BlackheadsTweezer tweezer)
    {
        var strip = tweezer.m_MaskStrip = new();
        FaceStrips.Supply(strip);

        // The strip moves in its container on the customer, in metres.
        strip.Confine(new(-0.1f, -0.15f), new(0.1f, 0.1f));
        return ForBlackheads(tweezer, "Blackhead tweezer", out tweezer.m_ToolRenderer).Holding(
            new SceneObject("Nose strip").With(strip).Holding(StripShow.Build(strip)),
            new SceneObject("Strip start").At(0, -2.9f, ToolRig.Depth).Keep(out tweezer.m_StripStartPoint));
    }

    /// <summary>The same tweezer in colours of its own, since it wears no skins.</summary>
    public static SceneObject Build(BlackheadsRemover remover)
    {
        var station = ForBlackheads(remover, "Blackhead remover", out var renderer);
        renderer.Material.Texture = SkinTheme.Plain(Violet, RoseGold.Rgb).Paint();
        return station.With(new BareNose());
    }

    static SceneObject ForHair(HairTweezer tweezer, string name, SkinnedTool skin, Func<IEnumerable<SceneObject>> hairs)
    {
        var hairMaterial = Fx.NewHairMaterial().SetColour(ParticleEmitter.TintColour, StrayHairs.Colour);

        // The reach begins beyond the tip, so that it leaves the hairs when the tweezer snaps down to one, and finds
        // any close neighbour afresh on the way back. It ends short of the far ear. It is as wide as the open jaws,
        // and it wakes only when the finger goes down, so that a tweezer pressed on to a hair takes it too.
        var reach = ToolRig.Reach(HairReach, from: 0.8f, to: 3.15f);
        var forward = new SceneObject("Forward");
        var station = Station(tweezer, name, skin, reach, out tweezer.m_TweezerModel, forward);
        station.Get<TweezerShow>().LeansWithPull = true;
        return station
            .With(new ReachWhileHeld { Reach = reach, Forward = forward, Tool = tweezer, Hairs = hairs })
            .Holding(
                Fx.Hairs(0.2f, hairMaterial).InFront().Keep(out tweezer.m_HairTweezParticle),
                TargetRings.Build(tweezer, hairs, size: 0.3f),
                Fx.Stars(0.45f).InFront().Then(stars => tweezer.Object.Get<TweezerShow>().Pop = stars));
    }

    static SceneObject ForBlackheads(BlackheadTool tool, string name, out MeshRenderer renderer)
    {
        var reach = ToolRig.Reach(0.014f).Keep(out tool.m_Colliders);
        var station = Station(tool, name, SkinnedTool.BlackheadTweezer, reach, out renderer);
        
        // Only the handle fades: the player needs to see the tips take hold.
        tool.toolMaterials = [renderer.Material];
        tool.m_Animator = renderer.Object.Add(Jaws(renderer.Object));
        tool.m_GoldenTrailParticle.LocalScale /= 4;
        station.Get<TweezerShow>().TossesTarget = true;
        return station
            .With(new WorkArea
            {
                Tool = tool, Middle = Nose,
                Start = new(-0.02f, -0.17f), Min = new(-0.26f, -0.3f), Max = new(0.26f, 0.3f),
            })
            .Holding(
                Fx.Stars(0.2f).InFront().Keep(out tool.m_StarsParticle),
                Fx.Shimmer(0.06f).InFront().Keep(out tool.m_SkinParticle),
                Fx.Bits(0.007f, Colour.Hex(Blackheads.Sebum)).InFront().Keep(out tool.m_BlackheadParticle),
                TargetRings.Build(tool, LargeBlackheads, size: 0.07f));
    }

    /// <param name="forward">
    /// Where the model is brought forward to, for a tool that keeps it on the line of sight through its body.
    /// </param>
    static SceneObject Station(PluckTool tool, string name, SkinnedTool skin, SceneObject reach,
        out MeshRenderer renderer, SceneObject? forward = null)
    {
        var show = new TweezerShow { Tool = tool };
        var model = Models[skin].ToObject("Tweezer").WithOwnMaterials().Keep(out renderer);
        var grip = new SceneObject("Grip").Keep(out show.Grip).Holding(
            new SceneObject("Lean").Keep(out tool.m_ToolModel).Holding(model));
        if (forward is null) model.At(0, 0, -Clearance);
        else grip = forward.Holding(grip);
        tool.ToolUnlockID = (int)skin;
        return ToolRig.Station(tool, name, ToolRig.UnderChin with { Y = -2.55f }, reach, grip)
            .Keep(out tool.m_ToolRigidbody)
            .With(show);
    }

    /// <summary>The tool slows its animator to the pace of the pull, so the jaws switch without a fade.</summary>
    static Animator Jaws(SceneObject model)
    {
        var jaws = Posable.BlendShape(Closed);
        return new(new ClipLayer("Jaws",
            [Held("Open", 0), Held(Closed, 80)],
            new("Open", Closed) { When = animator => animator.GetBool("picking") },
            new(Closed, "Open") { When = animator => !animator.GetBool("picking") }));

        Clip Held(string name, float weight) => new(name, 0, (pose, _) => pose.Set(model, jaws, weight));
    }

    static Vector2 Nose()
    {
        var customer = GameConst.CurrentCharacter;
        return new(-customer.centerX, customer.blackheadMaskStripContainer.Position.Y);
    }

    static IEnumerable<SceneObject> LargeBlackheads() =>
        GameManager.Instance.m_Gameplay.blackheads.m_MajorBlackheads.Children;

    static IEnumerable<SceneObject> HairsOfNearerEar()
    {
        const float turnedEnough = 30;
        var customer = GameConst.CurrentCharacter;
        var yaw = Maths.Signed(customer.characterTransform.LocalEuler.Y);
        return yaw > turnedEnough ? customer.m_EarHairs.LeftEarContainer.Children
            : yaw < -turnedEnough ? customer.m_EarHairs.RightEarContainer.Children
            : [];
    }
}

/// <summary>
/// Lays a hair tweezer's reach and model along the line of sight through its body, so that the hair the player sees
/// under the drawn tips is the one it takes, and the tips close where they hold it when it snaps there. The camera
/// draws without perspective, so that line is the camera's own axis, not the way from the camera to the tool that the
/// body turns along: laid that way, the reach and the model part, and the reach catches a hair off the tips.
/// Keeps the reach asleep while the finger is up, so that every press looks afresh. Once a hair has come out,
/// it sleeps on until the finger lifts or the tweezer is clear of every hair. Else it would go straight on to pull a
/// neighbour at the same root, which looks like the same hair, and whose pull starts again from nothing.
/// </summary>
public sealed class ReachWhileHeld : Component
{
    /// <summary>In world units, beyond the reach's own width, how far off a hair counts as left behind.</summary>
    const float Clear = 0.03f;

    public SceneObject Reach = null!;

    /// <summary>Holds the model, clear of the face on the camera's side.</summary>
    public SceneObject Forward = null!;

    public PluckTool Tool = null!;
    public Func<IEnumerable<SceneObject>> Hairs = () => [];

    SceneObject? held;
    bool hasPlucked;

    /// <summary>After the tool's pull, which plucks, and before the next contacts.</summary>
    protected override void OnLateUpdate()
    {
        Aim();
        if (held is { Active: false } && Tool.Target is null) hasPlucked = true;
        held = Tool.Target;

        if (!Pointer.IsHeld || Hairs().Where(hair => hair.Active).All(hair => Gap(hair) > Clear)) hasPlucked = false;
        Reach.Active = Pointer.IsHeld && !hasPlucked;
    }

    protected override void OnEnable() => Aim();

    protected override void OnDisable() => (Reach.Active, held, hasPlucked) = (false, null, false);

    /// <summary>Follows the camera as it frames the step, since the line of sight moves with it.</summary>
    void Aim()
    {
        if (Camera.Main is not { } camera) return;
        var tool = Tool.m_Tool.Position;
        var sight = camera.IsOrthographic ? camera.Object.Forward : (tool - camera.Object.Position).Unit();
        Reach.Rotation = Rotations.Look(sight);
        Forward.Position = tool - sight * TweezerStations.Clearance;
    }

    /// <summary>
    /// How far what a hair can be caught by lies outside the reach, which runs along the line of sight: the camera
    /// looks down a little, so a hair beside the tool on the screen may be some way off it in the world.
    /// </summary>
    float Gap(SceneObject hair)
    {
        const int Samples = 12;
        var capsule = Reach.Get<CapsuleCollider>();
        var half = new Vector3(0, 0, capsule.Height / 2 - capsule.Radius);
        var (from, to) = (Reach.ToWorld(capsule.Centre - half), Reach.ToWorld(capsule.Centre + half));
        var colliders = hair.FindAllInTree<Collider>();
        var points = Enumerable.Range(0, Samples + 1).Select(step => Vector3.Lerp(from, to, step / (float)Samples));
        return points.SelectMany(point => colliders.Select(collider =>
                Vector3.Distance(collider.ClosestPointOnBounds(point), point)))
            .DefaultIfEmpty(float.MaxValue).Min() - capsule.Radius * Reach.WorldScale.X;
    }
}

/// <summary>Does what the nose strip would have done, for a tool that comes without one.</summary>
public sealed class BareNose : Component
{
    protected override void OnEnable()
    {
        GameConst.CurrentCharacter.SetBlackheadStripGuide(false);
        GameConst.CurrentCharacter.SetToCenterX(0.3f);
        Object.Get<BlackheadTool>().OnStripSnapped();
    }
}
