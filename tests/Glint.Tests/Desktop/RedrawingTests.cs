/*
 * Draws small scenes repeatedly and checks that a picture patched from the one before matches one
 * drawn whole, and that few or no triangles are spent when little or nothing changed. Costs are
 * differences in the running count TrianglesDrawn, read on either side of a change and its frames.
 * Each test owns its view, whose renderer remembers earlier frames, so the order of draws within a
 * test matters. A draw with the camera switched off makes the renderer forget the picture it kept.
 */
using Glint.Content.Effects;
using Glint.Content.Modelling;
using Glint.Content.Screens;
using Glint.Desktop;

namespace Glint.Tests.Desktop;

/// <summary>The renderer skips what has not changed, which must save work and must never show.</summary>
public sealed class RedrawingTests : DrawingTest
{
    [Fact]
    public void A_patched_picture_equals_one_drawn_afresh_whatever_changes()
    {
        using var view = new OffscreenView(3 * Width, 3 * Height);
        var camera = AddCamera();
        var texture = Texture.Paint(4, 4, uv => new(uv.X, uv.Y, 1));
        // Depths run from 0 to 7, so squares that overlap have a definite order. Each has its own
        // material, so a new colour or blending touches one square, while the first two share a
        // texture and change together when it is painted.
        List<SceneObject> squares = [.. Enumerable.Range(0, 8).Select(i => AddSquare(
            new(Shader.Unlit) { Texture = i < 2 ? texture : null, Colour = Colour.FromHsv(i / 8f, 1, 1) },
            Rng.Range(-3f, 3), Rng.Range(-7f, 7), i))];
        var ball = AddBall().Mesh;
        var confetti = Stage.Add(Fx.Confetti(8).At(0, 0, -4)).Get<ParticleEmitter>();
        Action<SceneObject>[] changes =
        [
            square => square.Position += Rng.InUnitSphere() * 2,
            square => square.Rotate(new(0, 0, 25)),
            square => square.Active = !square.Active,
            square => square.Get<Renderer>().Material.Colour = new(Rng.Value, Rng.Value, 1, Rng.Pick([0, 0.5f, 1])),
            square => square.Get<Renderer>().Material.Blending = Rng.Pick(Enum.GetValues<Blending>()),
            square => square.Get<Renderer>().Order = Rng.Range(-2, 3),
            _ =>
            {
                texture[Rng.Range(0, 4), Rng.Range(0, 4)] = Colour.Black;
                texture.MarkChanged();
            },
            _ =>
            {
                ball.Positions[Rng.Range(0, ball.Positions.Length)] *= 1.4f;
                ball.MarkChanged();
            },
            _ => camera.Size = Rng.Range(7f, 9),
            _ => confetti.Play(),
        ];

        for (var round = 0; round < 100; round++)
        {
            view.Draw();
            changes[round % changes.Length](Rng.Pick(squares));
            RunFrames();
            var patched = view.Capture();

            // After this the next capture is drawn whole. No game frame runs in between, or the
            // confetti could move and the two pictures would differ for that reason alone.
            camera.Enabled = false;
            view.Draw();
            camera.Enabled = true;
            Assert.True(patched.Pixels.SequenceEqual(view.Capture().Pixels), $"They differ in round {round}.");
        }
    }

    [Fact]
    public void Work_is_spent_only_on_what_changed_and_can_be_seen()
    {
        using var view = new OffscreenView(3 * Width, 3 * Height);
        var camera = AddCamera();
        var ball = AddBall();
        var whole = TrianglesAfter(() => { });
        Assert.True(whole >= ball.Mesh.TriangleCount);

        Assert.Equal(0, TrianglesAfter(() => { }));
        // At size 8, growing by 0.005 moves the picture's upper edge, 240 pixels from the middle,
        // by 0.15 of a pixel, and is not drawn. The next step is measured from the size last
        // drawn, not from the frame before, so the two add up to 0.01 and everything is drawn
        // again.
        Assert.Equal(0, TrianglesAfter(() => camera.Size += 0.005f));
        Assert.Equal(whole, TrianglesAfter(() => camera.Size += 0.005f));
        Assert.InRange(TrianglesAfter(() => AddSquare(Flat(Colour.Red), y: 3.5f, z: -4)), 2, whole / 2);
        Assert.InRange(TrianglesAfter(() => Stage.Add(Fx.Stars(6).At(0, 0, -5)).Get<ParticleEmitter>().Play()), 2, 60);

        // An opaque cover leaves nothing of the ball to be seen, so turning it costs nothing; at
        // alpha 0.9 it shows through and must be drawn in full.
        var backdrop = Ui.Backdrop(0xFF0000, 0xFF0000).With(new UiGroup());
        Stage.Add(Ui.Canvas("Curtain", null, 0, backdrop));
        Assert.Equal(0, TrianglesAfter(() => ball.Object.Rotate(new(0, 9, 0))));
        Assert.True(TrianglesAfter(() => backdrop.Get<UiGroup>().Alpha = 0.9f) >= whole);

        long TrianglesAfter(Action change)
        {
            var before = view.Renderer.TrianglesDrawn;
            change();
            GameLoop.RunFrame(view.Draw);
            return view.Renderer.TrianglesDrawn - before;
        }
    }

