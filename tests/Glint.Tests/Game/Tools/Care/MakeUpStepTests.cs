/*
 * Plays the make-up tools, most of which are StampPainters: they lay pooled stamps, film them into
 * a mask texture and measure progress by counting its painted pixels. The tests open a BenchStep
 * by name, drive the brush with the Hand or through Paint, and then read the mask, the customer's
 * materials and the next button. Measurements can lag a frame behind the stamps, so several tests
 * wait briefly between painting and reading. The last test needs no tool and measures the
 * catalogue's art itself.
 */
using Glint.Workbench.Play;
using Glint.Workbench.Steps;

namespace Glint.Tests.Game.Tools.Care;

public sealed class MakeUpStepTests : EngineTest
{
    public static TheoryData<string> Steps => [.. new MakeUpBenchSteps().Steps.Select(step => step.Name)];

    /// <summary>
    /// Looked up at each use and not stored, so it follows a change of customer.
    /// </summary>
    static CharacterControls Customer => GameConst.CurrentCharacter;

    [Theory, MemberData(nameof(Steps))]
    public void A_step_waits_for_the_player_and_a_reset_takes_the_paint_off(string name)
    {
        var step = BenchStep.Named(name);
        using var game = step.Open(seed: 3);
        var tool = (StampPainter)game.Tool!;
        Assert.False(game.TryWaitUntil(() => step.IsDone(game), seconds: 10));
        Assert.False(NextButton(game).Object.Active);

        // Painting changes the mask in place, so the bare state has to be copied to be compared
        // with later.
        var bare = tool.m_MaskTexture.Copy();
        game.PlayUntil(() => !tool.m_MaskTexture.Pixels.SequenceEqual(bare.Pixels), seconds: 30);
        Assert.True(game.Hand.TryClick(game.Manager.m_GamePlayView.m_ResetButton));
        game.Wait(1.2f);
        // All pixels must match, so even a faint trace left by the reset fails.
        Assert.Equal(bare.Pixels, tool.m_MaskTexture.Pixels);

        game.Hand.IsSloppy = true;
        game.PlayUntil(() => step.IsDone(game), seconds: 45);
    }

    [Fact]
    public void A_stroke_begins_with_its_second_hit_and_lays_evenly_spaced_stamps_up_to_the_tip()
    {
        using var game = BenchStep.Named("eye-makeup").Open();
        // This is the pool's live list, so stamps laid later appear in it without another lookup.
        var (brush, stamps) = ((EyeMakeUp)game.Wait(1).Tool!, game.Manager.m_toolBurshObjectPool._activeObjects);
        game.Hand.Press(GameScreen.Centre);
        game.Wait(1);
        // A finger that rests for a second gives no second point to draw towards, so nothing is
        // laid.
        Assert.Empty(stamps);

        // At this speed the hits lie far apart, and the brush has to fill the space between them.
        game.Hand.MoveTo(GameScreen.Centre + new Vector2(0, 130), speed: 4000);
        game.Wait(0.2f);
        Vector3[] places = [.. stamps.Select(stamp => stamp.Object.LocalPosition)];
        Assert.True(brush.HitTestUVPosition(out var tip, Hand.ScreenOf(brush.PaintPoint.Position)));

        Assert.True(places.Length > 4);
        Assert.All(places.Zip(places[1..], Vector3.Distance), gap => Assert.Equal(0.01875f, gap, 4));
        // The stroke may stop short of the tip by at most two gaps, as 2 × 0.01875 = 0.0375.
        Assert.InRange(Vector3.Distance(places[^1], tip), 0, 0.0375f);
    }

