/*
 * Builds the home, pack and level screens of the word game, with the rows and tiles for their
 * lists. Build calls HomeScreen, PackScreen and LevelScreen once, and they register through
 * Screen, so that their buttons can show one another by id. The two list screens leave their lists
 * empty and give the ui controller the containers, with PackRow, CategoryRow and LevelTile as
 * templates. Those three create their game component first, then let Keep(out ...) fill its fields
 * while the tree is put together, and attach it at the end.
 */
using Glint.Content.Screens;
using Glint.Game.WordGame.Lexiweave;
using static Glint.Game.WordGame.Lexiweave.Screen;

namespace Glint.Content.WordGame;

public sealed partial class WordGameTemplate
{
    const float RowWidth = 380;

    /// <summary>
    /// Makes a new object at each read, as Swipe does, so that a handler added to one screen's
    /// transition stays off the others.
    /// </summary>
    static TransitionInfo Fade => new() { animate = true, animationDuration = 0.2f };

    static TransitionInfo Swipe => new()
    {
        animate = true,
        animationType = AnimationType.Swipe,
        animationDuration = 0.35f,
        animationStyle = UIAnimation.Style.EaseOut,
    };

    /// <summary>
    /// Goes on before Wired adds the click, so that the button carrying this disabled tint is
    /// already there.
    /// </summary>
    static UiButton Lockable() => new() { DisabledTint = Colour.Hex(0xDCCDEE) };

    static SceneObject PackRow()
    {
        var row = new PackItemUI();
        // This column and the inner category list both fit their height, so a pack starts at
        // height 0 and grows with its rows. The colours and the rim are marked as ignored, so they
        // lie behind the content without taking a turn in the column.
        var column = new UiColumn { Spacing = 7, Padding = new(0, 8, 0, 14), FitsHeight = true };
        return Ui.Box("Pack", RowWidth + 28, 0,
                Ui.Screen("Colours").With(new UiLayoutItem { IsIgnored = true }, row.backgroundImage = new()),
                Ui.Screen("Rim").With(new UiLayoutItem { IsIgnored = true }, new UiImage(Sprites.Named("word-rim"))),
                Ui.Title("", size: 28, width: RowWidth).Keep(out row.displayNameText),
                Ui.Column("Categories", RowWidth, 0, 7).Set<UiColumn>(list => list.FitsHeight = true)
                    .Keep(out row.categoryListContainer))
            .With(row, column, new UiMask { CornerRadius = 26 });
    }

    /// <summary>
    /// The play, lock and tick images share one spot at x 150, and the row component holds all
    /// three. PackScreen relies on playIcon being active for the category in progress. Wired gets
    /// no action here, so it adds just the click sound.
    /// </summary>
    static SceneObject CategoryRow()
    {
        var row = new CategoryItemUI();
        return Wired(Ui.Plate(Sprites.Card, RowWidth, 70,
            Ui.Text("", x: -40, y: 13, size: 24, width: 250).Aligned(Anchor.Left).Keep(out row.categoryNameText),
            Ui.Text("", x: -40, y: -11, size: 15, width: 250).Aligned(Anchor.Left).Tinted(Ui.Muted)
                .Keep(out row.numberOfLevelsText),
            Ui.Image(Sprites.Named("word-play"), 46, 150, 2).With(new Pulse()).Keep(out row.playIcon),
            Ui.Image(Sprites.Lock, 42, 150, 3).Keep(out row.lockedIcon),
            Ui.Image(Sprites.Tick, 40, 150, 2).Keep(out row.completedIcon)).With(Lockable())).With(row);
    }

