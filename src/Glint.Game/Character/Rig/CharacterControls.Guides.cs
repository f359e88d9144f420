namespace Glint.Game.Character;

public partial class CharacterControls
{
    /// <summary>One child for each eye; under those of the make-up guide, one child for each shape.</summary>
    public SceneObject EyemakeupGuide = null!, EyelinerGuide = null!;

    public SceneObject WaxStripGuide = null!, maskStripGuide = null!, lipBotoxGuide = null!;
    public Material EyemakeUpGuideMaterial = null!, EyelinerGuideMaterial = null!, WaxStripGuideMaterial = null!;

    /// <summary>The scrolling of the guide that was shown last.</summary>
    public Tween? GuideTween;

    public SceneObject faceMask = null!, lipsCollider = null!, faceCollider = null!;
    public Material faceMaskMaterial = null!;

    /// <summary>The layer that draws <see cref="LipsMaterial"/>, hidden unless she has come for lipstick.</summary>
    public SceneObject lipPaint = null!;

    /// <summary>The mask before any peeling.</summary>
    public Lazy<Mesh> faceMaskMesh = null!;

    public ParticleEmitter faceMaskCompletionParticle = null!, waxStripCompletionParticle = null!;
    public ParticleEmitter lipBotoxCompletionParticle = null!, tickParticle = null!;
    public CharacterInfectionRefs m_CharacterInfectionRefs = null!;

    public void AnimateMaterial(Material mat) => GuideTween = MaterialLoops.Scroll(this, mat, Vector2.UnitY);

    public void SetEyemakeupGuide(bool check, int guideIndex)
    {
        SetGuide(EyemakeupGuide, EyemakeUpGuideMaterial, check);
        if (!check) return;

        foreach (var eye in EyemakeupGuide.Children)
        {
            eye.Active = true;
            ShowOnly(eye.Children, guideIndex);
        }
    }

    public void SetEyelinerGuide(bool check) => SetGuide(EyelinerGuide, EyelinerGuideMaterial, check);

    public void SetWaxStripGuide(bool check) => SetGuide(WaxStripGuide, WaxStripGuideMaterial, check);

    public void SetBlackheadStripGuide(bool check) => SetGuide(maskStripGuide, WaxStripGuideMaterial, check);

    public void SetLipBotoxGuide(bool check) => SetGuide(lipBotoxGuide, WaxStripGuideMaterial, check);

    /// <summary>Shows or hides the guides of one eye, and does the opposite for the other.</summary>
    public void SelectedEye(int index, bool check) => ShowEyeGuides(check ? index : (index + 1) % 2);

    public void OffBothEyesGuides() => ShowEyeGuides(-1);

    public void PlayFaceMaskCompletionEffect() => Celebrate(faceMaskCompletionParticle);

    public void PlayWaxStripCompletionEffect() => Celebrate(waxStripCompletionParticle);

    public void PlayLipBotoxCompletionEffect() => Celebrate(lipBotoxCompletionParticle);

    public void PlayTickParticle() => Celebrate(tickParticle);

    public void SetFaceMaskState(bool state) => faceMask.Active = state;

    public void SetLipsCollider(bool status) => (lipsCollider.Active, faceCollider.Active) = (status, !status);

    /// <summary>Shows the level's spots: a list for each of its sides, in which a spot may come up twice.</summary>
    public List<List<SceneObject>> ActivateInfections(LevelData level)
    {
        DeactivateAllInfections();
        var sides = m_CharacterInfectionRefs.Sides;
        List<List<SceneObject>> shown = [];
        foreach (var (entry, side) in level.InfectionSides.Index())
        {
            if (sides.ElementAtOrDefault(side) is not { } spots) continue;

            List<SceneObject> picked = [];
            while (picked.Count < Math.Min(level.InfectionMarks[entry], spots.Length)) picked.Add(Rng.Pick(spots));
            picked.ForEach(spot => spot.Active = true);
            shown.Add(picked);
        }

        return shown;
    }

    public void DeactivateAllInfections()
    {
        foreach (var spot in m_CharacterInfectionRefs.Sides.SelectMany(side => side)) spot.Active = false;
    }

    static void Celebrate(ParticleEmitter effect)
    {
        effect.Play();
        HapticsController.HeavyHapticImpact();
    }

    void SetGuide(SceneObject guide, Material material, bool shown)
    {
        guide.Active = shown;
        if (shown) AnimateMaterial(material);
        else GuideTween?.Kill();
    }

    void ShowEyeGuides(int eye)
    {
        ShowOnly(EyelinerGuide.Children, eye);
        ShowOnly(EyemakeupGuide.Children, eye);
    }
}
