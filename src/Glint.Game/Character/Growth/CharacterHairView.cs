/*
 * Turns the progress of each stage into texture repeats, colour and alpha on the raw hair, and a
 * cutoff on the final hair. The stages depend on stored progress: cutting is refused until the
 * transplant reaches 1, and styling alters the raw hair only once cutting has reached 1. Every
 * colour or alpha change ends in SetAlpha, which keeps the raw hair and the particles in the same
 * colour.
 */
namespace Glint.Game.Character;

/// <summary>Shows a hair treatment in its four stages, each from 0 to 1: transplant, cut, dye and style.</summary>
public sealed class CharacterHairView : Component
{
    const float SpringSeconds = 0.1f, StyledLength = 8, StyledCutoff = 0.65f;

    public ParticleEmitter m_HairParticle = null!;

    /// <summary>The untreated hair. The more often its texture repeats along a strand, the shorter it looks.</summary>
    public Material m_RawMaterial = null!;

    public Material m_FinalMaterial = null!, m_ParticleMaterial = null!;
    public Colour m_StartColor, m_BleachColor, m_FinalColor, m_HairColor;
    public float m_AlphaColor, m_InitialAlpha;
    public Vector2 m_RawForm = new(1, 15);

    /// <summary>The repeats before the transplant (x) and after it (y).</summary>
    public Vector2 m_HairLengthRange = new(100, 2);

    public float m_HairCutLength = 2.5f;
    public float m_TransplantProgress, m_CuttingProgress, m_DyeProgress, m_StyleProgress;
    public Sequence? transplantSequence;

    public void SetTransplantProgress(float propertyValue, bool silentUpdate)
    {
        if (silentUpdate) Grow(propertyValue);
        else
        {
            // The overshoot shrinks as the hair fills in: a target of 0.5 is passed by about 0.03,
            // to 0.53, and a target of 1 by almost nothing.
            var overshoot = Maths.Lerp(0.06f, 0.00001f, propertyValue);
            transplantSequence?.Kill();
            transplantSequence = new Sequence().For(this)
                .AppendRamp(m_TransplantProgress, propertyValue + overshoot, SpringSeconds, Grow, Ease.OutQuad)
                .AppendRamp(m_TransplantProgress, propertyValue, SpringSeconds, Grow, Ease.OutQuad);
        }

        // Stored only after the sequence is built, because the ramps above start from the previous
        // value. It holds the target at once, without waiting for the animation.
        m_TransplantProgress = propertyValue;
        SetAlpha(propertyValue > 0 ? 1 : m_InitialAlpha);
    }

    public void SetCuttingProgress(float propertyValue, bool silentUpdate)
    {
        if (m_TransplantProgress < 1)
        {
            Log.Info("Transplant Needed");
            return;
        }

        if (!silentUpdate) EmitHairParticle(1);
        m_CuttingProgress = propertyValue;
        // Runs from 2 repeats to 2.5 with the default values, so a half-done cut gives 2.25 and
        // the hair looks slightly shorter.
        SetRepeats(m_HairLengthRange.Y, m_HairCutLength, propertyValue);
    }

    /// <summary>Bleaches until the dyeing is more than half done, and colours from then on.</summary>
    public void SetHairColor(float propertyValue, bool silentUpdate)
    {
        // The pair comes from the progress stored by the previous call, while the blend uses the
        // new value unscaled: 0.8 after 0.7 gives a colour 80% of the way from bleach to final.
        var (from, to) = m_DyeProgress <= 0.5f ? (m_StartColor, m_BleachColor) : (m_BleachColor, m_FinalColor);
        m_HairColor = Colour.Lerp(from, to, Maths.Clamp01(propertyValue));
        m_DyeProgress = propertyValue;
        // The blend brings in the alpha of its two colours, so the alpha last set by the
        // transplant or the styling is put back.
        SetAlpha(m_AlphaColor);
    }

    public void SetStyleProgress(float propertyValue, bool silentUpdate)
    {
        if (m_CuttingProgress >= 1)
        {
            m_StyleProgress = propertyValue;
            // The raw hair fades out while the cutoff below falls to let the final hair show: at
            // 0.5, the alpha is 0.5 and the cutoff 0.825.
            SetAlpha(1 - propertyValue);
            SetRepeats(m_HairLengthRange.Y, StyledLength, propertyValue);
        }

        m_FinalMaterial.SetFloat("_AlphaCutoff", Maths.Lerp(1, StyledCutoff, propertyValue));
        if (!silentUpdate) EmitHairParticle(1);
    }

    public void UpdateColor()
    {
        m_RawMaterial.Colour = m_HairColor;
        m_ParticleMaterial.SetColour("_TintColor", m_HairColor);
    }

    /// <summary>
    /// The argument selects a burst size and multiplies nothing: 1 emits 3 particles, 10 emits 8,
    /// and any other value 30.
    /// </summary>
    public void EmitHairParticle(int cellAddMultiplier) =>
        m_HairParticle.Emit(cellAddMultiplier switch { 1 => 3, 10 => 8, _ => 30 });

    void Grow(float progress) => SetRepeats(m_HairLengthRange.X, m_HairLengthRange.Y, progress);

    void SetRepeats(float from, float to, float progress)
    {
        m_RawForm.Y = Maths.Lerp(from, to, progress);
        m_RawMaterial.SetScale(Material.MainTexture, m_RawForm);
    }

    void SetAlpha(float alpha)
    {
        m_HairColor = m_HairColor with { A = m_AlphaColor = alpha };
        UpdateColor();
    }
}