    static SceneObject LevelTile()
    {
        var tile = new LevelItemUI
        {
            currentLevelAnimationId = "current",
            levelPreview = new() { radius = 31, style = Lettering.Outlined(22) },
            letterPreviewSettings = [new(3, 25, 30, 12), new(4, 28, 27, 15), new(7, 35, 19, 15)],
        };
        // Kept in a local because it is used twice: as the tile's first child, and as a graphic
        // the tile may colour.
        var disc = Ui.Image(Sprites.Disc, 106, y: 15);
        tile.coloredGraphics.Add(disc.Get<UiImage>());
        return Wired(Ui.Card("Level", 0, 0,
                disc,
                Ui.Group("Letters").At(0, 15).With(tile.levelPreview),
                Ui.Image(Sprites.Lock, 56, y: 17).Keep(out tile.lockedIndicator),
                Ui.Text("", y: -54, size: 21, width: 130).Keep(out tile.displayNameText)).With(Lockable()))
            .With(tile, Throb(UIAnimation.Type.ScaleX), Throb(UIAnimation.Type.ScaleY));

        // Both axes share the id, length and loop, so the tile keeps its proportions: it swells
        // from 1 to 1.06 in 0.6 seconds and back in the next 0.6. The id has to be the tile's own
        // currentLevelAnimationId.
        UIAnimation Throb(UIAnimation.Type axis) => new()
        {
            id = tile.currentLevelAnimationId,
            type = axis,
            loopType = UIAnimation.LoopType.Reverse,
            duration = 0.6f,
            fromValue = 1,
            toValue = 1.06f,
        };
    }

    /// <summary>
    /// The buttons line up at x -165 and 165: Play is 330 wide, LEVELS spans -165 to 81 and the
    /// gear 97 to 165. Change one width and the others need moving to keep the edges.
    /// </summary>
    SceneObject HomeScreen() => Screen(screens.homeScreenId, Fade, new(), Page("Home",
        Ui.Rays(760, y: 158, strength: 0.22f),
        Ui.Image(WordLogo.Sprite, 360, y: 158).Shadowed(),
        Ui.Sparkles(410, 300).At(0, 158),
        Ui.Title("POINTS", y: 6, size: 20),
        Ui.Counter(Sprites.Diamond, "", 190, 52).At(8, -42).Keep(out ui.gamePointsText),
        Wired(Ui.Button(ButtonStyle.Green, "Play", y: -170, width: 330), ui.OnMainScreenPlayClicked)
            .Keep(out ui.playButton).Keep(out ui.playButtonText).Keep(out ui.mainScreenPlayButton),
        Wired(Ui.Button(ButtonStyle.Gold, "LEVELS", -42, -264, 246, 68), () => screens.Show(LW_ScreenManager.PackId)),
        Themed(Wired(Ui.IconButton(ButtonStyle.Blue, Sprites.Gear, 131, -264, 68), () => popups.Show(SettingsId)))));

    SceneObject PackScreen()
    {
        (ui.packItemUIPrefab, ui.categoryItemUI) = (new(PackRow), new(CategoryRow));
        var column = new UiColumn { Spacing = 16, Padding = new(0, 6, 0, 24) };
        var list = Ui.ScrollList("List", Ui.Width, 720, column, out ui.packListContainer).At(0, -40);
        // Held in a local since another read of Swipe would give a second object, without the
        // handler added below.
        var entrance = Swipe;
        entrance.onTransition.Add(() =>
        {
            // Brings the first row whose play icon is showing into view. When no row has one, Find
            // gives null, the pattern fails and the list stays where it is.
            if (list.FindAllInTree<CategoryItemUI>().Find(row => row.playIcon.Active) is { } current)
                list.Get<UiScrollView>().ScrollTo(current.Object);
        });
        return Screen(LW_ScreenManager.PackId, entrance, Swipe,
            Page("Packs", BackButton(), Ui.Title("PACKS", size: 27).Placed(225, 40), list));
    }

    SceneObject LevelScreen()
    {
        // Passes the method itself, not a finished tile, so that tiles can be made as the list
        // needs them.
        ui.levelItemUIPrefab = new(LevelTile);
        // Two cells of 164, the gap of 22 and the padding of 14 at either side come to 378.
        // LevelTile makes its card 0 by 0 and leaves its size to these cells.
        var grid = new UiGrid { Columns = 2, CellSize = new(164, 170), Spacing = new(22, 18), Padding = new(14) };
        return Screen(LW_ScreenManager.LevelId, Swipe, Swipe, Page("Levels",
            BackButton(), Ui.ScrollList("List", Ui.Width, 610, grid, out ui.levelListContainer).At(0, -95)));
    }

    /// <summary>The lists need their own: the top bar's is only seen on the way to and from home.</summary>
    SceneObject BackButton() =>
        Themed(Wired(Ui.BackButton())).Placed(42, 42).With(new UiGroup(), new ScreenBackButton());
}
