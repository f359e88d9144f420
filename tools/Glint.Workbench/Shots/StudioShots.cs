/*
 * Photographs the studio, the rewards that follow levels, the tool skins and the settings with
 * their debug pages. Most sets start a game at a level chosen for what it shows, play until a view
 * or button becomes active, wait for its animation to settle and save the screen. Each game is
 * disposed before the next one starts. The waits and the order of clicks matter, because each
 * picture depends on the state that the steps before it left behind.
 */
using Glint.Content.Studio;
using Glint.Workbench.Play;

namespace Glint.Workbench.Shots;

/// <summary>The room from each camera, at the start, half way and fully upgraded; and a purchase.</summary>
sealed class StudioRoomShots : ShotSet
{
    protected override void Take()
    {
        using (var first = Playthrough.Start().ToMenu().Wait(1))
        {
            SaveScreen("first-sight");
            // The tap comes straight before the filmstrip, so the strip begins with the response
            // to it.
            first.Hand.Tap(first.StartButton!.Rect.ScreenCentre);
            SaveFilmstrip("first-start", 1.7f, pictures: 18);
        }

        // Each share is one whole game and one sheet. The purchase and the walk to the chair are
        // filmed only at share 0, where Furnish leaves every group with steps to buy.
        foreach (var (stage, share) in new[] { ("start", 0f), ("half-way", 0.5f), ("upgraded", 1f) })
        {
            // Furnish has to run through Before, because the saved levels must be there when the
            // game loads.
            using var game = Playthrough.Start(new Launch { Level = 12, Seed = Seed, Before = () => Furnish(share) });
            game.ToMenu().Wait(1);
            List<(string, Texture)> views = [("Launch", Screen())];
            game.Hand.Drag(new(40, 1100), new(1040, 1100));
            game.Wait(1);
            views.Add(("Panned", Screen()));
            game.OpenDecoration();
            views.Add(("Decorating", Screen()));
            if (share == 0)
            {
                game.Click(game.Manager.m_SaloonView.m_ViewRefs.upgradeButtons[1].button);
                SaveFilmstrip("purchase", 2.2f);
            }

            game.Click(game.Manager.m_SaloonView.m_ViewRefs.m_CloseButton);
            if (share == 0) SaveFilmstrip("to-the-chair", 1.5f);
            game.ToMenu().Wait(2);
            views.Add(("At the chair", Screen()));
            SaveSheet(stage, views, columns: 4);
        }
    }

    static void Furnish(float share)
    {
        Preferences.SetInt(GameDataController.CashKey, 1500);
        // The stored number is the index of the last step reached, with -1 for none. For a group
        // of 5 steps, share 0 gives -1, share 0.5 gives ceil(2.5) - 1 = 2, and share 1 gives 4,
        // the last index.
        foreach (var (group, steps) in Decorations.Steps)
            Preferences.SetInt(SaloonView.LevelKey(group), (int)MathF.Ceiling(steps.Count * share) - 1);
    }
}

