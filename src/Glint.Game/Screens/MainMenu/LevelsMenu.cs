namespace Glint.Game.Screens;

public sealed class LevelsMenuRefs : Component
{
    /// <summary>The container's first child. Its own first child holds the image that a lock replaces.</summary>
    public UiButton m_LevelBtnPrefab = null!;

    public SceneObject m_LevelBtnContainer = null!;
    public UiButton m_LevelCloseButton = null!;
}

/// <summary>Lists the levels that can be played again, followed by locked entries.</summary>
public sealed class LevelsMenu : BaseUIScreen
{
    public readonly Signal LevelButtonClicked = new(), LevelCloseButtonClicked = new();

    public LevelsMenuRefs Refs = null!;
    public Sprite m_LockImage = null!;

    /// <param name="count">How many locked entries follow the levels below <paramref name="level"/>.</param>
    public void AddLevelBtns(int count, int level, GameDataController gameData)
    {
        foreach (var number in Enumerable.Range(1, level - 1))
            AddEntry(number).Get<UiButton>().Clicked.Add(() => Replay(number));
        foreach (var number in Enumerable.Range(0, count))
            AddEntry(number).Children[0].Get<UiImage>().Sprite = m_LockImage;

        // Far enough down to be at the top of any list.
        Refs.m_LevelBtnContainer.LocalPosition = new(0, -2714, 0);
    }

    public void HideLevelScreen()
    {
        Hide();
        foreach (var entry in Refs.m_LevelBtnContainer.Children.Skip(1)) entry.Destroy();
    }

    protected override void OnCreate()
    {
        Refs.m_LevelBtnPrefab.Clicked.Add(LevelButtonClicked.Raise);
        Refs.m_LevelCloseButton.Clicked.Add(LevelCloseButtonClicked.Raise);
    }

    SceneObject AddEntry(int number)
    {
        var entry = Refs.m_LevelBtnPrefab.Object.CopyOffStage();
        (entry.Name, entry.Active) = ($"{number}", true);
        return Refs.m_LevelBtnContainer.AddChild(entry);
    }

    void Replay(int level)
    {
        (GameConst.DoChangeLevel, GameConst.ReplayLevelNumber) = (true, level);
        GameManager.Instance.SelectLevel();
        HideLevelScreen();
    }
}
