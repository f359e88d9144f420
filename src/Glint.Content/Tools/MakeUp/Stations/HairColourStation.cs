using Glint.Content.Effects;
using Glint.Content.Tools.Care;

namespace Glint.Content.Tools.MakeUp;

/// <summary>The can of hair colour, held below and to the right of where it sprays.</summary>
static class HairColourStation
{
    static readonly Vector3 Nozzle = new(0.48f, -0.26f, -0.3f);

    /// <summary>By hair style: the least share to be dyed, and the faded colours too near its spray's.</summary>
    static readonly (float Share, int[] Excluded)[] Styles =
        [(0.8f, []), (0.8f, []), (0.82f, []), (0.78f, [3]), (0.8f, [4]), (0.8f, [])];

    public static SceneObject Build(HairColor tool)
    {
        (tool.m_brushSize, tool.m_sprayCanMaterial) = (0.3f, Finishes.New(Finish.Plastic));
        tool.VipCharacterCompletionValue =
            [.. Styles.Select(style => new ValueRange { MinValue = style.Share, MaxValue = style.Share + 0.07f })];
        tool.ColorToExclude = [.. Styles.Select(style => new ExcludedIndexes([.. style.Excluded]))];

        var station = PaintRig.Station(tool, "Hair colour", start: new(0.5f, -0.8f), ring: null,
            out tool.m_HairContainer, out tool.m_HairPoint,
            PaintRig.Model(tool, () => Cosmetics.HairSpray(Violet).Tinted(Violet, tool.m_sprayCanMaterial)
                .At(0.6, -11.55).Held(lean: -16, size: 0.1)).At(Nozzle),
            Fx.SprayMist(1.1f, -Nozzle with { Z = 0 }).At(Nozzle).Keep(out tool.m_SprayParticles));
        tool.Confine(new(-1.2f, -3.4f), new(1.2f, 0.4f));
        return station;
    }
}
