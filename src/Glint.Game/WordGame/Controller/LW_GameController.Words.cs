namespace Glint.Game.WordGame.Lexiweave;

public sealed partial class LW_GameController
{
    public void OnSelectedLettersUpdated(string letters)
    {
        if (CurrentActiveLevel is { } level) selectedLetters.SetSelectedLetters(letters, level.Theme);
    }

    public void OnWordSelected(string word)
    {
        if (CurrentActiveLevel is not { } level) return;

        var answer = level.levelData.GetLevelWordData(word);
        if (level.levelSaveData.foundWords.Contains(word))
        {
            selectedLetters.SetAlreadyFound();
            if (answer is null) extraWords.Shake();
            else BoardOf(level).ShakeWord(answer);
            PlaySound("word-already-found");
        }
        else if (answer is not null)
        {
            FoundWord(level, answer);
            selectedLetters.SetCorrect();
            livePictureUI.ShowHappyAnimation();
            PlaySound("word-correct");
        }
        else if (allWords?.Contains(word.ToLowerInvariant()) == true)
        {
            FoundExtraWord(level, word);
            selectedLetters.SetExtraWord(extraWords.RectT);
            PlaySound("word-extra");
        }
        else
        {
            selectedLetters.SetWrong();
            PlaySound("word-invalid");
        }
    }

    public bool IsBoardComplete(ActiveLevel level) => level.levelData.Words.All(level.levelSaveData.IsFound);

    static void PlaySound(string id) => LW_EffectEvents.OnPlaySoundEffect.Raise(id);

    static void WriteLetter(ActiveLevel level, WordData word, int index)
    {
        var (row, col) = word.CellAt(index);
        level.levelSaveData.characterGrid[row][col] = word.Word[index];
    }

    void FoundWord(ActiveLevel level, WordData word)
    {
        level.levelSaveData.foundWords.Add(word.Word);
        if (level.IsGrid)
        {
            for (var i = 0; i < word.Word.Length; i++) WriteLetter(level, word, i);
            FindCompletedCrossings(level, word);
        }

        ShowOnBoard(level, word);
        AfterProgress(level);
    }

    void FoundExtraWord(ActiveLevel level, string word)
    {
        level.levelSaveData.foundWords.Add(word);
        extraWords.SetNumExtraWordsFound(++level.levelSaveData.extraWords);
        SaveNow();
    }

    /// <summary>A word whose every cell has been filled in by others counts as found.</summary>
    void FindCompletedCrossings(ActiveLevel level, WordData word)
    {
        foreach (var (row, col) in word.Cells)
        {
            if (level.levelData.GetLevelWordData(!word.IsVerticalOnBoard, row, col) is { } crossing)
                FindIfUncovered(level, crossing);
        }
    }

    void FindIfUncovered(ActiveLevel level, WordData word)
    {
        if (level.levelSaveData.IsFound(word) || HiddenLetters(level, word).Any()) return;

        level.levelSaveData.foundWords.Add(word.Word);
        ShowOnBoard(level, word);
    }

    void ShowOnBoard(ActiveLevel level, WordData word)
    {
        BoardOf(level).ShowWord(word);
        floatingWordUI.ShowWord(BoardOf(level), word);
    }

    void AfterProgress(ActiveLevel level)
    {
        if (IsBoardComplete(level)) CompleteLevel(level);
        SaveNow();
    }
}
