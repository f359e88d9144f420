namespace Glint.Engine.Graphics;

/// <summary>What the engine asks of whoever draws for it.</summary>
public interface IGraphicsBackend
{
    /// <summary>Draws the camera's view into its target.</summary>
    void Render(Camera camera);

    /// <summary>Fills the pixels of a plain texture of the same size with what was last drawn into this one.</summary>
    void ReadBack(RenderTexture texture, Texture into);

    /// <summary>Hears of each new material, on any thread, so that its shader can be compiled ahead of need.</summary>
    void Prepare(Material material);
}

public static class GraphicsDevice
{
    /// <summary>Installed by the host. The game runs all the same without one.</summary>
    public static IGraphicsBackend? Backend { get; set; }
}
