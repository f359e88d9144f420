/*
 * Builds the screen where the player upgrades the room: three cards on a shelf, a few buttons, and
 * a message that floats up when money is short. Build makes the refs, asks Card for the cards,
 * then collects their components from the finished tree for the view. Card stacks three
 * alternative faces for price, free and maxed, and leaves it to its component to choose among
 * them.
 */
namespace Glint.Content.Screens;

/// <summary>Three cards along the bottom, which leave the room in view.</summary>
public static class DecorationScreen
{
    /// <summary>
    /// Cards stand 142 apart and are 132 wide, so there are gaps of 10 and the row spans 416. A
    /// face reaches from -81 to -31, which leaves 12 units below it within the card.
    /// </summary>
    const float CardWidth = 132, CardHeight = 186, CardPitch = 142, FaceWidth = 116, FaceHeight = 50, FaceY = -56;

    public static SceneObject Build(SaloonView view)
    {
        var refs = view.m_ViewRefs = new SaloonViewRefs();
        var cards = Ui.Group("Upgrades",
            Card("Station", Sprites.IconStation).At(-CardPitch, 0),
            Card("Furniture", Sprites.IconDecorate),
            Card("Decor", Sprites.IconDecor).At(CardPitch, 0));
        // Card returns just the scene object, so the components are looked up in the tree once the
        // cards are in it.
        refs.upgradeButtons = [.. cards.FindAllInTree<SaloonDecorationGroupUpgradeButton>()];

        // The shelf fades in from fully clear, so it has no hard edge against the room.
        var shelf = Sprites.Gradient(
            [Colour.Hex(0x8450E8, 0), Colour.Hex(0x8450E8, 0.8f), Colour.Hex(0x6A3AD0, 0.96f)]);
        // The motto at 752 and the next-day button at 753 share a place, so the button covers the
        // motto once it shows.
        var controls = Ui.Screen("Controls",
            Ui.Plate(shelf, Ui.Width, 250).Placed(225, 675),
            cards.Placed(225, 612),
            Ui.BackButton().Placed(42, 42).Keep(out refs.m_CloseButton),
            Ui.Title("Make it yours!", size: 24).Named("Motto").Placed(225, 752),

            // It arrives late, or a double tap on the tips' button in the same place would skip the whole screen.
            Ui.Group("Next day", Ui.Button(ButtonStyle.Pink, "NEXT DAY", width: 250, height: 70))
                .Placed(225, 753).With(new PopIn { Delay = 0.6f }).Keep(out refs.m_StartNextDayButton),
            Ui.IconButton(ButtonStyle.Blue, Sprites.IconWordGame, caption: "Words").Placed(406, 116)
                .Keep(out refs.m_WordGameButton));

        // The game lifts the refusal from 200 to 500; at half scale it rises from the cards to the middle of the room.
        var floater = Ui.Group("Refusal",
            Ui.Title("", size: 64, width: 820, outline: ButtonStyle.Pink.Outline)
                .Hidden().Keep(out refs.notEnoughCash));
        view.m_UIContainer = refs.m_Container = controls;
        // A lift from 200 to 500 becomes 100 to 250 at half scale and, with the offset of -190,
        // runs from -90 to 60. The floater lies outside the controls, so hiding m_Container
        // doesn't take it away.
        view.m_UIObject = Ui.Screen("Decoration", controls, floater.Scaled(0.5f).At(0, -190)).With(refs).Hidden();
        // The view sits on the outer object, which stays active while m_UIObject is hidden.
        return Ui.Screen("Decoration screen", view.m_UIObject).With(view);
    }

    static SceneObject Card(string name, Sprite icon)
    {
        var card = new SaloonDecorationGroupUpgradeButton
        {
            activeBackgroundSprite = Sprites.ButtonGreen,
            disabledBackgroundSprite = Sprites.ButtonGrey,
            buttonActive = Colour.White,
            buttonDeactive = new(0.86f, 0.82f, 0.9f, 0.7f),
        };
        // The two currency icons share one place, so one of them has to be hidden. The text is
        // shifted right by 16 to make room for it.
        var price = Face(ButtonStyle.Green,
            Ui.Title("", x: 16, y: 3, size: 21, width: 66).Keep(out card.price),
            Ui.Image(Sprites.Cash, 30, -37, 3).Keep(out card.cashIconObject),
            Ui.Image(Sprites.Diamond, 26, -37, 3).Keep(out card.diamondIconObject));
        // The three faces lie on the same spot, and just the price shows at first. The price plate
        // is kept twice, as an object to hide and as the background whose sprite can change. The
        // whole card takes the click, not the face.
        return Ui.Card(name, CardWidth, CardHeight,
                Ui.Text(name, y: 72, size: 19, width: 116),
                Ui.Well(FaceWidth, 68, Ui.Image(icon, 60).Keep(out card.buttonImage)).At(0, 24),
                Ui.Text("", y: -21, size: 15).Tinted(Ui.Muted).Keep(out card.level),
                price.Keep(out card.buttonSimple).Keep(out card.backgroundImage),
                Face(ButtonStyle.Gold, Ui.Title("FREE", y: 3, size: 24, outline: ButtonStyle.Gold.Outline))
                    .With(new Pulse()).Hidden().Keep(out card.buttonAd),
                Face(ButtonStyle.Violet, Ui.Image(Sprites.Tick, 32, y: 3)).Hidden().Keep(out card.buttonMaxed))
            .Clickable().Keep(out card.button).With(card);
    }

    static SceneObject Face(ButtonStyle style, params IEnumerable<SceneObject> children) =>
        Ui.Plate(style.Sprite, FaceWidth, FaceHeight, children).At(0, FaceY);
}
