/*
 * Builds the pack, category and level lists from pooled rows and turns clicks on them into a
 * selection and a started level. UpdateUI returns the rows to their pools and fills both lists
 * again. A category click stores the pack and category, rebuilds the level list from them and
 * opens the level screen, where a level click starts a level of that selection. CreateRowPools
 * must run before any list is built.
 */
namespace Glint.Game.WordGame.Lexiweave;

public sealed partial class LW_UIController
{
    public Template packItemUIPrefab = null!, categoryItemUI = null!, levelItemUIPrefab = null!;
    public SceneObject packListContainer = null!, levelListContainer = null!;

    ObjectPool packItemPool = null!, categoryItemPool = null!, levelItemPool = null!;
    PackInfo? selectedPackInfo;
    CategoryInfo? selectedCategoryInfo;

    public void UpdateUI()
    {
        // With level 12 completed last this reads PLAY LEVEL 13.
        if (!Game.IsLastLevelInGameCompleted()) playButtonText.Text = $"PLAY LEVEL {Game.LastCompletedLevelNumber + 1}";
        UpdatePackList();
        UpdateLevelList();
    }

    public void OnCategorySelected(PackInfo pack, int categoryIndex)
    {
        (selectedPackInfo, selectedCategoryInfo) = (pack, pack.categoryInfos[categoryIndex]);
        UpdateLevelList();
        Screens.Show(LW_ScreenManager.LevelId);
    }

    public void OnLevelSelected(int index, object? data)
    {
        // Level rows exist only once a category is selected, so both fields are set when one is
        // clicked.
        Game.StartLevel(selectedPackInfo!, selectedCategoryInfo!, index);
        Screens.Show(LW_ScreenManager.GameId);
    }

    void CreateRowPools()
    {
        packItemPool = Pool(packItemUIPrefab, "pack_item_pool_container");
        categoryItemPool = Pool(categoryItemUI, "category_item_pool_container");
        levelItemPool = Pool(levelItemUIPrefab, "level_item_pool_container");

        ObjectPool Pool(Template row, string name) => new(row, 1, ObjectPool.CreatePoolContainer(Object, name));
    }

    void UpdatePackList()
    {
        // All packs share this pool, so it is emptied once, before the loop. Doing so for each
        // pack would take away the rows of the packs before it.
        categoryItemPool.ReturnAllObjectsToPool();
        packItemPool.ReturnAllObjectsToPool();
        foreach (var pack in Game.PackInfos)
        {
            var row = packItemPool.GetObject<PackItemUI>(packListContainer);
            row.Setup(pack, categoryItemPool);
            row.OnCategorySelected = OnCategorySelected;
        }
    }

    void UpdateLevelList()
    {
        // Done before the null check, so that without a selection the list is empty.
        levelItemPool.ReturnAllObjectsToPool();
        if (selectedCategoryInfo is not { } category) return;

        foreach (var level in category.LevelDatas)
        {
            var row = levelItemPool.GetObject<LevelItemUI>(levelListContainer);
            row.Setup(level, category.theme);
            (row.Index, row.OnListItemClicked) = (level.LevelIndex, OnLevelSelected);
        }
    }
}
