namespace Glint.Game.Core;

public sealed partial class GameManager
{
    const string RotationKey = "getChararcter";
    const int CashRisePerLevel = 5, VipBonusFactor = 4;

    /// <summary>Start has been pressed, and the level has not ended yet.</summary>
    public bool IsPlayingLevel { get; private set; }

    /// <summary>Loads the stored level, or the VIP who comes before it, and seats the customer.</summary>
    public void LoadGame()
    {
        isLevelEnd = IsPlayingLevel = false;
        m_GameData.LoadNumberLevel();
        if (m_GameData.IsNextLevelVIP())
        {
            m_GameData.LoadVIPLevelData();
            m_GameData.EarnedLevelCash = GenerateLevelCashReward();
            m_GameData.VIPCustomerCashBonus = VipBonusFactor * m_GameData.EarnedLevelCash;
        }
        else
        {
            m_GameData.LoadLevelData();
        }

        PickCharacter();
        m_Gameplay.SetUpCharacter();
        m_Gameplay.LoadGame();
        SetInitialCharacterImage();
        RefreshUpgradeButton();
        m_Character = World.currentCharacter;
    }

    /// <summary>Replays the level picked from the list, on the customer who is already seated.</summary>
    public void SelectLevel()
    {
        if (IsPlayingLevel)
        {
            GameConst.DoChangeLevel = false;
            return;
        }

        m_GameData.LoadNumberLevel();
        m_GameData.LoadLevelData();
        m_Gameplay.ClearCustomer();
        m_Gameplay.LoadGame();

        // The copy on the stand came in with the customer, so it wears the last level's work, not this one's.
        SetInitialCharacterImage();
        RefreshUpgradeButton();
        StartGame();
    }

    public int GenerateLevelCashReward() => m_GameData.EarnedLevelCash + CashRisePerLevel;

    public void PickCharacter()
    {
        var id = m_GameData.m_LevelData.characterId.ToLowerInvariant();
        if (isVIPLevel)
        {
            GameConst.m_PickAvatar =
                RosterIndex(id, GameConst.vip_femaleCharacterIndex, GameConst.vip_maleCharacterIndex);
        }
        else
        {
            var count = m_CharacterInfo.characterTones.Length;
            GameConst.m_PickAvatar = IsRotation(id)
                ? Math.Clamp(Preferences.GetInt(RotationKey, 0), 0, count - 1)
                : RosterIndex(id, GameConst.femaleCharactersIndexes, GameConst.maleCharactersIndexes);
            Preferences.SetInt(RotationKey, (GameConst.m_PickAvatar + 1) % count);
        }
    }

    /// <summary>
    /// The roster entry of the customer whom the next load will seat, when the rules have chosen her already; none
    /// when chance will. Asked between loads, it lets her be made ahead.
    /// </summary>
    public CharacterTone? ForeseeCustomer()
    {
        var data = m_GameData;
        if (data.m_LevelData is not { } loaded) return null;

        // A VIP comes before the stored level, and a replay returns to it; otherwise the next row follows.
        var number = isVIPLevel || data.IsReplay ? GameDataController.StoredLevelNumber : loaded.m_LevelNumber + 1;
        if (!isVIPLevel && data.VipDueAt(number) is { } vip)
        {
            var star = FixedRosterIndex(vip.characterId.ToLowerInvariant(),
                GameConst.vip_femaleCharacterIndex, GameConst.vip_maleCharacterIndex);
            return star is { } index ? Entry(m_VIPCharacterInfo, index) : null;
        }

        var id = data.RowFor(number).characterId.ToLowerInvariant();
        var regular = IsRotation(id)
            ? Math.Clamp(Preferences.GetInt(RotationKey, 0), 0, m_CharacterInfo.characterTones.Length - 1)
            : FixedRosterIndex(id, GameConst.femaleCharactersIndexes, GameConst.maleCharactersIndexes);
        return regular is { } place ? Entry(m_CharacterInfo, place) : null;

        static CharacterTone Entry(CharactersData roster, int index) =>
            roster.characterTones[index % roster.characterTones.Length];
    }

    public bool IsMaleVipLevel(int level)
    {
        var roster = m_VIPCharacterInfo.characterTones;
        return roster[Math.Max(m_GameData.m_VIPLevelNumber - 1, 0) % roster.Length].gender == CharacterGender.Male;
    }

    public void StartGame()
    {
        if (IsPlayingLevel) return;

        IsPlayingLevel = true;
        StartRoutine(MoveToGame());
        AdsManager.Instance.HideCrossPromo();
        AnalyticsManager.LogStartedLevelEvent(
            isVIPLevel ? m_GameData.m_VIPLevelNumber : m_GameData.m_LevelNumber, isVIPLevel);
        AdsManager.Instance.ShowBanner();
    }

    /// <summary>"f" or "m" is anyone of that gender, "f3" the third woman, and "x3" the third of the roster.</summary>
    static int RosterIndex(string id, int[] women, int[] men) =>
        FixedRosterIndex(id, women, men) ?? Rng.Pick(id.StartsWith('f') ? women : men);

    /// <summary>The roster index that an id names, or none when it leaves the choice to chance.</summary>
    static int? FixedRosterIndex(string id, int[] women, int[] men)
    {
        var place = (id.Length > 1 ? Utils.ToInt(id[1..]) : 0) - 1;
        var group = id.StartsWith('f') ? women : id.StartsWith('m') ? men : null;
        if (group is null) return Math.Max(place, 0);

        return place >= 0 && place < group.Length ? group[place] : null;
    }

    /// <summary>An ordinary level that names nobody takes the next in the roster.</summary>
    static bool IsRotation(string id) => id.Length < 2 && id is not ("f" or "m");

    IEnumerator<Wait> MoveToGame()
    {
        cameraController.SetCameraHeight(0, 0.1f);
        m_Gameplay.HideRequirementDialog();
        TakeInitPicture();

        yield return Wait.Frame;
        SoundsController.OnGameplayStart();
        cameraController.SetGameStartState();
        m_MainMenuView.StartGame();

        yield return Wait.Seconds(0.2f);
        HideMainMenuUI();

        yield return Wait.Seconds(0.2f);
        m_Gameplay.StartGame();
        DisableEnvironment();
        HapticsController.HeavyHapticImpact();
        m_SaloonView.SetFrontTableProps(false);
        m_SaloonView.SetGameplayBackgroundState(true);
        TweenExt.DOInvoke(this, 0.5f, () => cameraController.SetSaloonCameraState(false));
    }
}
