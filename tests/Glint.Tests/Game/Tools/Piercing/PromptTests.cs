/*
 * Plays piercing levels and compares the panel's prompt with what is on screen. Some tests hook a
 * watcher to FrameRun, let Finish play the step and judge what was gathered; the others stop at a
 * tray with Reach, let go, tap for themselves and read the prompt after a wait. The watchers also
 * have to have met the frames they look for, so a prompt that never appears fails the test instead
 * of passing it unseen.
 */
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Tools.Piercing;

/// <summary>The line under the work says what can be done with what is on screen at that moment.</summary>
public class PromptTests : PiercingTest
{
    [Fact]
    public void The_gun_asks_for_a_stud_only_while_its_tray_shows()
    {
        using var game = Open(CustomerSpots.Ears, spots: [0, 2], withGun: true, sloppy: true);
        var (asked, wrong) = (0, 0);
        game.FrameRun += () =>
        {
            if (game.Tool is not PiercingGun gun || Prompt(game) != "Click the card's stud in the tray") return;

            asked++;
            // Screen pixels grow upwards, so a negative Y puts the tray's origin below the lower
            // edge even while it counts as showing.
            if (!gun.TrayContainerParent.IsShowing || Hand.ScreenOf(gun.TrayContainerParent.Position).Y < 0) wrong++;
        };
        Finish(game);

        Assert.True(asked > 0);
        Assert.Equal(0, wrong);
    }

    [Theory]
    [InlineData(1, "f2")]
    [InlineData(2, "m2")]
    public void The_prompt_sends_the_player_only_to_a_card_and_a_tool_that_are_in_view(int seed, string customer)
    {
        using var game = Open(CustomerSpots.WorkOrder, spots: [0, 2], withGun: true, seed: seed, customer: customer);
        var cards = Cards(game);
        // A card squashed to 0.7 of its height or less counts as out of view; Abs lets a mirrored
        // one pass.
        bool CardInView() => cards.Any(card => card.IsShowing && Math.Abs(card.LocalScale.Y) > 0.7f);
        static bool TrayInView(TrayRowTool tool) =>
            tool.TrayContainerParent.IsShowing && Hand.ScreenOf(tool.TrayContainerParent.Position).Y > 0;

        Dictionary<string, int> asked = [];
        HashSet<string> wrong = [];
        game.FrameRun += () =>
        {
            var prompt = Prompt(game);
            // Null stands for a pair that is not judged: another prompt, or a known prompt under a
            // different tool. Such frames are left out of both tallies.
            bool? inView = (prompt, game.Tool) switch
            {
                ("Let go on the card's green spot", PiercingPointer pen) =>
                    CardInView() && pen.m_Tool.IsShowing && pen.m_Tool.LocalScale.X > 0.3f,
                ("Drag the tip to the mark" or "Drag the ringed tip to the mark", NeedleTool needle) =>
                    needle.m_Tool.IsShowing,
                ("Hold the gun on the mark", PiercingGun gun) => CardInView() && !gun.isToolAnimationRunning
                    && gun.currentPoint is { IsPartOpen: true, Object.IsShowing: true },
                ("Drag the card's jewel to the hole", PiercingEaring placing) =>
                    CardInView() && (TrayInView(placing) || placing.currentEarring is { Object.IsShowing: true }),
                _ => null,
            };
            if (inView is null) return;

            asked[prompt] = asked.GetValueOrDefault(prompt) + 1;
            // The time tells one bad frame from another and shows where in the play to look.
            if (inView == false) wrong.Add($"{prompt} at {Time.Now:0.0} s");
        };
        Finish(game);

        // The needle's arm takes two wordings, so the switch knows five prompts, of which exactly
        // four have to turn up in each run.
        Assert.Equal(4, asked.Count);
        Assert.Empty(wrong);
    }

    /// <summary>A tester loaded the stud for an ear's second spot and was still told to click it in the tray.</summary>
    [Fact]
    public void A_loaded_gun_is_sent_to_the_mark_on_every_spot_of_an_ear()
    {
        using var game = Open(LeftEar, spots: [0, 2], withGun: true);
        List<PiercingPoint>? shots = null;
        Dictionary<int, string> whileLoaded = [];
        game.FrameRun += () =>
        {
            // Only frames with a stud loaded, the gun at rest and a readable prompt count; Prompt
            // gives an empty text while the line is mostly faded.
            if (game.Tool is not PiercingGun { lastSelectedStud: not null, isToolAnimationRunning: false } gun
                || Prompt(game) is not { Length: > 0 } prompt) return;

            // The ear's spots that are open when the first stud is loaded are the ones to shoot.
            shots ??= [.. CustomerSpots.Of(PiercingPlacement.k_leftEar).Where(spot => spot.isPierceable)];
            // 0 until the first spot is shot and 1 until the second is, which gives the two keys
            // expected at the end.
            var done = shots.Count(spot => !spot.isPierceable);
            // A right prompt is stored only where nothing is yet, while a wrong one overwrites, so
            // a single bad frame stays in the result however many good ones follow.
            if (prompt != "Hold the gun on the mark" || !whileLoaded.ContainsKey(done)) whileLoaded[done] = prompt;
        };
        Finish(game);

        Assert.Equal(new Dictionary<int, string> { [0] = "Hold the gun on the mark", [1] = "Hold the gun on the mark" },
            whileLoaded);
    }

