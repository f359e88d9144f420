namespace Glint.Game.Screens;

/// <summary>
/// The strip of the level's steps, and the cards that show where the customer wants to be pierced. It advances by
/// position: whoever finishes a step calls it once.
/// </summary>
public sealed class ToolProgressView : Component
{
    const float Pitch = 80;

    public Template iconPrefab = null!;
    public UiRect bgBar = null!, container = null!;

    public EarPiercingIndicator earPiercingIndicator = null!;
    public EyebrowPiercingIndicator eyebrowPiercingIndicator = null!;
    public NosePiercingIndicator nosePiercingIndicator = null!;
    public LipsPiercingIndicator lipsPiercingIndicator = null!;

    public List<ToolTypeUI> toolTypes = [];
    public List<ToolProgressIconView> toolProgressIcons = [];
    public int activeToolIndex;

    public ToolProgressIconView? EarringIcon =>
        toolProgressIcons.ElementAtOrDefault(toolTypes.IndexOf(ToolTypeUI.EarRing));

    /// <summary>Builds the strip afresh, since a replay or a VIP may share the last level's number.</summary>
    public void Show()
    {
        var levelData = GameManager.Instance.m_GameData.m_LevelData;
        toolTypes = LevelSteps.All(levelData, GameConst.CurrentCharacter.gender);
        var length = toolTypes.Count * Pitch;
        bgBar.Size = new(Math.Clamp(length - 50, 100, 350), 10);
        container.Size = new(Math.Clamp(length, 200, 400), 120);

        foreach (var old in container.Object.Children.ToArray()) old.DestroyNow();
        toolProgressIcons = toolTypes.ConvertAll(kind =>
        {
            var icon = iconPrefab.Spawn(container.Object).Get<ToolProgressIconView>();
            icon.Show(kind);
            return icon;
        });

        activeToolIndex = 0;
        toolProgressIcons.FirstOrDefault()?.Activate();
        Tweening.Kill(Object);
        Object.Active = true;
    }

    public void Hide() => Object.TweenScale(1, 1).OnComplete(() => Object.Active = false);

    public void SetNextToolActive() => Advance(movesOn: true);

    /// <summary>Ticks the current step off, but moves on only for a kind that the strip has.</summary>
    public void SetNextToolActive(ToolTypeUI toolTypeUI) => Advance(toolTypes.Contains(toolTypeUI));

    public void ShowPiercingRef(PiercingPlacement placement)
    {
        HidePiercingRef();
        CardFor(placement).ShowPiercingRef(placement);
    }

    public void ShowPiercingEarringDialog(PiercingPlacement placement, EaringDataNew request) =>
        CardFor(placement).ShowEarringRef(request, placement);

    public void HidePiercingRef()
    {
        PiercingIndicator[] cards =
            [earPiercingIndicator, eyebrowPiercingIndicator, lipsPiercingIndicator, nosePiercingIndicator];
        foreach (var card in cards.Where(card => card.Object.Active)) card.HidePiercingRef();
    }

    PiercingIndicator CardFor(PiercingPlacement placement) => placement switch
    {
        PiercingPlacement.k_leftEar or PiercingPlacement.k_rightEar => earPiercingIndicator,
        PiercingPlacement.k_leftEyebrow or PiercingPlacement.k_rightEyebrow => eyebrowPiercingIndicator,
        PiercingPlacement.k_nose => nosePiercingIndicator,
        _ => lipsPiercingIndicator,
    };

    void Advance(bool movesOn)
    {
        toolProgressIcons.ElementAtOrDefault(activeToolIndex)?.DeActivate();
        if (movesOn && activeToolIndex + 1 < toolProgressIcons.Count) toolProgressIcons[++activeToolIndex].Activate();
    }
}
