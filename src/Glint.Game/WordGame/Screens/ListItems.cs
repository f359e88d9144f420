/*
 * Provides the click handling that list rows share, and the rows for packs and categories. A click
 * goes from the button to OnListItemClicked with the row's Index and Data; PackItemUI points that
 * callback at its own OnCategorySelected, adding the pack. Callbacks are assigned and not added,
 * so a row that is set up again still answers a click once.
 */
namespace Glint.Game.WordGame.Lexiweave;

public class ClickableListItem : UIComponentBase
{
    public UiButton? uiButton;

    public int Index { get; set; }
    public object? Data { get; set; }
    public Action<int, object?>? OnListItemClicked { get; set; }

    /// <summary>
    /// Looked up on first use, so that Setup can reach the button even before OnStart.
    /// </summary>
    public UiButton Button => uiButton ??= Object.Get<UiButton>();

    protected override void OnStart() => Button.Clicked.Add(() =>
    {
        if (OnListItemClicked is not null) OnListItemClicked(Index, Data);
        else Log.Error("[ClickableListItem] OnListItemClicked has not been set on object " + Object.Name);
    });
}

/// <summary>A pack's name, and a row for each of its categories.</summary>
public sealed class PackItemUI : Component
{
    public UiLabel displayNameText = null!;
    public UiImage? backgroundImage;
    public SceneObject categoryListContainer = null!;

    public Action<PackInfo, int>? OnCategorySelected { get; set; }

    public void Setup(PackInfo pack, ObjectPool categoryItemPool)
    {
        displayNameText.Text = pack.packName;
        backgroundImage?.Sprite = pack.background;
        foreach (var (index, category) in pack.categoryInfos.Index())
        {
            // The pool is shared between packs, so the caller must return old rows before it sets
            // up the first pack.
            var row = categoryItemPool.GetObject<CategoryItemUI>(categoryListContainer);
            row.Setup(pack, category);
            row.Index = index;
            // OnCategorySelected is read at the click, which lets UpdatePackList assign it after
            // Setup.
            row.OnListItemClicked = (chosen, _) => OnCategorySelected?.Invoke(pack, chosen);
        }
    }
}

public sealed class CategoryItemUI : ClickableListItem
{
    public UiLabel categoryNameText = null!, numberOfLevelsText = null!;
    public SceneObject playIcon = null!, lockedIcon = null!, completedIcon = null!;

    public void Setup(PackInfo pack, CategoryInfo category)
    {
        Data = pack;
        categoryNameText.Text = category.displayName;
        // Relies on the levels being in order: the first numbered 21 and the last 40 give "Levels
        // 21 - 40". A null or empty list gets the message instead.
        numberOfLevelsText.Text = category.LevelDatas is { Count: > 0 } levels
            ? $"Levels {levels[0].GameLevelNumber} - {levels[^1].GameLevelNumber}"
            : "THERE ARE NO LEVELS IN THIS CATEGORY!";
        lockedIcon.Active = LW_GameController.Instance.IsCategoryLocked(category);
        completedIcon.Active = LW_GameController.Instance.IsCategoryCompleted(category);
        playIcon.Active = !lockedIcon.Active && !completedIcon.Active;
        // Only a lock stops the click; a completed category can still be opened.
        Button.Interactable = !lockedIcon.Active;
    }
}
