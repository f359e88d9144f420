/*
 * Fills the screens with the longest names and largest amounts, to show how the layouts bear them.
 * Each of the four scenes starts a game of its own through Start, which puts the large sums in the
 * preferences. The scenes then change the loaded data, which has to happen before the screen that
 * shows it is opened.
 */
using Glint.Workbench.Play;

namespace Glint.Workbench.Shots;

/// <summary>The screens with the longest names and the largest amounts that they can be given.</summary>
sealed class LongestTextsShots : ShotSet
{
    const int Level = 999, Price = 30_000, LevelCash = 19_999;

    protected override void Take()
    {
        LateLevel();
        EveryStep();
        Vip();
        Rewards();
    }

    /// <summary>
    /// The diamond flag is set either way, so that one scene's choice does not carry over to the
    /// next. The cash is 2,147,483,647, ten digits long, and the day's tip is 4 times 19,999, or
    /// 79,996.
    /// </summary>
    static Playthrough Start(int level, bool withDiamonds = false) => Playthrough.Start(new Launch
    {
        Level = level,
        Before = () =>
        {
            GameConst.IsDiamondUpgradesMetaFile = withDiamonds;
            Preferences.SetInt(GameDataController.CashKey, int.MaxValue);
            Preferences.SetInt(GameDataController.DiamondsKey, 99_999);
            Preferences.SetInt("EarnedLevelCash", LevelCash);
            Preferences.SetInt("DayCompleteTipCash", 4 * LevelCash);
        },
    });

    void LateLevel()
    {
        using var game = Start(Level).ToMenu().Wait(1);
        var (menu, end, day) = (game.Menu.Refs, game.Manager.m_LevelEnd, game.Manager.m_DayCompletedView.m_Refs);
        SaveScreen("menu");
        game.Click(menu.m_LevelsScreenButton).Wait(0.6f);
        SaveScreen("level-list");
        game.Click(game.Manager.m_LevelsMenu.Refs.m_LevelCloseButton);

        // The number of prices stays the same and each becomes 30,000, before the decoration
        // screen is opened.
        foreach (var group in game.Data.m_SaloonUpgrades) group.prices = group.prices.ConvertAll(_ => Price);
        game.OpenDecoration().Upgrade(SaloonDecorationGroupType.Furniture).Wait(0.5f);
        SaveScreen("decoration");
        game.Click(game.Manager.m_SaloonView.m_ViewRefs.m_CloseButton);

        var names = game.Data.m_CharacterInfoModel;
        // A list of one leaves no shorter name to be chosen; the comments are cut down in the same
        // way.
        end.SetCharacterInfoData([names.MaxBy(row => row.m_characterName.Length)!]);
        end.m_Comments.TopComments = [end.m_Comments.TopComments.MaxBy(comment => comment.Length)!];
        game.StartLevel().Wait(1);
        SaveScreen("in-level");
        game.PlayUntil(() => end.refs.m_BonusRewardView.m_Continue.IsRunning, seconds: 900);
        SaveScreen("post");
        game.PlayUntil(() => day.m_AdCollectButton.IsRunning, seconds: 2000).Wait(1);
        SaveScreen("day-complete");
    }

    void EveryStep()
    {
        using var game = Start(level: 2).StartLevel();
        var level = game.Data.m_LevelData;
        // The level gets a list of its own, apart from the shared PlayableTools. It is already
        // running by now, so the strip is shown again and the progress handler is initialized by
        // hand.
        level.m_Tools = [.. GameDataController.PlayableTools];
        level.EarPlucking = level.tweezerEyebrows = level.EarWax = level.piercingNeedleCurve = 1;
        game.Gameplay.m_toolProgressView.Show();
        game.Manager.m_GamePlayView.levelProgressHandler.Initialize(level.m_Tools);
        game.Wait(1);
        SaveScreen("every-step");
    }

    void Vip()
    {
        using var game = Start(level: 8, withDiamonds: true).ToMenu().Wait(1);
        SaveScreen("vip-offer");
        // The offer is photographed with the flag on, and the total at the level's end with it
        // off.
        GameConst.IsDiamondUpgradesMetaFile = false;
        game.PlayUntil(() => game.Manager.m_LevelEnd.refs.m_DoneButton.IsRunning, seconds: 900);
        SaveScreen("vip-total");
    }

    void Rewards()
    {
        using var game = Start(level: 2);
        var (track, rows) = (game.Manager.m_ToolsUnlock, game.Data.m_toolsUnlockData);
        // The row at index 1 takes the longest tool name of the whole list and keeps its other
        // values. The changed copy has to be written back to the list to count.
        rows[1] = rows[1] with { toolName = rows.Select(row => row.toolName).MaxBy(name => name.Length)! };
        game.PlayUntil(() => game.Manager.m_LevelEnd.refs.m_DoneButton.IsRunning);
        SaveScreen("next-tool");
        game.PlayUntil(() => track.m_UIObject.Active).Wait(1.5f);
        SaveScreen("reveal");
    }
}
