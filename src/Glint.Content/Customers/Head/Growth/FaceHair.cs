using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>The hair on the upper lip that a wax strip takes off: downy, thicker, or a moustache.</summary>
public static class FaceHair
{
    const int Size = 1024;

    static readonly Lazy<Texture[]> Painted = new(() =>
    [
        Paint(hairs: 26, length: 0.042f, width: 0.0026f, sweep: 0.5f),
        Paint(hairs: 44, length: 0.046f, width: 0.003f, sweep: 0.7f),
        Paint(hairs: 54, length: 0.056f, width: 0.0034f, sweep: 1.15f),
    ]);

    public static Texture[] Textures => Painted.Value;

    static Texture Paint(int hairs, float length, float width, float sweep)
    {
        var (plan, ink) = (FacePlan.Female, Colour.Hex(0x4A2E22, alpha: 0));
        var strokes = Enumerable.Range(0, hairs).Select(Stroke).ToArray();
        Vector2 from = new(-0.3f, plan.MouthHeight - 0.02f), to = new(0.3f, plan.MouthHeight + 0.2f);
        return FaceMould.For(plan).Grid.Paint(Size, from, to, point =>
        {
            var (at, distance) = (new Vector3(Abs(point.X), point.Y, 0), 1f);
            foreach (var (root, tip) in strokes)
            {
                if (at.X > root.X - 0.04f && at.X < tip.X + 0.04f)
                    distance = Min(distance, Fields.Rod(at, root, width, tip, width / 4));
            }

            var shade = hairs / 220f * Ramp(0.03f, 0, distance);
            return ink with { A = Max(Ramp(0.002f, -0.001f, distance) * 0.9f, shade) * (1 - plan.Lips(at.X, at.Y)) };
        });

        (Vector3 Root, Vector3 Tip) Stroke(int index)
        {
            var x = Lerp(0.012f, 0.205f, (index + Hash(index)) / hairs);
            var lip = plan.LipLine(x) + plan.UpperLipThickness(x);
            var root = new Vector3(x, lip + 0.04f + 0.045f * Hash(index + 300), 0);
            var (sin, cos) = SinCos(sweep * Ramp(-0.05f, 0.22f, x) + 0.4f * (Hash(index + 600) - 0.5f));
            return (root, root + new Vector3(sin, -cos, 0) * length * (0.75f + 0.5f * Hash(index + 900)));
        }
    }
}
