/*
 * Builds the dialogue that lists the levels and fills the menu's refs with its parts, among them a
 * hidden entry to serve as the pattern for the others. An entry carries its own data: its name is
 * the level's number, and a sprite in its first child marks it as locked. EntryLook turns that
 * into its appearance, and NewestEntryInView reads the same mark to choose where the list opens.
 */
namespace Glint.Content.Screens;

/// <summary>The list of levels to play again.</summary>
public static class LevelListScreen
{
    public static SceneObject Build(LevelsMenu menu)
    {
        var refs = menu.Refs = new();
        menu.m_LockImage = Sprites.Lock;
        // Four cells of 70, three gaps of 10 and padding of 10 at both sides take 330 of the
        // list's 336.
        var grid = new UiGrid { Columns = 4, CellSize = new(70), Spacing = new(10), Padding = new(10) };
        var list = Ui.ScrollList("Levels", 336, 468, grid, out refs.m_LevelBtnContainer)
            .Set<UiMask>(mask => mask.CornerRadius = 16).With(new NewestEntryInView());
        refs.m_LevelBtnContainer.AddChild(Entry().Keep(out refs.m_LevelBtnPrefab).Hidden());

        return Ui.Screen("Level list",
            Ui.Screen("Dialogue",
                Ui.Dimmer(),
                Ui.Panel("Panel", 384, 590,
                    Ui.Text("Pick a level to play it again", y: 226, size: 18).Tinted(Ui.Muted),
                    Ui.Well(340, 472, list).At(0, -28),
                    Ui.Ribbon(ButtonStyle.Pink, "LEVELS", y: 286, width: 270),
                    Ui.CloseButton(176, 278).Keep(out refs.m_LevelCloseButton)).At(0, -14).Keep(out menu.m_UIContainer))
            .With(refs).Keep(out menu.m_UIObject).Hidden()).With(menu);
    }

    /// <summary>
    /// EntryLook finds these children by position, so the lock picture must stay first and the
    /// number second.
    /// </summary>
    static SceneObject Entry() => Ui.Plate(Sprites.ButtonBlue, 70, 70,
            Ui.Image(null, 38, y: 4),
            Ui.Title("", y: 4, size: 29, width: 54, outline: ButtonStyle.Blue.Outline))
        .Clickable().With(new EntryLook());

    /// <summary>Shows an entry's name as its number, or greys the entry if it was given a lock.</summary>
    sealed class EntryLook : Component
    {
        public bool IsLocked => Object.Children[0].Get<UiImage>().Sprite is not null;

        /// <summary>
        /// Reads the name and the lock once, so both must be set before the entry starts; a later
        /// change does not restyle it.
        /// </summary>
        protected override void OnStart()
        {
            Object.Get<UiImage>().Sprite = IsLocked ? Sprites.ButtonGrey : Sprites.ButtonBlue;
            Object.Children[1].Get<UiLabel>().Text = IsLocked ? "" : Object.Name;
            if (!IsLocked) Object.Get<UiButton>().Clicked.Add(() => SoundsController.PlaySound(SoundType.ButtonClick));
        }
    }

    /// <summary>Opens the list where the played levels end.</summary>
    sealed class NewestEntryInView : Component
    {
        bool isPlaced;

        protected override void OnEnable() => isPlaced = false;

        /// <summary>
        /// Tries again every frame until there is an entry to scroll to, then rests until the list
        /// is next enabled. With levels 1 to 9 open and 10 to 12 locked it goes to 9; if all are
        /// locked, to the first.
        /// </summary>
        protected override void OnLateUpdate()
        {
            if (isPlaced) return;

            var entries = Object.FindAllInTree<EntryLook>();
            if ((entries.FindLast(entry => !entry.IsLocked) ?? entries.FirstOrDefault()) is not { } newest) return;

            Object.Get<UiScrollView>().ScrollTo(newest.Object);
            isPlaced = true;
        }
    }
}
