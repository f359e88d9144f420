/*
 * Builds the password panel and the testers' tools, and ties their buttons to the controllers that
 * do the work. Build creates the main controller, which Password and Tools fill with their fields
 * and buttons. Tools lays a main sheet at the bottom and hidden pages over it, which buttons open
 * by making them active or by calling DebugUI. Sheet gives the common layout, and Page adds hiding
 * and a close button to it.
 */
namespace Glint.Content.Screens;

/// <summary>The testers' panels. All of them lie behind the password.</summary>
public static class DebugScreen
{
    const float PanelWidth = 410, PanelHeight = 660, RowWidth = 350, DefaultVolume = 5;

    public static SceneObject Build()
    {
        var view = new DebugViewController();
        return Ui.Screen("Debug",
            Ui.Backdrop(0x3A2C66, 0x221A40),
            Password(view).Keep(out view.passwordView),
            Tools(view).Keep(out view.levelView),
            Ui.BackButton().Placed(42, 38).OnClick(view.OnPressBackBtn),
            Ui.Title("", size: 26).Placed(225, 764).Keep(out view.status)).With(view).Hidden();
    }

    static SceneObject Password(DebugViewController view)
    {
        var field = Ui.TextField("Password", 310, masked: true).Keep(out view.passwordlevelInputField);
        // Submitting the text does the same as pressing OK. The field is set by Keep in the
        // statement above, so the handler can't be added any earlier.
        view.passwordlevelInputField.Submitted.Add(_ => view.OnPressOKBtn());
        return Ui.Panel("Password", 376, 260,
            Ui.Ribbon(ButtonStyle.Violet, "DEBUG", y: 120, width: 250),
            field.At(0, 34),
            Ui.Button(ButtonStyle.Green, "OK", y: -52, width: 200, height: 66).OnClick(view.OnPressOKBtn));
    }

    static SceneObject Tools(DebugViewController view)
    {
        // One DebugUI serves the heading's hot spot, the "More tools" page and the panels for ads
        // and meta files, so they have to share this instance.
        var drastic = new DebugUI();
        // These pages are made before the main sheet because its buttons capture them.
        var (log, cohorts, words) = (LogPage(), CohortPage(), WordGamePage());
        // Three fields of 46, seven buttons of 50 and nine gaps of 7 come to 551 of the column's
        // 564 units, so there is no room for another row. The frame rate test looks up m_Instance
        // at the press, not while the screen is being built.
        var main = Sheet("Debug tools",
            Field("Level", out view.levelInputField),
            Field("VIP level", out view.viplevelInputField),
            Field("Marker off (1)", out view.markerStatusField),
            Action("SAVE", view.OnPressSaveBtn, ButtonStyle.Green),
            Action("EXTRA CASH", view.OnPressGiveExtraCash, ButtonStyle.Gold),
            Action("MEDIATION DEBUGGER", () => { }).Keep(out view.mediationDebug),
            Action("FRAME RATE TEST", () => PerformanceOptimization.m_Instance.StartObservingFPSForPerformanceMetric()),
            Action("COHORTS", () => cohorts.Active = true),
            Action("WORD GAME", () => words.Active = true),
            Action("LOG", () => log.Active = true));
        view.viplevelInputField.Interactable = false;
        // The pages follow the main sheet in the list, so that they lie over it when opened.
        return Ui.Screen("Tools",
            main,
            Ui.HotSpot("More", 220, 60).Placed(225, 38).OnClick(drastic.OnButtonClicked).Holding(Ui.Title("DEBUG")),
            DrasticPage(drastic).Keep(out drastic.m_ButtonsContainer),
            AdsPage().Keep(out drastic.m_AdsDebugPanel),
            MetaPage().Keep(out drastic.m_MetaDebugPanel),
            cohorts, words, log).With(drastic);
    }

    static SceneObject DrasticPage(DebugUI drastic)
    {
        var volume = Ui.Slider(RowWidth - 30, 0, 10).Keep(out UiSlider slider);
        // The starting value is set before the handler is added, so it can't call SetSoundVolume
        // while m_SoundVolumeText is still unset. The last row then starts with this value,
        // written as "5.0".
        slider.Value = DefaultVolume;
        slider.Changed.Add(_ => drastic.SetSoundVolume(slider));
        return Page("More tools",
            Action("RESET PROGRESS", drastic.OnResetButtonPress, ButtonStyle.Pink),
            Action("CASH AND DIAMONDS", drastic.OnCashBtnPress, ButtonStyle.Gold),
            Action("ADS", drastic.OnAdsDebugPress),
            Action("META FILES", drastic.OnMetaDebugPress),
            Line("Sound volume"),
            volume,
            Line($"{slider.Value:0.0##}").Keep(out drastic.m_SoundVolumeText));
    }

