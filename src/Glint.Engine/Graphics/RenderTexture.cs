namespace Glint.Engine.Graphics;

/// <summary>A texture that a camera draws into. Its pixels are filled in only when they are read back.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>A plain texture with what was last drawn. Without a graphics device it is clear.</summary>
    /// <remarks>Read straight into the copy: the pictures of customers are 4 MB each, and taken three a level.</remarks>
    public Texture ReadBack()
    {
        var picture = new Texture(Width, Height) { Name = Name, Repeats = Repeats };
        GraphicsDevice.Backend?.ReadBack(this, picture);
        return picture;
    }
}
