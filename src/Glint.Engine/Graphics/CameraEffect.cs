namespace Glint.Engine.Graphics;

/// <summary>
/// Reworks the picture of the camera on the same object, while enabled and <see cref="Quality.AllowsCameraEffects"/>.
/// </summary>
public abstract class CameraEffect : Component
{
    /// <summary>
    /// Materials that are drawn over the whole picture in turn. Each reads the result so far as its main texture,
    /// with premultiplied alpha, and returns the same.
    /// </summary>
    public abstract IEnumerable<Material> Passes();
}
