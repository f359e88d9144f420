using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>The shadows that hold in every pose: under the jaw, between the legs and below the hems.</summary>
static class BodyShade
{
    /// <summary>How much ambient light and key light reach a vertex, and how flushed its skin is.</summary>
    public static Vector4 At(Outfit outfit, Slot slot, BodyVertex vertex)
    {
        var side = vertex.Position.X < 0 ? Side.Left : Side.Right;
        var (p, normal) = (vertex.Position.On(side), vertex.Normal.On(side));
        var height = p.Y - outfit.Physique.HeadOrigin.Y;
        var underJaw = Ramp(-1.35f, -0.8f, height + 0.35f * p.Z) * Ramp(-0.3f, 0.2f, p.Z);
        var open = Openness(outfit, slot, p, normal) * (slot == Slot.Skin ? 1 - Hollows(p) : 1);
        var alongArm = Vector3.Dot(p - outfit.Physique[Bone.UpperArm], Physique.ArmAxis);
        var flush = p.X > 2 ? 0.35f * Ramp(Physique.ArmLength, Physique.ArmLength + 1.2f, alongArm) : 0;
        return new(open * (1 - 0.62f * underJaw), open * (1 - 0.92f * underJaw), flush, 1);
    }

    /// <summary>The pit of the throat and the dips above the collar bones, which the mesh lacks.</summary>
    static float Hollows(Vector3 p)
    {
        var aboveBone = Ramp(0.11f, 0, Math.Abs(p.Y - 10.25f - 0.2f * p.X)) * Ramp(0.1f, 0.3f, p.X);
        var pit = Ramp(0.16f, 0, Vector2.Distance(p.XY(), new(0, 10.25f)));
        return p.Z > 0 ? 0.2f * Math.Max(aboveBone * Ramp(0.85f, 0.5f, p.X), pit / 2) : 0;
    }

    static float Openness(Outfit outfit, Slot slot, Vector3 p, Vector3 normal)
    {
        var body = outfit.Physique;
        var open = 1 - 0.35f * Ramp(0.7f, 0.1f, Vector3.Distance(p, new(body.ShoulderX, 9.35f, 0)));
        if (p.Y > 5 && (p.X > 1.9f || (p.Y > 8.4f && p.X > body.ShoulderX + 0.1f)))
        {
            var belowSleeve = Vector3.Dot(p - body[Bone.UpperArm], Physique.ArmAxis) - outfit.SleeveLength;
            return open * (slot == Slot.Skin ? 1 - 0.5f * Ramp(0.25f, -0.1f, belowSleeve) : 1);
        }

        if (p.Y > 7.5f) open *= 1 - 0.26f * Ramp(0, -0.6f, normal.Y);
        if (slot is Slot.Trim or Slot.Facing && outfit.Trim is null) open *= 0.78f;
        if (slot is Slot.Bottom or Slot.Inset && p.Y < outfit.WaistHeight)
        {
            open *= 1 - 0.4f * Ramp(0.5f, 0, outfit.WaistHeight - 0.1f - p.Y);
            if (outfit.HasSkirt) open *= SkirtCage.FoldLight(outfit, p);
        }

        if (slot == Slot.Skin && p.Y < Physique.HipHeight)
            open *= 1 - 0.6f * Ramp(-0.7f, 0.1f, p.Y - outfit.HemHeight);
        return open * (1 - 0.3f * Ramp(0.1f, -1, normal.X) * Ramp(2f, 5.5f, p.Y) * Ramp(6.6f, 6f, p.Y));
    }
}
