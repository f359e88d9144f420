/*
 * Shows the player which part to fix and how close it is. CreateHighlights must come first: it
 * gives the face one material per highlight slot, and both the pulse and the progress colour then
 * find a part's material through GetMaterialIndexForBodyPart. UpdateHighlightMaterialColor turns
 * the progress of the selected part into a colour and a single buzz. The tutorial and the
 * checkmark run on tweens of their own and share none of this state.
 */
namespace Glint.Game.Tools.Care;

public partial class FaceFixCharacterController
{
    const string Tint = "_TintColor";
    /// <summary>
    /// Every slot listed in the model's highlightMaterialIndexForBodyPart has to be below this, or
    /// the pulse would index past the materials.
    /// </summary>
    const int HighlightCount = 5;

    static readonly Colour highlightOffColor = Colour.Clear, PulseColour = new(0.7f, 0.7f, 0.7f, 0.1f);

    /// <summary>Red, orange, yellow and green.</summary>
    static readonly Colour[] highlightColors =
        [new(1, 0, 0, 0.08f), new(1, 0.3f, 0, 0.04f), new(1, 1, 0, 0.025f), new(0, 1, 0, 0.12f)];

    public Material m_highlightMaterial = null!;

    Material[] faceHighlightMaterials = [];
    Tween? animateFacePartTween;
    /// <summary>
    /// True while the selected part was last seen short of FixedProgress.
    /// </summary>
    bool canSendHapticsForCorrectPosition;

    /// <summary>
    /// Gives -1 for a part the model does not list. Highlight then switches all the materials off,
    /// but the pulse needs a listed part.
    /// </summary>
    public int GetMaterialIndexForBodyPart(CharacterBodyPart part) =>
        Array.IndexOf(m_currentCharacterModel.highlightMaterialIndexForBodyPart, part);

    public void UpdateHighlightMaterialColor()
    {
        if (m_selectedBodyPart == CharacterBodyPart.None) return;

        var progress = GetCurrentPartProgress(m_selectedBodyPart);
        // The blend runs on the whole progress and not on the position within the band: 60 is
        // already 60 / 80 = 0.75 of the way from red to orange, and 70 is 0.875.
        Highlight(m_selectedBodyPart, progress switch
        {
            < 60 => highlightColors[0],
            < 80 => Colour.Lerp(highlightColors[0], highlightColors[1], progress / 80),
            < FixedProgress => Colour.Lerp(highlightColors[1], highlightColors[2], progress / FixedProgress),
            _ => highlightColors[3],
        });

        if (progress >= FixedProgress && canSendHapticsForCorrectPosition) HapticsController.MediumHapticImpact();
        // Set after the test, so the buzz comes once on reaching FixedProgress and again only
        // after the part has dropped below it.
        canSendHapticsForCorrectPosition = progress < FixedProgress;
    }

    /// <summary>Pulses the part whose turn it is. The pulse before stops when the next part is announced.</summary>
    public void StartAnimateFacePartSequence()
    {
        if (PartToFix == CharacterBodyPart.None)
        {
            StopPulse();
            return;
        }

        var material = faceHighlightMaterials[GetMaterialIndexForBodyPart(PartToFix)];
        // Fades from clear to the pulse colour and back, half a second each way.
        animateFacePartTween = material.SetColour(Tint, highlightOffColor)
            .TweenColour(PulseColour, 0.5f, Tint)
            .WithLoops(Tween.Forever, LoopStyle.Yoyo);
    }

    public void ShowTutorial(bool show)
    {
        var (tutorial, text) = (m_GamePlay.m_GameplayView.m_FFTutorial, m_GamePlay.m_GameplayView.m_FFTutorialText);
        tutorial.Active = show;
        // Finds the sequence through the For call below. Killing it before the early return stops
        // it on hiding, and keeps a second showing from stacking another on top.
        Tweening.Kill(tutorial);
        if (!show) return;

        new Sequence()
            .Append(text.PunchScale(new(0.05f), 0.7f, vibrato: 0, elasticity: 0).WithEase(Ease.Linear))
            .AppendPause(2)
            .WithLoops(Tween.Forever, LoopStyle.Yoyo)
            .For(tutorial);
    }

    void CreateHighlights()
    {
        // Each slot gets its own copy, since tinting a shared material would colour all the parts
        // at once.
        faceHighlightMaterials = [.. Enumerable.Range(0, HighlightCount).Select(_ => m_highlightMaterial.Copy())];
        m_currentCharacterModel.m_highlightFace.Materials = faceHighlightMaterials;
        // Has to wait until the materials exist, as the pulse picks one of them.
        StartAnimateFacePartSequence();
    }

    /// <summary>Colours one part, and switches the others off.</summary>
    void Highlight(CharacterBodyPart part, Colour colour)
    {
        var lit = GetMaterialIndexForBodyPart(part);
        foreach (var (index, material) in faceHighlightMaterials.Index())
            material.SetColour(Tint, index == lit ? colour : highlightOffColor);
    }

    void StopPulse()
    {
        animateFacePartTween?.Kill();
        animateFacePartTween = null;
    }

    void ShowCheckmark(CharacterBodyPart part)
    {
        // The model needs a marker for each part that can be fixed, because First throws when
        // there is none.
        var marker = m_currentCharacterModel.m_blendShapeColliders.FindAllInTree<CharacterModel>()
            .First(model => model.m_characterBodyPart == part);
        var checkmark = checkmarkPrefab.Spawn(Object.Parent);
        checkmark.Position = marker.Object.Position;
        checkmark.TweenPosition(Axis.Y, checkmark.Position.Y + 0.2f, 1.5f).WithEase(Ease.OutCubic);
        foreach (var layer in checkmark.FindAllInTree<SpriteRenderer>())
        {
            TweenExt.DOFloat(layer, 1, 0, 0.5f, alpha => layer.Colour = layer.Colour with { A = alpha })
                .WithDelay(0.5f)
                .WithEase(Ease.OutCubic);
        }

        // Outlasts both tweens: the fade is over after 0.5 + 0.5 = 1 second and the rise after
        // 1.5.
        checkmark.Destroy(1.6f);
    }
}
