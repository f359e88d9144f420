/*
 * Runs single widgets on a bare stage, without a game around them: the cash counter, swipes, the
 * round wheel and the snapping list. Input is fed through Pointer, and each report takes effect in
 * the frames run after it, so the order of reports and RunFrames calls is part of each test.
 */
using Glint.Content.Screens;

namespace Glint.Tests.Game.Screens;

public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void Coins_add_their_shares_and_the_counter_ends_on_the_exact_total()
    {
        var (bar, origin) = CurrencyBarAt(10);
        bar.AnimateCoins(origin, 105);
        List<string> shown = [];
        for (var frame = 0; frame < 60; frame++)
        {
            RunFrames();
            shown.Add(bar.m_CashText.Text);
        }

        // The 95 to add are divided in whole numbers. With ten coins, for example, each would add
        // 9 and the counter would read 19, 28 and so on, and the remainder must still be made up
        // at the end.
        var share = 95 / bar.m_CoinsContainer.Children.Count;
        Assert.All(shown.TakeWhile(text => text != "105"), text => Assert.Equal(0, (int.Parse(text) - 10) % share));
        // Several different values prove that the counter climbs in steps and does not jump to the
        // total.
        Assert.True(shown.Distinct().Count() > 4);
        Assert.Equal("105", shown[^1]);
    }

    [Fact]
    public void Cash_spent_while_coins_fly_stays_spent()
    {
        var (bar, origin) = CurrencyBarAt(0);
        bar.AnimateCoins(origin, 500);
        RunSeconds(0.1f);
        // Setting the cash cancels what the flying coins had still to add, so the counter stays at
        // 100 after they would have landed.
        bar.UpdateCoins(100);
        RunSeconds(2);
        Assert.Equal("100", bar.m_CashText.Text);

        bar.AnimateCoins(origin, 200);
        RunSeconds(0.5f);
        // The interrupted flight must not leave coins shrunk for the next one.
        Assert.All(bar.m_CoinsContainer.Children, coin => Assert.Equal(Vector3.One, coin.LocalScale));
    }

    /// <summary>
    /// A move of 125 is too short and one of 126 is enough. The length counts, not one axis: 100 by
    /// 100 is about 141, and a tie goes to the vertical.
    /// </summary>
    [Theory]
    [InlineData(125, 0, "")]
    [InlineData(-126, 20, "left")]
    [InlineData(100, 100, "up")]
    [InlineData(30, -200, "down")]
    public void A_press_gives_one_swipe_at_most(float x, float y, string expected)
    {
        var swipe = Stage.Add(new SceneObject()).Add<Swipe>();
        var seen = "";
        Pointer.ReportPress(GameScreen.Centre);
        for (var frame = 0; frame < 4; frame++)
        {
            RunFrames();
            // The finger stays away from its start for several frames, and a second swipe from the
            // same press would double the word.
            seen += swipe.SwipeLeft ? "left" : swipe.SwipeRight ? "right"
                : swipe.SwipeUp ? "up" : swipe.SwipeDown ? "down" : "";
            Pointer.ReportMove(GameScreen.Centre + new Vector2(x, y));
        }

        Assert.Equal(expected, seen);
    }

    [Theory]
    [InlineData(-1, new[] { 3, 4 })]
    [InlineData(1, new[] { 1, 0 })]
    public void The_wheel_selects_each_item_once_on_the_way_and_stops_on_its_last(int direction, int[] expected)
    {
        var wheel = new RoundScroller();
        Stage.Add(Ui.Canvas("", null, 0, EyelinerWheel.Build(wheel)));
        List<int> chosen = [];
        // The wheel starts on item 2, which is not reported as chosen.
        wheel.InitializeUI(
            [.. Enumerable.Range(0, 5).Select(i => new ScrollItemData(i, Sprites.Coin, () => chosen.Add(i)))], 2);
        RunFrames();

        Pointer.ReportPress(GameScreen.Centre);
        for (var frame = 1; frame <= 60; frame++)
        {
            RunFrames();
            Pointer.ReportMove(GameScreen.Centre + new Vector2(direction * frame * 8, 0));
        }

        // The pointer is never released, so the wheel must stop on its last item by its own limit
        // even under a held drag.
        RunSeconds(1);
        Assert.Equal(expected, chosen);
        Assert.Equal(GameScreen.Centre.X, wheel.items[expected[^1]].bg.Rect.ScreenCentre.X, 0.5f);
    }

    [Theory]
    [InlineData(0.29f, 0)]
    [InlineData(0.3f, 0.3f)]
    public void A_nudge_below_the_resting_speed_stops_and_one_of_exactly_it_coasts_on(float nudge, float coasting)
    {
        var wheel = new RoundScroller();
        Stage.Add(Ui.Canvas("", null, 0, EyelinerWheel.Build(wheel)));
        // The pointer moves by one pixel, so the sensitivity itself becomes the speed of the turn.
        wheel.scrollSensitivity = nudge;
        wheel.InitializeUI([.. Enumerable.Range(0, 5).Select(i => new ScrollItemData(i, Sprites.Coin, null))], 2);
        RunFrames();

        Pointer.ReportPress(GameScreen.Centre);
        RunFrames();
        Pointer.ReportMove(GameScreen.Centre - Vector2.UnitX);
        RunFrames();
        Pointer.ReportRelease(GameScreen.Centre - Vector2.UnitX);
        RunFrames();
        // Read after the release, so that only the coasting counts: ten frames at 0.3 give 3
        // degrees, without slowing down.
        var turned = wheel.container.LocalEuler.Z;
        RunFrames(10);

        Assert.Equal(10 * coasting, wheel.container.LocalEuler.Z - turned, 0.01f);
    }

    [Fact]
    public void A_dragged_list_settles_on_the_nearest_item()
    {
        var page = Stage.Add(Ui.Canvas("", null, 0, SpareWidgets.Build().Then(spare => spare.Active = true)));
        var list = page.FindInTree<ScrollRectSnap>()!;
        RunFrames(2);
        Pointer.ReportPress(list.center.ScreenCentre);
        Pointer.ReportMove(list.center.ScreenCentre - new Vector2(250, 0));
        RunSeconds(1);
        // While the pointer is held the list stays where it was dragged; only the release lets it
        // move on to item 3 at -240.
        Assert.Equal(-264, list.panel.AnchoredPosition.X, 1f);

        Pointer.ReportRelease(Pointer.Position);
        RunSeconds(1);
        Assert.Equal((3, -240), (list.minButtonNum, list.panel.AnchoredPosition.X));
    }

    static (CashAnimation Bar, SceneObject Origin) CurrencyBarAt(int cash)
    {
        var bar = new CashAnimation();
        Stage.Add(Ui.Canvas("", null, 0, CurrencyBar.Build(bar), Ui.Group("Origin").At(0, -300).Keep(out var origin)));
        // Gives the counter its starting amount before any coins fly.
        bar.UpdateCoins(cash);
        return (bar, origin);
    }
}
