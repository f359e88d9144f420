using static System.MathF;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>A skirt or gown hanging from under the belt, with folds that deepen toward the hem.</summary>
static class SkirtCage
{
    const int Columns = 19;
    const int Folds = 12;

    /// <param name="draped">The same skirt with its fullness lying against the legs, as when seated.</param>
    public static Cage Build(Physique body, Outfit outfit, bool draped)
    {
        var cage = new Cage();
        float[] stations = [7.35f, 7.0f, 6.6f, 6.2f, 5.7f, 5.0f, 4.3f, 3.9f, 3.5f, 3.1f, 2.3f, 1.5f];
        int[] row = cage.Add(Row(body, outfit, outfit.WaistHeight - 0.08f, draped), WeightMap.Skirt);
        foreach (float y in stations.Where(station => station > outfit.HemHeight + 0.2f).Append(outfit.HemHeight))
        {
            int[] next = cage.Add(Row(body, outfit, y, draped), WeightMap.Skirt);
            int inset = outfit.Inset is null ? 0 : 3;
            cage.Span(row[..(inset + 1)], next[..(inset + 1)], Slot.Inset, Wrap.Skirt);
            cage.Span(row[inset..], next[inset..], Slot.Bottom, Wrap.Skirt);
            row = next;
        }

        return cage;
    }

    /// <summary>Darkens the troughs of the folds.</summary>
    public static float FoldLight(Outfit outfit, Vector3 p)
    {
        float angle = Atan2(p.X / 1.5f, p.Z + 0.05f);
        return 1 - 0.2f * Fullness(outfit, p.Y) * (1 - Cos(angle * Folds));
    }

    /// <summary>A short skirt flares from the hips, a gown from the knees.</summary>
    static float Fullness(Outfit outfit, float y)
    {
        float start = outfit.HemHeight < 2 ? 5.2f : 6.9f;
        return Pow(Max(0, (start - y) / (start - outfit.HemHeight)), 1.3f);
    }

    static IEnumerable<Vector3> Row(Physique body, Outfit outfit, float y, bool draped)
    {
        Vector3 girth = TrunkCage.Girth(body, y) * Lerp(0.93f, 1.01f, Ramp(outfit.WaistHeight, 6.6f, y));
        float fullness = Fullness(outfit, y);
        float taper = Ramp(6.2f, 4, y) * (outfit.HemHeight < 2 ? 1 : 0.4f);
        float flare = outfit.Looseness * fullness;
        float width = girth.X - 0.1f * taper + 0.5f * flare;
        float front = girth.Y + 0.08f * Ramp(6.8f, 5.8f, y) + 0.42f * flare;
        float back = girth.Z + 0.2f * taper - 0.3f * flare;
        float settled = draped ? Ramp(6.6f, 5, y) * Ramp(1.2f, 3.2f, y) : 0;
        float leg = LegCage.Section(body, y).Radius;
        width = Lerp(width, body.LegX + leg + 0.26f, settled);
        front = Lerp(front, leg + 0.14f, settled);
        back = Lerp(back, -leg - 0.1f, settled);
        for (int i = 0; i < Columns; i++)
        {
            // The edge of an inset starts near the buckle and opens toward the hem.
            float gathered = outfit.Inset is null ? 0 : 0.9f * Ramp(1, 8.5f, y) * Min(i, Max(0, 4.5f - i / 2f));
            float angle = PI * (i - gathered) / (Columns - 1);
            (float sin, float cos) = SinCos(angle);
            float fold = 1 + Lerp(0.15f, 0.06f, settled) * fullness * Cos(angle * Folds);
            float depth = CopySign(Pow(Abs(cos), Lerp(0.8f, 0.55f, settled)), cos) * fold;
            yield return new(width * Abs(sin) * fold, y, Lerp(back, front, 0.5f + 0.5f * depth));
        }
    }
}
