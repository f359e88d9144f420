/*
 * Puts a loaded picture on a gallery card, with a background colour and a random count of likes;
 * GalleryController reuses the cards, so Show may run repeatedly on one.
 */
namespace Glint.Game.Screens;

/// <summary>One card of the gallery: an empty frame until it is given a picture.</summary>
public sealed class ShotView : Component
{
    public UiImage m_Image = null!, m_MainBg = null!, m_ShotBg = null!;
    public UiLabel m_Likes = null!;
    public SceneObject m_UnloadedImage = null!, m_Container = null!;

    public void Show(Sprite picture, Colour colour)
    {
        // Frees the replaced picture's texture, which reloads would otherwise pile up; a new card
        // may have none.
        m_Image.Sprite?.Source?.Destroy();
        m_Image.Sprite = picture;
        UpdateLikes();
        UpdateColor(colour);
        (m_UnloadedImage.Active, m_Container.Active) = (false, true);
    }

    /// <summary>
    /// Starting at 100 keeps at least three digits after the comma, as in "87,412".
    /// </summary>
    public void UpdateLikes() => m_Likes.Text = $"{Rng.Range(80, 100)},{Rng.Range(100, 1000)}";

    public void UpdateColor(Colour colour) => m_MainBg.Colour = m_ShotBg.Colour = colour;
}
