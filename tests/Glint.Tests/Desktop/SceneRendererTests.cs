using Glint.Desktop;

namespace Glint.Tests.Desktop;

public sealed class SceneRendererTests : DrawingTest
{
    [Fact]
    public void Things_are_drawn_where_the_camera_says_they_are()
    {
        using var view = new OffscreenView(Width, Height);
        var camera = AddCamera();
        camera.IsOrthographic = false;
        camera.Object.Turned(8, -6, 20);
        var square = AddSquare(Flat(Colour.Red), 1, 2, 3).Scaled(0.6f);

        var picture = view.Capture();

        Assert.Equal(Colour.Red, picture.At(camera.WorldToScreen(square.Position).XY() / GameScreen.Size));
        AssertColour(Colour.Black, picture);
    }

    [Theory]
    [InlineData(12, 5)]
    [InlineData(33, 8)]
    [InlineData(8, 20)]
    public void A_picture_of_any_shape_shows_as_it_was_painted(int width, int height)
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera();
        // Three upright bands, of other colours below: any axis crossed or row misread lands on the wrong colour.
        var texture = Texture.Paint(width, height, uv => uv.Y < 0.5f
            ? (uv.X < 1 / 3f ? Colour.Red : uv.X < 2 / 3f ? Colour.Green : Colour.Blue)
            : (uv.X < 1 / 3f ? Colour.White : uv.X < 2 / 3f ? Colour.Black : Colour.Yellow));
        var square = AddSquare(new(Shader.Unlit) { Texture = texture }).Scaled(6);

        var picture = view.Capture();

