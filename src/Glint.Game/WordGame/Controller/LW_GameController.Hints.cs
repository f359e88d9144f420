/*
 * Reveals letters as hints, paid for with coins or by watching an ad. Each kind first checks for
 * an unsolved level, then takes its price, picks a hidden letter and passes it to
 * ShowLetterForHint, which records progress before updating the board. The target hint works in
 * two steps: a toggle arms it, and the tap on a cell pays for it.
 */
namespace Glint.Game.WordGame.Lexiweave;

public sealed partial class LW_GameController
{
    const string AdPlacement = "rv_lexiweave_hint", NotEnoughCoinsPopup = "not_enough_coins";

    /// <summary>The next cell that is tapped will be revealed, and paid for then.</summary>
    public bool PlayerSelectingHint { get; private set; }

    /// <summary>The level on the board, as long as it has a letter left to reveal.</summary>
    ActiveLevel? UnsolvedLevel => CurrentActiveLevel is { } level && !IsBoardComplete(level) ? level : null;

    public void ShowHint()
    {
        if (UnsolvedLevel is null) return;

        // Uses TryPay rather than PayOrRefuse: a player short of coins gets the ad button here,
        // not the popup.
        if (!TryPay(coinCostPerHint))
        {
            UpdateAdsHintButton();
            return;
        }

        ShowFreeHint();
        OfferAdHintIfShort();
    }

    /// <summary>Reveals the hidden letter that is nearest to the start of its word.</summary>
    public void ShowFreeHint()
    {
        if (UnsolvedLevel is not { } level) return;

        // Takes the first hidden letter of each word and then the lowest index. With first gaps at
        // 2, 0 and 0, the second word wins, as the sort keeps the order of equals.
        var (word, index) = level.levelData.Words
            .SelectMany(word => HiddenLetters(level, word).Take(1).Select(index => (word, index)))
            .OrderBy(letter => letter.index)
            .FirstOrDefault();
        // With nothing hidden, FirstOrDefault yields a null word.
        if (word is not null) ShowLetterForHint(level, word, index);
        PlaySound("hint-used");
    }

    public void ShowFreeAdHint()
    {
        if (UnsolvedLevel is null) return;

        LW_Analytics.SendVideoAdRequestEvent(AdPlacement);
        LW_AdsEvents.OnShowRewardedVideoEvent.Raise(isRewarded =>
        {
            // The reward arrives later, so ShowFreeHint looks up the current level again instead
            // of relying on the check above.
            if (!isRewarded) return;

            ShowFreeHint();
            LW_Analytics.SendVideoAdImpressionEvent(AdPlacement);
        });
    }

    public void ShowMultiHint()
    {
        if (UnsolvedLevel is not { } level || !PayOrRefuse(coinCostPerMultiHint)) return;

        // The price covers the whole batch, even if the board is completed early. Checking before
        // each pick matters because RandomHiddenLetter needs at least one hidden letter.
        for (var i = 0; i < numToShowForMultiHint && !IsBoardComplete(level); i++)
        {
            var (word, index) = RandomHiddenLetter(level);
            ShowLetterForHint(level, word, index);
        }

        PlaySound("hint-used");
    }

    public void TogglePlayerSelectingHint()
    {
        // Switching off comes first, so it works whatever the level or the coins; arming checks
        // the price but takes nothing.
        if (PlayerSelectingHint) EndPlayerSelectingHint();
        else if (UnsolvedLevel is null) return;
        else if (Coins < coinCostPerTargetHint) LW_PopupManager.Instance.Show(NotEnoughCoinsPopup);
        else SetSelectingHint(true);
    }

    public void EndPlayerSelectingHint()
    {
        if (PlayerSelectingHint) SetSelectingHint(false);
    }

    /// <summary>In a list, the row is the word's place and the column the letter's.</summary>
    public void OnWordGridCellClicked(int row, int col)
    {
        if (!PlayerSelectingHint || UnsolvedLevel is not { } level) return;

        // Right as it stands for a list; in a crossword the lookup below replaces it with the
        // letter's index in the word it finds.
        var index = col;
        var word = level.IsGrid ? level.levelData.GetLevelWordData(row, col, out index) : level.levelData.Words[row];
        // A tap on a shown letter or an empty place costs nothing and leaves the hint armed.
        if (word is null || !HiddenLetters(level, word).Contains(index)) return;

        // Other hints may have used the coins up since this one was armed.
        EndPlayerSelectingHint();
        if (!PayOrRefuse(coinCostPerTargetHint)) return;

        ShowLetterForHint(level, word, index);
        PlaySound("hint-used");
    }

    /// <summary>True when the coins do not cover a letter hint.</summary>
    public bool UpdateAdsHintButton()
    {
        var isShort = Coins < coinCostPerHint;
        UI.UpdateAdsHintButton(isShort, animate: false);
        return isShort;
    }

    static IEnumerable<int> HiddenLetters(ActiveLevel level, WordData word)
    {
        var progress = level.levelSaveData;
        // A found word hides nothing. In a crossword the cell decides, so a letter uncovered by a
        // crossing word counts as shown; in a list only the word's own hints do.
        return Enumerable.Range(0, progress.IsFound(word) ? 0 : word.Word.Length)
            .Where(i => level.IsGrid ? progress.IsHidden(word.CellAt(i)) : !progress.hintIndicesUsed[word.Word][i]);
    }

    /// <summary>In a crossword every cell is as likely as any other; in a list, every word.</summary>
    static (WordData Word, int Index) RandomHiddenLetter(ActiveLevel level)
    {
        var words = level.levelData.Words.Where(word => HiddenLetters(level, word).Any()).ToList();
        if (!level.IsGrid)
        {
            var word = Rng.Pick(words);
            return (word, Rng.Pick(HiddenLetters(level, word).ToList()));
        }

        // A crossing cell comes up once for each of its words, and without Distinct would be twice
        // as likely.
        var cells = words.SelectMany(word => word.Cells).Where(level.levelSaveData.IsHidden).Distinct().ToList();
        var (row, col) = Rng.Pick(cells);
        // The cell was taken from a word, so the lookup has one to return.
        return (level.levelData.GetLevelWordData(row, col, out var index)!, index);
    }

    void ShowLetterForHint(ActiveLevel level, WordData word, int index)
    {
        // Progress is written first, because the checks for completed words below depend on it.
        // The board comes after them: a cell they have already turned Found ignores the hint.
        // AfterProgress runs last, when both are up to date.
        level.levelSaveData.hintIndicesUsed[word.Word][index] = true;
        if (level.IsGrid) WriteLetter(level, word, index);
        FindIfUncovered(level, word);
        if (level.IsGrid) FindCompletedCrossings(level, word);
        BoardOf(level).ShowLetterForHint(word, index);
        AfterProgress(level);
    }

    void SetSelectingHint(bool isSelecting)
    {
        PlayerSelectingHint = isSelecting;
        UI.UpdatePlayerSelectingHint();
    }

    void OfferAdHintIfShort()
    {
        // Runs after the payment, so it judges the coins that are left: at a price of 25, going
        // from 40 to 15 brings up the ad button.
        if (UpdateAdsHintButton()) LW_Analytics.SendVideoAdRequestEvent(AdPlacement);
    }

    bool TryPay(int price)
    {
        // Coins equal to the price are enough and leave 0; on refusal nothing changes.
        if (Coins < price) return false;

        Coins -= price;
        ShowCoins();
        return true;
    }

    bool PayOrRefuse(int price)
    {
        if (TryPay(price)) return true;

        LW_PopupManager.Instance.Show(NotEnoughCoinsPopup);
        return false;
    }
}