    [Fact]
    public void A_whole_makeover_keeps_each_step_on_her_and_no_step_offers_to_skip_the_next()
    {
        using var game = MakeUpBenchSteps.Makeover.Open();
        var face = Customer.MakeupMaterial;
        Assert.Equal(1, face.GetFloat("_PimplesDetail"));

        // The loop ends four tools and checks the one that follows each. The fifth is played below
        // until the level ends.
        for (var step = 1; step < 5; step++)
        {
            // The finger stays down while the tool flies out.
            game.PlayUntil(() => game.Gameplay.isToolComplete).Hand.Stroke(default);
            game.WaitUntil(() => game.Tool is not null);
            Assert.False(NextButton(game).Object.Active);
            Assert.True(game.Hand.TryClick(game.Manager.m_GamePlayView.m_ResetButton));
        }

        game.PlayUntil(() => game.Manager.isLevelEnd);
        Assert.Equal(0, face.GetFloat("_PimplesDetail"));
        Assert.True(face.Has("_Details1Texture") && face.Has("_Details2Texture") && Customer.lipPaint.IsShowing);
        // The masks are working textures and must be gone at the end, while the painted details
        // and the lip paint stay on her.
        Assert.False(face.Has("_Mask1") || face.Has("_Mask2") || Customer.LipsMaterial.Has("_Mask"));
        Assert.False(Customer.faceMask.Active);
        Assert.Same(
            Customer.GetVipHairMaterial(),
            Customer.m_CharacterHairRefs.m_CharacterHairFrontMeshRenderer[Customer.GetActiveHairIndex()].Material);
        game.ToMenu();
    }

    [Theory]
    [InlineData("eye-makeup")]
    [InlineData("eyeliner")]
    [InlineData("diy-makeup")]
    public void A_level_that_is_ended_by_the_next_button_leaves_no_guide_on_her(string name)
    {
        using var game = BenchStep.Named(name).Open();
        game.Wait(1);
        Assert.True(Customer.EyemakeupGuide.Active || Customer.EyelinerGuide.Active);

        // The button is enabled directly, so the level ends with the eyes unpainted and the guide
        // still showing.
        game.Gameplay.EnableNextButton(false);
        game.Wait(0.1f).Hand.Click(NextButton(game));

        Assert.True(game.Gameplay.isToolComplete);
        Assert.False(Customer.EyemakeupGuide.Active || Customer.EyelinerGuide.Active);
    }

    [Fact]
    public void Turning_the_wheel_changes_the_liner_and_starts_it_afresh()
    {
        using var game = BenchStep.Named("eyeliner").Open();
        var (liner, wheel) = ((EyeLiner)game.Tool!, game.Manager.m_GamePlayView.eyelinerRoundScroller);
        game.PlayUntil(() => liner.currentProgress > 0.1f);

        var top = wheel.Object.Get<UiRect>().ScreenCentre;
        game.Hand.Drag(top, top + new Vector2(250, 0));
        // The wheel needs time to come to rest before its index can be read.
        game.Wait(2);

        Assert.NotEqual(GameConst.EyelinerInitialIndex, wheel.currentIndex);
        Assert.Same(
            game.World.m_EyebrowLevelsRefs.EyeLiners[wheel.currentIndex],
            Customer.MakeupMaterial.GetTexture("_Details2Texture"));
        // The new liner starts with an empty mask, although the old one had passed a tenth of its
        // progress.
        Assert.Equal(0, liner.GetRedMaskPixels());
    }

    [Fact]
    public void Free_make_up_paints_the_chosen_shade_after_a_hold_and_the_sponge_wipes_it_off()
    {
        using var game = BenchStep.Named("diy-makeup").Open(seed: 5);
        var (brush, panel) = ((DiyEyeMakeUp)game.Wait(1).Tool!, game.Manager.m_GamePlayView.m_MakeupView);
        var shades = panel.m_MakeUpColorsContainer.FindAllInTree<UiButton>();
        AssertNear(shades[0].Object.Position, panel.m_SelectedMakeUpColorHighlight.Position);

        game.Hand.Click(shades[1]);
        // Hues are compared and not whole colours, so the brush may differ from its button in
        // strength or brightness.
        Assert.Equal(shades[1].Image!.Colour.ToHsv().Hue, brush.m_brushColor.ToHsv().Hue, 2);
        // Quick strokes without a hold must leave the skin as it was.
        Scrub(hold: 0);
        Assert.Equal(0, Paint());

        Scrub(hold: 1);
        var painted = Paint();
        Assert.True(painted > 0);

        game.Hand.Click(panel.m_MakeUpBrushesContainer.FindAllInTree<UiButton>()[2]);
        Scrub(hold: 1);
        // The sponge need not clean perfectly, but at least two thirds of the paint must go.
        Assert.InRange(Paint(), 0, painted / 3);
        Assert.False(game.Gameplay.isToolComplete);

        void Scrub(float hold)
        {
            game.Hand.Press(GameScreen.Centre);
            game.Wait(hold);
            // The finger goes up 70 pixels and back, twice, so it passes over the same skin four
            // times.
            foreach (var y in (int[])[70, 0, 70, 0]) game.Hand.MoveTo(GameScreen.Centre + new Vector2(0, y), 500);
            game.Wait(hold).Hand.Release();
        }

        // Sums how far the skin has moved from its default. Differences of 4 or less in a value
        // are ignored, so slight noise does not count as paint.
        int Paint() => brush.m_NewSkinTexture.Pixels.Zip(brush.m_DefaultSkinTexture.Pixels)
            .Select(pair => Math.Abs(pair.First - pair.Second)).Where(change => change > 4).Sum();
    }

