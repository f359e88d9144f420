using Glint.Game.WordGame.Hollowpine;

namespace Glint.Game.WordGame.Lexiweave;

/// <summary>The word game's rules: which puzzle is on the board, what a word is worth, and what is saved.</summary>
public sealed partial class LW_GameController : SingletonComponent<LW_GameController>, ISaveable
{
    public WordBoardGrid? wordBoardGrid;
    public FloatingWordUI floatingWordUI = null!;
    public WordBoardList? wordBoardList;
    public LetterWheel letterWheel = null!;
    public SelectedLetters selectedLetters = null!;
    public ExtraWords extraWords = null!;
    public LivePictureUI livePictureUI = null!;
    public string saveFileName = "save";

    /// <summary>The words that count as extra, one a line.</summary>
    public string wordFile = "";

    public int coinsToStart = 500, coinsMultiplier = 1;
    public int coinCostPerHint = 10, coinCostPerTargetHint = 25, coinCostPerMultiHint = 50, numToShowForMultiHint = 5;

    /// <summary>Not consulted: levels always unlock in order.</summary>
    public bool debugDisableLocking;

    public List<PackInfo> packInfos = [];
    public PackInfo tutorialPackInfo = new();

    LoadExtraWordsWorker? loadExtraWordsWorker;
    Job? loading;
    HashSet<string>? allWords;

    public IReadOnlyList<PackInfo> PackInfos => packInfos;
    public int CoinCostPerHint => coinCostPerHint;
    public int CoinCostPerTargetHint => coinCostPerTargetHint;
    public int CoinCostPerMultiHint => coinCostPerMultiHint;
    public bool DebugDisableLocking => false;

    /// <summary>Stays set after the level is completed, and while the game is closed.</summary>
    public ActiveLevel? CurrentActiveLevel { get; private set; }

    public int GamePoints { get; private set; }
    public int Coins { get; private set; }

    /// <summary>All of the player's progress: locks and ticks are derived from it.</summary>
    public int LastCompletedLevelNumber { get; private set; }

    public Action? OnGameHidden { get; private set; }

    static LW_UIController UI => LW_UIController.Instance;

    IEnumerable<WordBoard> Boards => new WordBoard?[] { wordBoardGrid, wordBoardList }.OfType<WordBoard>();

    public void ShowGame(Action? onHide)
    {
        OnGameHidden = onHide;
        UI.ShowUI();
        LW_Analytics.SendGameOpenEvent();
    }

    public void ShowTutorialGame(Texture texture, Animator animator, Action? onHidePhone, Action? onHide)
    {
        OnGameHidden = onHide;
        UI.ShowTutorialUI(onHidePhone);
        livePictureUI.SetUp(texture, animator);
        livePictureUI.Show();
    }

    public void HideGame()
    {
        CancelPendingPopup();
        UI.HideUI();
        livePictureUI.Hide();
        OnGameHidden?.Invoke();
        LW_Analytics.SendGameCloseEvent();
    }

    public void ShowHomeScreen()
    {
        CancelPendingPopup();
        LW_ScreenManager.Instance.Home();
        UI.UpdateUI();
    }

    /// <summary>Pays for coins uncovered on the board, which fly from their markers to the counter.</summary>
    public void AwardBoardCoins(List<UiRect> markers)
    {
        var (before, after) = AwardCoins(markers.Count);
        LW_CoinController.Instance.AnimateCoins(before, after, markers);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LW_SaveManager.Instance.Register(this);
        foreach (var board in Boards)
        {
            board.Initialize();
            board.OnWordBoardCellClicked += OnWordGridCellClicked;
        }

        letterWheel.Initialize();
        letterWheel.OnWordSelected.Add(OnWordSelected);
        letterWheel.OnSelectedLettersUpdated.Add(OnSelectedLettersUpdated);
        CreateCategoryLevelDatas();
        if (!LoadSave()) (LastCompletedLevelNumber, Coins) = (0, coinsToStart);
        ShowCoins();
        LoadWordFile();
    }

    protected override void OnUpdate()
    {
        if (loadExtraWordsWorker is not null && loading is { IsDone: true } && loadExtraWordsWorker.Stopped)
            (allWords, loadExtraWordsWorker) = (loadExtraWordsWorker.allWords, null);
    }

    void LoadWordFile()
    {
        loadExtraWordsWorker = new(wordFile);
        loading = Job.Run(loadExtraWordsWorker.Run);
    }

    WordBoard BoardOf(ActiveLevel level) => level.IsGrid ? wordBoardGrid! : wordBoardList!;

    void ShowCoins() => LW_CoinController.Instance.SetCoinsText(Coins);

    (int Before, int After) AwardCoins(int amount) => (Coins, Coins += amount * coinsMultiplier);
}