    [Theory]
    [InlineData(true, "Use the arrows to find the card's stud", "Click the card's stud in the tray")]
    [InlineData(false, "Use the arrows to find the card's jewel", "Drag the card's jewel to the hole")]
    public void A_card_jewel_on_another_tray_sends_the_player_to_the_arrows(bool withGun, string away, string back)
    {
        using var game = Open(LeftEar, spots: [0], withGun: withGun);
        // Without a second tray the arrows would have nowhere to go, and without a slot for the
        // card's jewel there would be no tray to come back to.
        var tool = Reach<TrayTool>(game, tool => tool.TrayContainerParent.Active && tool.traysNeeded > 1
            && !Tweening.IsTweening(tool.TrayContainerParent) && tool.SlotOfRequest() is not null);
        // Reach stops in the midst of the autoplayer's work, so the hand may be holding something;
        // the wait lets things settle before the first reading.
        game.Hand.Release();
        game.Wait(0.7f);

        List<string> prompts = [Prompt(game)];
        // Right leaves the tray that holds the card's jewel and left returns to it, hence back,
        // away, back.
        foreach (var arrow in new[] { tool.RightArrow, tool.LeftArrow })
        {
            game.Hand.Tap(Hand.ScreenOf(arrow.Position));
            game.Wait(0.8f);
            prompts.Add(Prompt(game));
        }

        Assert.Equal([back, away, back], prompts);
    }

    [Fact]
    public void Once_the_premium_jewel_is_granted_the_hint_and_the_prompt_follow_the_card()
    {
        // "RV" at index 1 makes the second slot the premium one, which is why index 1 is used for
        // both the slot and the level's item below.
        using var game = Open(LeftEar, spots: [0], adjust: level => level.costForEveryJeweleryItem = ["10", "RV"]);
        var placing = Reach<PiercingEaring>(game, tool => tool.TrayContainerParent.Active
            && !Tweening.IsTweening(tool.TrayContainerParent) && tool.SlotOfRequest() is not null);
        game.Hand.Release();
        game.Wait(0.7f);
        var premium = placing.trayPointsNew[1].Get<Slot>();
        // The card has to ask for another slot first, or the check after the tap would prove no
        // change.
        Assert.NotSame(premium, placing.SlotOfRequest());

        game.Hand.Tap(Hand.ScreenOf(premium.Object.Position));
        game.Wait(0.8f);

        var card = game.Gameplay.m_toolProgressView.earPiercingIndicator;
        Assert.Same(placing.levelData.itemsInTrayForEar[1], card.earingData);
        Assert.Same(premium, placing.SlotOfRequest());
        Assert.Equal("Drag the card's jewel to the hole", Prompt(game));
    }

    /// <summary>
    /// Nothing is to be done while the gun fires, nor once the last jewel is in: a tester read "Get ready to load the
    /// gun" as the last stud went in.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void While_the_gun_fires_and_once_the_last_jewel_is_in_the_line_goes(bool withGun)
    {
        var parts = withGun ? CustomerSpots.Ears : CustomerSpots.WorkOrder;
        using var game = Open(parts, spots: [0, 2], withGun: withGun);
        var (frames, opened, quietSince, seen) = (0, false, (float?)null, new HashSet<string>());
        game.FrameRun += () =>
        {
            // Passes over the tools of the other kind: with the gun only its own frames are
            // judged, without it only those of the other tray tools.
            if (game.Tool is not TrayTool tool || (tool is PiercingGun) != withGun) return;

            // Spots still shut from the step before do not count: the step has yet to begin.
            opened |= CustomerSpots.FirstOpen(parts) is not null;
            // Quiet is due in two cases: the gun is firing, or spots have been open and none is
            // left while the step is not yet complete.
            var quiet = tool is PiercingGun { isToolAnimationRunning: true }
                || (opened && CustomerSpots.FirstOpen(parts) is null && !game.Gameplay.isToolComplete);
            if (!quiet)
            {
                // Ends the quiet spell, so that the next one gets its own time to fade.
                quietSince = null;
                return;
            }

            // A line takes a moment to fade out.
            frames++;
            // Keeps the start of the spell. If it began at 10.0 s, a line still read at 10.1 s is
            // let pass, and one at 10.3 s is recorded.
            quietSince ??= Time.Now;
            if (Time.Now - quietSince > FadeTime && Prompt(game) is { Length: > 0 } prompt) seen.Add(prompt);
        };
        Finish(game);

        // Guards against a run with hardly any quiet frames, in which an empty set would prove
        // nothing.
        Assert.True(frames > 20, $"{frames} frames to keep quiet in");
        Assert.Empty(seen);
    }

    /// <summary>
    /// In seconds, as Time.Now is.
    /// </summary>
    const float FadeTime = 0.2f;
}
