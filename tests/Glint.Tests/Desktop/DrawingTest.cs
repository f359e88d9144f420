namespace Glint.Tests.Desktop;

/// <summary>
/// Base of tests that draw. Each makes its own view inside the test method, because a view belongs to one thread.
/// </summary>
public abstract class DrawingTest : EngineTest
{
    /// <summary>A view of this size shows ten pixels to each unit of <see cref="AddCamera"/>.</summary>
    protected const int Width = 90, Height = 160;

    public override void Dispose()
    {
        Quality.Level = Quality.Low;
        base.Dispose();
    }

    protected static Camera AddCamera(int order = 0, int layer = Layers.Default) =>
        Stage.Add(new SceneObject("Camera").At(0, 0, -10)).Add(new Camera
        {
            IsOrthographic = true,
            Size = 8,
            Order = order,
            LayerMask = Layers.Mask(layer),
            Clearing = order == 0 ? Clearing.ColourAndDepth : Clearing.DepthOnly,
        });

    protected static Material Flat(Colour colour, Blending blending = Blending.Opaque) =>
        new(Shader.Unlit) { Colour = colour, Blending = blending };

    /// <summary>A square two units across that faces the camera.</summary>
    protected static SceneObject AddSquare(Material material, float x = 0, float y = 0, float z = 0) =>
        Stage.Add(new SceneObject("Square").At(x, y, z).Scaled(2).With(new MeshRenderer(Quads.Unit, material)));

    protected static void AssertColour(Colour expected, Texture picture, float x = 0, float y = 0)
    {
        var actual = picture.At(new(0.5f + x / 9, 0.5f + y / 16));
        var difference = Vector4.Distance(expected.Vector, actual.Vector);
        Assert.True(difference < 0.02f, $"At {x}, {y}: expected {expected}, was {actual}.");
    }
}