    /// <summary>
    /// A moving camera draws the whole screen each frame, and with four samples to a pixel that made most of the
    /// slowest frames. While it moves, one sample serves; the first still frame is as sharp as one drawn afresh.
    /// </summary>
    [Fact]
    public void A_moving_camera_draws_one_sample_a_pixel_and_the_first_still_frame_is_sharp_again()
    {
        using var view = new OffscreenView(3 * Width, 3 * Height);
        var camera = AddCamera();
        AddSquare(Flat(Colour.Blue), z: 2).Scaled(20);
        AddSquare(Flat(Colour.Red), z: -1).Rotate(new(0, 0, 30));

        GameLoop.RunFrame(view.Draw);
        camera.Size += 0.5f;
        GameLoop.RunFrame(view.Draw);
        // Taken from the renderer as the last frame left it: view.Capture draws first, and the
        // camera would be still by then.
        var moving = view.Renderer.Capture();
        GameLoop.RunFrame(view.Draw);
        var still = view.Renderer.Capture();

        camera.Enabled = false;
        view.Draw();
        camera.Enabled = true;
        view.Draw();
        var fresh = view.Capture();

        // Four samples blend the red square's slanting edges into the blue; one gives only the two colours.
        Assert.True(still.Pixels.SequenceEqual(fresh.Pixels));
        Assert.True(Blends(fresh) > 50, $"{Blends(fresh)} blended pixels afresh");
        Assert.Equal(0, Blends(moving));

        // A pixel counts when both red and blue are partial: one red sample in four gives 0.25 and
        // 0.75, while pure red or pure blue has a channel at 1 and is left out.
        static int Blends(Texture picture) => Enumerable.Range(0, picture.Width * picture.Height)
            .Count(pixel => picture[pixel % picture.Width, pixel / picture.Width] is var colour
                && colour.R is > 0.1f and < 0.9f && colour.B is > 0.1f and < 0.9f);
    }

    [Fact]
    public void A_covered_scene_keeps_its_picture_and_readies_what_comes_in_behind_the_cover()
    {
        using var view = new OffscreenView(3 * Width, 3 * Height);
        AddCamera();
        AddBall();
        var whole = TrianglesAfter(() => { });
        var backdrop = Ui.Backdrop(0xFF0000, 0xFF0000);
        Stage.Add(Ui.Canvas("Curtain", null, 0, backdrop));
        TrianglesAfter(() => { });

        // A textured square comes in while the screen is covered: its texture reaches the device meanwhile.
        var held = view.Renderer.DeviceObjects;
        var texture = Texture.Paint(8, 8, uv => new(uv.X, uv.Y, 1));
        Assert.Equal(0, TrianglesAfter(() => AddSquare(new(Shader.Unlit) { Texture = texture }, y: 4, z: -4)));
        Assert.Equal(held + 1, view.Renderer.DeviceObjects);

        // Only the square is drawn, over what the camera kept.
        Assert.InRange(TrianglesAfter(() => backdrop.Active = false), 2, whole / 2);

        long TrianglesAfter(Action change)
        {
            var before = view.Renderer.TrianglesDrawn;
            change();
            // Three frames give a texture added behind the cover time to reach the device.
            // Unchanged frames draw nothing, so the extra ones do not raise the sum.
            for (var frame = 0; frame < 3; frame++) GameLoop.RunFrame(view.Draw);
            return view.Renderer.TrianglesDrawn - before;
        }
    }

    [Fact]
    public void The_heap_is_packed_once_nothing_moves_on_the_screen()
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera();
        var ball = AddBall();
        var leaving = AddSquare(new(Shader.Unlit) { Texture = Texture.Paint(4, 4, uv => new(uv.X, uv.Y, 1)) }, y: 5);
        view.Draw();

        // Once the square has long been out of sight, the device lets go of its texture, and the heap may be packed.
        leaving.Active = false;
        // The wait is bounded at forty seconds of play, so a pack that does not fall due ends in
        // the failed assertion below and not in an endless loop.
        var spun = 0;
        while (!view.Renderer.IsHeapPackDue && spun++ < 40 * Time.FrameRate) Spin();
        Assert.True(view.Renderer.IsHeapPackDue, "No pack waited while the ball turned.");

        for (var frame = 0; frame < 3 * Time.FrameRate; frame++) Spin();
        Assert.True(view.Renderer.IsHeapPackDue, "It was packed while the ball was turning.");

        GameLoop.RunFrame(view.Draw);
        Assert.False(view.Renderer.IsHeapPackDue);

        void Spin()
        {
            ball.Object.Rotate(new(0, 5, 0));
            GameLoop.RunFrame(view.Draw);
        }
    }

    [Fact]
    public void Particles_are_still_hidden_by_what_is_in_front_of_them()
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera();
        AddSquare(Flat(Colour.Red));
        // The particle lies behind the square as the camera sees it, and reaches 3 units each way
        // against the square's 1, so x = 2 shows the particle alone.
        Stage.Add(new SceneObject().At(0, 0, 1))
            .Add(new ParticleEmitter { Material = ParticleEmitter.NewMaterial(null), Size = 6 }).Emit(1);

        var picture = view.Capture();

        AssertColour(Colour.Red, picture);
        AssertColour(Colour.White, picture, x: 2);
    }

    /// <summary>
    /// With 64 sides the ball has many times a square's two triangles, so the counts tell a partial
    /// redraw from a whole one.
    /// </summary>
    static MeshRenderer AddBall() =>
        Stage.Add(Solids.Ball(Paint.Plastic(Palette.Teal), 3, sides: 64).ToObject()).Get<MeshRenderer>();
}
