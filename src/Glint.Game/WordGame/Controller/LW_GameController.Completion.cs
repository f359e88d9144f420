/*
 * Ends a level: drops its saved progress, pays for a first completion and shows a popup after a
 * short delay. Payment is made at once, so the popup only reports a result that is already
 * settled. A tutorial branches off before any payment and has its own popup. The popups' close
 * handlers decide whether to play on, go back or hide the game.
 */
namespace Glint.Game.WordGame.Lexiweave;

public sealed partial class LW_GameController
{
    /// <summary>Time for the last word to land on the board.</summary>
    const float PopupDelay = 0.75f;

    Tween? pendingPopup;

    /// <summary>
    /// Letters times the rounded root of the level number: 7 letters at level 10 give 7 * 3 = 21.
    /// Numbers below 1 count as 1.
    /// </summary>
    public int CalculateGamePointsAwardedForLevel(ActiveLevel level) =>
        level.levelData.Letters.Length * (int)Math.Round(Math.Sqrt(Math.Max(level.levelData.GameLevelNumber, 1)));

    public void CompleteLevel(ActiveLevel level)
    {
        Log.Info($"[GameController] Level {level.levelData.GameLevelNumber} complete");
        // Only the stored entry goes; the level keeps its own save data, from which the extra
        // words are paid below.
        levelSaveDatas.Remove(level.levelData.Id);
        if (level.categoryInfo.displayName.Contains("tutorial", StringComparison.OrdinalIgnoreCase))
        {
            CompleteTutorial();
            return;
        }

        var isReplay = IsLevelCompleted(level.levelData);
        // Takes GamePoints before the payment, so the result holds the old total beside the points
        // awarded.
        var result = new LevelResult(level, isReplay, GamePoints, IsLastLevel(level.levelData));
        if (!isReplay) result = PayFirstCompletion(result);
        ShowPopupSoon(() => LW_PopupManager.Instance.Show("level_complete", [result], OnLevelCompletePopupClosed));
    }

    public void OnLevelCompletePopupClosed(bool cancelled, object[]? outData)
    {
        // Anything but exactly one value counts as leaving; a single value that is neither action
        // does nothing.
        if (cancelled || outData is not [var action]) LW_ScreenManager.Instance.Back();
        else if (action is LevelCompletePopup.PlayNextAction) PlayNextLevel(CurrentActiveLevel!);
        else if (action is LevelCompletePopup.BackAction) HideGame();
    }

    public void OnTutorialCompletePopupClosed(bool cancelled, object[]? outData)
    {
        if (cancelled || outData is not [_]) LW_ScreenManager.Instance.Back();
        else HideGame();
    }

    LevelResult PayFirstCompletion(LevelResult result)
    {
        var level = result.Level;
        LastCompletedLevelNumber = level.levelData.GameLevelNumber;
        var points = CalculateGamePointsAwardedForLevel(level);
        GamePoints += points;
        LW_Analytics.SendLevelCompleteEvent(LastCompletedLevelNumber);

        var endsCategory = IsCategoryCompleted(level.categoryInfo);
        if (endsCategory)
            LW_Analytics.SendLevelCategoryCompleteEvent(level.categoryInfo.displayName, LastCompletedLevelNumber);

        // The awards are paid as these lines run, in this order, so the extra words' count starts
        // from the total that the category award left. Without a finished category, that award is
        // 0.
        return result with
        {
            PointsAwarded = points,
            CategoryAward = Award(endsCategory ? level.categoryInfo.coinsAwarded : 0),
            ExtraWordsAward = Award(level.levelSaveData.extraWords),
        };

        CoinAward Award(int count)
        {
            var (before, after) = AwardCoins(count);
            return new(count, before, after);
        }
    }

    void CompleteTutorial() => ShowPopupSoon(() =>
    {
        LW_PopupManager.Instance.Show("tutorial_complete", [livePictureUI], OnTutorialCompletePopupClosed);
        livePictureUI.Hide();
        LW_Analytics.SendGameTutorialCompletedEvent();
    });

    /// <summary>
    /// Keeps only the latest call, which is the one that CancelPendingPopup can stop.
    /// </summary>
    void ShowPopupSoon(Action show) => pendingPopup = TweenExt.DOInvoke(this, PopupDelay, show);

    /// <summary>Left to come, the popup would cover the next puzzle, and its button would skip that one.</summary>
    void CancelPendingPopup()
    {
        pendingPopup?.Kill();
        ShowCoins();
    }
}
