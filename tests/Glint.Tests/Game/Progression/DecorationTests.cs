/*
 * Buys room decorations through the real screen and checks price, card state, camera, free offers
 * and the visible room. Tests start with Decorating, which stores the cash, launches at level 5
 * and opens the decoration screen; the small helpers below it read the cards and the room from the
 * current Manager. A paid step turns the group's next step into a free offer, and much of the file
 * follows how that offer is used, expires or is pushed out. Relaunches separate what is stored
 * from what is merely on screen.
 */
using Glint.Content.Studio;
using Glint.Workbench.Play;
using static Glint.Game.Progression.SaloonDecorationGroupType;

namespace Glint.Tests.Game.Progression;

public class DecorationTests : EngineTest
{
    const int Rich = 1_000_000;

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_step_is_bought_with_exactly_its_price_and_no_less(int spare, bool bought)
    {
        using var game = Decorating(cash: 0);
        var price = game.Data.m_SaloonUpgrades[0].prices[0];
        // The price is known once the game has loaded its data, so cash starts at zero and is set
        // here. With a spare of -1 the purchase must fail and leave price - 1 untouched.
        game.Data.SaveCash(price + spare);

        game.Upgrade(Station);

        Assert.Equal(bought ? 0 : price + spare, game.Cash);
        Assert.Equal(bought ? "Level2" : "Level1", Card(game, Station).level.Text);
        Assert.Equal(bought, Card(game, Station).upgradeWithAd);
        Assert.Equal(!bought, Refs(game).notEnoughCash.Object.IsShowing);
        Assert.Equal(bought ? 1 : 0, game.Manager.m_SaloonView.ChairIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Buying_and_leaving_at_once_does_not_take_the_camera_away_from_the_next_level(bool buyFirst)
    {
        using var game = Decorating();
        UiButton[] buttons = [Card(game, Station).button, Refs(game).m_CloseButton];
        // The positions are fixed by ToList before the first press, since a press may move or hide
        // the other button. No frame is run between the two presses, so the game has to cope with
        // both at once, in either order.
        foreach (var at in (buyFirst ? buttons : buttons.Reverse()).Select(button => button.Rect.ScreenCentre).ToList())
        {
            Pointer.ReportPress(at);
            Pointer.ReportRelease(at);
        }

        game.Wait(0.3f).StartLevel().Wait(3);

        // Three seconds give a late camera move from the decoration screen time to finish, and it
        // would show here as a pivot away from the chair.
        AssertNear(CameraController.ChairPivot, game.Manager.cameraController.m_Pivot.Position);
    }

    [Fact]
    public void A_free_upgrade_costs_nothing_and_is_given_once()
    {
        using var game = Decorating().Upgrade(Furniture);
        // The first upgrade was paid for and earned the offer, so cash is read after it and must
        // not change with the second.
        var cash = game.Cash;

        game.Upgrade(Furniture);

        Assert.Equal((cash, "Level3", false), (game.Cash, Card(game, Furniture).level.Text, IsFree(game, Furniture)));
        Assert.False(IsFree(game.Relaunch().OpenDecoration(), Furniture));
    }

    [Theory]
    [InlineData(11.9, true)]
    [InlineData(12.1, false)]
    public void A_free_upgrade_lasts_twelve_hours_across_a_relaunch(double hours, bool isFree)
    {
        using var game = Decorating().Upgrade(Decor);
        game.Relaunch(TimeSpan.FromHours(hours)).OpenDecoration();
        Assert.Equal(isFree, IsFree(game, Decor));
    }

    [Fact]
    public void A_free_upgrade_lapses_while_the_game_stays_open()
    {
        using var game = Decorating().Upgrade(Decor);
        var tomorrow = Time.LocalDate.AddHours(13);
        // The moment is worked out before the calendar is replaced, so the clock stands still
        // thirteen hours on, past the twelve that an offer lasts.
        Time.Calendar = () => tomorrow;

        game.Click(Refs(game).m_CloseButton).OpenDecoration();

        Assert.False(IsFree(game, Decor));
        Assert.True(Card(game, Decor).buttonSimple.Active);
    }

    [Fact]
    public void Only_two_groups_are_free_at_once_and_the_day_end_ends_both()
    {
        using var game = Decorating().Upgrade(Station).Upgrade(Furniture).Upgrade(Decor);
        Assert.True(IsFree(game, Decor));
        // The third purchase pushes out one of the two earlier offers. NotEqual on two booleans
        // means exactly one survives, without fixing which.
        Assert.NotEqual(IsFree(game, Station), IsFree(game, Furniture));

        game.Manager.m_SaloonView.ResetOnDayEnd();
        // Checked after a relaunch, so the offers must be gone from storage as well as from the
        // cards.
        Assert.DoesNotContain(Refs(game.Relaunch().OpenDecoration()).upgradeButtons, card => card.upgradeWithAd);
    }

    [Fact]
    public void A_finished_group_does_not_use_up_a_free_upgrade()
    {
        // A stored level two below the step count leaves one purchase before MAX. That purchase
        // finishes the group and so must not take one of the two places for free offers, which go
        // to the other two groups.
        using var game = Decorating(before: () =>
            Preferences.SetInt(SaloonView.LevelKey(Station), Decorations.Steps[Station].Count - 2));

        game.Upgrade(Station).Upgrade(Furniture).Upgrade(Decor);

        Assert.Equal("MAX", Card(game, Station).level.Text);
        Assert.True(IsFree(game, Furniture) && IsFree(game, Decor));
    }

    [Fact]
    public void Cards_that_are_laid_out_again_in_mid_slide_still_come_to_rest_in_their_places()
    {
        using var game = Decorating();
        var places = Places();

        // Each UpdateView comes 0.15 seconds after the last, while the cards are still moving. The
        // NotEqual that follows proves this; without it the test would also pass if the cards
        // never slid.
        for (var i = 0; i < 3; i++) game.Wait(0.15f).Manager.m_SaloonView.UpdateView();
        Assert.NotEqual(places, Places());
        game.Wait(1);
        Assert.Equal(places, Places());

        Vector3[] Places() => Array.ConvertAll(Refs(game).upgradeButtons, card => card.Object.LocalPosition);
    }

    [Fact]
    public void A_purchase_in_the_instant_of_closing_keeps_the_screen_open()
    {
        using var game = Decorating();
        Refs(game).m_CloseButton.Click();
        // Clicked with no frame after the close button, so the purchase has to call off a closing
        // that has already begun.
        Card(game, Station).button.Click();

        game.Wait(3);

        Assert.True(Refs(game).m_Container.IsShowing);
        Assert.False(game.Menu.m_UIObject.IsShowing);
    }

    [Fact]
    public void Diamonds_buy_four_steps_at_a_time_whatever_the_cash()
    {
        // Both settings go in before the launch, so the game starts in diamond mode with diamonds
        // to spend and no cash.
        using var game = Decorating(cash: 0, before: () =>
        {
            GameConst.IsDiamondUpgradesMetaFile = true;
            Preferences.SetInt("UserDiamondsKey", Rich);
        });
        var card = Card(game, Decor);
        Assert.Same(card.activeBackgroundSprite, card.backgroundImage.Sprite);

        game.Upgrade(Decor);

        // One price is taken for the whole bundle of steps: the first entry of the group at index
        // 2, which is where Card finds Decor.
        Assert.Equal(Rich - game.Data.m_SaloonUpgrades[2].prices[0], game.Data.Diamonds);
        Assert.Contains("Patterned walls", Showing(game));
        Assert.False(card.upgradeWithAd);
        Assert.Equal("MAX", Card(game.Upgrade(Decor), Decor).level.Text);
    }

    [Fact]
    public void Every_step_changes_the_room_and_a_relaunch_shows_the_same_room()
    {
        using var game = Decorating();
        foreach (var (group, steps) in Decorations.Steps)
        {
            foreach (var _ in steps)
            {
                var before = Meshes(game);
                // Except keeps the meshes that were not in the room before, so a step that merely
                // hides or moves pieces fails.
                Assert.NotEmpty(Meshes(game.Upgrade(group)).Except(before));
            }
        }

        var (room, cash) = (Meshes(game), game.Cash);
        // The group is already at its last step, so this upgrade must change neither the room nor
        // the cash.
        game.Relaunch().OpenDecoration().Upgrade(Station);

        Assert.Equal(room, Meshes(game));
        Assert.Equal(cash, game.Cash);
        Assert.All(Refs(game).upgradeButtons, card => Assert.True(card.isMaxed));
        Assert.Superset(new HashSet<string> { "Trolley", "Shelves", "Showcase" }, Showing(game));
    }

    /// <summary>
    /// Cash is written before the caller's own action runs, so a test can still override it or
    /// store more.
    /// </summary>
    static Playthrough Decorating(int cash = Rich, Action? before = null) => Playthrough.Start(new Launch
    {
        Level = 5,
        Before = () =>
        {
            Preferences.SetInt(GameDataController.CashKey, cash);
            before?.Invoke();
        },
    }).OpenDecoration();

    static SaloonViewRefs Refs(Playthrough game) => game.Manager.m_SaloonView.m_ViewRefs;

    /// <summary>
    /// The array is indexed by the enum's value, so the order of the cards must match the order of
    /// the groups.
    /// </summary>
    static SaloonDecorationGroupUpgradeButton Card(Playthrough game, SaloonDecorationGroupType group) =>
        Refs(game).upgradeButtons[(int)group];

    static bool IsFree(Playthrough game, SaloonDecorationGroupType group) => Card(game, group).buttonAd.Active;

    static HashSet<string> Showing(Playthrough game) => [.. Room(game).Select(piece => piece.Name)];

    /// <summary>
    /// Quads are left out and the meshes come in tree order, so comparing two results also compares
    /// the order of the pieces.
    /// </summary>
    static Mesh[] Meshes(Playthrough game) =>
        [.. Room(game).SelectMany(piece => piece.Components.OfType<MeshRenderer>())
            .Where(renderer => renderer is not QuadRenderer).Select(renderer => renderer.Mesh)];

    /// <summary>
    /// The room is spread over two trees, the world view and the parent of the chairs. Hidden
    /// objects are skipped, so a piece that an upgrade has replaced by hiding it no longer counts.
    /// The sequence is lazy; both callers copy it at once, which is what makes a before and after
    /// comparison valid.
    /// </summary>
    static IEnumerable<SceneObject> Room(Playthrough game)
    {
        var room = game.Manager.m_SaloonView.m_WorldViewRefs;
        return room.Object.Tree(includeHidden: false).Concat(room.ChairParent.Tree(includeHidden: false));
    }
}
