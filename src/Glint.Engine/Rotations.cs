namespace Glint.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; in <c>a * b</c>, b applies first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Euler(new(x, y, z));

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Maths.DegreesToRadians);

    /// <summary>Euler angles, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
        var (yaw, roll) = level < 1e-4f
            ? (MathF.Atan2(-m.M13, m.M11), 0)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));

        // Rounding noise must not turn 0 into 359.9999.
        static float Wrap(float radians) => Math.Abs(radians) < 2e-6f ? 0 : Maths.Repeat(radians * 180 / MathF.PI, 360);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Points +z along <paramref name="forward"/>, with +y towards <paramref name="up"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Unit();
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit();
        if (x == default) return FromTo(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        var dot = Vector3.Dot(from, to);
        if (dot > -0.999999f) return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + dot));

        return Around(Vector3.Cross(from, Math.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadiansToDegrees;
}
