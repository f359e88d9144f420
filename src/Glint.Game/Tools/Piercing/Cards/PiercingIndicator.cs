namespace Glint.Game.Tools.Piercing;

/// <summary>A card that shows what the customer wants on one body part: which spots, or which jewel.</summary>
public abstract class PiercingIndicator : Component
{
    public UiRect piercingReferenceContainer = null!;

    /// <summary>A dot and a jewel icon for each spot. Every icon has a parent of its own.</summary>
    public UiImage[] markerList = [], earringList = [];

    public LevelData? levelData;
    public EaringDataNew? earingData;
    public PiercingPlacement piercingPlacement;

    protected virtual float FaintAlpha => 50 / 255f;

    SceneObject Card => piercingReferenceContainer.Object;

    public void ShowPiercingRef(PiercingPlacement piercingPlacement) => Show(piercingPlacement, () =>
    {
        var wanted = levelData!.MarkersOf(piercingPlacement);
        foreach (var (index, dot) in markerList.Index())
        {
            dot.Object.Active = true;
            dot.Colour = wanted.Contains(index) ? Colour.Green : Colour.Black with { A = FaintAlpha };
        }
    });

    public void ShowEarringRef(EaringDataNew earringId, PiercingPlacement piercingPlacement) =>
        Show(piercingPlacement, () =>
        {
            foreach (var dot in markerList) dot.Object.Active = false;
            earingData = earringId;
            if (earringList.ElementAtOrDefault(earringId.placementIndex) is not { } icon) return;

            icon.Sprite = IconRefs.Instance.GetEarRingIcon(earringId.earringId, earringId.earringType);
            icon.Object.Active = icon.Object.Parent!.Active = true;
        });

    public void HidePiercingRef() => Card.TweenScale(0, 0.1f).OnComplete(() => Card.Active = false);

    public void HideEarrings()
    {
        foreach (var icon in earringList) icon.Object.Active = false;
    }

    /// <summary>Null for a body part that is not this card's.</summary>
    protected abstract CardPose? PoseFor(PiercingPlacement placement);

    void Show(PiercingPlacement placement, Action fillIn)
    {
        levelData = GameManager.Instance.m_GameData.m_LevelData;
        piercingPlacement = placement;
        Tweening.Kill(Card);
        HideEarrings();
        var pose = PoseFor(placement);
        Card.Active = pose is not null;
        if (pose is not null)
        {
            fillIn();
            Card.At(pose.X, pose.Y).Turned(0, 0, pose.Roll).Scaled(0);
            var scale = new Vector3(pose.IsMirrored ? -pose.Scale : pose.Scale, pose.Scale, pose.Scale);
            Card.TweenScale(scale, 0.5f).WithEase(Ease.OutBack);
        }

        Card.TweenLocalPosition(Axis.Y, Card.LocalPosition.Y + 10, 1)
            .WithDelay(0.5f).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopStyle.Yoyo);
    }

    /// <summary>One drawing serves both sides: the right is the left in a mirror.</summary>
    protected sealed record CardPose(float X, float Y, float Roll, float Scale, bool IsMirrored = false)
    {
        public CardPose OtherSide => new(-X, Y, -Roll, Scale, IsMirrored: true);
    }
}
