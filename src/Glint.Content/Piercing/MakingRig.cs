/*
 * Builds the offer to make a jewel, the bench with its mat and drop area, the row of dishes, and
 * the tongs that carry pieces. Build mounts the tool first, since that creates the m_Tool which
 * the hook, feeler and tongs hang on, and the helpers fill in references as they make objects.
 * Bench, dishes and offer are separate hidden children of the tool, so each can be shown without
 * the others.
 */
using Glint.Content.Effects;
using Glint.Content.Jewellery;
using Glint.Content.Screens;

namespace Glint.Content.Piercing;

/// <summary>The offer to make a jewel, and the jeweller's bench that it is made on.</summary>
public static class MakingRig
{
    /// <summary>
    /// Smaller z is nearer the camera: the wall is at -4, the mat at -4.4, and the jewel and dishes
    /// at -5.
    /// </summary>
    const float BenchDepth = -4, JewelDepth = -5, HolderPitch = 0.59f, JewelTop = -0.74f;
    const float JewelHeight = CraftedJewel.Height * JewellaryMakingHandler.ShowScale;

    static readonly Vector3 TrayPlace = new(PiercingView.CentreX, -2.82f, JewelDepth);
    static readonly Vector3 WallPlace = new(PiercingView.CentreX, PiercingView.CentreY, BenchDepth);
    /// <summary>
    /// The jewel hangs down from JewelTop, so its centre is half its height below; this point is
    /// 0.14 above that.
    /// </summary>
    static readonly Vector3 Middle = new(PiercingView.CentreX, JewelTop - JewelHeight / 2 + 0.14f, JewelDepth);

    /// <summary>Where in the row each piece lies: out of order, so that they look spilt rather than dealt.</summary>
    static readonly int[] HolderPlaces = [2, 0, 3, 1];

    public static Lazy<(Model Mat, Model Dish)> Models { get; } = new(() =>
    (
        (TrayRig.Case(1.5, 2) + Extrude(Fabric(0x52308C), Rectangle(1.42, 1.92, 0.13, 6), 0.02, 0.005, 1))
            .TurnY(180).ToModel(),
        (Puff(Fabric(0x7448A8), Circle(0.265, 32), 0.08) + Ring(Gold, 0.268, 0.018, 40, 8)).TurnY(180).ToModel()
    ));

    public static JewellaryMaking Build(Camera uiCamera)
    {
        var tool = new JewellaryMaking
        {
            ToolIndex = 4, TrayInitPos = TrayPlace, m_ToolRenderer = PlacingRig.Tongs.Value.ToRenderer(),
            jewellaryMakingHandler = new(),
        };
        tool.Mount("Making", new(0, -2.85f, JewelDepth), lookAt: new(0, 0, 30), reach: new(1.1f, 1.9f));
        // A feeler starts at its own origin, so moving this one back by half its length makes it
        // reach 3 units either side of the tool.
        tool.m_Tool.Holding(
            new SceneObject("Hook").Keep(out tool.pieceContainer),
            PiercingView.Feeler(0.05f, 6, out tool.m_ToolRigidbody).At(0, 0, -3),
            new SceneObject("Turn").Keep(out tool.m_ToolObjectForRotation).Holding(
                new SceneObject("Tongs").Hidden().With(tool.m_ToolRenderer).Keep(out tool.circle)));

        // The jewel's place is outside the bench, which is put away before the finished jewel takes its bow.
        var handler = tool.jewellaryMakingHandler;
        // Filled before the Holders object below takes these as its children. The first container
        // lies at place 2, the second at place 0.
        handler.piecesContainers = Array.ConvertAll(HolderPlaces, Holder);
        // The flourish's wall is a child of an object at Middle, so Middle is subtracted to land
        // it on the bench's wall.
        tool.Object.Holding(
            Bench(handler).Hidden().Keep(out tool.jewellayMakingScreen),
            new SceneObject("Jewel").At(PiercingView.CentreX, JewelTop, JewelDepth).Turned(0, 180, 0)
                .Keep(out handler.mainContiner),
            new SceneObject("Holders").At(TrayPlace).Hidden().Holding(handler.piecesContainers)
                .Keep(out tool.TrayContainerParent),
            MakingFlourish.For(tool, Wall().At(WallPlace - Middle)).At(Middle),
            Offer(tool, uiCamera).Hidden().Keep(out tool.consentBox));
        return tool;
    }

    /// <summary>
    /// Places 0 to 3 are centred on the tray, at x -0.885, -0.295, 0.295 and 0.885.
    /// </summary>
    static SceneObject Holder(int place) => new SceneObject("Holder").At((place - 1.5f) * HolderPitch, 0)
        .Holding(Models.Value.Dish.ToObject("Dish").At(0, 0, 0.45f));

    static SceneObject Bench(JewellaryMakingHandler handler)
    {
        var view = new JewellaryMakingView();
        return new SceneObject("Bench").With(handler, view).Holding(
            Wall().At(WallPlace).Keep(out view.bg),
            Models.Value.Mat.ToObject("Mat").At(Middle with { Z = BenchDepth - 0.4f }),
            new SceneObject("Drop area") { Layer = Layers.IgnoreRays }.At(Middle + Vector3.UnitY * 0.15f)
                .With(new BoxCollider { Size = new(0.9f, JewelHeight, 1), IsTrigger = true }),
            Fx.Sparkles(1.3f, 1.5f).At(Middle));
    }

    /// <summary>
    /// Bench and flourish each get their own, so that one can fade after the other is hidden.
    /// Dividing by the sprite's size makes it 4 by 5.4 units, whatever the picture measures.
    /// </summary>
    static SceneObject Wall()
    {
        var paint = new SpriteRenderer(Sprites.Gradient(Colour.Hex(0x8450E8), Colour.Hex(0xF58AC0)), 1);
        return new SceneObject("Wall").With(paint).Scaled(4 / paint.Size.X, 5.4f / paint.Size.Y, 1);
    }

    static SceneObject Offer(JewellaryMaking tool, Camera uiCamera)
    {
        // In canvas units: the jewel hangs from y 185 down to -105, centred on 40.
        const float Height = 290;
        var turntable = new SceneObject("Turntable").Keep(out tool.consentBoxJewelContainer);
        return Ui.Canvas("Making offer", uiCamera, order: 1,
            Ui.RayBackdrop(0x5A2EB4, 0xF04EAC, y: 50),
            new SceneObject("Jewel").At(0, 40 + Height / 2, -100).Scaled(Height / CraftedJewel.Height)
                .Holding(turntable),
            Ui.Ribbon(ButtonStyle.Pink, "SPECIAL ORDER", y: 270, width: 380).With(new PopIn()),
            Ui.Title("Make this earring by hand?", y: -160, size: 26),
            Ui.Group("Choices",
                Ui.Button(ButtonStyle.Green, "MAKE IT!", y: 35).Keep(out tool.playJM),
                Ui.Button(ButtonStyle.Grey, "No thanks", y: -48, width: 190, height: 56).Keep(out tool.ignoreJM))
                .At(0, -280).With(new PopIn()).Keep(out tool.UIContainer));
    }
}
