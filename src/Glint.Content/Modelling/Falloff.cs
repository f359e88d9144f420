namespace Glint.Content.Modelling;

/// <summary>Soft weights and repeatable noise, for sculpting and painting by formula.</summary>
public static class Falloff
{
    /// <summary>Beyond this squared distance a bell is too small to see, and not worth an exponential.</summary>
    const float Negligible = 12;

    public static float Square(float x) => x * x;

    /// <summary>1 at zero, falling to about a third at <paramref name="width"/>.</summary>
    public static float Bell(float x, float width) => Decay(Square(x / width));

    public static float Bell(float x, float widthX, float y, float widthY) =>
        Decay(Square(x / widthX) + Square(y / widthY));

    /// <summary>A value in [0, 1] that depends on nothing but the index.</summary>
    public static float Hash(int index)
    {
        var bits = (uint)index * 747796405u + 2891336453u;
        bits = ((bits >> ((int)(bits >> 28) + 4)) ^ bits) * 277803737u;
        return (((bits >> 22) ^ bits) & 0xFFFF) / 65535f;
    }

    /// <summary>Wanders smoothly within [0, 1], taking a new value at every whole number.</summary>
    public static float Noise(float x)
    {
        var cell = (int)MathF.Floor(x);
        return float.Lerp(Hash(cell), Hash(cell + 1), Maths.Ramp(0, 1, x - cell));
    }

    static float Decay(float squaredDistance) => squaredDistance > Negligible ? 0 : MathF.Exp(-squaredDistance);
}
