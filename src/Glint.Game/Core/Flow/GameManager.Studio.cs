/*
 * Handles the studio between levels: buying upgrades, opening the level, decoration and tool
 * screens, and dressing the room. An upgrade checks the price, takes the cash, saves the level and
 * only then redraws balance and button, as both are worked out from the saved values. Most other
 * methods pass a request on to a view, while the tool cabinet also steers the camera and undoes
 * its changes in a callback when it closes.
 */
namespace Glint.Game.Core;

// What the player can do in the studio between levels.
public sealed partial class GameManager
{
    /// <summary>
    /// The purchase that leads from level 7 to 8 is the last one allowed.
    /// </summary>
    const int HighestShopLevel = 8;
    const float LabelFadeSeconds = 0.2f;

    /// <summary>Shows and returns the price of the next studio level; with none left, hides the button.</summary>
    public int ShopUpgradeCost()
    {
        // The current level is also the index of the next upgrade, so level 2 reads the third
        // entry. An index past the end gives null and a price of 0.
        if (m_MainMenuView.m_ShopUpgrades.ElementAtOrDefault(ReturnShopLevel()) is not { } next)
        {
            m_MainMenuView.Refs.m_UpgradeBtn.Active = false;
            return 0;
        }

        m_MainMenuView.Refs.m_ShopUpdgradeCost.Text = $"${next.m_shopPrice}";
        return next.m_shopPrice;
    }

    public void UpdateShopLevel()
    {
        var price = ShopUpgradeCost();
        // A price of 0 passes the cash test, so the level limit is needed to refuse a purchase at
        // the top.
        if (m_GameData.LoadCash() < price || ReturnShopLevel() >= HighestShopLevel) return;

        // SaveCash takes a change rather than a new total, hence the minus sign.
        m_GameData.SaveCash(-price);
        m_GameData.SaveShopLevel(ReturnShopLevel() + 1);
        UpdateCash();
        // Has to follow the saved level and cash, since it looks up the following price and
        // compares it with what is left.
        RefreshUpgradeButton();
        PlayConfetti(m_MainMenuView.ReturnUpgradeButtonPos());
        m_MainMenuView.CompleteUpgradeTutorial();
    }

    public int ReturnShopLevel() => m_GameData.LoadShopLevel();

    public void SetLevelUnlocks()
    {
        m_MainMenuView.GetCurrentLevelObjects(ReturnShopLevel());
        ShopUpgradeCost();
    }

    public void ShowLevelScreen()
    {
        m_LevelsMenu.Display();
        m_LevelsMenu.AddLevelBtns(m_GameData.TotalLevels - 1, m_GameData.m_LevelNumber, m_GameData);
    }

    public void HideLevelScreen() => m_LevelsMenu.HideLevelScreen();

    public void ShowSaloonDecor()
    {
        HapticsController.LowHapticImpact();
        m_MainMenuView.Hide();
        m_SaloonView.Display();
    }

    public void OnHideSaloonDecor() => m_MainMenuView.DisplayUI();

    public void BackToGame() => m_MainMenuView.BackToGame();

    public void ShowToolsScreen()
    {
        // A cabinet closed less than half a second ago may still have a call waiting, which would
        // switch the main camera on again behind the open cabinet.
        CancelCalls(nameof(ShowCustomerCamera));
        cameraController.SetToolsCabinetView(true);
        if (cameraController.isSaloonView) cameraController.m_MainCamera.Object.Active = false;

        m_ToolsUnlock.SetTextAlpha(1, LabelFadeSeconds);
        m_MainMenuView.ShowToolCabinet(() =>
        {
            // The view is tested again on closing, and the main camera comes back half a second
            // after the cabinet starts to turn away.
            if (cameraController.isSaloonView) CallLater(ShowCustomerCamera, 0.5f);

            cameraController.SetToolsCabinetView(false);
            m_MainMenuView.DisplayUI();
            AdsManager.Instance.ShowCrossPromo();
            HideCabinetLabels();
        });
        AdsManager.Instance.HideCrossPromo();
    }

    public void HideMainMenuUI() => m_MainMenuView.HideMainMenuUI();

    public void EnableEnvironment() => m_GameStart.m_Environment.Active = true;

    public void DisableEnvironment() => m_GameStart.m_Environment.Active = false;

    public void SetBackgroundBlur(bool state) => m_MainMenuView.SetVIPBackgroundBlur(state);

    /// <summary>Counts a level, and every few levels repaints the studio.</summary>
    public void SetBackgroundColor()
    {
        // The call both counts the level and tells whether a repaint is due, so calling it twice
        // for one level would count it twice.
        if (m_GameData.UpdateEnvBG()) m_GameStart.SetBackgroundColor();
    }

    /// <summary>Clears the table away and lets the chair turn with the customer, or undoes that.</summary>
    public void SetSaloonForHairSpray(bool frontTableState, SceneObject? chairParent, bool isReseting)
    {
        SetSaloonFrontTableState(frontTableState);
        UpdateChairParent(chairParent, isReseting);
    }

    public void SetSaloonFrontTableState(bool state) => m_SaloonView.SetFrontTableState(state);

    public void UpdateChairParent(SceneObject? parent, bool isReseting) =>
        m_SaloonView.UpdateChairParent(parent, isReseting);

    /// <summary>Moves a type of tool on to its next skin.</summary>
    public void UpdateSkin(int index) => Preferences.SetInt(SkinKey(index), Preferences.GetInt(SkinKey(index), 0) + 1);

    /// <summary>
    /// Type 3 gives ToolType3. Reads and writes of a skin must share this key, or progress is lost.
    /// </summary>
    public static string SkinKey(int toolType) => $"ToolType{toolType}";

    /// <summary>
    /// Asking for the price also updates the price label, or hides the button when no upgrade is
    /// left.
    /// </summary>
    void RefreshUpgradeButton() => m_MainMenuView.SetUpgradeButtonState(m_GameData.LoadCash() >= ShopUpgradeCost());

    /// <summary>
    /// A named method rather than a lambda, because ShowToolsScreen cancels the delayed call by
    /// this name.
    /// </summary>
    void ShowCustomerCamera() => cameraController.m_MainCamera.Object.Active = true;

    void HideCabinetLabels()
    {
        m_ToolsUnlock.SetTextAlpha(0, LabelFadeSeconds);
        m_ToolsUnlock.toolViewHeader.Active = false;
    }
}
