namespace Glint.Game.WordGame;

/// <summary>The debug switch of the word game's offer. It is not saved.</summary>
public sealed class WordGameDebugUI : Component
{
    public UiLabel statusText = null!;

    public void ToggleWordGameStatus()
    {
        GameConst.IsWordEnabled = !GameConst.IsWordEnabled;
        if (GameConst.IsWordEnabled) GameConst.WordGameUnlockLevel = Math.Max(GameConst.WordGameUnlockLevel, 1);
        ShowStatus();
    }

    protected override void OnStart() => ShowStatus();

    void ShowStatus() => statusText.Text = GameConst.IsWordEnabled
        ? $"Word Game Enables at Level {GameConst.WordGameUnlockLevel}"
        : "Word Game is Disabled";
}
