namespace Glint.Content.Modelling;

/// <summary>A vector that model code can write as (x, y) or (x, y, z), without float suffixes.</summary>
public readonly record struct Point(Vector3 Vector)
{
    public float X => Vector.X;
    public float Y => Vector.Y;
    public float Z => Vector.Z;

    public static Vector3 Of(double x, double y, double z = 0) => new((float)x, (float)y, (float)z);

    public static implicit operator Point(Vector3 vector) => new(vector);
    public static implicit operator Point((double X, double Y) p) => Of(p.X, p.Y);
    public static implicit operator Point((double X, double Y, double Z) p) => Of(p.X, p.Y, p.Z);
}
