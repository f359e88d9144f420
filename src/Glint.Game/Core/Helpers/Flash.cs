namespace Glint.Game.Core;

/// <summary>A camera's flash: an image that flickers over the screen.</summary>
public static class Flash
{
    const float Beat = 0.05f;

    /// <summary>Shows the image, gives it each alpha for a beat, and hides it.</summary>
    public static IEnumerator<Wait> Steps(UiImage image, params float[] alphas)
    {
        image.Object.Active = true;
        foreach (var alpha in alphas)
        {
            yield return Wait.Seconds(Beat);
            image.Colour = image.Colour.SetAlpha(alpha);
        }

        yield return Wait.Seconds(Beat);
        image.Object.Active = false;
    }
}
