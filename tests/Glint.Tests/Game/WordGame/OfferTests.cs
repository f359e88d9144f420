/*
 * Plays out the offer of the word game and both answers to it, and checks that the studio returns
 * to its normal state afterwards. A test first reaches the offer with MeetOffer, then accepts or
 * declines by its buttons, and an accepted offer leads on to the tutorial, which FinishTutorial
 * ends. AssertCustomerAtRest is the common final check. Two further tests cover the menu around
 * it: competing taps on the two start buttons, and the ads-free countdown.
 */
using System.Runtime.CompilerServices;
using Glint.Workbench.Words;

namespace Glint.Tests.Game.WordGame;

public sealed class OfferTests : WordGameTest
{
    [Fact]
    public void Accepting_plays_the_tutorial_with_a_live_picture_and_leaves_the_studio_as_it_was()
    {
        var player = Start(WordSaves.AtTheOffer).MeetOffer().AcceptOffer();
        // Only a weak reference is kept, since a strong one would hold the character alive and
        // defeat the collection check at the end.
        var offering = Seated();
        var stand = player.Game.World.initCharacterRenderTexture;
        var clone = Assert.Single(stand.characterContainer.Children);
        Assert.True(stand.pictureCam.IsRunning && stand.pictureCam.Target.Exists());
        Assert.Same(stand.pictureCam.Target, Rules.livePictureUI.image.Texture);
        Assert.Equal(["TAR"], player.Progress.foundWords);
        Assert.Equal("LEVEL 0", player.Ui.topBarLevelText.Text);

        player.Spell("RAT").FinishTutorial();

        // The tutorial puzzle shows as level 0 and counts for nothing: no completed level, no
        // points, and a balance of 500.
        Assert.Equal((0, 0, 500), (Rules.LastCompletedLevelNumber, Rules.GamePoints, Rules.Coins));
        Assert.NotSame(clone, Assert.Single(stand.characterContainer.Children));
        Assert.False(stand.pictureCam.IsRunning);
        AssertCustomerAtRest(player);

        // The live picture has outlived its clone, and is told of this word too.
        player.Open().Spell("CAT").Close().Game.FinishLevel();
        Assert.False(player.Offer.Object.Active);

        // Nor does the offer hold her once she has gone.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(offering.TryGetTarget(out _));
    }

    /// <summary>
    /// Kept out of line so that the strong reference to the character lives only in this method's
    /// stack frame. Inlined, it could linger in the caller's frame and stop the collector from
    /// freeing her.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<CharacterControls> Seated() => new(GameConst.CurrentCharacter);

    [Fact]
    public void Declining_is_final_and_puts_the_phone_away()
    {
        var player = Start(WordSaves.AtTheOffer).MeetOffer();
        player.Click(player.Offer.m_SupButton2).Click(player.Offer.m_NoThanksButton).Game.Wait(1);

        AssertCustomerAtRest(player);
        Assert.False(player.Game.Menu.Refs.m_WordGameButton.Object.Active);
        // The relaunch checks that the refusal outlasts the running game.
        Assert.False(player.Game.Relaunch().Manager.CanShowWordGameTutorial());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_a_machine_that_blurs_the_studio_clears_after_either_answer(bool accepts)
    {
        var launch = WordSaves.AtTheOffer with { Before = () => Preferences.SetInt("DEVICE_FPS_POINTS_KEY", 2) };
        var player = Start(launch).MeetOffer();
        player.Click(player.Offer.m_SupButton2);
        var blur = player.Game.Menu.Refs.blur;
        // Without this check the test could pass on a blur that was never switched on.
        Assert.True(blur.Active);

        if (accepts) player.Click(player.Offer.m_AcceptButton).WaitForScreen("game").FinishTutorial();
        else player.Click(player.Offer.m_NoThanksButton).Game.Wait(1);

        AssertCustomerAtRest(player);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_first_answer_counts(bool accepts)
    {
        var player = Start(WordSaves.AtTheOffer).MeetOffer();
        var (yes, no) = (player.Offer.m_AcceptButton, player.Offer.m_NoThanksButton);

        player.Click(player.Offer.m_SupButton2).Click(accepts ? yes : no);
        // Raising Clicked directly skips the pointer, so the handlers run even if the buttons can
        // no longer be tapped. Both are raised, which covers a repeat of the first answer as well
        // as a change of mind.
        yes.Clicked.Raise();
        no.Clicked.Raise();
        player.Game.Wait(3);

        var data = player.Game.Data;
        Assert.Equal((accepts, !accepts, accepts), (data.WordGameUnlocked, data.WordGameSkipped, player.IsOpen));
        Assert.Equal(accepts, player.Offer.Object.Active);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    public void Of_the_word_game_and_a_level_opened_together_only_one_is_shown(bool startFirst, int framesBetween)
    {
        var player = Start(WordSaves.Unlocked());
        var (game, refs) = (player.Game, player.Game.Menu.Refs);
        UiButton[] buttons = [refs.m_StartButton, refs.m_WordGameButton];
        if (!startFirst) Array.Reverse(buttons);
        foreach (var button in buttons)
        {
            Pointer.ReportPress(button.Rect.ScreenCentre);
            Pointer.ReportRelease(button.Rect.ScreenCentre);
            // With 0, both taps are reported before any frame runs; with 2, the second tap comes
            // two frames after the first.
            for (var i = 0; i < framesBetween; i++) game.Frame();
        }

        game.Wait(2);
        // Two booleans that differ mean exactly one is true, so this fails if both open and also
        // if neither does.
        Assert.NotEqual(game.Manager.IsPlayingLevel, player.IsOpen);
    }

    [Fact]
    public void The_ads_free_tab_counts_stored_time_down_and_then_leaves()
    {
        var game = Start(new() { Level = 6 }).Game.ToMenu();
        var timer = game.Menu.Refs.adsFreeTimerUI;
        game.Data.SetAdsFreeTime(75);

        timer.CheckForAdsTimer();
        // 75 seconds would read 01:15, so one second is already gone at the first reading. Waiting
        // 76 more outlasts the stored time.
        Assert.Equal(("01:14", true), (timer.timerText.Text, timer.uiContainer.Object.IsShowing));

        game.Wait(76);
        Assert.Equal((0, false), (game.Data.EarnedAdsFreeTime, timer.uiContainer.Object.Active));
    }

    /// <summary>
    /// Call it once the answer has played out, as it reads the current character at that moment. A
    /// phone or a blur left active fails it, and so does a menu without its start button.
    /// </summary>
    static void AssertCustomerAtRest(WordPlayer player)
    {
        var customer = GameConst.CurrentCharacter;
        Assert.Equal(-1, customer.modelRefs.m_characterAnimator.GetInt("Offer"));
        Assert.False(customer.PhoneObject!.Active || player.Game.Menu.Refs.blur.Active);
        Assert.NotNull(player.Game.StartButton);
    }
}
