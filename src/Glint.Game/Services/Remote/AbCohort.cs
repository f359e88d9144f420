/*
 * Builds one button for each member of Cohorts and, when one is pressed, replaces the saved
 * preferences with that cohort's values. The choice travels through Preferences alone: SetCohort
 * writes the keys, RefreshLabels reads them back for the panel, and half a second later the
 * loading scene is loaded.
 */
namespace Glint.Game.Services;

/// <summary>A tester's panel that starts the game afresh in a chosen cohort. Choosing one wipes all progress.</summary>
public sealed class AbCohort : Component
{
    const string MetaFileKey = "ab_meta_file", UnlockAdKey = "remove_unlock_tool_ad";

    /// <summary>
    /// OnCreate looks up every member of Cohorts here, so a new member without an entry throws
    /// KeyNotFoundException while the buttons are being built. The first argument serves both as
    /// the button's text and as the group that is saved. The values taken from GameConst are read
    /// once, when the table is built.
    /// </summary>
    static readonly Dictionary<Cohorts, CohortData> Table = new()
    {
        [Cohorts.Default] = Cohort("Defualt", "metaData", 1),
        [Cohorts.V2_FastUnlock_AllPremium] = Cohort("AB_V2_FastUnlock_AllPremium", "V2_FastUnlock_AllPremium", 0),
        [Cohorts.V2_FastUnlock_MoreVIP] = Cohort("AB_V2_FastUnlock_MoreVIP", "V2_FastUnlock_MoreVIP", 1),
        [Cohorts.V2_FastUnlock_MoreVIP_AllPremium] =
            Cohort("AB_V2_FastUnlock_MoreVIP_AllPremium", "V2_FastUnlock_MoreVIP_AllPremium", 0),
        [Cohorts.V2_Jewelery_Crafting] = Cohort("AB_V2_Jewelery_Crafting", "V2_Jewelery_Crafting", 1),
    };

    public Template ButtonPrefab = null!;
    public SceneObject ButtonsContainer = null!;
    public UiLabel remoteMetaName = null!, metaName = null!, removeUnlockToolVal = null!;

    /// <summary>
    /// The buttons appear in the order of these values.
    /// </summary>
    public enum Cohorts
    {
        Default,
        V2_FastUnlock_AllPremium,
        V2_FastUnlock_MoreVIP,
        V2_FastUnlock_MoreVIP_AllPremium,
        V2_Jewelery_Crafting,
    }

    public void SetCohort(Cohorts cohort)
    {
        var data = Table[cohort];
        // The wipe has to come before the writes, or it would take the new cohort's values with
        // it.
        Preferences.DeleteAll();
        Preferences.SetString("cohortDebug", "1");
        Preferences.SetString(AbTestConfigsManager.KeyUserGroup, data.AB_EXPERIMENT_GROUP);
        Preferences.SetString(MetaFileKey, data.AB_META_FILE_NAME);
        Preferences.SetString(UnlockAdKey, $"{data.remove_unlock_tool_ads_value}");
        // A second choice within the half second cancels the pending reload and starts the wait
        // again, so the scene is loaded once, with the last choice saved.
        CancelCalls(nameof(ResetGame));
        CallLater(ResetGame, 0.5f);
        RefreshLabels();
    }

    protected override void OnCreate()
    {
        foreach (var cohort in Enum.GetValues<Cohorts>())
        {
            var button = ButtonPrefab.Spawn(ButtonsContainer);
            button.FindInTree<UiLabel>(includeHidden: true)!.Text = Table[cohort].AB_EXPERIMENT_GROUP;
            // The loop variable is new on each pass, so each handler keeps its own cohort.
            button.Get<UiButton>().Clicked.Add(() => SetCohort(cohort));
        }

        RefreshLabels();
    }

    static void ResetGame() => Stage.Load(SceneLoaderBase.LoadingSceneIndex);

    void RefreshLabels()
    {
        // A key that has not been saved shows the game's own constant instead.
        var group = Preferences.GetString(AbTestConfigsManager.KeyUserGroup, GameConst.AB_EXPERIMENT_GROUP);
        var unlockAd = Preferences.GetString(UnlockAdKey, $"{GameConst.AB_SKIP_UNLOCK_TOOL_ADS}");
        remoteMetaName.Text = $"ExperimentGroup:{group}";
        metaName.Text = $"metaName:{Preferences.GetString(MetaFileKey, GameConst.AB_META_FILE_NAME)}";
        removeUnlockToolVal.Text = $"Removed Unlock Tool's Ad:{unlockAd}";
    }

    /// <summary>A cohort's settings differ only in its group, meta file and unlock ad; the rest keep the game's own.</summary>
    static CohortData Cohort(string group, string metaFile, int removeUnlockToolAds) => new(
        group, GameConst.RVInterstitialAdDelay, GameConst.InterstitialAdDelay, GameConst.MinLevelToShowAd, metaFile,
        GameConst.DisablePointer, metaVersion: "", GameConst.Skip_Wait_Timer, removeUnlockToolAds);

    /// <summary>Everything a cohort could set; the panel applies the group, the meta file and the unlock ad.</summary>
    readonly record struct CohortData(
        string AB_EXPERIMENT_GROUP, float RVInterstitialAdDelay, float InterstitialAdDelay, float MinLevelToShowAd,
        string AB_META_FILE_NAME, int DisablePointer, string metaVersion, float skip_timer_value,
        int remove_unlock_tool_ads_value);
}
