/*
 * Offers the word game over the main menu. Starting the offer hides the menu's controls and the
 * customer's request, and its close signal brings both back and refreshes the word game button.
 */
namespace Glint.Game.Core;

public sealed partial class GameManager
{
    /// <summary>
    /// The comparison is strict: with an unlock level of 5, the offer first comes at level number
    /// 6.
    /// </summary>
    public bool CanShowWordGameTutorial() =>
        !m_GameData.WordGameUnlocked && !m_GameData.WordGameSkipped
        && GameConst.IsWordEnabled && GameConst.WordGameUnlockLevel < m_GameData.m_LevelNumber;

    /// <summary>Has the customer who just sat down offer her word game, if its time has come.</summary>
    public void StartWordGameTutorial()
    {
        if (!CanShowWordGameTutorial() || isVIPLevel || !m_MainMenuView.m_UIObject.Active) return;

        // Added for one showing and removed on closing, so repeated offers do not pile up
        // listeners.
        m_WordGameTutorialView.m_OnMenuClose.Add(OnWordGameTutorialClosed);
        m_WordGameTutorialView.Display();
        ShowMenuControls(false);
    }

    public void OnWordGameTutorialClosed()
    {
        m_WordGameTutorialView.m_OnMenuClose.Remove(OnWordGameTutorialClosed);
        m_WordGameTutorialView.Restore();
        m_MainMenuView.RefreshWordGameButton();
        ShowMenuControls(true);
    }

    /// <summary>The offer's panels take their places.</summary>
    void ShowMenuControls(bool shown)
    {
        m_MainMenuView.Refs.UIContainer.Active = shown;
        if (shown) m_Gameplay.ShowRequirementDialog();
        else m_Gameplay.HideRequirementDialog();
    }
}
