using System.Diagnostics;
using System.Runtime.CompilerServices;
using Glint.Content;
using Glint.Content.WordGame;

namespace Glint.Workbench.Play;

/// <summary>The game cannot go on, or did not do what the player was waiting for.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// The real game, running without a window in a data folder of its own, on a clock that moves only when told. An
/// exception in any of the game's callbacks ends it. There is one at a time.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    readonly DirectoryInfo folder;
    readonly Launch launch;
    DateTime launchDate = new(2027, 3, 6, 10, 8, 0);
    string? exception;

    Playthrough(Launch launch)
    {
        this.launch = launch;
        folder = launch.Folder ?? Directory.CreateTempSubdirectory("glint-play-");
        Hand = new(this, launch.Seed) { IsSloppy = launch.IsSloppy };
        Autoplayer = new(this);
        Log.Written += NoteException;
    }

    /// <summary>Raised when any playthrough gets stuck, while the scene is still there to be looked at.</summary>
    public static event Action? GotStuck;

    public Hand Hand { get; }
    public Autoplayer Autoplayer { get; }

    /// <summary>Raised after every frame, for taking pictures and measures in the middle of play.</summary>
    public event Action? FrameRun;

    /// <summary>Draws each frame, if set.</summary>
    public Action? Draw { get; set; }

    /// <summary>How long the last frame really took, with its drawing.</summary>
    public TimeSpan LastFrame { get; private set; }

    public GameManager Manager => GameManager.Instance;
    public GameDataController Data => Manager.m_GameData;
    public GameplayController Gameplay => Manager.m_Gameplay;
    public GameplayWorldRefs World => Gameplay.m_GameplayWorldRefs;

    /// <summary>The tool in the player's hand, once it has been shown and until its step is complete.</summary>
    public AbstractTool? Tool =>
        Gameplay is { isToolComplete: false, m_CurrentProcedure.CurrentTool: { IsRunning: true } tool } ? tool : null;

    /// <summary>The stored level number.</summary>
    public int LevelNumber => GameDataController.StoredLevelNumber;

    public int Cash => Preferences.GetInt(GameDataController.CashKey);

    public static Playthrough Start(int? level = null) => Start(new Launch { Level = level });

    public static Playthrough Start(Launch launch)
    {
        var game = new Playthrough(launch);
        try
        {
            game.Boot(() =>
            {
                if (launch.Level is { } level) Preferences.SetInt(GameDataController.LevelNumberKey, level);
                if (launch is { Level: > WordGameOffer.UnlockLevel, OffersWordGame: false })
                    Preferences.SetInt("WordGameSkipped", 1);
                launch.Before?.Invoke();
            });
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Closes the game and opens it again on the same save, perhaps some time later.</summary>
    public Playthrough Relaunch(TimeSpan later = default, Action? before = null)
    {
        launchDate = Time.LocalDate + later;
        GameLoop.Shutdown();
        Boot(before);
        return this;
    }

    public void Frame()
    {
        var start = Stopwatch.GetTimestamp();
        GameLoop.RunFrame(Draw);
        LastFrame = Stopwatch.GetElapsedTime(start);
        if (exception is not null) throw new PlayException($"The game threw {exception}");
        if (App.Failure is { } failure) throw new PlayException(failure);

        FrameRun?.Invoke();
    }

    public Playthrough Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds * Time.FrameRate); frames > 0; frames--) Frame();
        return this;
    }

    /// <summary>Lets the game run, untouched, until something holds; false if it did not in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var end = Time.UnscaledNow + seconds; !condition(); Frame())
        {
            if (Time.UnscaledNow > end) return false;
        }

        return true;
    }

    public Playthrough WaitUntil(
        Func<bool> condition, float seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, seconds) ? this : throw Stuck($"waited {seconds} s for {what}");

    /// <summary>Acts once, a while after something first holds, whatever is being played then.</summary>
    public void When(Func<bool> condition, Action action, float delay = 0)
    {
        float? due = null;
        FrameRun += Check;

        void Check()
        {
            due ??= condition() ? Time.UnscaledNow + delay : null;
            if (!(Time.UnscaledNow >= due)) return;

            FrameRun -= Check;
            action();
        }
    }

    public PlayException Stuck(string reason)
    {
        GotStuck?.Invoke();
        var where = Stage.Find<GameManager>()?.m_GameData.m_LevelData is null
            ? "while loading"
            : $"on {(Manager.isVIPLevel ? "the VIP before " : "")}level {Data.m_LevelNumber}"
                + (Tool is { } tool ? $" with the {tool.GetType().Name}" : "");
        var buttons = Stage.FindAll<UiButton>().Where(UiPointer.CanReach).Select(button => button.Object.Name);
        return new($"Stuck {where} (seed {launch.Seed}): {reason}. Buttons in reach: {string.Join(", ", buttons)}.");
    }

    public void Dispose()
    {
        GameLoop.Shutdown();
        Log.Written -= NoteException;
        FreshStatics.Restore();
        Time.Calendar = () => DateTime.Now;
        if (launch.Folder is null) folder.Delete(recursive: true);
    }

    void Boot(Action? before)
    {
        GameLoop.Shutdown();
        FreshStatics.Restore();
        Job.Lockstep = launch.IsLockstep;
        Rng.Seed(launch.Seed);
        Time.Calendar = () => launchDate.AddSeconds(Time.UnscaledNow);
        Preferences.Open(App.DataFolder = folder.FullName);
        GameContent.Install();
        if (launch.MetaData is { } text) GameContent.UseMetaData(text);

        before?.Invoke();
        Stage.Load(SceneLoaderBase.LoadingSceneIndex);
        Frame();
        if (launch.WaitsForMenu) WaitForGameScene();
    }

    void NoteException(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception) exception ??= entry.Message;
    }
}
