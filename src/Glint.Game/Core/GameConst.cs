namespace Glint.Game.Core;

/// <summary>Tuning values, and the few globals that last for the whole run, across scene reloads.</summary>
public static class GameConst
{
    public const string GDPR_USER_CONSENT = "GDPR_HasUserConsented";
    public const string GDPR_LOADGAME = "GDPR_NEXT";
    public const string SKIN_LAST_UNLOCKED_AT = "skin_last_unlocked_at";
    public const int UpgradesBeforeAd = 1;

    // Tuning
    public static int EyelinerInitialIndex = 16;
    public static int EmoticonsRandomTimeMin = 3;
    public static int EmoticonsRandomTimeMax = 6;
    public static int[] VIPDiamondRewards = [12, 14, 16, 18, 21, 24, 26, 28, 31];
    public static float MinLevelToShowAd = 2;
    public static int MaxPics = 16;
    public static int RewardBonus = 1;
    public static float InGameInterstitialLoadingTime = 0.5f;
    public static float Skip_Wait_Timer = 3;
    public static string MetaFileName = MetaLoader.DefaultFile;
    public static bool DiyMakeUpEnabled;
    public static bool CanLoadNewSkin = true;

    // Places in the ordinary and the VIP roster
    public static int[] femaleCharactersIndexes = [.. Enumerable.Range(0, 23)];
    public static int[] maleCharactersIndexes = [.. Enumerable.Range(23, 6)];
    public static int[] vip_femaleCharacterIndex = [0, 2, 4, 6];
    public static int[] vip_maleCharacterIndex = [1, 3, 5, 7, 8];

    // Set from the remote variables
    public static string AB_EXPERIMENT_GROUP = "";
    public static float RVInterstitialAdDelay = 15;
    public static float InterstitialAdDelay = 15;
    public static string AB_META_FILE_NAME = "";
    public static int AB_SKIP_UNLOCK_TOOL_ADS;

    // Switches of the debug tools
    public static bool IsDiamondUpgradesMetaFile;
    public static int DisablePointer;
    public static bool IsWordEnabled;
    public static int WordGameUnlockLevel = -1;

    /// <summary>The rig of the customer in the chair.</summary>
    public static CharacterControls CurrentCharacter = null!;

    /// <summary>The current customer's place in the roster.</summary>
    public static int m_PickAvatar;

    /// <summary>The digit that ends the current customer's name, which tells the shape of the nose.</summary>
    public static int m_PickAvatarType;

    public static int SelectedCharacterRef;
    public static Texture? m_CharacterSkinTexture;
    public static Mesh? NailTipMesh;

    /// <summary>How many levels each day has.</summary>
    public static List<int> LevelsCountForDayCompleteList = [];

    public static int ReplayLevelNumber = -1;

    /// <summary><see cref="ReplayLevelNumber"/> is waiting to be loaded.</summary>
    public static bool DoChangeLevel;

    public static bool CanPlayVipParticles;
    public static bool IsAccessoryPhoto;
    public static bool IsMaleCharacter;

    public static bool IsCustomerMale => CurrentCharacter.gender == CharacterGender.Male;
}

/// <summary>Names of stored preferences.</summary>
public static class GameConstants
{
    public const string PREFS_BACKGROUND_MUSIC_KEY = "PREFS_BACKGROUND_MUSIC_KEY";
    public const string PREFS_SOUND_EFFECT_KEY = "PREFS_SOUND_EFFECT_KEY";
    public const string DEVICE_FPS_POINTS_KEY = "DEVICE_FPS_POINTS_KEY";
}
