using Glint.Content.Effects;
using Glint.Content.Jewellery;
using Glint.Content.Screens;

namespace Glint.Content.Piercing;

/// <summary>The offer to make a jewel, and the jeweller's bench that it is made on.</summary>
public static class MakingRig
{
    const float BenchDepth = -4, JewelDepth = -5, HolderPitch = 0.8f, JewelTop = -0.42f;
    const float JewelHeight = CraftedJewel.Height * JewellaryMakingHandler.ShowScale;

    static readonly Vector3 TrayPlace = new(PiercingView.CentreX, -2.92f, JewelDepth);

    static readonly Vector2[] Holders = [new(-1, 0), new(1, 0), new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0)];

    public static Lazy<(Model Mat, Model Dish)> Models { get; } = new(() =>
    (
        (TrayRig.Case(1.45, 2.15) + Cushion(Fabric(0x52308C), 1.33, 2.03, 0.1, 0.16)).TurnY(180).ToModel(),
        (Lathe(Fabric(0x9A6CC0), 32, (0.33, 0), (0.26, -0.05), (0, -0.07)).FaceFront() + Ring(Gold, 0.335, 0.022, 40, 8))
            .TurnY(180).ToModel()
    ));

    public static JewellaryMaking Build(Camera uiCamera)
    {
        var tool = new JewellaryMaking
        {
            ToolIndex = 4, TrayInitPos = TrayPlace, m_ToolRenderer = PlacingRig.Tongs.Value.ToRenderer(),
            jewellaryMakingHandler = new(),
        };
        tool.Mount("Making", new(0, -2.85f, JewelDepth), lookAt: new(0, 0, 30), reach: new(1.1f, 1.9f));
        tool.m_Tool.Holding(
            new SceneObject("Hook").Keep(out tool.pieceContainer),
            PiercingView.Feeler(0.05f, 6, out tool.m_ToolRigidbody).At(0, 0, -3),
            new SceneObject("Turn").Keep(out tool.m_ToolObjectForRotation).Holding(
                new SceneObject("Tongs").Hidden().With(tool.m_ToolRenderer).Keep(out tool.circle)));

        // The jewel's place is outside the bench, which is put away before the finished jewel takes its bow.
        var handler = tool.jewellaryMakingHandler;
        handler.piecesContainers = Array.ConvertAll(Holders, Holder);
        tool.Object.Holding(
            Bench(handler).Hidden().Keep(out tool.jewellayMakingScreen),
            new SceneObject("Jewel").At(PiercingView.CentreX, JewelTop, JewelDepth).Turned(0, 180, 0)
                .Keep(out handler.mainContiner),
            new SceneObject("Holders").At(TrayPlace).Hidden().Holding(handler.piecesContainers)
                .Keep(out tool.TrayContainerParent),
            Offer(tool, uiCamera).Hidden().Keep(out tool.consentBox));
        return tool;
    }

    static SceneObject Holder(Vector2 place) => new SceneObject("Holder")
        .At(place.X * HolderPitch, 0.25f + place.Y * HolderPitch * 1.45f)
        .Holding(Models.Value.Dish.ToObject("Dish").At(0, 0, 0.45f));

    static SceneObject Bench(JewellaryMakingHandler handler)
    {
        var wall = new SpriteRenderer(Sprites.Gradient(Colour.Hex(0x8450E8), Colour.Hex(0xF58AC0)), 1);
        var middle = new Vector3(PiercingView.CentreX, JewelTop - JewelHeight / 2 + 0.1f, BenchDepth - 0.4f);
        return new SceneObject("Bench").With(handler).Holding(
            new SceneObject("Wall").At(0, PiercingView.CentreY, BenchDepth).With(wall)
                .Scaled(4 / wall.Size.X, 5.4f / wall.Size.Y, 1),
            Models.Value.Mat.ToObject("Mat").At(middle),
            new SceneObject("Drop area") { Layer = Layers.IgnoreRays }.At(middle + Vector3.UnitY * 0.15f)
                .With(new BoxCollider { Size = new(0.9f, JewelHeight, 1), IsTrigger = true }),
            Fx.Sparkles(1.3f, 1.5f).At(middle with { Z = JewelDepth }));
    }

    static SceneObject Offer(JewellaryMaking tool, Camera uiCamera)
    {
        const float Height = 250;
        var turntable = new SceneObject("Turntable").Keep(out tool.consentBoxJewelContainer);
        return Ui.Canvas("Making offer", uiCamera, order: 1,
            Ui.Dimmer(),
            Ui.Rays(760, y: 50),
            Ui.Glow(400, y: 50),
            Ui.Sparkles(330, 380, 7).At(0, 50),
            new SceneObject("Jewel").At(0, 40 + Height / 2, -100).Scaled(Height / CraftedJewel.Height).Holding(turntable),
            Ui.Ribbon(ButtonStyle.Pink, "SPECIAL ORDER", y: 270, width: 380).With(new PopIn()),
            Ui.Title("Make this earring by hand?", y: -160, size: 26),
            Ui.Group("Choices",
                Ui.Button(ButtonStyle.Green, "MAKE IT!", y: -245).Keep(out tool.playJM),
                Ui.Button(ButtonStyle.Grey, "No thanks", y: -328, width: 190, height: 56).Keep(out tool.ignoreJM))
                .With(new PopIn()).Keep(out tool.UIContainer));
    }
}
