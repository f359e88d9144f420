namespace Glint.Game.Character;

/// <summary>
/// A customer's brows, built anew for each level from three groups: the final shape, which stays; the extra pieces,
/// for the trimmer; and single hairs, for the tweezer.
/// </summary>
public sealed partial class CharacterEyebrow : Component
{
    public Template[] m_TweezerEyebrowPrefabs = [];
    public SceneObject m_ExtraEyebrowsContainer = null!, m_FinalEyebrowsContainer = null!;
    public SceneObject m_TweezerEyebrowsContainer = null!;
    public Material m_ExtraEyebrowMaterial = null!, m_TweezerEyebrowMaterial = null!;

    /// <summary>Copies for the highlights to change, made by <see cref="Initialize"/>.</summary>
    public Material? m_AnimatedExtraEyebrowMaterial, m_AnimatedTweezerEyebrowMaterial;

    public MeshCollider[] m_Colliders = [];
    public Colour highlightColor;
    public int totalExtraEyebrows;
    public bool animateEyebrows, ToColor = true;
    public float progress;

    public void Initialize()
    {
        m_AnimatedExtraEyebrowMaterial = m_ExtraEyebrowMaterial.Copy();
        m_ExtraEyebrowsContainer.Wear(m_AnimatedExtraEyebrowMaterial);
        m_Colliders = [.. Object.FindAllInTree<MeshCollider>(includeHidden: true)];
        SetCollidersState(false);
        totalExtraEyebrows = m_ExtraEyebrowsContainer.Children.Count;
        highlightColor = m_AnimatedExtraEyebrowMaterial.Colour;
        m_AnimatedTweezerEyebrowMaterial = m_TweezerEyebrowMaterial.Copy();
        m_TweezerEyebrowsContainer.Wear(m_AnimatedTweezerEyebrowMaterial);
    }

    public void SetCollidersState(bool state)
    {
        foreach (var collider in m_Colliders.Where(collider => collider.Exists())) collider.Enabled = state;
    }

    public void UpdateEyebrowColor(Colour color) => m_AnimatedExtraEyebrowMaterial?.Colour = color;

    /// <summary>Greys the extra pieces, and makes them pulse.</summary>
    public void AnimateEyehair()
    {
        if (m_AnimatedExtraEyebrowMaterial is not { } material) return;

        var peak = Colour.Lerp(Colour.Grey, m_ExtraEyebrowMaterial.Colour, 0.4f);
        MaterialLoops.Pulse(this, material, Colour.Grey, peak, seconds: 1, hold: 0.3f);
    }

    public void StopAnimating()
    {
        Tweening.Kill(m_AnimatedExtraEyebrowMaterial);
        UpdateEyebrowColor(m_ExtraEyebrowMaterial.Colour);
    }

    public void AnimateTweezerEyehair()
    {
        if (m_AnimatedTweezerEyebrowMaterial is { } material)
            MaterialLoops.Flash(this, material, m_TweezerEyebrowMaterial.Colour);
    }

    /// <summary>Removes every brow piece: at once when the customer is to be copied before the frame ends.</summary>
    public void Clear(bool atOnce = false) => Growths.DestroyChildren(Object, atOnce);

    /// <summary>Removes what is left of the extra pieces, and softens the final brow.</summary>
    public void ClearExtra()
    {
        Growths.DestroyChildren(m_ExtraEyebrowsContainer);
        animateEyebrows = false;

        var softened = m_ExtraEyebrowMaterial.Copy().SetOffset(Material.MainTexture, new(0.5f, 1));
        softened.Colour = softened.Colour with { A = 0.5f };
        m_FinalEyebrowsContainer.Wear(softened);
    }

    /// <summary>One frame of a plain white highlight, which only shows during a level's first step.</summary>
    public void Updates()
    {
        if (!animateEyebrows || GameManager.Instance.m_Gameplay.currentToolIndex != 0) return;

        progress += Time.Delta;
        if (progress >= 1) (progress, ToColor) = (0, !ToColor);
        UpdateEyebrowColor(highlightColor = Colour.White);
    }
}
