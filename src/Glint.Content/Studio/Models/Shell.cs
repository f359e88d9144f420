using static System.Math;

namespace Glint.Content.Studio;

/// <summary>The floor and the walls. Both start at the room's corner; a wall faces +z and runs along +x.</summary>
public static class Shell
{
    const double Length = 80, Height = 48, DadoHeight = 6.4, PanelPitch = 4;

    /// <summary>Boards towards -x and -z.</summary>
    public static Shape Floor(Material material)
    {
        double[] stops = [0, 0.8, 2.5, 7, Length + 20];
        float Light(int stop) => (float)(1 - 0.4 * Exp(-stops[stop] / 2.2));
        return new(Meshing.Grid(new Paint(Finish.Planks, 0xFFFFFF, material), 4, 4, (column, row) =>
        {
            var position = Point.Of(-stops[column], 0, -stops[row]);
            return new Vertex(position, Vector3.UnitY, Point.Of(position.X, position.Z), Light(column) * Light(row));
        }));
    }

    /// <summary>The patch that the window throws on the floor, towards +z.</summary>
    public static Shape Sunlight() =>
        Decal(new Paint(Finish.Sunlight, 0xFFF8DC), 1, 0.42).Scale(4.6, 7.5, 1).TurnZ(180).FaceUp().Up(0.22);

    /// <summary>The painted boards along the foot of a wall.</summary>
    public static Shape Dado() => Join(
        Plaster(new Paint(Finish.Plaster, 0xF8EEEA), 0, DadoHeight),
        Moulding(0.5, 1.1, 0.6),
        Moulding(DadoHeight, 0.5, 0.7));

    /// <summary>The wall above the dado, in the colour of its material.</summary>
    public static Shape Paper(Finish pattern, Material material) =>
        Plaster(new Paint(pattern, 0xFFFFFF, material), DadoHeight, Height);

    public static Shape GiltPanels() => Repeat((int)(Length * 0.7 / PanelPitch), i =>
        Rim(Matte(0xF0BC58), 0.1, Rectangle(3, 3.8, 0.2, 1), 4).At((i + 0.5) * PanelPitch, 3.6, 0.06));

    static Shape Moulding(double y, double size, double depth) =>
        Box(Matte(Snow), Length, size, depth, 0.15).At(Length / 2, y);

    // Darkens towards the corner, the floor and the ceiling.
    static Shape Plaster(Paint paint, double bottom, double top)
    {
        double[] columns = [0, 0.8, 2.5, 7, Length], rows = [0, 0.08, 0.25, 0.5, 1];
        return new(Meshing.Grid(paint, 4, 4, (column, row) =>
        {
            var position = Point.Of(columns[column], double.Lerp(bottom, top, rows[row]));
            var light = (1 - 0.34 * Exp(-position.X / 2.5)) * (1 - 0.2 * Exp(-position.Y / 3))
                * (1 - 0.3 * Pow(position.Y / 40, 2));
            return new Vertex(position, Vector3.UnitZ, position, (float)light);
        }));
    }
}
