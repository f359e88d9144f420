/*
 * Compares the typed password with the build's and then swaps the password view for the level
 * view. OnEnable refills the fields from the game data, and ShowPanel picks the view from
 * passwordAccepted. The buttons of the level view then save a level, set the pointer switch or
 * grant cash, and ShowStatus reports the result of a save.
 */
using System.Reflection;

namespace Glint.Game.Progression;

/// <summary>The testers' panel, behind a password: jumps to a level, switches the marker off and grants cash.</summary>
public sealed class DebugViewController : Component
{
    const int CashGrant = 100_000_000;
    const float StatusSeconds = 1.5f;

    public SceneObject passwordView = null!, levelView = null!;
    /// <summary>
    /// Stays true when the panel is closed, so reopening this same component doesn't ask again.
    /// </summary>
    public bool passwordAccepted;
    public UiButton mediationDebug = null!;
    public UiTextField levelInputField = null!, viplevelInputField = null!;
    public UiLabel status = null!;
    public UiTextField passwordlevelInputField = null!, markerStatusField = null!;

    /// <summary>The build property DebugPassword.</summary>
    public static string Password { get; } = typeof(DebugViewController).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == "DebugPassword").Value!;

    static GameDataController GameData => GameManager.Instance.m_GameData;

    public void OnPressOKBtn()
    {
        if (passwordlevelInputField.Text != Password)
        {
            ShowStatus("Password Incorrect");
            return;
        }

        passwordAccepted = true;
        ShowPanel();
    }

    public void OnPressSaveBtn()
    {
        var (level, marker) = (NumberIn(levelInputField), NumberIn(markerStatusField));
        // The marker is handled apart from the level, so it takes effect even if the level is
        // refused. Zero, a negative number or text that isn't a number leaves the setting alone.
        if (marker > 0)
        {
            GameConst.DisablePointer = marker;
            Log.Error("marketResult");
        }

        Log.Error("marketResult" + marker);
        // With 50 levels, 1 to 49 are accepted. Unreadable text counts as -1 and is refused.
        var exists = level > 0 && level < GameData.TotalLevels;
        if (exists) GameData.SaveNumberLevel(level);
        ShowStatus(exists ? "Saved Successfully" : "Saving Failed");
    }

    /// <summary>
    /// SaveCash takes a change to the balance, not a new total; purchases pass it a negative price.
    /// </summary>
    public void OnPressGiveExtraCash() => GameData.SaveCash(CashGrant);

    public void OnPressBackBtn() => Object.Active = false;

    protected override void OnEnable()
    {
        if (!passwordAccepted) passwordlevelInputField.Text = "";
        levelInputField.Text = GameData.m_LevelNumber.ToString();
        viplevelInputField.Text = GameData.m_VIPLevelNumber.ToString();
        status.Object.Active = false;
        ShowPanel();
        // OnDisable clears this handler. Otherwise each reopening would add another, and one press
        // would open the debugger several times.
        mediationDebug.Clicked.Add(() =>
        {
            Log.Error("SHOW MEDIATION DEBUGGER");
            Sdks.Mediation.ShowDebugger();
        });
    }

    protected override void OnDisable() => mediationDebug.Clicked.Clear();

    static int NumberIn(UiTextField field) => int.TryParse(field.Text, out var number) ? number : -1;

    void ShowPanel() => (levelView.Active, passwordView.Active) = (passwordAccepted, !passwordAccepted);

    void ShowStatus(string message)
    {
        status.Text = message;
        // Ends the pending hide of an earlier message, which would otherwise cut this one short.
        Tweening.Kill(status);
        status.Object.Active = true;
        TweenExt.DOInvoke(status, StatusSeconds, () => status.Object.Active = false);
    }
}
