/*
 * Draws a level's tile with its number, its lock and its letters in a ring, which LevelPreviewText
 * lays out. Setup runs again whenever a pooled tile is given another level, so it sets lock,
 * layout, colours and animation afresh. The click itself is handled by the base class.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>A level's tile, which shows its wheel in small.</summary>
public sealed class LevelItemUI : ClickableListItem
{
    public sealed record LevelPreviewSetting(int letterCount, float radius, float fontSize, float yPos);

    public UiLabel displayNameText = null!;
    public SceneObject lockedIndicator = null!;
    public LevelPreviewText levelPreview = null!;

    /// <summary>The id of the animations that mark the level to play next.</summary>
    public string currentLevelAnimationId = "";

    public List<LevelPreviewSetting> letterPreviewSettings = [];
    public List<UiGraphic> coloredGraphics = [];

    LevelPreviewSetting? defaults;

    public void Setup(LevelData level, PackTheme theme)
    {
        // Only the first call reads the preview's own layout, since later calls would find the
        // values set for an earlier level.
        defaults ??= new(0, levelPreview.radius, levelPreview.style.Size, levelPreview.RectT.AnchoredPosition.Y);
        var isLocked = lockedIndicator.Active = LW_GameController.Instance.IsLevelLocked(level);
        levelPreview.Object.Active = Button.Interactable = !isLocked;
        displayNameText.Text = $"LEVEL {level.GameLevelNumber}";

        // The count must match exactly: five letters take the setting for 5, and without one the
        // defaults, not what the tile's last level left behind.
        var setting = letterPreviewSettings.Find(other => other.letterCount == level.Letters.Length) ?? defaults;
        levelPreview.radius = setting.radius;
        levelPreview.style = levelPreview.style with { Size = setting.fontSize };
        levelPreview.RectT.AnchoredPosition = levelPreview.RectT.AnchoredPosition with { Y = setting.yPos };
        levelPreview.SetText(level.Letters);
        coloredGraphics.ForEach(graphic => graphic.Colour = theme._TempColor);

        var game = LW_GameController.Instance;
        // An open level not yet completed is the one to play next. With locking disabled many
        // levels would qualify, so none is marked.
        if (!isLocked && !game.IsLevelCompleted(level) && !game.DebugDisableLocking)
        {
            UIAnimation.PlayAllById(Object, currentLevelAnimationId);
            return;
        }

        UIAnimation.StopAllById(Object, currentLevelAnimationId);
        // A stopped animation may leave the tile at a scale in between.
        Object.LocalScale = Vector3.One;
    }
}

/// <summary>Text whose characters stand around a circle.</summary>
public sealed class LevelPreviewText : UIComponentBase
{
    public float radius;
    public TextStyle style = new();
    public Colour colour = Colour.White;

    public void SetText(string text)
    {
        // Walks a copy, since destroying a child can change the list of children.
        foreach (var old in Object.Children.ToArray()) old.DestroyNow();
        foreach (var (i, character) in text.Index())
        {
            // The first letter stands at angle 0, with sine for x and cosine for y. Four letters
            // at radius 50 stand at (0, 50), (50, 0), (0, -50) and (-50, 0). Empty text never
            // reaches the division.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / text.Length);
            Object.AddChild(new SceneObject("Letter").At(sin * radius, cos * radius)
                .With(new UiRect(), new UiLabel(character.ToString(), style) { Colour = colour }));
        }
    }
}