        foreach (var (u, v) in new[] { (0.15f, 0.15f), (0.5f, 0.2f), (0.85f, 0.15f), (0.15f, 0.85f), (0.85f, 0.8f) })
        {
            var screen = square.Get<Renderer>().Object.Position + new Vector3((u - 0.5f) * 6, (v - 0.5f) * 6, 0);
            AssertColour(texture.At(new(u, v)), picture, screen.X, screen.Y);
        }
    }

    [Fact]
    public void A_picture_drawn_far_smaller_than_itself_shows_the_mean_of_each_part_in_its_place()
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera();

        // Single-pixel checks, of red and black on the left and of blue and white on the right: only levels that are
        // each the mean of the one above show the halves as two even colours, and each on its own side.
        var texture = Texture.Paint(64, 64, uv =>
        {
            var (x, y) = ((int)(uv.X * 64), (int)(uv.Y * 64));
            var isLit = (x + y) % 2 == 0;
            return uv.X < 0.5f ? (isLit ? Colour.Red : Colour.Black) : (isLit ? Colour.Blue : Colour.White);
        });
        AddSquare(new(Shader.Unlit) { Texture = texture }).Scaled(0.8f);

        var picture = view.Capture();

        AssertColour(new(0.5f, 0, 0), picture, -0.2f);
        AssertColour(new(0.5f, 0.5f, 1), picture, 0.2f);
    }

    [Fact]
    public void A_texture_that_can_be_painted_again_is_kept_by_the_device_alone_until_it_is_read_or_changed()
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera();
        var paintings = 0;
        var texture = Halves();
        texture.Source = () => Halves().Pixels;
        var square = AddSquare(new(Shader.Unlit) { Texture = texture }).Scaled(6);

        AssertColour(Colour.Blue, view.Capture(), 2);
        Assert.False(texture.IsPainted);
        Assert.Equal(1, paintings);

        // Reading paints the texture again; the device's copy has stayed the same.
        Assert.Equal(Colour.Red, texture.At(new(0.2f, 0.5f)));
        Assert.Equal(2, paintings);
        square.Get<Renderer>().Object.Scaled(5);
        AssertColour(Colour.Blue, view.Capture(), 2);
        Assert.True(texture.IsPainted);

        // Once changed, the pixels are the only copy of what it shows.
        texture[0, 0] = Colour.Green;
        texture.MarkChanged();
        AssertColour(Colour.Red, view.Capture(), -2);
        Assert.True(texture.IsPainted);
        Assert.Null(texture.Source);

        Texture Halves()
        {
            paintings++;
            return Texture.Paint(8, 8, uv => uv.X < 0.5f ? Colour.Red : Colour.Blue);
        }
    }

    [Fact]
    public void Cameras_stack_by_order_and_see_only_their_layers()
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera(order: 1, layer: 8);
        AddCamera().Background = Colour.White;
        AddSquare(Flat(Colour.Red), z: 0).Scaled(4);
        AddSquare(Flat(Colour.Green), z: 5).OnLayer(8);
        AddSquare(Flat(Colour.Blue), y: 5).OnLayer(9);

        var picture = view.Capture();

        AssertColour(Colour.Green, picture);
        AssertColour(Colour.Red, picture, x: 1.5f);
        AssertColour(Colour.White, picture, y: 5);
    }

    [Fact]
    public void Blended_surfaces_go_far_to_near_and_faded_ones_show_only_their_front()
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera();
        foreach (var (y, blending) in new[] { (3, Blending.Alpha), (-3, Blending.Opaque) })
        {
            AddSquare(Flat(Colour.Red with { A = 0.5f }, blending), y: y, z: y);
            AddSquare(Flat(Colour.Blue with { A = 0.5f }, blending), y: y, z: y + 1);
        }

        var picture = view.Capture();

        AssertColour(new(0.5f, 0, 0.25f), picture, y: 3);
        AssertColour(new(0.5f, 0, 0), picture, y: -3);
    }

    [Fact]
    public void Backs_are_culled_but_mirrored_fronts_are_drawn_and_lit_as_fronts()
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera();
        var facing = new Material(new("Facing", "vec4 surface() { return vec4(0, normal.z, 0, 1); }"));
        AddSquare(facing, y: 3);
        AddSquare(facing, y: 0).Scaled(-2, 2, 2);
        AddSquare(facing, y: -3).Turned(0, 180, 0);

        var picture = view.Capture();

        AssertColour(Colour.Green, picture, y: 3);
        AssertColour(Colour.Green, picture, y: 0);
        AssertColour(Colour.Black, picture, y: -3);
    }

    [Fact]
    public void A_picture_taken_on_demand_has_smooth_edges_and_straight_alpha()
    {
        using var view = new OffscreenView(Width, Height);
        var camera = AddCamera();
        (camera.Enabled, camera.Background, camera.Target) = (false, Colour.Clear, new(Width, Height));
        AddSquare(Flat(Colour.Red), y: 4).Turned(0, 0, 20);

        camera.Render();
        var picture = camera.Target.ReadBack();

        AssertColour(Colour.Red, picture, y: 4);
        AssertColour(Colour.Clear, picture, y: -4);
        var edge = picture.Pixels.Chunk(4).Where(rgba => rgba[3] is > 0 and < 255).ToList();
        Assert.True(edge.Count > 40);
        Assert.All(edge, rgba => Assert.InRange(rgba[0], 250, 255));
    }

    [Fact]
    public void Pictures_taken_one_after_another_each_show_the_scene_as_it_is_then()
    {
        using var view = new OffscreenView(Width, Height);
        var camera = AddCamera();
        (camera.Enabled, camera.Background) = (false, Colour.White);
        var square = AddSquare(Flat(Colour.Red), y: 4);

        // Each picture goes into a new texture of one size, and the one before is gone, as the game's are.
        Texture Take()
        {
            camera.Target?.Destroy();
            camera.Target = new(Width, Height);
            camera.Render();
            return camera.Target.ReadBack();
        }

        var first = Take();
        square.At(0, -4);
        var moved = Take();
        var again = Take();

        AssertColour(Colour.Red, first, y: 4);
        AssertColour(Colour.White, moved, y: 4);
        AssertColour(Colour.Red, moved, y: -4);
        Assert.Equal(moved.Pixels, again.Pixels);
    }

    [Fact]
    public void A_new_picture_shows_clear_until_its_camera_draws_and_holds_no_pixels_of_its_own()
    {
        using var view = new OffscreenView(Width, Height);
        var camera = AddCamera(layer: 8);
        (camera.Enabled, camera.Background) = (false, Colour.White);
        var first = camera.Target = new(Width, Height);
        camera.Render();
        first.Destroy();

        // The next picture has the device keep the first one's copy for a later picture of that size, which must
        // not show what the copy held.
        camera.Target = new(Width / 2, Height / 2);
        camera.Render();
        AddCamera();
        var next = new RenderTexture(Width, Height);
        AddSquare(new(Shader.Unlit) { Texture = next }).Scaled(6);

        AssertColour(Colour.Black, view.Capture());
        Assert.False(next.IsPainted);
    }

    [Fact]
    public void Pictures_larger_and_smaller_than_the_screen_share_its_samples_and_each_show_the_whole_scene()
    {
        using var view = new OffscreenView(Width, Height);
        var camera = AddPictureCamera();
        AddSquare(Flat(Colour.Red), y: 4);
        AddSquare(Flat(Colour.Blue), y: -4);
        var held = 0;

        // The renderer warms its own passes once the first frame is out; let that settle before counting.
        view.Capture();
        view.Capture();

        // What earlier tests let go of is freed on the device once collected: have that happen before counting.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        view.Capture();

        // Taller, then wider, then smaller: samples made for one size would show only a corner of the next.
        (int, int)[] sizes = [(Width, Height), (Width, 2 * Height), (3 * Width, Height), (Width / 2, Height / 2)];
        foreach (var (width, height) in sizes)
        {
            camera.Target = new(width, height);
            camera.Render();
            var picture = camera.Target.ReadBack();
            camera.Target.Destroy();
            camera.Target = null;

            AssertColour(Colour.Red, picture, y: 4);
            AssertColour(Colour.Blue, picture, y: -4);
            AssertColour(Colour.White, picture, x: 3);
            var screen = view.Capture();
            AssertColour(Colour.Red, screen, y: 4);
            AssertColour(Colour.Blue, screen, y: -4);

            // A picture of a new size keeps its own layer and copy on the device, and nothing more.
            if (held > 0) Assert.Equal(held + 2, view.Renderer.DeviceObjects);
            held = view.Renderer.DeviceObjects;
        }
    }

    [Fact]
    public void A_picture_too_large_for_the_screens_samples_is_drawn_at_its_own_size_in_them()
    {
        using var view = new OffscreenView(Width, Height);
        var camera = AddPictureCamera();
        AddSquare(Flat(Colour.Red), y: 4).Turned(0, 0, 20);
        view.Capture();
        var screenSamples = view.Renderer.SampleBytes;

        // Twice the screen each way, as the customer's pictures are in a small window: at twice its size again it
        // would take four times the screen's samples.
        camera.Target = new(2 * Width, 2 * Height);
        camera.Render();
        var picture = camera.Target.ReadBack();

        Assert.Equal(screenSamples, view.Renderer.SampleBytes);
        AssertColour(Colour.Red, picture, y: 4);
        AssertColour(Colour.White, picture, y: -4);
        AssertColour(Colour.Red, view.Capture(), y: 4);
    }

    [Fact]
    public void Models_take_their_place_among_a_canvas_and_render_textures_show_upright()
    {
        using var view = new OffscreenView(Width, Height);
        var filmed = AddCamera(layer: 8).Target = new(Width, Height);
        AddSquare(Flat(Colour.Blue), y: 6).OnLayer(8);
        Stage.Add(new SceneObject("Canvas").With(new UiCanvas { Camera = AddCamera() }).Holding(
            new SceneObject("Film").With(new UiRect(450, 800), new UiImage { Texture = filmed }),
            new SceneObject("Model").Scaled(200).With(new MeshRenderer(Quads.Unit, Flat(Colour.Red))),
            new SceneObject("Badge").With(new UiRect(50, 50), new UiImage { Colour = Colour.Green })));
        RunFrames();

        var picture = view.Capture();

        AssertColour(Colour.Green, picture);
        AssertColour(Colour.Red, picture, x: 1.5f);
        AssertColour(Colour.Blue, picture, y: 6);
        AssertColour(Colour.Black, picture, y: -6);
    }

    [Fact]
    public void A_blur_holds_what_it_captured_until_it_is_released()
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera();
        var square = AddSquare(Flat(Colour.Red)).Scaled(4);
        var blur = Stage.Add(new SceneObject("Canvas").With(new UiCanvas())).Add<ScreenBlur>();
        blur.Capture();
        view.Draw();

        square.Active = false;
        var held = view.Capture();
        blur.Release();

        AssertColour(Colour.Red, held);
        Assert.InRange(held.At(new(0.5f + 2.1f / 9, 0.5f)).R, 0.1f, 0.5f);
        AssertColour(Colour.Black, view.Capture());
    }

    [Theory]
    [InlineData(Quality.Medium, true, true)]
    [InlineData(Quality.Medium, false, false)]
    [InlineData(Quality.Low, true, false)]
    public void Shadows_need_both_the_light_and_the_quality_level(int level, bool casts, bool expected)
    {
        using var view = new OffscreenView(Width, Height);
        Quality.Level = level;
        AddCamera();
        AddSquare(Flat(Colour.White), z: 3).Scaled(20);
        AddSquare(Flat(Colour.Red));
        var light = Stage.Add(new SceneObject("Sun").Turned(45, 0, 0)).Add(new Light { CastsShadows = casts });

        var picture = view.Capture();

        AssertColour(expected ? light.ShadowColour : Colour.White, picture, y: -3);
        AssertColour(Colour.White, picture, y: 3);
        AssertColour(Colour.Red, picture);
    }

    [Fact]
    public void A_hard_edge_left_by_a_shader_is_softened_and_the_smoothing_pass_softens_it_further()
    {
        using var view = new OffscreenView(Width, Height);
        Quality.Level = Quality.High;
        var smoothing = AddCamera().Object.Add<Smoothing>();
        AddSquare(new(new("Slope", "vec4 surface() { return vec4(step(uv.y, .4 + uv.x * .2)); }"))).Scaled(20);
        int Greys() => view.Capture().Pixels.Count(channel => channel is > 0 and < 255);

        var smoothed = Greys();
        smoothing.Enabled = false;
        var supersampled = Greys();

        // Drawing at twice the size already blends the pixels that the edge crosses, one or two to a column.
        Assert.InRange(supersampled, Width, 3 * Width);
        Assert.True(smoothed > 2 * supersampled);
    }

    [Fact]
    public void A_broken_shader_is_reported_once_and_the_rest_is_still_drawn()
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera();
        var broken = AddSquare(new(new("Typo", "vec4 surface() { return colur; }")), y: 4);
        AddSquare(Flat(Colour.Green));
        view.Draw();
        broken.At(1, 4);

        AssertColour(Colour.Green, view.Capture());
        Assert.Contains("Typo", Assert.Single(Exceptions));
        Exceptions.Clear();
    }

    [Fact]
    public void The_device_lets_go_of_meshes_and_textures_that_nothing_holds()
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera();
        ShowAndDestroy(1);
        var before = Settled();

        ShowAndDestroy(50);

        Assert.True(view.Renderer.DeviceObjects >= before + 50);
        Assert.InRange(Settled(), 0, before);

        void ShowAndDestroy(int count)
        {
            var sprites = Stage.Add(new SceneObject().Holding(Enumerable.Range(0, count).Select(_ =>
                new SceneObject().With(new SpriteRenderer(Sprite.FromTexture(new(4, 4)), width: 1)))));
            view.Draw();
            sprites.DestroyNow();
        }

        int Settled()
        {
            for (var i = 0; i < 3; i++)
            {
                GameLoop.RunFrame(view.Draw);
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }

            return view.Renderer.DeviceObjects;
        }
    }

    /// <summary>Catching up, the game runs frames without drawing them; a copy's time runs out all the same.</summary>
    [Fact]
    public void A_copy_idle_for_long_goes_with_the_next_frame_drawn_however_few_were_drawn_meanwhile()
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera();
        var texture = Texture.Paint(4, 4, _ => Colour.Red);
        texture.Name = "Red";
        var square = AddSquare(new(Shader.Unlit) { Texture = texture });
        for (var frame = 0; frame < 40; frame++) GameLoop.RunFrame(view.Draw);
        Assert.Contains(view.Renderer.DeviceCopies, copy => copy.Name == texture.Name);

        square.Active = false;
        for (var frame = 0; frame < 30 * 25; frame++) GameLoop.RunFrame();
        GameLoop.RunFrame(view.Draw);

        Assert.DoesNotContain(view.Renderer.DeviceCopies, copy => copy.Name == texture.Name);
    }

    /// <summary>A customer who has left is never drawn again, though what held her may last some seconds.</summary>
    [Fact]
    public void The_meshes_that_renderers_pose_for_themselves_leave_the_device_soon_after_the_renderers()
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera();
        var mesh = Quads.Unit.Copy();
        (mesh.Name, mesh.BlendShapes) = ("Posed", [new("Lift", [0], [Vector3.UnitZ], [])]);
        mesh.BoneWeights = [.. mesh.Positions.Select(_ => new BoneWeights(0, 0, 0, 0, Vector4.UnitX))];
        mesh.BindPoses = [Matrix4x4.Identity];
        var bone = new SceneObject("Bone").At(0.5f, 0, 0);
        MeshRenderer[] posing =
            [new(mesh, Flat(Colour.Red)), new SkinnedMeshRenderer(mesh, Flat(Colour.Blue)) { Bones = [bone] }];
        var square = Stage.Add(new SceneObject("Square").Scaled(2)
            .Holding([bone, .. posing.Select(renderer => new SceneObject().With(renderer))]));
        foreach (var renderer in posing) renderer.SetBlendWeight(0, 50);
        DrawFrames();
        Assert.Equal(posing.Length, PosedOnDevice());

        // Kept, as something that has not caught up with her departure would keep them.
        square.DestroyNow();
        DrawFrames();

        Assert.Equal(0, PosedOnDevice());
        GC.KeepAlive(posing);

        int PosedOnDevice() => view.Renderer.DeviceCopies.Count(copy => copy.Name == mesh.Name);

        void DrawFrames()
        {
            for (var frame = 0; frame < 40; frame++) GameLoop.RunFrame(view.Draw);
        }
    }

    [Fact]
    public void The_heap_is_packed_once_much_of_it_is_found_free_and_not_again_for_holes_it_cannot_close()
    {
        using var view = new OffscreenView(Width, Height);
        AddCamera();
        var square = AddSquare(new(Shader.Unlit) { Texture = Texture.Paint(4, 4, _ => Colour.Red) });
        view.Draw();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Assert.False(PackedWhile(() => DrawFrames(40)));

        // Holes among arrays that live on, as building a customer leaves them; pinned, so that they stay. The full
        // collection finds them, though the device keeps all it had.
        var kept = Holes(100_000);
        Assert.True(PackedWhile(() => DrawFrames(40)));
        Assert.False(PackedWhile(() => DrawFrames(40)));

        // More of them, too large for the holes before, and a customer's copies leaving the device, as after a level.
        var more = Holes(200_000);
        square.Get<MeshRenderer>().Material.Texture!.Destroy();
        Assert.True(PackedWhile(() => DrawFrames(40)));
        GC.KeepAlive(kept);
        GC.KeepAlive(more);

        void DrawFrames(int count)
        {
            for (var frame = 0; frame < count; frame++) GameLoop.RunFrame(view.Draw);
        }

        static byte[][] Holes(int size)
        {
            var arrays = Enumerable.Range(0, 1000).Select(_ => GC.AllocateArray<byte>(size, pinned: true)).ToArray();
            for (var i = 0; i < arrays.Length; i += 2) arrays[i] = [];
            return arrays;
        }
    }

    /// <summary>Whether the heap was packed, large arrays and all, and handed its free part back.</summary>
    static bool PackedWhile(Action action)
    {
        GC.Collect();
        var before = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
        action();
        var last = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        return last.Index > before && last.Compacted;
    }

    sealed class Smoothing : CameraEffect
    {
        public override IEnumerable<Material> Passes() =>
            [new(EdgeSmoothing.Luminance), new Material(EdgeSmoothing.Blend).SetFloat("_ContrastThreshold", 0.03f)];
    }

    /// <summary>A camera for the screen, and a second one, switched off, whose pictures are taken on demand.</summary>
    static Camera AddPictureCamera()
    {
        AddCamera();
        var camera = AddCamera();
        (camera.Enabled, camera.Background) = (false, Colour.White);
        return camera;
    }
}