    static SceneObject AdsPage()
    {
        var (ads, mediation) = (new DebugAdsUI(), new MediationDebuggerButtonController());
        return Page("Ads",
            Action("SCREEN LOG ON / OFF", ads.ToggleAdLogs),
            Action("MEDIATION (TAP 10 TIMES)", () => { }).Keep(out mediation._debugButton)).With(ads, mediation);
    }

    static SceneObject MetaPage()
    {
        var meta = new MetaFileDebugUI();
        // File numbers start at one, so the first name calls SetFileNumber(1). The names are read
        // here, while the page is built, and a name added later gets no button.
        return Page("Meta files",
        [
            Line("").Keep(out meta.m_CurrentFileText),
            Line("").Keep(out meta.m_AbTestFileText),
            .. meta.m_FileNames.Select((name, index) => Action(name, () => meta.SetFileNumber(index + 1))),
            Action("RELOAD", meta.ReloadGame, ButtonStyle.Green),
        ]).With(meta);
    }

    static SceneObject CohortPage()
    {
        // The prefab is a recipe: it makes a blank pink button when called, and the "Choices"
        // column starts empty. Text and action are left for the panel to supply.
        var panel = new AbCohort { ButtonPrefab = new(() => Action("", () => { }, ButtonStyle.Pink)) };
        return Page("Cohorts",
            Line("Choosing one deletes all progress."),
            Line("").Keep(out panel.remoteMetaName),
            Line("").Keep(out panel.metaName),
            Line("").Keep(out panel.removeUnlockToolVal),
            Ui.Column("Choices", RowWidth, 290, 8).Keep(out panel.ButtonsContainer)).With(panel);
    }

    static SceneObject WordGamePage()
    {
        var words = new WordGameDebugUI();
        return Page("Word game", Line("").Keep(out words.statusText), Action("ON / OFF", words.ToggleWordGameStatus))
            .With(words);
    }

    static SceneObject LogPage()
    {
        var console = new DebugConsole { lines = 36 };
        return Page("Log",
            Ui.Label("", Lettering.OnPaper(12) with { Alignment = Anchor.TopLeft }, RowWidth + 10, 540)
                .Tinted(Ui.Ink).Keep(out console.output)).With(console);
    }

    /// <summary>A sheet that lies over the others until it is closed.</summary>
    static SceneObject Page(string title, params IEnumerable<SceneObject> rows)
    {
        // The page needs a name of its own because the close button's action refers to it. The
        // button is held by the sheet and not by the column of rows, so it keeps its corner place
        // at (179, 308).
        var page = Sheet(title, rows).Hidden();
        return page.Holding(
            Ui.CloseButton(PanelWidth / 2 - 26, PanelHeight / 2 - 22).OnClick(() => page.Active = false));
    }

    /// <summary>
    /// The title sits at 292. The column is 564 high and centred on -14, so its top is at 268, just
    /// below the title, and rows stack downwards from there.
    /// </summary>
    static SceneObject Sheet(string title, params IEnumerable<SceneObject> rows) =>
        Ui.Panel(title, PanelWidth, PanelHeight,
            Ui.Text(title, y: PanelHeight / 2 - 38, size: 24),
            Ui.Column("Rows", RowWidth, PanelHeight - 96, 7, rows).At(0, -14)
                .Set<UiColumn>(column => column.Alignment = Anchor.Top)).At(0, -4);

    /// <summary>
    /// The style is nullable because a default value must be a constant, which ButtonStyle.Blue is
    /// not.
    /// </summary>
    static SceneObject Action(string text, Action action, ButtonStyle? style = null) =>
        Ui.Button(style ?? ButtonStyle.Blue, text, width: RowWidth, height: 50).OnClick(action);

    static SceneObject Line(string text) => Ui.Text(text, size: 17, width: RowWidth);

    /// <summary>
    /// The name fills the left half of the row, from -170 to 0, and the input runs from 15 to 175,
    /// flush with the row's right edge.
    /// </summary>
    static SceneObject Field(string name, out UiTextField field) => Ui.Box(name, RowWidth, 46,
        Ui.Text(name, x: -85, width: 170).Aligned(Anchor.Left),
        Ui.TextField("Number", 160, 46).At(95, 0).Keep(out field));
}
