/*
 * Switches between registered screens by id. Show hides the current screen, records it for the way
 * back, raises the signals and makes the new one current. Back and Home end in the same Show with
 * back set, so that a screen left backwards is not recorded again. The back key goes first to an
 * open popup, then quits from home or steps back from elsewhere.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>Shows one screen at a time, remembers the way back, and answers the back key.</summary>
public sealed class LW_ScreenManager : Hollowpine.SingletonComponent<LW_ScreenManager>
{
    public const string PhoneId = "phone", PackId = "pack", LevelId = "level", GameId = "game";

    public string homeScreenId = "main";
    public List<Screen> screens = [];

    /// <summary>Carries the ids of the screen left and of the screen entered.</summary>
    public readonly Signal<string, string> OnSwitchingScreens = new();

    public readonly Signal<string> OnShowingScreen = new();

    readonly Stack<string> backStack = [];
    Screen? currentScreen;

    public string HomeScreenId => homeScreenId;
    public string CurrentScreenId => currentScreen?.id ?? "";

    public Screen? GetScreenById(string id) => screens.Find(screen => screen.id == id);

    /// <summary>
    /// Asking for the current screen does nothing here, whereas the longer overload would hide it,
    /// record it and show it again.
    /// </summary>
    public void Show(string id)
    {
        if (id != CurrentScreenId) Show(id, back: false, immediate: false);
    }

    public void Show(string id, bool back, bool immediate)
    {
        Log.Info("[ScreenController] Showing screen " + id);
        // An unknown id returns before anything is hidden, so the current screen stays.
        if (GetScreenById(id) is not { } next) return;

        if (currentScreen is not null)
        {
            currentScreen.Hide(back, immediate);
            if (!back) backStack.Push(currentScreen.id);
            // Listeners still read the old screen from CurrentScreenId here, and the new one in
            // OnShowingScreen. The first screen shown raises only the latter.
            OnSwitchingScreens.Raise(currentScreen.id, id);
        }

        next.Show(back, immediate);
        currentScreen = next;
        OnShowingScreen.Raise(id);
    }

    /// <summary>
    /// From the game screen, or with an empty stack, this closes the word game instead.
    /// </summary>
    public void Back()
    {
        if (CurrentScreenId != GameId && backStack.TryPop(out var id))
        {
            Show(id, back: true, immediate: false);
            return;
        }

        Log.Warning("[ScreenController] There is no screen on the back stack to go back to.");
        LW_GameController.Instance.HideGame();
    }

    /// <summary>
    /// The wanted id must stay on the stack, because Back pops it. With main, pack and level
    /// stacked, going back to pack drops level. An id that is not there empties the stack and leads
    /// home.
    /// </summary>
    public void BackTo(string id)
    {
        while (backStack.TryPeek(out var top) && top != id) backStack.Pop();
        if (backStack.Count > 0) Back();
        else Home();
    }

    public void Home()
    {
        if (CurrentScreenId == homeScreenId) return;

        Show(homeScreenId, back: true, immediate: false);
        ClearBackStack();
    }

    public void ClearBackStack() => backStack.Clear();

    protected override void OnStart()
    {
        foreach (var screen in screens)
        {
            // Screens take their visibility and clicks from this group, so it must exist before
            // the Hide below.
            if (screen.Object.Find<UiGroup>() is null) screen.Object.Add<UiGroup>();
            screen.Initialize();
            screen.Object.Active = true;
            screen.Hide(back: false, immediate: true);
        }

        Show(homeScreenId, back: false, immediate: true);
    }

    protected override void OnUpdate()
    {
        // While the phone comes and goes there is nothing to go back to.
        if (!Keyboard.WasBackPressed || CurrentScreenId == PhoneId) return;
        if (LW_PopupManager.Instance.CloseActivePopup()) return;

        if (CurrentScreenId == homeScreenId) App.Quit();
        else Back();
    }
}
