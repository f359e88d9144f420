/*
 * Colours a backdrop from a PackTheme and scrolls the images over it leftwards without end.
 * OnCreate gathers the images and their starting places once, OnUpdate moves them, and OnEnable
 * puts them back, so that each showing begins from the same layout. An image added to the
 * container later would be neither tinted nor moved.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>The theme's colour, behind a pattern that drifts to the left.</summary>
public sealed class BackgroundUI : Component
{
    const float CrossingTime = 20, Margin = 240;

    public UiImage backgroundImage = null!;

    /// <summary>Blends the background into the pattern's colour.</summary>
    public UiImage? glowImage;

    public UiRect patternContainer = null!;
    public PackTheme? currentTheme;

    Vector2 patternContainerSize;
    List<UiImage> patternImages = [];
    List<Vector2> pattermImagePositions = [];

    public void ApplyTheme(PackTheme? theme)
    {
        if (theme is null) return;

        currentTheme = theme;
        backgroundImage.Colour = theme.color;
        glowImage?.Colour = theme.patternColor with { A = 1 };
        foreach (var image in patternImages)
            (image.Colour, image.Sprite) = (theme.patternColor, theme.patternSprite ?? image.Sprite);
    }

    protected override void OnCreate()
    {
        patternContainerSize = patternContainer.Rect.Size;
        patternImages = patternContainer.Object.FindAllInTree<UiImage>(includeHidden: true);
        pattermImagePositions = patternImages.ConvertAll(image => image.Rect.AnchoredPosition);
        // A theme applied before this point found no pattern images to tint, so it is applied
        // again now that the list is filled.
        ApplyTheme(currentTheme);
    }

    protected override void OnEnable()
    {
        foreach (var (image, start) in patternImages.Zip(pattermImagePositions)) image.Rect.AnchoredPosition = start;
    }

    protected override void OnUpdate()
    {
        var width = patternContainerSize.X;
        // With a width of 1000, images leave at -620 and come back at 740.
        var (exit, entry) = (-(width + Margin) / 2, width / 2 + Margin);
        foreach (var image in patternImages)
        {
            var position = image.Rect.AnchoredPosition - Vector2.UnitX * (width / CrossingTime * Time.Delta);
            // Moving by the fixed distance, 1360 in that example, keeps any overshoot, and so the
            // spacing between images.
            image.Rect.AnchoredPosition = position.X > exit ? position : position + Vector2.UnitX * (entry - exit);
        }
    }
}
