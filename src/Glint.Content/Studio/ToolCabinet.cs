using Glint.Content.Screens;

namespace Glint.Content.Studio;

/// <summary>The arched cabinet on the back wall, with a slot for each tool of the unlock track.</summary>
public static class ToolCabinet
{
    const float X = -15.4f, Gap = 1.7f, Width = 7.9f, BaseHeight = 4.6f, RowPitch = 2.95f, ColumnPitch = 2.45f;
    const float Height = 4 * RowPitch + 0.5f, ToolSize = 1.95f, ToolLift = 1.66f;

    /// <summary>From here the cabinet fills the width of the game's narrow view.</summary>
    const float ViewDistance = 62;

    /// <summary>The game scales a shelved tool to a tenth, and lifts it by about twelve units.</summary>
    const float AnchorScale = ToolSize / CabinetTool.Size * 10, AnchorDrop = 12.5f * AnchorScale;

    const int Lining = 0xB79AF0, Shade = 0x9070D4, LockedColour = 0x6C4BB4;

    static readonly Material ShadowMaterial =
        new Material(new("Flat", "uniform vec4 _Color; vec4 surface() { return _Color; }"), "Tool shadow")
            .SetColour(Material.MainColour, Colour.Hex(Shade));

    public static readonly Fixture Fixture = Fixture.Standing("Tool cabinet", Carcass).OnBackWall(X, gap: Gap);

    /// <summary>Where the cameras' pivot goes for a close look.</summary>
    public static Vector3 Viewpoint =>
        new Vector3(X, Room.FloorY + BaseHeight + Height / 2 + 0.1f, Room.BackWallZ - Gap)
        - Rotations.Euler(CameraCrane.Front.Pitch, 0, 0).Rotate(Vector3.UnitZ * ViewDistance)
        - CameraCrane.Front.Offset;

    /// <summary>Paints the lock that locked slots show, so that the scene's build on the frame need not.</summary>
    public static void Prepare() => _ = Sprites.Lock.Texture;

    public static SceneObject Build(ToolsUnlockView view, ToolSkinView skins)
    {
        view.toolsPhysicalObjects = [.. CabinetTool.All.Select(tool => tool.Template)];
        view.emptySprites = [.. CabinetTool.All.Select(tool => tool.Silhouette)];
        var store = skins.toolSkinsDataObject;
        store.tools = [.. CabinetTool.All.Select(tool => tool.Skins)];
        store.tools.ForEach(tool => store.SetToolSkin(tool.toolUnlockID));

        // A new tool flies up from below the rack's origin, which therefore lies in front of the doors.
        var rack = new SceneObject("Tools").At(0, BaseHeight, 4).Keep(out view.tools)
            .Holding(Enumerable.Range(0, view.emptySprites.Length).Select(Slot));
        view.toolsPositions = [.. rack.FindAllInTree<ToolRackPosition>()];
        return Fixture.Build().Keep(out view.rackTransform)
            .Holding(rack, new SceneObject("Skin rack").Hidden().Keep(out skins.toolSkins));
    }

    // The first tool has the arch to itself; the rest follow in reading order.
    static SceneObject Slot(int index)
    {
        var (row, column) = index == 0 ? (3, 1) : (2 - (index - 1) / 3, (index - 1) % 3);
        var slot = new ToolRackPosition { shadowMaterial = ShadowMaterial };
        var name = new WorldText("", Lettering.Outlined(0.3f)) { Box = new(ColumnPitch - 0.12f, 0.5f) };
        return new SceneObject($"Slot {index}").At((1 - column) * ColumnPitch, row * RowPitch + ToolLift, -4)
            .With(slot, new BoxCollider { Size = new(ColumnPitch, RowPitch, 2) })
            .Holding(
                new SceneObject("Anchor").At(0, -AnchorDrop, 0.3f).Turned(-90, 0, 0).Scaled(AnchorScale)
                    .Keep(out slot.toolAnchor),
                Facing("Outline", new SpriteRenderer(null, ToolSize) { Colour = Colour.Hex(LockedColour), Order = 1 })
                    .Keep(out slot.lockIcon),
                Facing("Lock", new SpriteRenderer(Sprites.Lock, 0.85f) { Order = 2 }).At(-0.62f, -0.5f, 0.4f)
                    .Keep(out slot.Lock),
                Facing("Name", name).At(0, 0.28f - ToolLift, 0.85f).Keep(out slot.toolName));
    }

    static SceneObject Facing(string name, Renderer picture) => new SceneObject(name).Turned(0, 180, 0).With(picture);

    static Shape Carcass()
    {
        Point[] arch = Arch(Width - 0.3, Height, 36);
        return Join(
            Rod(Gold, 0.16, 0.28, 0.9).At(Width / 2 - 0.6, 0, 1).Four(),
            Box(White, Width + 0.4, BaseHeight - 0.8, 3.2, 0.3).Up(BaseHeight / 2 + 0.4),
            Tables.Drawer(Plastic(Blush), Gold, 3.5, 2.9).At(1.9, BaseHeight / 2 + 0.35, 1.6).Pair(),
            Join(
                Sheet(new Paint(Finish.Plaster, Lining), arch).Forward(-0.4),
                Rim(White, 0.26, arch, 12).Scale(1, 1, 4.6),
                Rim(Plastic(0xFFC850), 0.09, arch, 8).Forward(1.2),
                Repeat(4, row => Join(
                    Box(White, Width - 0.5, 0.44, 1.2, 0.1).At(0, 0.22, 0.2),
                    Halo(0xFFE4F4, 1.5, 0.8).Up(ToolLift).Forward(-0.35)
                        .AtEach(row == 3 ? [(0, 0)] : [(-ColumnPitch, 0), (0, 0), (ColumnPitch, 0)]))
                    .Up(row * RowPitch)),
                Puff(Glow(Butter), RoundLoop(0.08, Star(4, 0.5, 0.16)), 0.2).At(2.2, 3 * RowPitch + 1.2, -0.3).Pair())
                .Up(BaseHeight));
    }
}
