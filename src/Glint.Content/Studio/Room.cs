/*
 * Holds the room's measures, its shared materials and its fixtures, each with a name, a recipe for
 * its shape and a place. StudioBuilder builds Fixed and Surroundings as groups, and the walls and
 * the front table one by one because it keeps hold of them. Heights take the floor as y = 0;
 * StudioBuilder lowers the whole room by FloorY.
 */
using static Glint.Content.Studio.Fixture;

namespace Glint.Content.Studio;

/// <summary>The studio's measures, and what money does not change in it. The chair is at the origin.</summary>
public static class Room
{
    public const float FloorY = -11.056f, SideWallX = 15, BackWallZ = 22;

    /// <summary>The middles of the work station on the back wall and of the lounge under the window.</summary>
    public const float StationX = 0, LoungeZ = 9.5f;

    /// <summary>
    /// The wall and floor shapes are made with these three materials, and StudioBuilder hands the
    /// same instances to wiring.Start, so both sides refer to one object.
    /// </summary>
    public static readonly Material FloorMaterial = Tinted(Finish.Planks, 0xF6CFAA);
    public static readonly Material WallMaterial = Tinted(Finish.Stripes, 0x9FE4D6);
    public static readonly Material PatternMaterial = Tinted(Finish.Scallops, 0xFAB4C4);

    /// <summary>
    /// Strings 12 long at a pitch of 12 meet end to end, from 0.2 to 48.2 along the wall.
    /// </summary>
    public static readonly Fixture StripedWalls = new("Striped walls", () => BothWalls(
        Shell.Paper(Finish.Stripes, WallMaterial) + Repeat(4, i => WallPieces.FairyLights(12).At(6.2 + 12 * i, 26.4))));

    public static readonly Fixture PatternWalls = new("Patterned walls", () => Join(
        BothWalls(Shell.Paper(Finish.Scallops, PatternMaterial) + Shell.GiltPanels()),
        BothWalls(Repeat(3, i => WallPieces.Bunting(20).At(10.5 + 20 * i, 27.5)))));

    /// <summary>What stands by the chair: a stand for the customer's things.</summary>
    public static readonly Fixture FrontTable = Standing("Front table", Tables.SideTable).At(-5.3f, 5.4f, 200);

    /// <summary>
    /// Stands 0.5 and 0.7 off the table's centre, within the top's radius of 1.5, so moving the
    /// table means moving this as well.
    /// </summary>
    public static readonly Fixture FrontTableProps =
        new Fixture("Welcome drink", () => Trinkets.Mug(Teal).Baked(1)).At(-4.8f, 4.7f, 180, y: Tables.SideTableHeight);

    /// <summary>Out of sight from the chair, so that the game can put it away unnoticed during a level.</summary>
    public static readonly Fixture[] Surroundings =
    [
        Hanging("Door", WallPieces.Door).OnSideWall(-5.2f),
        new Fixture("Door mat", Furnishings.DoorMat).OnSideWall(-5.2f, gap: 3),
        new Fixture("Welcome rug", Furnishings.WelcomeRug).At(-13.5f, -8, -132),
        Standing("Front plant", () => Plants.Tall(Plastic(Rose), 10)).At(-12.6f, -15.4f, 40),
        Standing("Door plant", () => Plants.Tall(Plastic(Lilac), 7).Scale(0.8)).OnSideWall(-12, gap: 2.4f),
    ];

    public static readonly Fixture[] Fixed =
    [
        new("Shell", () => Shell.Floor(FloorMaterial).At(SideWallX, 0, BackWallZ) + BothWalls(Shell.Dado())),
        Hanging("Window", WallPieces.Window).OnSideWall(LoungeZ, y: 9.5f),
        new Fixture("Sunlight", Shell.Sunlight).At(-6, 1, -110),
        Hanging("Heart poster", () => WallPieces.Poster(Butter, Puff(Plastic(Rose), Heart(1, 20), 0.3, 4)))
            .OnBackWall(8.4f, y: 12),
        Hanging("Hoop poster", WallPieces.HoopPoster).OnBackWall(-7.6f, y: 15.4f),
        Hanging("Shelf", WallPieces.Shelf).OnBackWall(-7.6f, y: 9.6f),
        Hanging("Flower poster", () => WallPieces.Poster(Rose, Puff(White, Flower(5, 1.1, 0.5), 0.3, 4)
            + Ball(Plastic(Butter), 0.36, 10).Scale(1, 1, 0.7))).OnBackWall(-23, y: 15.4f),
        Standing("Corner plant", () => Plants.Tall(White, 9)).OnBackWall(-24.6f, gap: 2.8f),
        Hanging("Far window", WallPieces.Window).OnBackWall(-31, y: 9.5f),
    ];

    /// <summary>
    /// StudioBuilder.Preparations makes the models from this list, so a new fixture belongs here as
    /// well as where it is built.
    /// </summary>
    public static IEnumerable<Fixture> Fixtures =>
        [.. Fixed, .. Surroundings, StripedWalls, PatternWalls, FrontTable, FrontTableProps];

    static Material Tinted(Finish finish, int rgb) =>
        Finishes.New(finish).SetColour(Material.MainColour, Colour.Hex(rgb));

    /// <summary>
    /// Half a turn makes the back wall, which runs along -x and faces -z. The side wall is mirrored
    /// first, since the quarter turn alone would send it along +z, out of the room; mirrored, it
    /// runs along -z and faces -x. Both start at the corner, x = 15 and z = 22.
    /// </summary>
    static Shape BothWalls(Shape wall) =>
        wall.TurnY(180).At(SideWallX, 0, BackWallZ) + wall.Scale(-1, 1, 1).TurnY(-90).At(SideWallX, 0, BackWallZ);
}