    [Fact]
    public void A_mask_dries_bends_only_while_held_and_comes_off_only_when_pulled_the_right_way()
    {
        using var game = BenchStep.Named("face-mask").Open();
        var (mask, bend) = ((FaceMask)game.Tool!, Customer.faceMask.Get<MeshBend>());
        game.PlayUntil(() => mask.isApplyFaceMaskCompleted).Hand.Release();
        Assert.True(mask.hand.IsShowing);

        // The drying time also shows that the mask stays still when nobody holds it: its bend is
        // off.
        game.Wait(2.4f);
        Assert.True(bend is { Enabled: false, Offset: < 0.07f });

        game.Hand.Press(new(900, 1100));
        game.Wait(0.1f);
        Assert.True(bend.Enabled);
        // This pull goes down and to the left, the wrong way. The same path in reverse takes the
        // mask off below.
        game.Hand.MoveTo(new(200, 750));
        game.Hand.Release();
        game.Wait(0.1f);
        Assert.False(bend.Enabled || game.Gameplay.isToolComplete);

        game.Hand.Drag(new(200, 750), new(900, 1100));
        Assert.True(game.Gameplay.isToolComplete && mask.IsFaceMaskTutorialCompleted());
    }

    [Theory]
    [InlineData("hair-colour", false)]
    [InlineData("eye-makeup", false)]
    [InlineData("eyeliner", false)]
    [InlineData("lipstick", true)]
    [InlineData("face-mask", true)]
    public void A_measurement_films_the_newest_stamps_only_for_the_tools_that_film_before_reading(
        string name, bool seesNewest)
    {
        using var game = BenchStep.Named(name).Open();
        var tool = (StampPainter)game.Wait(1).Tool!;
        tool.Paint(default);
        var stamp = game.Manager.m_toolBurshObjectPool._activeObjects[^1];
        // The stamp's animation is stopped and its size set by hand, so it is large enough to be
        // filmed without waiting for it to grow.
        Tweening.Kill(stamp.Object);
        stamp.Object.Scaled(0.2f);

        // No frame has passed since the stamp was laid, so a tool sees it only if it films before
        // reading. After the wait below, all five must see it.
        tool.UpdateMaskTexture();
        Assert.Equal(seesNewest, tool.m_MaskTexture2D.Pixels.Any(value => value > 0));

        game.Wait(0.1f);
        tool.UpdateMaskTexture();
        Assert.Contains(tool.m_MaskTexture2D.Pixels, value => value > 0);
    }

    [Theory]
    [InlineData("face-mask")]
    [InlineData("disinfectant-spray")]
    [InlineData("hair-colour")]
    public void A_tool_that_finishes_under_the_finger_stops_its_loop(string name)
    {
        using var game = BenchStep.Named(name).Open();
        var tool = (StampPainter)game.Tool!;
        // Other sounds may be looping already, so the tool's loop is counted on top of this
        // baseline.
        var silence = Loops();
        game.PlayUntil(() => tool.currentProgress > 0.2f);
        Assert.Equal(silence + 1, Loops());

        // A tool can also be put away before its step is complete, as when the face mask is spread
        // but still has to be peeled off.
        game.PlayUntil(() => game.Gameplay.isToolComplete || !tool.m_Tool.Active);
        Assert.Equal(silence, Loops());

        static int Loops() => Stage.FindAll<SoundSource>().Count(source => source is { Loop: true, IsPlaying: true });
    }

