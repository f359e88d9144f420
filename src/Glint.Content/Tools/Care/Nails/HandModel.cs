namespace Glint.Content.Tools.Care;

/// <summary>
/// A hand lying flat, seen from above with its fingers towards the player. It is measured in world units from the
/// centre of the arc that the fingertips lie on, with the wrist towards +z.
/// </summary>
static class HandModel
{
    public const float TipRadius = 0.235f;

    /// <summary>From knuckle to tip: little finger first.</summary>
    public static readonly (Vector3 Knuckle, Vector3 Tip)[] Fingers =
    [
        (new(-0.78f, 0.12f, 0.45f), new(-1.2f, 0, -1.2f)),
        (new(-0.28f, 0.2f, 0.25f), new(-0.44f, 0, -1.75f)),
        (new(0.25f, 0.22f, 0.2f), new(0.36f, 0, -1.82f)),
        (new(0.76f, 0.18f, 0.35f), new(1.12f, 0, -1.38f)),
    ];

    /// <summary>Its last joint. It lies beyond the clipper's reach.</summary>
    public static readonly (Vector3 Knuckle, Vector3 Tip) Thumb = (new(1.3f, 0, 1), new(1.43f, 0, 0));

    public static Mesh Build()
    {
        var sheet = new Sheet().Net(Distance, new(new(-1.7f, -0.3f, -2.3f), new(2, 0.9f, 3.6f)), 0.05f, _ => true);
        sheet.Blur(sheet.Normals, 1);
        var mesh = sheet.ToMesh("Hand");

        // As the skin's shader reads them: how open the skin is, how much of the lamp it sees, and its flush.
        mesh.Colours = [.. mesh.Positions.Zip(mesh.Normals, (point, normal) =>
        {
            var open = Maths.Clamp01(Distance(point + normal * 0.2f) / 0.2f) * Maths.Ramp(-0.35f, 0.15f, point.Y);
            var flush = Fingers.Max(finger => 0.6f * Maths.Ramp(0.7f, 0.1f, Vector3.Distance(point, finger.Tip))
                + 0.35f * Maths.Ramp(0.5f, 0.25f, Vector3.Distance(point, Joint(finger))));
            return new Vector4(open, 1, flush, 1);
        })];
        return mesh;
    }

    static Vector3 Joint((Vector3 Knuckle, Vector3 Tip) finger) =>
        Vector3.Lerp(finger.Knuckle, finger.Tip, 0.45f) + Vector3.UnitY * 0.1f;

    static float Distance(Vector3 point)
    {
        var fingers = float.MaxValue;
        foreach (var finger in Fingers)
        {
            var joint = Joint(finger);
            fingers = Math.Min(fingers, Fields.Union(
                Fields.Rod(point, finger.Knuckle, 0.29f, joint, 0.26f),
                Fields.Rod(point, joint, 0.255f, finger.Tip, TipRadius), 0.06f));
        }

        var back = Fields.Ellipsoid(point, new(0.02f, 0.1f, 1.2f), new(1.14f, 0.52f, 1.45f));
        var wrist = Fields.Rod(point with { X = point.X * 0.7f }, new(0, 0.1f, 2), 0.52f, new(0, 0.1f, 4), 0.55f);
        var thumb = Math.Min(
            Fields.Rod(point, new(0.6f, 0, 2), 0.46f, Thumb.Knuckle, 0.3f),
            Fields.Rod(point, Thumb.Knuckle, 0.3f, Thumb.Tip, TipRadius));
        return Fields.Union(Fields.Union(Fields.Union(back, wrist, 0.5f), thumb, 0.4f), fingers, 0.3f);
    }
}
