/*
 * Builds the clipper as a hidden tool that carries its own scene: a start point, a point to look
 * at, the clipper and the hand on its towel. Along the way it fills in the fields of the cutter
 * and the world refs that the game's rules use. The nails get their places and materials here, but
 * their shapes only when NailShow sets them up for the level.
 */
using Glint.Content.Effects;
using Glint.Content.Screens;

namespace Glint.Content.Tools.Care;

/// <summary>The manicure table, seen from above: the customer's hand on a towel, and the clipper.</summary>
public static class NailStation
{
    /// <summary>The rules stop at this nail, so it is the last in the container.</summary>
    const string LastNail = "Base-Nail-High-Var002";

    const float ClipperSize = 0.24f, ClipperHeight = 0.9f;

    /// <summary>The clipper always faces this point, so that its cuts follow the arc of the fingertips.</summary>
    static readonly Vector3 Centre = new(0, 5, -12.2f);

    /// <summary>
    /// One mesh serves every station, as the skin's look comes from a material that NailShow puts
    /// on.
    /// </summary>
    static readonly Lazy<Mesh> Hand = new(HandModel.Build);

    public static SceneObject Build(NailCutter cutter, GameplayWorldRefs world)
    {
        var show = new NailShow { Cutter = cutter };
        // The fingertips lie about 1.7 to 1.86 from Centre and the free edges grow up to 0.6
        // further, so 2.9 starts the clipper clear of them.
        var start = Centre + new Vector3(0, ClipperHeight, -2.9f);
        (cutter.m_NailLevelsRefs, cutter.m_MovementSpeed) = (NailModels.Catalogue(), 9);
        // The catalogue has to be in place by now, since HandOnTowel is handed it from the cutter.
        return new SceneObject("Nail clipper").With(cutter, show).Hidden().Holding(
            new SceneObject("Start").At(start).Keep(out cutter.m_StartPoint),
            new SceneObject("Look target").At(Centre + Vector3.UnitY * ClipperHeight).Keep(out cutter.m_LookTarget),
            Clipper(cutter).At(start).Keep(out cutter.m_Tool).Keep(out cutter.m_NailCutterTransform),
            HandOnTowel(cutter.m_NailLevelsRefs, world, show).At(Centre).Hidden());
    }

    /// <summary>Has the screens show the clipper for the slot that it borrows.</summary>
    public static void ShowIconFor(ToolType slot, GameplayView view, IconRefs icons)
    {
        var (cells, icon) = (view.levelProgressHandler, Sprites.Named("tool-nail-clipper"));
        view.ToolsImages[(int)slot] = cells.toolsFillIcons[(int)slot] = icons.toolBlackHeadTweezer = icon;
        cells.toolsEmptyIcons[(int)slot] = icon.Greyscale;
    }

    static SceneObject HandOnTowel(NailLevelsRefs nails, GameplayWorldRefs world, NailShow show)
    {
        // Each is shared by all the nails of its kind, and the bed's also by the thumb nail. The
        // skin wears it too, until NailShow gives it the customer's own.
        var (bed, tip) = (Finishes.New(Finish.Plastic), Finishes.New(Finish.Plastic));
        var view = world.m_HandView = new() { m_NailRefs = nails, m_NailMaterials = [bed, tip] };
        var (beds, tips) = (new SceneObject("Nail beds"), world.m_NailContainer = new("Free edges"));
        foreach (var (knuckle, end) in HandModel.Fingers)
        {
            // Points from tip to knuckle, so that the nail, which grows towards -z, runs out past
            // the tip. Dropping y keeps it level: the little finger's (0.42, 0.12, 1.65) becomes a
            // plain turn of about 14 degrees.
            var heading = Rotations.Look((knuckle - end) with { Y = 0 });
            var (bedView, tipView) = (Nail(beds, bed), Nail(tips, tip));
            view.m_Nails.Add(
                new(bedView, tipView, bedView.Object.Add<MeshCollider>(), tipView.Object.Add<MeshCollider>()));

            MeshRenderer Nail(SceneObject group, Material material) => group
                .AddChild(new("Nail") { LocalPosition = end, LocalRotation = heading })
                .Add(new MeshRenderer(new(), material));
        }

        // Has to follow the loop, which adds the fingers from the little one on, so this is the
        // fourth.
        tips.Children[^1].Named(LastNail).With(new ExtraNailAnimation());
        return new SceneObject("Hand").With(view).Holding(
            new SceneObject("Skin").With(show.Skin = new(Hand.Value, bed)), beds, tips, Table().ToObject("Table"),
            ThumbNail(bed));
    }