/// <summary>What follows a level: a new tool, the cabinet, a gift and the request for a rating.</summary>
sealed class StudioRewardsShots : ShotSet
{
    protected override void Take()
    {
        using (var game = Playthrough.Start(level: 2))
        {
            var unlocks = game.Manager.m_ToolsUnlock;
            game.PlayUntil(() => unlocks.m_UIObject.Active);
            SaveFilmstrip("reveal-film", 2.2f);
            SaveScreen("reveal");
            // The button is shown just for one picture and hidden again, so that the unlocking
            // below goes on from the state the game had set.
            var decline = unlocks.m_Refs.m_Skip.Object;
            decline.Active = true;
            SaveScreen("reveal-with-its-hidden-decline");
            decline.Active = false;
            game.Hand.Click(unlocks.m_Refs.m_Unlock);
            SaveFilmstrip("into-the-cabinet", 1.9f);
            game.TapSlot(unlocks.toolsPositions[5]).Wait(0.6f);
            SaveScreen("cabinet");
        }

        using (var game = Playthrough.Start(level: 3))
        {
            game.PlayUntil(() => game.Manager.m_RateUsView.m_UIObject.Active).Wait(3.2f);
            SaveScreen("rate-us");
            var nextDay = game.Manager.m_SaloonView.m_ViewRefs.m_StartNextDayButton;
            game.PlayUntil(() => nextDay.IsRunning).Wait(1.2f);
            SaveScreen("day-end");
            game.Click(nextDay);
            SaveFilmstrip("next-day", 4.4f);
        }

        using (var game = Playthrough.Start(level: 5))
        {
            var gift = game.Manager.m_GiftPackView;
            // Registered before play goes on, because the end of the level passes during the
            // PlayUntil below; the picture is taken 1.3 s after it.
            game.When(() => game.Manager.isLevelEnd, () => SaveScreen("end-photo"), delay: 1.3f);
            game.PlayUntil(() => gift.m_UIObject.Active).Wait(2.2f);
            SaveScreen("gift");
            game.Click(gift.m_Refs.m_GetSkin);
            SaveFilmstrip("gift-film", 6.8f, pictures: 18);
        }

        // A replay: the before picture is of this level's start, and the gift won before is not called new.
        using (var game = Playthrough.Start(level: 7))
        {
            var (gift, end) = (game.Manager.m_GiftPackView, game.Manager.m_LevelEnd.refs);
            // Single throws unless exactly one gift row unlocks at level 5, the level replayed
            // below.
            var won = game.Data.m_GiftsData.Single(row => row.UnlockLevel == 5);
            // The skin must be owned before the replay starts, or the gift would count as a new
            // one.
            game.Manager.m_toolSkinView.toolSkinsDataObject.UnlockToolSkin(won.ToolID, won.ToolSkinID);
            game.Replay(level: 5).PlayUntil(() => end.m_DoneButton.IsRunning).Wait(0.5f);
            SaveScreen("replay-end");
            game.PlayUntil(() => gift.m_UIObject.Active).Wait(2.2f);
            SaveScreen("replay-gift");
        }

        using (var game = Playthrough.Start(level: 40))
        {
            game.Click(game.ToMenu().Menu.Refs.m_ToolsButton).Wait(1.5f);
            SaveScreen("cabinet-full");
        }
    }
}

/// <summary>
/// Draws every cabinet tool in skins 0, 1 and 2, with all the tools of one skin before the next
/// skin begins.
/// </summary>
sealed class ToolSkinsShots : ShotSet
{
    protected override void Take() => SaveSheet("skins",
        from skin in Enumerable.Range(0, 3)
        from tool in CabinetTool.All
        select (tool.Skins.name, Picture(tool, skin)), columns: 10);

    static Texture Picture(CabinetTool tool, int skin)
    {
        // This changes the tool's own material, so the photo has to be taken before the next skin
        // is set. The lazy query sees to that by finishing one picture before it starts another.
        // Each tool needs at least three textures.
        tool.Skins.material.Texture = tool.Skins.textures[skin];
        return new Photo { Width = 200, Height = 260, Background = Colour.Hex(0xD8CCEC) }.Of(tool.Template.Build());
    }
}

/// <summary>
/// Walks through the settings and then the debug pages behind them, first with a wrong password and
/// then with the right one, in a single game whose screens are collected on one sheet.
/// </summary>
sealed class SettingsShots : ShotSet
{
    protected override void Take()
    {
        using var game = Playthrough.Start(level: 12);
        game.OpenSettings().Click("Haptics");
        SaveScreen("settings");

        List<(string, Texture)> pages = [];
        var password = game.Click("Debug entry", times: 7).DebugView.passwordlevelInputField;
        game.Type(password, "guess").Click("OK");
        pages.Add(("Password", Screen()));
        game.Type(password, DebugViewController.Password).Click("OK").Wait(1.5f);
        pages.Add(("Tools", Screen()));
        Visit("COHORTS", "WORD GAME", "LOG");
        game.Click("More", times: 16);
        pages.Add(("More", Screen()));
        Visit("ADS", "META FILES");
        SaveSheet("debug", pages, columns: 4);

        void Visit(params string[] buttons)
        {
            // Each page is closed again before the next button is clicked, since the buttons
            // belong to the page underneath.
            foreach (var button in buttons)
            {
                game.Click(button);
                pages.Add((button, Screen()));
                game.Click("close");
            }
        }
    }
}
