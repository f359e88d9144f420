/*
 * Decides whether a canvas holds a backdrop that hides all behind it. Cover first climbs the
 * canvas's ancestors, since a fading group up there makes the whole canvas see-through, then
 * searches the canvas's own tree depth first and stops at the first curtain. A curtain is an
 * enabled blur that is held, or an image that passes IsCurtain, which leaves the costly sampling
 * of a sprite until last.
 */
using System.Runtime.CompilerServices;

namespace Glint.Desktop.Rendering;

/// <summary>Finds backdrops that fill the screen and let nothing through, so that all behind can be skipped.</summary>
static class Curtains
{
    const float SampleSide = 16;

    static readonly ConditionalWeakTable<Sprite, StrongBox<bool>> opacity = [];

    /// <param name="isHeld">Whether a blur no longer needs to see what is behind it.</param>
    public static bool Cover(UiCanvas canvas, Predicate<ScreenBlur> isHeld)
    {
        for (var above = canvas.Object.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<UiGroup>() is { Enabled: true, Alpha: < 1 }) return false;
        }

        return Search(canvas.Object);

        bool Search(SceneObject node)
        {
            if (node.Find<UiGroup>() is { Enabled: true, Alpha: < 1 }) return false;
            if (node.Find<ScreenBlur>() is { Enabled: true } blur && isHeld(blur)) return true;
            if (node.Find<UiImage>() is { Enabled: true } image && IsCurtain(image)) return true;
            // This comes after the node's own image was tested, so a mask or button may itself be
            // a curtain, but nothing beneath it is searched.
            if (node.Find<UiMask>() is not null || node.Find<UiButton>() is not null) return false;

            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i] is { Active: true } child && child.Find<UiCanvas>() is null && Search(child))
                    return true;
            }

            return false;
        }
    }

    static bool IsCurtain(UiImage image) =>
        image is { Alpha: >= 1, FillAmount: >= 1, IsAdditive: false, KeepsAspect: false, Texture: null }
        && FillsScreen(image.Rect)
        && (image.Sprite is { } sprite ? IsOpaque(sprite) : !image.NeedsPicture);

    static bool FillsScreen(UiRect rect)
    {
        var toScreen = UiCanvas.LocalToScreen(rect.Object);
        var (min, max) = (Vector2.Transform(rect.Rect.Min, toScreen), Vector2.Transform(rect.Rect.Max, toScreen));
        // Zero M12 and M21 rule out a turned rectangle, whose corners alone would not prove cover.
        // A tenth of a unit is forgiven: a minimum of 0.05 passes and 0.2 fails.
        return toScreen is { M12: 0, M21: 0 }
            && Vector2.LessThanAll(min, new(0.1f)) && Vector2.GreaterThanAll(max + new Vector2(0.1f), GameScreen.Size);
    }

    /// <summary>
    /// The source is checked at each call, while the sampled answer is kept for as long as the
    /// sprite lives.
    /// </summary>
    static bool IsOpaque(Sprite sprite) => sprite.Source is not { IsDestroyed: true } && opacity.GetValue(sprite, _ =>
    {
        var sample = SkiaBridge.PaintTexture(
            (int)SampleSide, (int)SampleSide, canvas => sprite.Draw(canvas, new(0, 0, SampleSide, SampleSide)));
        // Four bytes make a pixel, with alpha last, so a single sample of 254 makes the sprite
        // count as see-through.
        return new(sample.Pixels.Chunk(4).All(rgba => rgba[3] == byte.MaxValue));
    }).Value;
}
