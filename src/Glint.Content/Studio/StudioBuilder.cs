/*
 * Assembles the studio's scene tree and fills in the references through which the game changes it.
 * Preparations lists work that makes models and pictures ahead of time; AddTo calls Build, which
 * makes the room with its decorations, wallpaper, chair and tool cabinet. Each decoration type
 * gets one component from Kind, and Add registers variants in order, leaving only the first
 * active.
 */
using Glint.Content.Effects;
using Glint.Content.Scenes;
using Glint.Content.Screens;
using Glint.Content.Tools;

namespace Glint.Content.Studio;

/// <summary>Puts the room together and hands its parts to the components that change them.</summary>
public static class StudioBuilder
{
    /// <summary>Everything heavy, in pieces that can be made side by side.</summary>
    public static IEnumerable<Action> Preparations =>
    [
        .. Room.Fixtures.Append(ToolCabinet.Fixture)
            .Concat(Decorations.Placed.Values.Append(CustomerChairs.Variants)
                .SelectMany(kind => kind.SelectMany(v => v)))
            .Select(fixture => (Action)(() => _ = fixture.Model)),
        .. Enum.GetValues<SkinnedTool>().Select(tool => (Action)(() => CabinetTool.Of(tool))),
        PlayBackdrop.Prepare,
        GiftScreen.Prepare,
        ToolCabinet.Prepare,
    ];

    public static void AddTo(Wiring wiring)
    {
        var (manager, cameras) = (wiring.Manager, wiring.Cameras);
        wiring.Scenery.AddChild(Build(wiring));
        wiring.Scenery.AddChild(new SceneObject("Skins").With(manager.m_toolSkinView));
        cameras.m_ToolsCabinetPivotPoint.LocalPosition = ToolCabinet.Viewpoint;
        // The crane goes on the parent of the salon camera, so that camera must already have a
        // parent when AddTo runs.
        cameras.m_SalonCamera.Object.Parent!.Add(new CameraCrane
        {
            RoomCamera = cameras.m_SalonCamera,
            CustomerCamera = cameras.m_MainCamera,
            Ground = Room.WallMaterial.Colour,
        });
    }

    static SceneObject Build(Wiring wiring)
    {
        var (saloon, start) = (wiring.Manager.m_SaloonView, wiring.Start);
        // Assigned up front and filled in by the Keep calls below; the same object is added to the
        // studio at the end.
        var refs = saloon.m_WorldViewRefs = new SaloonWorldViewRefs();
        // Sorted by type, so the list does not depend on the order in which Steps yields its
        // groups.
        saloon.groupUpgradeScriptables = [.. Decorations.Steps.OrderBy(group => group.Key)
            .Select(group =>
                new SaloonDecorationGroupUpgradeData { groupType = group.Key, upgradeOrder = group.Value })];
        (start.m_WallColorMaterial, start.m_WallPatternMaterial, start.m_FloorMaterial) =
            (Room.WallMaterial, Room.PatternMaterial, Room.FloorMaterial);
        start.m_WallTextureSprites = [Sprites.Sparkle, Sprites.Heart, Sprites.Diamond, Sprites.LogoMark];
        // The chair hangs under the world and not under the room, so it needs FloorY itself. It
        // has to exist before Chair is called below.
        refs.ChairParent = wiring.World.Chairs.AddChild(new SceneObject("Chair").At(0, Room.FloorY).Turned(0, 180, 0));

        var room = new SceneObject("Room").At(0, Room.FloorY)
            .Holding(Room.Fixed.Select(fixture => fixture.Build()))
            .Holding(Decorations.Placed.Select(kind => PlacedKind(kind.Key, kind.Value)))
            .Holding(
                Wallpaper(),
                Chair(refs.ChairParent),
                ToolCabinet.Build(wiring.Manager.m_ToolsUnlock, wiring.Manager.m_toolSkinView),
                Room.FrontTable.Build().Keep(out refs.m_FrontTable),
                Room.FrontTableProps.Build().Keep(out refs.m_FrontTableProps),
                new SceneObject("Surroundings").Keep(out start.m_Environment)
                    .Holding(Room.Surroundings.Select(fixture => fixture.Build())));
        // The backdrop is a sibling of the room, so it gets neither the salon layer nor the drop
        // to FloorY from it.
        return new SceneObject("Studio").With(refs).Holding(
            room.OnLayer(GameLayers.Salon),
            PlayBackdrop.Build().Keep(out refs.m_GameplayBackground));
    }