    [Fact]
    public void Spraying_her_face_dyes_nothing_and_the_next_customer_s_hair_starts_undyed()
    {
        using var game = BenchStep.Named("hair-colour").Open();
        var (can, level) = ((HairColor)game.Wait(1).Tool!, game.Gameplay.m_LevelData.Copy());
        // The can is moved to the middle and down, away from the hair, so the spray falls on her
        // face.
        can.m_Tool.Position = can.m_Tool.Position with { X = 0, Y = -1.5f };
        game.Hand.Drag(GameScreen.Centre, GameScreen.Centre - new Vector2(0, 150));
        Assert.Equal(0, can.GetRedMaskPixels());

        // The copied level is played again with a new customer, whose mask must not inherit
        // anything from the first.
        game.FinishLevel().StartLevel(level).Wait(1);
        Assert.Equal(0, can.GetRedMaskPixels());
        game.PlayUntil(() => game.Gameplay.isToolComplete, seconds: 40);
    }

    [Theory]
    [InlineData("f1", 0.8f)]
    [InlineData("f4", 0.76f)]
    [InlineData("f2", 0.73f)]
    public void Lipstick_is_done_at_the_first_measurement_past_her_type_s_share(string customer, float share)
    {
        using var game = BenchStep.Named("lipstick").Open(customer: customer);
        var stick = (LipStick)game.Tool!;
        var wanted = stick.FindDefaultPixelCount(stick.m_DefaultUVTexture);
        // Measure moves this on from call to call, so each target adds to the paint already laid.
        var x = -0.7f;
        stick.m_brushSize = 0.6f;

        // For a share of 0.8 the three measurements fall at 0.704, 0.79 and 0.805: no button, then
        // the button alone, then done.
        Measure(share * 0.88f);
        Assert.False(NextButton(game).Object.Active);
        Measure(share - 0.01f);
        Assert.True(NextButton(game).Object.Active && !game.Gameplay.isToolComplete);
        Measure(share + 0.005f);
        Assert.True(game.Gameplay.isToolComplete);

        // A brush as tall as the lips creeps across them.
        void Measure(float coverage)
        {
            // Steps of 0.002 keep the overshoot small, since the last two targets lie just 0.015
            // apart.
            for (; stick.GetRedMaskPixels() < wanted * coverage; x += 0.002f) stick.Paint(new(x, 0, 0));

            stick.UpdateProgress();
            game.Wait(0.1f);
        }
    }

    [Fact]
    public void Every_piece_of_the_catalogue_can_be_measured_and_each_eye_has_half_of_its_shape()
    {
        using var game = Playthrough.Start();
        var art = game.World.m_EyebrowLevelsRefs;
        Texture[] eyes = [.. art.EyeMakeUps, .. art.VIPEyeMakeUps, .. art.EyeLiners, .. art.VIPEyeLiners];
        Texture[] others =
            [.. art.FaceMasks, .. art.VIPFaceMasks, art.FaceSprayMask.Value, .. art.LipSticks[0].textures];
        // With every pixel painted, the count for a piece is the full size of its shape.
        var covered = Texture.Paint(256, 256, _ => Colour.Red);

        Assert.All(eyes.Concat(others), shape =>
        {
            var (left, right) = Coverage.CountPainted(shape.Pixels, covered.Pixels, shape.Width);
            Assert.Equal((256, 256), (shape.Width, shape.Height));
            // The two eyes are counted separately, so a lopsided shape would make one of them
            // harder to finish. Other art just needs enough pixels to measure.
            if (eyes.Contains(shape)) Assert.InRange((float)left / (left + right), 0.49f, 0.51f);
            else Assert.True(left + right > 1000);
        });
        // A thumbnail stands for a liner in both lists, so the shorter list sets how many there
        // may be.
        Assert.Equal(art.EyeLinerThumbnails.Count, Math.Min(art.EyeLiners.Count, art.VIPEyeLiners.Count));
    }

    static UiButton NextButton(Playthrough game) => game.Manager.m_GamePlayView.m_NextButton;
}
