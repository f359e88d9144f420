/*
 * Picks the colours of a dye level and pulses the hair as a hint. SetOverlayColor draws one colour
 * for hair and eyebrows, SetSpray takes the spray's colour by hair style, and
 * HairHighlightTutorial restarts itself through its tween until the progress callback sets
 * m_TutorialComplete. They work on m_HairMaterial, which LoadLevel must have fetched first.
 */
namespace Glint.Game.Tools.Care;

public sealed record ExcludedIndexes(List<int> indexList);

public partial class HairColor
{
    const string OverlayColour = "_OverlayColor";
    const float PulseDepth = 0.3f, PulseSeconds = 0.5f;

    public Material m_sprayCanMaterial = null!;

    /// <summary>By hair style: the overlay colours that do not suit it.</summary>
    public List<ExcludedIndexes> ColorToExclude = [];

    bool m_IncreaseSaturation, m_TutorialComplete;

    public void SetOverlayColor()
    {
        var colours = m_EyebrowLevelsRefs.VipHairOverlayColor;
        var excluded = ColorToExclude[HairStyle].indexList;
        var colour = Rng.Pick([.. colours.Where((_, index) => !excluded.Contains(index))]);
        Customer.SetEyebrowColor(colour);
        m_HairMaterial.SetColour(OverlayColour, colour);
    }

    public void SetSpray()
    {
        if (!m_IsToolInUse) return;

        m_HairMaterial.Colour = m_EyebrowLevelsRefs.VipHairSprayColor[HairStyle];
        SetSprayColor(m_HairMaterial.Colour);
    }

    public void SetSprayColor(Colour colour) => m_SprayParticles.StartColour = m_sprayCanMaterial.Colour = colour;

    /// <summary>Pulses the hair until the player has begun, and always ends on the colour's own saturation.</summary>
    void HairHighlightTutorial()
    {
        var (hue, saturation, value) = m_HairMaterial.GetColour(OverlayColour).ToHsv();
        // The flag flips with each call: from a saturation of 0.8, the first pulse falls to 0.5
        // and the second climbs back to 0.8. A set flag thus means the hair is at its low end, the
        // one case to correct when the tutorial is over.
        var end = saturation + (m_IncreaseSaturation ? PulseDepth : -PulseDepth);
        if (!m_TutorialComplete)
        {
            TweenExt.DOFloat(this, saturation, end, PulseSeconds, Show)
                .WithEase(Ease.InOutSine)
                .OnComplete(HairHighlightTutorial);
        }
        else if (m_IncreaseSaturation)
        {
            Show(end);
        }

        m_IncreaseSaturation = !m_IncreaseSaturation;

        void Show(float shown) => m_HairMaterial.SetColour(OverlayColour, Colour.FromHsv(hue, shown, value));
    }
}
