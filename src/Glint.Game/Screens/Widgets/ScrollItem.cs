namespace Glint.Game.Screens;

public readonly record struct ScrollItemData(int indexID, Sprite thumbnail, Action? action = null);

/// <summary>One picture on a <see cref="RoundScroller"/>. It stays upright as the wheel turns.</summary>
public sealed class ScrollItem : Component
{
    public UiImage image = null!, bg = null!;
    public bool isSelected;

    /// <summary>Runs each time the item comes to the top.</summary>
    public Action? OnSelectAction;

    ScrollItemData _data;
    Quaternion rotation = Quaternion.Identity;

    public void Initialize(ScrollItemData data, Vector3 position, Quaternion localRotation, bool selected)
    {
        (_data, isSelected, image.Sprite) = (data, selected, data.thumbnail);
        OnSelectAction = _data.action;
        (Object.LocalPosition, Object.LocalRotation) = (position, localRotation);
        rotation = Object.Rotation;
    }

    public void OnItemSelect()
    {
        isSelected = true;
        OnSelectAction?.Invoke();
    }

    public void OnItemUnselect() => isSelected = false;

    protected override void OnLateUpdate() => Object.Rotation = rotation;
}

/// <summary>Fills a wheel with the eyeliner styles, to try it out by itself.</summary>
public sealed class UITest : Component
{
    public EyebrowLevelsRefs refs = null!;
    public RoundScroller scroller = null!;

    protected override void OnCreate() =>
        scroller.InitializeUI([.. refs.EyeLinerThumbnails.Select((sprite, i) => new ScrollItemData(i, sprite))], 0);
}
