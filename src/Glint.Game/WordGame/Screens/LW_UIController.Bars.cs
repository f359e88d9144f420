/*
 * Fills and fades the top bar, the progress figures and the hint controls. OnSwitchingScreens sets
 * the titles and starts their fades while the old screen is still current; OnScreenShowing then
 * refreshes the points and the play button for the home and pack screens. The pack and category
 * titles come from the selection, which the list code stores before it opens the level screen.
 */
namespace Glint.Game.WordGame.Lexiweave;

// The top bar, the home screen's figures and the hint buttons.
public sealed partial class LW_UIController
{
    public UiLabel gamePointsText = null!, playButtonText = null!;
    public SceneObject playButton = null!;

    public UiLabel coinsPerHintText = null!, coinsPerMultiHintText = null!, coinsPerTargetHintText = null!;
    public UiImage hintSelectIcon = null!;
    public SceneObject hintSelectOverlay = null!;
    public Colour hintSelectIconNormalColor = Colour.White, hintSelectIconActiveColor = Colour.White;
    public SceneObject normalHintButton = null!, freeHintButton = null!, freeAdsCoinsButton = null!;

    public SceneObject topBarBackButton = null!, topBarCoin = null!;
    public UiLabel topBarPackText = null!, topBarCategoryText = null!, topBarLevelText = null!;
    public float topBarAnimDuration = 0.35f;

    /// <summary>
    /// The colour and overlay are copied once per call, so this has to be called after
    /// PlayerSelectingHint changes.
    /// </summary>
    public void UpdatePlayerSelectingHint()
    {
        hintSelectIcon.Colour = Game.PlayerSelectingHint ? hintSelectIconActiveColor : hintSelectIconNormalColor;
        hintSelectOverlay.Active = Game.PlayerSelectingHint;
    }

    /// <summary>
    /// A true status is not enough: while the tutorial has the normal hint button switched off,
    /// this button stays off too.
    /// </summary>
    public void UpdateAdsHintButton(bool status, bool animate) =>
        freeAdsCoinsButton.Active = status && normalHintButton.IsShowing;

    public void OnScreenShowing(string id)
    {
        if (id == Screens.HomeScreenId || id == LW_ScreenManager.PackId) ShowProgress();
    }

    public void OnSwitchingScreens(string from, string to)
    {
        var passesHome = from == Screens.HomeScreenId || to == Screens.HomeScreenId;
        UIAnimation.Alpha(topBarBackButton, passesHome ? 1 : 0, topBarAnimDuration).Play(UIAnimation.Style.EaseOut);

        if (to == LW_ScreenManager.LevelId)
        {
            topBarPackText.Text = selectedPackInfo?.packName ?? "";
            topBarCategoryText.Text = selectedCategoryInfo?.displayName ?? "";
        }

        if (to == LW_ScreenManager.GameId) ShowLevelTitle();
        FadeWith(LW_ScreenManager.LevelId, topBarPackText);
        FadeWith(LW_ScreenManager.LevelId, topBarCategoryText);
        FadeWith(LW_ScreenManager.GameId, topBarLevelText);

        // A title belongs to one screen and is left alone when a switch does not touch it. Going
        // from level to game, the pack and category titles run from 1 to 0 and the level title
        // from 0 to 1.
        void FadeWith(string screenId, UiLabel title)
        {
            if (from != screenId && to != screenId) return;

            var end = to == screenId ? 1 : 0;
            UIAnimation.Alpha(title.Object, 1 - end, end, topBarAnimDuration).Play(UIAnimation.Style.EaseOut);
        }
    }

    /// <summary>The tutorial is numbered after the player's last completed level.</summary>
    void ShowLevelTitle() => topBarLevelText.Text = "LEVEL " + Game.CurrentActiveLevel?.levelData.GameLevelNumber;

    /// <summary>
    /// The play button goes once the last level is completed, since there is then no next level to
    /// start.
    /// </summary>
    void ShowProgress()
    {
        gamePointsText.Text = Game.GamePoints.ToString();
        playButton.Active = !Game.IsLastLevelInGameCompleted();
    }

    void ShowPrices()
    {
        coinsPerHintText.Text = Game.CoinCostPerHint.ToString();
        coinsPerMultiHintText.Text = Game.CoinCostPerMultiHint.ToString();
        coinsPerTargetHintText.Text = Game.CoinCostPerTargetHint.ToString();
    }
}