    /// <summary>
    /// The outer array holds the variants, the inner one the pieces of a variant. The last
    /// variant's first piece decides where the sparkle goes, so there must be at least one variant,
    /// and that one needs a piece.
    /// </summary>
    static SceneObject PlacedKind(SaloonDecorType type, Fixture[][] variants)
    {
        var kind = Kind(type, variants[^1][0].Position, variants[^1][0].Model.Mesh.Bounds.Centre.Y);
        foreach (var fixtures in variants)
        {
            SceneObject[] objects = [.. fixtures.Select(fixture => fixture.Build())];
            kind.Object.Holding(objects);
            Add(kind, new(objects));
        }

        // Cabinets stand apart, so each brings its own sparkle, and the camera looks between them.
        if (type == SaloonDecorType.Cabinet)
        {
            // Empties the list only; the sparkle object stays, since it doubles as the camera's
            // target.
            kind.particles.Clear();
            // This midpoint replaces the place that Kind chose, and reading variants 1 and 2 means
            // that cabinets need at least three variants.
            kind.cameraAngleTransform!.LocalPosition =
                Vector3.Lerp(variants[1][0].Position, variants[2][0].Position, 0.5f);
            // Variant 0, active from the start, is left out.
            foreach (var variant in kind.objectsList.Skip(1))
                variant.Objects[0].AddChild(Sparkle().PlayingWhenShown().At(0, 5));
        }

        return kind.Object;
    }

    static SceneObject Chair(SceneObject turning)
    {
        var kind = Kind(SaloonDecorType.Chair, Vector3.Zero, 4);
        for (var variant = 0; variant < Decorations.Variants; variant++)
            Add(kind, CustomerChairs.Build(variant, kind.Object, turning));
        turning.OnLayer(GameLayers.Chair);
        return kind.Object;
    }

    static SceneObject Wallpaper()
    {
        var kind = Kind(SaloonDecorType.Wallpaper, new(Room.SideWallX - 5, 0, Room.BackWallZ - 5), 17);
        var stripes = Room.StripedWalls.Build();
        kind.wallMaterials = [Room.WallMaterial];
        // Hidden at first; showing it enables Replacement, which switches the stripes off. No
        // variants are added to this kind, so objectsList plays no part in the change.
        kind.patternWall = Room.PatternWalls.Build().Hidden().With(new Replacement(stripes));
        return kind.Object.Holding(stripes, kind.patternWall);
    }

    static SaloonDecorationObjectsForType Kind(SaloonDecorType type, Vector3 place, float height)
    {
        var sparkle = Sparkle().At(place + Vector3.UnitY * height);
        return new SceneObject(type.ToString()).Holding(sparkle).Add(new SaloonDecorationObjectsForType
        {
            type = type,
            particles = [sparkle.Get<ParticleEmitter>()],
            cameraAngleTransform = sparkle,
        });
    }

    static void Add(SaloonDecorationObjectsForType kind, DecorationVariant variant)
    {
        // Only the first variant finds the list empty and stays active, so this has to run before
        // the variant is added; the other way round, all would start hidden.
        foreach (var piece in variant.Objects) piece.Active = kind.objectsList.Count == 0;
        kind.objectsList.Add(variant);
    }

    static SceneObject Sparkle() => Fx.Stars(size: 15).InFront();
}
