namespace Glint.Game.Core;

/// <summary>Owns the player's progress, which is stored as soon as it changes, and the meta data's tables.</summary>
public sealed partial class GameDataController : Component
{
    public const string LevelNumberKey = "GameLevelNumber", CashKey = "Cash", RatingKey = "RatingMenu";
    public const string WordGameUnlockedKey = "WordGameUnlocked", WordGameSkippedKey = "WordGameSkipped";
    public const string DiamondsKey = "UserDiamondsKey";

    const string VipServedKey = "GameVIPLevelNumber", ShopLevelKey = "ShopLevelKey";
    const string TipKey = "DayCompleteTipCash", LevelCashKey = "EarnedLevelCash", AdsFreeKey = "EarnedAdsFreeTime";

    /// <summary>No real player gets this far; a stored number beyond it is damage.</summary>
    const int HighestLevel = 1_000_000;

    public int m_LevelNumber;
    public int m_VIPLevelNumber;
    public int m_Cash;
    public int m_ShopLevel;
    public int VIPCustomerCashBonus;

    /// <summary>Levels since the studio's walls last changed colour.</summary>
    public int updateBGCounter;

    public int Diamonds { get; private set; }
    public int EarnedAdsFreeTime { get; private set; }
    public bool WordGameUnlocked { get; private set; }
    public bool WordGameSkipped { get; private set; }

    /// <summary>The loaded level was picked from the replay list, so finishing it is no progress.</summary>
    public bool IsReplay { get; private set; }

    /// <summary>The level that the player has reached, whichever is being replayed.</summary>
    public static int StoredLevelNumber =>
        Preferences.GetInt(LevelNumberKey, 1) is >= 1 and <= HighestLevel and var level ? level : 1;

    public int VIPCustomerDiamondBonus =>
        GameConst.VIPDiamondRewards[Math.Clamp(m_VIPLevelNumber, 1, GameConst.VIPDiamondRewards.Length) - 1];

    public int DayCompleteTipCash
    {
        get => Preferences.GetInt(TipKey, 0);
        set => Preferences.SetInt(TipKey, value);
    }

    /// <summary>What the last level paid.</summary>
    public int EarnedLevelCash
    {
        get => Preferences.GetInt(LevelCashKey, 40);
        set => Preferences.SetInt(LevelCashKey, value);
    }

    public void Initialize()
    {
        LoadMetaData();
        LoadNumberLevel();
        LoadCurrency();
        CollectUnpaid();
        LoadAdsFreeTime();
        LoadWordGamePrefs();
    }

    /// <summary>Takes the level picked for a replay, once, and otherwise the stored one.</summary>
    public int LoadNumberLevel()
    {
        (IsReplay, GameConst.DoChangeLevel) = (GameConst.DoChangeLevel, false);
        return m_LevelNumber = IsReplay ? GameConst.ReplayLevelNumber : StoredLevelNumber;
    }

    public void SaveNumberLevel(int level) => Preferences.SetInt(LevelNumberKey, m_LevelNumber = level);

    public int ReturnLevelVar() => m_LevelNumber;

    /// <summary>Marks the VIP who comes before the stored level as served.</summary>
    public void SaveNumberVIPLevel() => SaveNumberVIPLevel(m_VIPLevelNumber + 1);

    public void SaveNumberVIPLevel(int levelNumber)
    {
        m_VIPLevelNumber = levelNumber;
        Preferences.SetInt(VipServedKey + StoredLevelNumber, 1);
    }

    public void LoadCurrency()
    {
        LoadDiamonds();
        LoadCash();
    }

    public int LoadCash() => m_Cash = Preferences.GetInt(CashKey, 0);

    /// <summary>Adds an amount, negative to spend. Callers check the balance first.</summary>
    public int SaveCash(int cash)
    {
        Preferences.SetInt(CashKey, m_Cash = int.CreateSaturating((long)m_Cash + cash));
        return m_Cash;
    }

    public void LoadDiamonds() => Diamonds = Preferences.GetInt(DiamondsKey, 5);

    public void AddDiamonds(int amount) => Preferences.SetInt(DiamondsKey, Diamonds += amount);

    public void DeductDiamonds(int amount) => AddDiamonds(-Math.Min(amount, Diamonds));

    public int LoadShopLevel() => m_ShopLevel = Math.Max(Preferences.GetInt(ShopLevelKey, 0), 0);

    public void SaveShopLevel(int shopLevel) => Preferences.SetInt(ShopLevelKey, m_ShopLevel = shopLevel);

    /// <summary>Counts a level, and tells whether it is time for another wall colour.</summary>
    public bool UpdateEnvBG()
    {
        if (Rng.Range(3, 7) >= ++updateBGCounter) return false;

        updateBGCounter = 0;
        return true;
    }

    public void LoadAdsFreeTime() => EarnedAdsFreeTime = Preferences.GetInt(AdsFreeKey, 0);

    public void SetAdsFreeTime(int seconds) => Preferences.SetInt(AdsFreeKey, EarnedAdsFreeTime = Math.Max(seconds, 0));

    public void LoadWordGamePrefs()
    {
        WordGameUnlocked = BVPrefs.GetBool(WordGameUnlockedKey, WordGameUnlocked);
        WordGameSkipped = BVPrefs.GetBool(WordGameSkippedKey, WordGameSkipped);
    }

    public void SaveWordGameUnlocked(bool value) => BVPrefs.SetBool(WordGameUnlockedKey, WordGameUnlocked = value);

    public void SaveWordGameSkipped(bool value) => BVPrefs.SetBool(WordGameSkippedKey, WordGameSkipped = value);

    /// <summary>1 until the player has answered the rate-us dialog.</summary>
    public int CanShowRatings() => Preferences.GetInt(RatingKey, 1);

    public void SetToolSkin(int id) => Preferences.SetInt("ToolSkin", id);
}
