namespace Glint.Game.WordGame.Lexiweave;

public sealed partial class LW_GameController
{
    /// <summary>In the tutorial, the customer has found this one herself.</summary>
    const string CustomersWord = "tar";

    IEnumerable<(PackInfo Pack, CategoryInfo Category, LevelData Level)> RegularLevels =>
        from pack in packInfos
        from category in pack.categoryInfos
        from level in category.LevelDatas
        select (pack, category, level);

    public void CreateCategoryLevelDatas()
    {
        var gameNumber = 1;
        foreach (var (packIndex, pack) in packInfos.Index().Append((0, tutorialPackInfo)))
        {
            var packNumber = 1;
            foreach (var (categoryIndex, category) in pack.categoryInfos.Index())
            {
                if (category.levelFiles.Contains(null))
                    Log.Error("Null level file in category: " + category.displayName);

                category.LevelDatas = [.. category.levelFiles.OfType<string>().Select((file, i) => new LevelData(file)
                {
                    PackIndex = packIndex,
                    CategoryIndex = categoryIndex,
                    LevelIndex = i,
                    GameLevelNumber = gameNumber++,
                    PackLevelNumber = pack == tutorialPackInfo ? 0 : packNumber++,
                })];
            }
        }
    }

    /// <summary>The category of the next level to play, or null once all are completed.</summary>
    public CategoryInfo? GetCurrentCategoryInfo()
    {
        CategoryInfo? category = RegularLevels.FirstOrDefault(entry => !IsLevelCompleted(entry.Level)).Category;
        if (category is not null) Log.Info("categoryInfo : " + category.displayName);
        return category;
    }

    /// <summary>False if no level has that number.</summary>
    public bool StartLevel(int gameLevelNumber)
    {
        var (pack, category, level) = RegularLevels.FirstOrDefault(e => e.Level.GameLevelNumber == gameLevelNumber);
        if (level is not null) StartLevel(pack, category, level);
        return level is not null;
    }

    public void StartLevel(PackInfo packInfo, CategoryInfo categoryInfo, int levelIndex)
    {
        if (categoryInfo.LevelDatas.ElementAtOrDefault(levelIndex) is { } level)
            StartLevel(packInfo, categoryInfo, level);
    }

    public void StartTutorialLevel()
    {
        var category = tutorialPackInfo.categoryInfos[0];
        var level = category.LevelDatas[0];
        var progress = new LevelSaveData(level);
        if (level.GetLevelWordData(CustomersWord) is { } given) progress.foundWords.Add(given.Word);
        level.GameLevelNumber = LastCompletedLevelNumber;
        StartLevel(new ActiveLevel(tutorialPackInfo, category, level, progress));
    }

    public bool GetNextLevel(
        ActiveLevel level, out PackInfo packInfo, out CategoryInfo categoryInfo, out int levelIndex)
    {
        (packInfo, categoryInfo, var next) =
            RegularLevels.SkipWhile(entry => entry.Level != level.levelData).ElementAtOrDefault(1);
        levelIndex = next?.LevelIndex ?? 0;
        return next is not null;
    }

    public void PlayNextLevel(ActiveLevel level)
    {
        if (GetNextLevel(level, out var pack, out var category, out var index)) StartLevel(pack, category, index);
        else ShowHomeScreen();
    }

    public bool IsLevelLocked(LevelData levelData) => levelData.GameLevelNumber - 1 > LastCompletedLevelNumber;

    public bool IsCategoryLocked(CategoryInfo category) =>
        category.LevelDatas is [var first, ..] && IsLevelLocked(first);

    public bool IsPackLocked(PackInfo packInfo) => packInfo.categoryInfos is [var first, ..] && IsCategoryLocked(first);

    public bool IsLevelCompleted(LevelData levelData) => LastCompletedLevelNumber >= levelData.GameLevelNumber;

    public bool IsCategoryCompleted(CategoryInfo category) =>
        category.LevelDatas is [.., var last] && IsLevelCompleted(last);

    public bool IsPackCompleted(PackInfo pack) => pack.categoryInfos is [.., var last] && IsCategoryCompleted(last);

    public bool IsLastLevelInGameCompleted() => packInfos is [.., var last] && IsPackCompleted(last);

    public bool IsLastLevel(LevelData levelData) => RegularLevels.LastOrDefault().Level == levelData;

    void StartLevel(PackInfo packInfo, CategoryInfo categoryInfo, LevelData levelData)
    {
        if (GetLevelSaveData(levelData.Id) is not { } progress || !progress.Fits(levelData))
            levelSaveDatas[levelData.Id] = progress = new(levelData);
        StartLevel(new ActiveLevel(packInfo, categoryInfo, levelData, progress));
    }

    void StartLevel(ActiveLevel level)
    {
        CurrentActiveLevel = level;
        Log.Info($"Level Name : {level.packInfo.packName} / {level.categoryInfo.displayName}");
        foreach (var board in Boards) board.Clear();
        BoardOf(level).Setup(level);
        extraWords.SetNumExtraWordsFound(level.levelSaveData.extraWords);
        letterWheel.Setup(level);
        UI.OnNewLevelStarted();
        OfferAdHintIfShort();
    }
}
