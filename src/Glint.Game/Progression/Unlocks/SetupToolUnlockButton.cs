namespace Glint.Game.Progression;

/// <summary>Dresses the unlock button as a plain one: a new tool never costs a video.</summary>
public sealed class SetupToolUnlockButton : Component
{
    public UiImage rvIcon = null!;
    public UiRect title = null!;
    public SceneObject? skip;
    public Vector2 defalutPos;

    public void SetupRVButton()
    {
        rvIcon.Object.Active = false;
        title.AnchoredPosition = defalutPos with { X = 0 };
        skip?.Active = false;
    }

    protected override void OnCreate() => defalutPos = title.AnchoredPosition;

    protected override void OnEnable() => SetupRVButton();
}
