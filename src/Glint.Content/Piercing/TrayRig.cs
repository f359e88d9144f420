using Glint.Content.Effects;
using Glint.Content.Screens;

namespace Glint.Content.Piercing;

/// <summary>The velvet trays that jewels are offered on, and the arrows that page through them.</summary>
public static class TrayRig
{
    const float Pitch = 0.43f, ArrowX = 0.88f;

    /// <summary>The premium crest is the badge that the menu shows five times as large.</summary>
    const float CrestOnScreen = 100;

    static readonly Vector3 Place = new(PiercingView.CentreX, -2.71f, PiercingView.TrayDepth);
    static readonly Lazy<Material> Velvet = new(() => Cloth(0x9A6CC0)), PremiumVelvet = new(() => Cloth(0xD8407E));

    public static Lazy<(Model Frame, Mesh Pad)> Models { get; } = new(() =>
    (
        Case(3 * Pitch + 0.14, 2 * Pitch + 0.14).ToModel(),
        Cushion(Fabric(0xFFFFFF), Pitch - 0.02, Pitch - 0.02, 0.1, 0.3).ToMesh()
    ));

    /// <summary>A lacquered tray with a gold bead, facing +z, whose pads sit at z = 0.</summary>
    public static Shape Case(double width, double height) => Join(
        Solids.Sheet(new(Finish.Shadow, 0x4A1D5C), Rectangle(width, height, 0.16, 6))
            .Map(vertex => vertex with { Light = 0.35f }).At(0, -0.035, -0.2),
        Extrude(Plastic(Rose), Rectangle(width, height, 0.16, 6), 0.12, 0.04, 3).Forward(-0.07),
        Rim(Gold, 0.02, Rectangle(width - 0.07, height - 0.07, 0.13, 6), 8));

    /// <param name="jewelScale">The size of a jewel that is taken from this tool's trays.</param>
    public static void Equip(TrayTool tool, float jewelScale)
    {
        tool.TrayInitPos = Place;
        tool.TrayPrefab = new(() => Tray(jewelScale));
        tool.Object.AddChild(new SceneObject("Trays").Hidden().Keep(out tool.TrayContainerParent).Holding(
            new SceneObject("Row").Keep(out tool.TrayContainer),
            Arrow(TrayTool.LeftArrowName, -1).Keep(out tool.LeftArrow),
            Arrow(TrayTool.RightArrowName, 1).Keep(out tool.RightArrow)));
    }

    static SceneObject Tray(float jewelScale)
    {
        var tray = new Tray();
        var frame = Models.Value.Frame.ToObject("Frame").Turned(0, 180, 0).At(0, 0, 0.2f);
        var root = new SceneObject("Tray").With(tray).Holding(frame);
        for (var i = 0; i < Game.Tools.Piercing.Tray.SlotCount; i++)
        {
            var slot = Slot(jewelScale);
            root.AddChild(slot.Object.Parent!.At((i % 3 - 1) * Pitch, (0.5f - i / 3) * Pitch));
            tray.slots.Add(slot.Object);
        }

        return root;
    }

    /// <summary>The game rolls a slot upside down, so its wrapper is pitched over: jewels end up facing us.</summary>
    static Slot Slot(float jewelScale)
    {
        var slot = new Slot
        {
            premiumJewelleryCard = new(Models.Value.Pad, Velvet.Value),
            premiumJewelleryCardMaterial = PremiumVelvet.Value,
            Reward = new("", Lettering.Outlined(0.1f)),
        };
        SceneObject Upright(string name, float y, float z) =>
            new SceneObject(name).At(0, -y / jewelScale, -z / jewelScale).Turned(180, 0, 0).Scaled(1 / jewelScale);

        // The whole pad answers the first tap, which grants the premium jewel and takes the sparkles away.
        var premium = Upright("Premium", 0, -0.2f).Tagged(Game.Tools.Piercing.Slot.PremiumTag).Hidden()
            .With(new BoxCollider { Size = new(Pitch, Pitch, 0.05f) })
            .Holding(Fx.Sparkles(Pitch, 1), Crest().At(0.15f, 0.16f));
        new SceneObject("Place").Turned(180, 0, 0).Scaled(jewelScale).Holding(
            new SceneObject("Slot").With(slot),
            Upright("Pad", 0, 0.2f).With(slot.premiumJewelleryCard),
            Upright("Price", -0.16f, -0.2f).Hidden().With(slot.Reward),
            Upright("Offer", 0, -0.2f).Hidden().Keep(out slot.AdsButton),
            premium.Keep(out slot.AdsParticles));
        return slot;
    }

    public static Sprite ArrowPicture => Sprites.Named("tray-arrow");

    static SceneObject Arrow(string name, int side) => new SceneObject(name).At(side * ArrowX, 0, -0.4f)
        .With(new BoxCollider { Size = new(0.34f, 0.6f, 0.05f) })
        .Holding(Picture("Arrow", ArrowPicture, 0.27f).Scaled(side, 1, 1));

    static SceneObject Picture(string name, Sprite sprite, float size) =>
        new SceneObject(name).With(new SpriteRenderer(sprite, size));

    static SceneObject Crest() =>
        new SceneObject("Crest").With(new SpriteRenderer(Sprites.VipBadge, 0.18f, largestOnScreen: CrestOnScreen));

    static Material Cloth(int rgb) => Finishes.New(Finish.Fabric).SetColour(Material.MainColour, Colour.Hex(rgb));
}