    /// <summary>It is short already, and no concern of the clipper's.</summary>
    static SceneObject ThumbNail(Material material)
    {
        var (knuckle, tip) = HandModel.Thumb;
        return new SceneObject("Thumb nail") { LocalPosition = tip, LocalRotation = Rotations.Look(knuckle - tip) }
            .With(new MeshRenderer(NailModels.Bed(), material));
    }

    static Shape Table()
    {
        // Set just above the towel's stripes, which are at -0.34, so that they are not buried.
        var shadows = HandModel.Fingers.Append(HandModel.Thumb)
            .SelectMany(finger => Sample(7, t => Vector3.Lerp(finger.Knuckle, finger.Tip, (float)t)))
            .Select(point => Halo(0x8A4A78, 0.62, 0.45).FaceUp().At(point.X + 0.1, -0.3, point.Z - 0.12));
        return Join(
            Box(Marble, 8, 0.4, 12, 0.1).At(0, -1.1, -1),
            Box(Fabric(Lilac), 4.4, 0.5, 7, 0.24, 3).At(0, -0.6, 0.55),
            Repeat(2, i => Box(Fabric(Snow), 4.4, 0.04, 0.14 - 0.07 * i, 0.02).At(0, -0.34, -2.55 + 0.2 * i)),
            Join(shadows));
    }

    static SceneObject Clipper(NailCutter cutter)
    {
        // The shape is moved forward by this much and its object back, which cancels out at rest
        // but makes the lever turn about a point 0.312 behind the clipper's middle.
        const float pivot = 1.3f * ClipperSize;
        var lever = LaidFlat(CareTools.NailClipperLever()).Forward(pivot).ToObject("Lever").At(0, 0, -pivot);
        var cutLine = Repeat(7, i => Box(Matte(Berry), 0.09, 0.01, 0.035, 0.004).At((i - 3) * 0.15, 0, 0.02));
        var rest = new Clip("Rest", 0, (pose, _) => pose.Turn(lever, Quaternion.Identity));
        // Half a sine wave: level at 0, 24 degrees down at 0.13 seconds and level again at 0.26,
        // so going back to rest makes no jump.
        var cut = new Clip("Cut", 0.26f, (pose, time) =>
            pose.Turn(lever, Rotations.Euler(-24 * MathF.Sin(time / 0.26f * MathF.PI), 0, 0)))
        {
            // Sounds at about 22 degrees, just before the lever is fully down. The event goes by
            // method name, so the ClipperSnap sits on the animator's own object.
            Events = [new(0.1f, nameof(ClipperSnap.Snap))],
        };
        var snap = new ClipperSnap();
        cutter.m_Animator = new(new ClipLayer("Lever", [rest, cut],
            new(null, cut.Name) { Trigger = "Cut" }, new(cut.Name, rest.Name) { AtEnd = true }));
        return new SceneObject("Clipper").With(cutter.m_Animator, snap).Holding(
            LaidFlat(CareTools.NailClipperJaws()).ToObject("Jaws"),
            lever,
            cutLine.ToObject("Cut line").Keep(out cutter.m_CutPoint),
            Fx.Stars(1.3f).InFront().Turned(90, 0, 0).Keep(out snap.Stars));
    }

    /// <summary>Blade forwards and lever up.</summary>
    static Shape LaidFlat(Shape upright) => upright.TurnY(-90).TurnX(-90).Scale(ClipperSize);
}
