namespace Glint.Game.WordGame.Lexiweave;

public sealed class PackInfo
{
    public string packName = "";
    public Sprite? background;
    public List<CategoryInfo> categoryInfos = [];
}

public sealed class CategoryInfo
{
    public PackTheme theme = new();
    public string displayName = "";

    /// <summary>Paid when the category's last level is first completed.</summary>
    public int coinsAwarded;

    /// <summary>The text of each level's file.</summary>
    public List<string?> levelFiles = [];

    public List<LevelData> LevelDatas { get; set; } = [];
}

public sealed class PackTheme
{
    /// <summary>Tints found letters, the word being spelled and the progress bar.</summary>
    public Colour _TempColor = Colour.White;

    public Colour color = Colour.White, patternColor = Colour.White, wheelLetterColor = Colour.White;
    public Sprite? patternSprite, letterWheelSprite, scoreBackgroundSprite, wordBackgroundSprite;
    public Sprite? emptyLetterCellSprite, normalLetterCellSprite, crossLetterCellSprite;
    public Sprite? buttonBgSprite, nextButtonBgSprite, backButtonBgSprite;
}

/// <summary>A level on the board, and where it belongs.</summary>
public sealed record ActiveLevel(
    PackInfo packInfo, CategoryInfo categoryInfo, LevelData levelData, LevelSaveData levelSaveData)
{
    public PackTheme Theme => categoryInfo.theme;
    public bool IsGrid => levelData.LevelType == LevelType.Grid;
}
