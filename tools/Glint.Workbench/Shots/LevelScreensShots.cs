/*
 * Plays three levels to their end and saves a screen as each awaited moment comes. Play first
 * hands the game its list of conditions through Shoot, which does not wait, and then lets
 * FinishLevel run the level in which they come true. Registering a moment after FinishLevel would
 * be too late to catch it.
 */
using Glint.Workbench.Play;

namespace Glint.Workbench.Shots;

/// <summary>The display over a level, each way in which a level can end, and the end of a day.</summary>
sealed class LevelScreensShots : ShotSet
{
    protected override void Take()
    {
        Play(level: 2, "unlock-level");
        Play(level: 7, "day-end", sloppy: true);
        Play(level: 8, "vip");
    }

    void Play(int level, string name, bool sloppy = false)
    {
        using var game = Playthrough.Start(new Launch { Level = level, Seed = Seed, IsSloppy = sloppy });
        var (display, strip) = (game.Manager.m_GamePlayView, game.Gameplay.m_toolProgressView);
        var (end, day) = (game.Manager.m_LevelEnd.refs, game.Manager.m_DayCompletedView.m_Refs);
        var bonus = end.m_BonusRewardView;

        Shoot("first-step", () => game.Tool is not null, 0.8f);
        // Indexes start at 0, so with five tools the last step is index 4.
        Shoot("last-step", () => strip.Object.IsShowing && strip.activeToolIndex == strip.toolTypes.Count - 1, 2.2f);
        Shoot("jewel-reward", () => display.Object.Child("Reward") is not null, 0.3f);
        Shoot("post", () => bonus.Object.IsShowing, 0.4f);
        Shoot("earn-max", () => bonus.m_EarnMax.IsRunning);
        Shoot("earn-triple", () => bonus.m_Earn2x.IsRunning);
        Shoot("continue", () => bonus.m_Continue.IsRunning);
        Shoot("done", () => end.m_DoneButton.IsRunning);
        // The button can be running while the background still moves, so the picture also waits
        // for that tween to end.
        Shoot("day-complete", () => day.m_AdCollectButton.IsRunning && !Tweening.IsTweening(day.m_BgImage));
        Shoot("coins", () => game.Manager.m_CashAnimation.IsCounting, 0.75f);
        game.FinishLevel();

        // The delay counts from the condition coming true; names come out like level-vip-done.
        void Shoot(string moment, Func<bool> condition, float delay = 0) =>
            game.When(condition, () => SaveScreen($"level-{name}-{moment}"), delay);
    }
}
