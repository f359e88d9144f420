namespace Glint.Engine.Graphics;

/// <summary>A texture that a camera draws into. Its pixels are filled in only when they are read back.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>A plain texture with what was last drawn. Without a graphics device it is clear.</summary>
    public Texture ReadBack()
    {
        GraphicsDevice.Backend?.ReadBack(this);
        return Copy();
    }
}
