using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>Three beards of separate tufts, for the trimmer: full, a goatee, and whiskers down the jaw.</summary>
public static class Beards
{
    /// <summary>Between tufts, in the plan's units.</summary>
    const float Spacing = 0.043f;

    /// <summary>Multiplies the half millimetre that the rules give a stalk.</summary>
    const float TuftWidth = 13;

    static readonly Mesh Tuft = ModelTuft();

    static readonly Memo<FaceModel, BeardStyleRefs> Grown = new(face => new()
    {
        m_TrimmerStyles = [Grow(face, Full), Grow(face, Goatee), Grow(face, Whiskers)],
    }, isOfCustomers: true);

    /// <summary>How long the beard is at a place on her right half of the plan; 0 where none grows.</summary>
    delegate float Growth(FacePlan plan, float x, float y);

    public static void Add(MaleCharacterControls rig, CustomerHead head)
    {
        var material = rig.beardMat = head.Materials.Whiskers;
        rig.m_Styles = Grown[head.Model];
        rig.m_Beard = head.Object.AddChild(new("Beard")).Add(new CharacterBeard
        {
            m_BeardHairPrefabs = [new(() => Stalk(material))],
            m_Diameter = TuftWidth,
            m_Gravity = 0.68f,
        });
        head.Riders.CarrierGroups.Add(rig.m_Beard.Object);
    }

    static SceneObject Stalk(Material material) => new SceneObject("Beard hair").With(new BeardHairMono()).Holding(
        new SceneObject("Tuft").Tagged("Beard-ExtraHair").With(new MeshRenderer(Tuft, material), new BoxCollider()));

    static float Full(FacePlan plan, float x, float y) => Max(Moustache(plan, x, y), Jaw(plan, x, y, 0.5f));

    static float Goatee(FacePlan plan, float x, float y)
    {
        var below = plan.MouthHeight - y;
        var around = below > -0.08f && float.Hypot(x / 0.38f, (below - 0.1f) / 0.36f) < 1;
        var length = Lerp(0.6f, 1.3f, Ramp(plan.MouthHeight - 0.1f, plan.Skull.Chin, y) * Bell(x, 0.22f));
        return Max(Moustache(plan, x, y), around && !IsNearLips(plan, x, y) ? length : 0);
    }

    static float Whiskers(FacePlan plan, float x, float y) =>
        Max(1.15f * Moustache(plan, x, y), x > 0.3f ? Jaw(plan, x, y, 0.4f) : 0);

    static float Moustache(FacePlan plan, float x, float y)
    {
        var above = y - plan.LipLine(x) + 0.9f * x * x;
        return x < 0.31f && above is > 0.1f and < 0.185f ? 0.46f + 0.5f * x : 0;
    }

    /// <summary>Everything below a line that dips across the cheek and rises to the sideburn.</summary>
    static float Jaw(FacePlan plan, float x, float y, float risesAt)
    {
        var top = plan.MouthHeight + 0.08f + 0.34f * Ramp(risesAt - 0.08f, 0.74f, x);
        return y > top || IsNearLips(plan, x, y) ? 0 : Lerp(0.55f, 1.05f, Ramp(top, top - 0.4f, y));
    }

    static bool IsNearLips(FacePlan plan, float x, float y) =>
        float.Hypot(x / (plan.MouthHalfWidth + 0.085f), (y - plan.MouthHeight + 0.005f) / 0.115f) < 1;

    static BeardData Grow(FaceModel face, Growth growth)
    {
        var (plan, hairs) = (face.Plan, new List<BeardHair>());
        for (var row = 0; row * Spacing < 0.9f; row++)
        {
            // Tufts are spaced around the head rather than across it, or the sides would be bare.
            var y = plan.Skull.Chin + 0.012f + row * Spacing;
            var ring = plan.Skull.RingAt(y);
            var step = Spacing / ring.HalfWidth;
            for (var angle = (row % 2 + 0.5f) / 2 * step; angle < 1.25f; angle += step)
            {
                var x = ring.HalfWidth * Sin(angle);
                if (growth(plan, x, y) is > 0 and var length)
                    hairs.AddRange([Sprout(x, y, length), Sprout(-x, y, length)]);
            }
        }

        return new() { m_Hairs = [.. hairs] };

        BeardHair Sprout(float x, float y, float length)
        {
            var seed = hairs.Count * 5 + (x < 0 ? 997 : 0);
            var root = face.At(x + 0.024f * (Hash(seed) - 0.5f), y + 0.024f * (Hash(seed + 1) - 0.5f));

            // A stalk hangs along its record's direction turned half way round the vertical.
            var parting = Vector3.UnitX * (y > plan.MouthHeight && Abs(x) < 0.32f ? 3.5f * x : -0.9f * x);
            var direction = (root.Normal + parting) * new Vector3(-1, 1, -1);
            return new(root.Position, direction, diameter: 1, length * (0.85f + 0.3f * Hash(seed + 2)));
        }
    }

    /// <summary>A few curved hairs that fill a unit cube, with their roots at the top.</summary>
    static Mesh ModelTuft()
    {
        const int hairs = 4;
        var sheet = new Sheet();
        for (var i = 0; i < hairs; i++)
        {
            var (sin, cos) = SinCos(Tau * i / hairs + 0.6f);
            var length = 0.75f + 0.25f * Hash(i);
            Vector3 Path(float t) => new(cos * (0.16f + 0.26f * t), 0.5f - length * t, sin * (0.16f + 0.26f * t));
            sheet.Sweep(3, 3, Path, t => new(0.24f * FacePlan.Arch(0.06f + 0.94f * t, 0.6f, 0.8f)), _ => Vector3.UnitZ);
        }

        return sheet.ToMesh("Beard tuft");
    }
}
