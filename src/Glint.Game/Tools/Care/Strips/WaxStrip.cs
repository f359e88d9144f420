namespace Glint.Game.Tools.Care;

/// <summary>Waxes the upper lip: the hair vanishes under the strip as it is pressed on.</summary>
public class WaxStrip() : StripTool(PeelTuning.Strip)
{
    const string FaceHairDetail = "_FaceHairDetail";
    const float CarriedScale = 1.5f, PressSeconds = 0.6f;

    /// <summary>Its blend shape 0 lifts the strip from the shape of the lip into a flat one.</summary>
    public Template waxStripPrefab = null!;

    Material _makeupMaterial = null!;

    public static Material FindFaceMaskMaterial() => FindMakeUpMaterial();

    public override void LoadLevel(LevelData level)
    {
        if (!m_IsToolInUse) return;

        _makeupMaterial = FindFaceMaskMaterial();
        _makeupMaterial.SetTexture("_FaceHair", m_EyebrowLevelsRefs.FaceHairs[level.faceHair - 1])
            .SetVector("_FaceHair_ST", m_EyebrowLevelsRefs.FaceHairTiling);
        CreateStrip(waxStripPrefab, Customer.waxStripContainer, CarriedScale);
        SetAlpha([strip.Material], 1);
        LoadSkin(strip);
        Customer.waxStrip = strip;
        Park();
        strip.SetBlendWeight(0, 100);
    }

    /// <summary>A strip that is on keeps what was pulled of it, and can still be peeled from wherever it is.</summary>
    public override void ResetTool()
    {
        if (m_IsToolInUse) SetTransparent(1);
    }

    public override void OnToolStatusChanged(bool status)
    {
        m_Tool.Active = status;
        if (status) Customer.SetToCenterX(CentringSeconds);
    }

    public void LoadSkin(MeshRenderer smr) => ApplySkin(smr.Material);

    protected override void OnSnapped()
    {
        Customer.SetWaxStripGuide(false);
        Settle().Join(TweenShape(0, 100, 0, PressSeconds)).OnComplete(() =>
        {
            _makeupMaterial.SetFloat(FaceHairDetail, 0);
            PlayStripIdleAnimation();
        });
    }

    protected override void OnPeeledOff()
    {
        ShowPain(m_Tool.Position);
        Complete("wax_strip");
        Customer.PlayWaxStripCompletionEffect();
    }
}
