using Glint.Desktop;
using Glint.Desktop.Rendering;

namespace Glint.Tests.Desktop;

/// <summary>
/// A shader's first draw with a new way of reading its textures, or a new blending, stalls a software driver's frame.
/// A window warms each such kind as it is made, before anything is drawn with it.
/// </summary>
public sealed class ShaderWarmingTests : DrawingTest
{
    [Fact]
    public void A_material_that_takes_a_real_texture_is_warmed_even_if_its_shader_was_warmed_plain()
    {
        using var view = new OffscreenView(Width, Height).AsWindow();
        var shader = Shader.Unlit with { Name = "Skin" };
        _ = new Material(shader);
        WarmUp(view);
        var before = view.Renderer.WarmedOf(shader.Name);

        _ = new Material(shader) { Texture = Texture.Paint(8, 8, _ => Colour.Red) };
        _ = new Material(shader) { Texture = Texture.Paint(8, 8, _ => Colour.Blue) };
        WarmUp(view);

        // Once solid and once faded; the second picture is read as the first is.
        Assert.Equal(before + 2, view.Renderer.WarmedOf(shader.Name));
    }

    [Fact]
    public void The_first_blurred_backdrop_compiles_nothing_more()
    {
        using var view = new OffscreenView(Width, Height).AsWindow();
        AddCamera();
        AddSquare(Flat(Colour.Red)).Scaled(4);
        WarmUp(view);
        var before = SceneRenderer.ShadersCompiled;

        Stage.Add(new SceneObject("Canvas").With(new UiCanvas())).Add<ScreenBlur>();
        view.Draw();

        Assert.Equal(before, SceneRenderer.ShadersCompiled);
    }

    /// <summary>The warmer starts on nothing new once a frame's share of time is up.</summary>
    static void WarmUp(OffscreenView view)
    {
        for (var frame = 0; frame < 10; frame++) view.Draw();
    }
}
