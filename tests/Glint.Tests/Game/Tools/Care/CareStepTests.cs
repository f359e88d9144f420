/*
 * Plays the care tools on the workbench and checks their rules for finishing, resetting, aiming
 * and peeling. A test opens a BenchStep by name and gets a Playthrough, whose Tool is cast to the
 * concrete class so that its state can be read. Waiting lets time pass without touching the
 * screen, PlayUntil has the step played until a condition holds, and Hand makes exact gestures
 * where the path of the finger matters. Some tests call a tool's trigger or reset method directly,
 * to hit a moment that gestures would reach only by luck. The customer is reached through the
 * static GameConst.CurrentCharacter, and disposing of the Playthrough ends the game.
 */
using Glint.Content.Customers;
using Glint.Content.Tools;
using Glint.Content.Tools.Care;
using Glint.Workbench.Play;
using Glint.Workbench.Steps;

namespace Glint.Tests.Game.Tools.Care;

public sealed class CareStepTests : EngineTest
{
    /// <summary>Screen pixels at each edge that a spot being worked must keep clear of.</summary>
    const float Margin = 60;

    /// <summary>
    /// The cases carry names and not steps, and the test looks its step up again with
    /// BenchStep.Named.
    /// </summary>
    public static TheoryData<string> Steps => [.. new CareBenchSteps().Steps.Select(step => step.Name)];

    [Theory, MemberData(nameof(Steps))]
    public void A_step_waits_for_the_player_and_survives_a_reset_in_the_middle(string name)
    {
        var step = BenchStep.Named(name);
        using var game = step.Open(seed: 3);
        // Ten idle seconds must not finish the step, or it would be playing itself.
        Assert.False(game.TryWaitUntil(() => step.IsDone(game), seconds: 10));

        var start = Time.Now;
        // Play for 0.7 seconds gets the step under way but not done, so the reset strikes in the
        // middle.
        game.PlayUntil(() => Time.Now > start + 0.7f);
        Assert.False(step.IsDone(game));
        PressReset(game);

        // The second attempt is played with a sloppy hand, so the step must forgive poor aim as
        // well as recover from the reset.
        game.Hand.IsSloppy = true;
        game.PlayUntil(() => step.IsDone(game), seconds: 45);
    }

    [Fact]
    public void A_shave_that_is_over_before_the_first_stalk_has_fallen_still_completes()
    {
        using var game = BenchStep.Named("beard-trimmer").Open();
        var trimmer = (BeardTrimmer)game.Tool!;
        // All stalks are reported in the same instant, before any frame has let one fall.
        foreach (var stalk in trimmer.m_TotalExtraBeardHairs) trimmer.ExtraHairTriggerDetected(stalk);

        // Together the two waits pin completion to between 2.5 and 4 seconds after the last stalk
        // was caught.
        Assert.False(game.TryWaitUntil(() => game.Gameplay.isToolComplete, seconds: 2.5f));
        game.WaitUntil(() => game.Gameplay.isToolComplete, seconds: 1.5f);
    }

    [Fact]
    public void A_spot_vanishes_at_its_86th_step_its_flush_lingering_till_then_and_each_side_weighs_the_same()
    {
        using var game = BenchStep.Named("infection-spray").Open();
        var spray = (DisinfectantFaceSprayNEW)game.Tool!;
        var side = spray.activeInfections[0];
        var spot = side[0].Get<Collider>();

        var flush = spot.Object.Children.Single(child => child.Name == "Flush");
        var fullWidth = flush.WorldScale.X;

        // Half sprayed, the swellings shrink with the patch, but its red flush stays wide enough to find again.
        for (var step = 0; step < 60; step++) spray.InfectionDetected(spot);
        game.Frame();
        Assert.Equal(0.4f, spot.Object.LocalScale.X, 3);
        // The flush is a child of the spot and would shrink to 0.4 of its width with it. Staying
        // at 0.59 or more means that its own scale makes up for part of the parent's.
        Assert.True(flush.WorldScale.X >= 0.59f * fullWidth, $"flush at {flush.WorldScale.X / fullWidth:0.00}");

        for (var step = 60; step < 85; step++) spray.InfectionDetected(spot);
        Assert.Equal(0.15f, spot.Object.LocalScale.X, 3);
        spray.InfectionDetected(spot);
        game.Frame();

        Assert.Equal(Vector3.Zero, spot.Object.LocalScale);
        Assert.Equal(0, flush.WorldScale.X);
        // One spot is worth its share of its side, and a side its share of the whole. With two
        // sides and four spots on this one, that is 1/4/2 = 0.125, however many spots the other
        // side has.
        Assert.Equal(1f / side.Count / spray.activeInfections.Count, spray.currentProgress, 3);
    }

    /// <summary>
    /// A player sweeps the spray to and fro across the face, as a tester did, before aiming at what is left. Whatever
    /// spot the spray is working must be on the screen and facing it.
    /// </summary>
    [Theory]
    [InlineData(1, "m")]
    [InlineData(2, "f3")]
    [InlineData(3, "m4")]
    public void A_spot_stays_in_view_for_as_long_as_the_spray_works_it(int seed, string customer)
    {
        using var game = BenchStep.Named("infection-spray").Open(seed, customer: customer);
        var spray = (DisinfectantFaceSprayNEW)game.Tool!;
        List<string> unseen = [];
        spray.rb_InfectionDetector.AddOnTriggerStayListener(other =>
        {
            // Spots that have shrunk to nothing may still touch the detector, but they are no
            // longer being worked.
            if (other.Object.Tag != DisinfectantFaceSprayNEW.InfectionTag || other.Object.LocalScale.X <= 0) return;

            var (place, facing) = (Hand.ScreenOf(other.Object.Position), other.Object.Forward.Z);
            // Clamping leaves the place unchanged only if it already lies inside the margins, so
            // equality is the test for being in view.
            var inside = Vector2.Clamp(place, new(Margin), GameScreen.Size - new Vector2(Margin)) == place;
            // A spot that faces the camera has a negative forward Z. Values above -0.05 are
            // edge-on or turned away.
            if (!inside || facing > -0.05f) unseen.Add($"{place} facing {facing:F2}");
        });

        // The legs cancel out: 300 pixels to the left, 600 to the right, 600 to the left and 300
        // to the right, in strokes of 25. The small vertical wobble also sums to zero over every
        // three frames.
        foreach (var sweep in (float[])[-1, 1, 1, -1, -1, 1])
            for (var frame = 0; frame < 12; frame++) game.Hand.Stroke(new(sweep * 25, frame % 3 - 1));
        game.PlayUntil(() => game.Gameplay.isToolComplete, seconds: 60);

        // Sightings are gathered and judged at the end, so a failure can name up to five different
        // places at once.
        Assert.True(unseen.Count == 0, string.Join("; ", unseen.Distinct().Take(5)));
    }

    [Fact]
    public void The_customer_offers_her_left_ear_then_her_right_and_then_faces_front()
    {
        using var game = BenchStep.Named("ear-tweezer").Open();
        var customer = GameConst.CurrentCharacter;
        bool IsTurnedBy(float yaw) => Math.Abs(Maths.Signed(customer.characterTransform.LocalEuler.Y - yaw)) < 1;

        game.WaitUntil(() => IsTurnedBy(45));
        game.PlayUntil(() => IsTurnedBy(-45));
        // By the time she has turned to the other side the left ear must be empty, while the step
        // stays open for the right one.
        Assert.Equal((0, false), (customer.m_EarHairs.RemainingLeftEarHairs(), game.Gameplay.isToolComplete));

        game.PlayUntil(() => game.Gameplay.isToolComplete).WaitUntil(() => IsTurnedBy(0), seconds: 1);
    }

    [Fact]
    public void A_hair_caught_while_the_tweezer_flies_home_is_not_carried_out_of_reach()
    {
        using var game = BenchStep.Named("ear-tweezer").Open();
        var tweezer = (EarHairTweezer)game.Tool!;
        game.PlayUntil(() => tweezer.IsAttached);
        var hair = tweezer.Target!;
        // Depth is what to watch: a hair carried along by the returning tweezer would leave the
        // plane in which it can be reached.
        var depth = hair.Position.Z;

        // The reset sends the tweezer home, and the contact is reported by hand straight
        // afterwards, while it is still on its way.
        game.Gameplay.ResetButtonClicked();
        tweezer.TriggeredDetected(hair.Get<Collider>());
        for (var i = 0; i < 40; i++) game.Hand.Nudge(new(1, 0));

        Assert.Equal(depth, hair.Position.Z, tolerance: 0.2f);
    }

    /// <summary>
    /// Dead on the hair, then 0.13 to its right, then 0.13 below it: a near miss must count as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.13f, 0)]
    [InlineData(0, -0.13f)]
    public void A_tweezer_pressed_down_on_a_hair_takes_hold_of_it(float right, float up)
    {
        using var game = BenchStep.Named("brow-tweezer").Open();
        var tweezer = (EyebrowTweezer)game.Tool!;
        game.WaitUntil(() => tweezer.isAllSet);
        var hair = game.Gameplay.eyebrow.m_TweezerEyebrowsContainer.Children[0];

        // Brought there with the finger up, as a player who lets go to take better aim.
        game.Wait(1);
        // Only X and Y are moved to the hair. The tool keeps its own depth, as it does when a
        // finger moves it.
        tweezer.m_Tool.Position = (hair.Position + new Vector3(right, up, 0)) with { Z = tweezer.m_Tool.Position.Z };
        game.Wait(0.2f);
        // Screen Y grows upwards, so the finger lands 300 pixels below the tool. The catch must
        // therefore go by where the tweezer is and not by the touch point.
        game.Hand.Press(Hand.ScreenOf(tweezer.m_Tool.Position) + new Vector2(0, -300));
        game.Wait(0.2f);

        Assert.Same(hair, tweezer.Target);
    }

    [Fact]
    public void Resetting_the_brows_frees_the_tweezer_and_makes_the_new_hairs_pluckable()
    {
        using var game = BenchStep.Named("brow-tweezer").Open();
        var tweezer = (EyebrowTweezer)game.Tool!;
        // Waiting for a held hair makes the reset arrive at the awkward moment, when the tweezer
        // still refers to a hair that is being replaced.
        game.PlayUntil(() => tweezer.IsAttached);
        PressReset(game);

        Assert.False(tweezer.IsAttached);
        game.PlayUntil(() => game.Gameplay.isToolComplete, seconds: 20);
    }

    /// <summary>Praise rises from the touch point, but a tester saw it sit over the spots still to spray.</summary>
    [Theory]
    [InlineData("m5"), InlineData("m7")]
    public void Praise_rises_beside_the_spots_still_to_treat(string customer)
    {
        using var game = BenchStep.Named("infection-spray").Open(customer: customer);
        var spray = (DisinfectantFaceSprayNEW)game.Tool!;
        var spots = spray.activeInfections.SelectMany(side => side).ToList();
        game.Wait(1.5f);
        // The finger rests on a spot, which is the worst place for praise that rises from the
        // touch point.
        game.Hand.MoveTo(Hand.ScreenOf(spots[0].Position));
        var view = game.Gameplay.m_GameplayView;
        Assert.True(view.TimerToShowText(force: true));
        // The praise has just been added to the view, which makes it the last child.
        var praise = view.Object.Children[^1].Get<UiRect>();

        // The check runs in each frame of the 1.4 seconds, because the praise moves and could
        // drift across a spot later on.
        for (var start = Time.Now; Time.Now < start + 1.4f; game.Frame())
            Assert.DoesNotContain(spots, spot => praise.Covers(Hand.ScreenOf(spot.Position)));
    }

    /// <summary>
    /// A tester swept a face disinfectant sized for the first view; the camera zoomed in and the ring ran on to the
    /// neck. The camera holds its framing while the face is covered.
    /// </summary>
    [Theory]
    [InlineData("disinfectant-spray"), InlineData("disinfectant-brush")]
    public void A_face_disinfectant_keeps_the_camera_still_while_the_finger_sweeps(string name)
    {
        using var game = BenchStep.Named(name).Open(customer: "m4");
        var tool = (FaceDisinfectant)game.Tool!;
        game.WaitUntil(() => tool.isAllSet);
        // The opening camera move has to settle before the framing is noted, or its last part
        // would look like a zoom.
        game.Wait(1);
        var framing = Camera.Main!.Size;

        game.Hand.Press(Hand.ScreenOf(tool.PaintPoint.Position));
        for (var frame = 0; frame < 90; frame++)
        {
            // The direction flips every 15 frames, so the finger swings 90 pixels to and fro while
            // it climbs one pixel a frame.
            game.Hand.Nudge(new(frame / 15 % 2 == 0 ? 6 : -6, 1));
            Assert.Equal(framing, Camera.Main!.Size, tolerance: framing * 0.01f);
        }
    }

    /// <summary>
    /// The brush is done while the finger is still down on the face. The face mask that comes next must not spread
    /// cream along that drag: only once the finger has lifted and pressed again.
    /// </summary>
    [Fact]
    public void A_finger_held_through_the_end_of_a_step_must_lift_before_the_next_tool_acts()
    {
        // Only the level is changed: the brush is followed at once by the mask, so both tools meet
        // under one unbroken touch.
        var brushThenMask = BenchStep.Named("disinfectant-brush") with
        {
            Describe = (level, _) =>
                (level.m_Tools, level.facemask, level.pimple) = ([ToolType.Tool14, ToolType.Tool4], 1, 1),
        };
        using var game = brushThenMask.Open();
        var brush = (FaceDisinfectant)game.Tool!;
        game.Hand.Press(Hand.ScreenOf(brush.PaintPoint.Position));
        game.Hand.Nudge(new(0, -10));
        // Completion is raised directly, which ends the brush without lifting the finger.
        brush.OnToolCompleted.Raise();
        game.WaitUntil(() => game.Tool is FaceMask { isAllSet: true }, seconds: 10);
        var mask = (FaceMask)game.Tool!;
        Sweep();
        // Without this check, the clean mask below could be explained by a touch that had ended
        // unnoticed.
        Assert.True(Pointer.IsDown);
        Assert.Equal(0, mask.GetRedMaskPixels());

        game.Hand.Release();
        // The finger returns to the very same place, so the lift is the only thing that can make
        // the difference.
        game.Hand.Press(game.Hand.Position);
        Sweep();
        Assert.NotEqual(0, mask.GetRedMaskPixels());

        void Sweep()
        {
            // The finger swings 240 pixels each way, 20 frames at a time, and climbs 240 in all.
            for (var frame = 0; frame < 120; frame++) game.Hand.Nudge(new(frame / 20 % 2 == 0 ? 12 : -12, 2));
        }
    }

    [Fact]
    public void The_trimmer_ends_its_step_when_the_tweezer_that_it_handed_over_to_is_done()
    {
        using var game = BenchStep.Named("brow-trimmer").Open();
        var trimmer = Assert.IsType<EyebrowTrimmer>(game.Tool);
        game.PlayUntil(() => trimmer.m_Tweezer.IsRunning, seconds: 40);

        // The hairs are hidden one by one and progress is updated by hand. As completion is denied
        // before each, the last hair alone may bring it.
        foreach (var hair in game.Gameplay.eyebrow.m_TweezerEyebrowsContainer.Children)
        {
            Assert.False(game.Gameplay.isToolComplete);
            hair.Active = false;
            trimmer.m_Tweezer.UpdateProgress();
        }

        Assert.True(game.Gameplay.isToolComplete);
    }

    [Fact]
    public void A_strip_comes_off_only_when_pulled_the_right_way_and_keeps_what_was_pulled()
    {
        using var game = BenchStep.Named("wax-strip").Open();
        var tool = (WaxStrip)game.Tool!;

        // The hair's texture holds only a window of the face's, which the face is told of along with it.
        var face = GameConst.CurrentCharacter.MakeupMaterial;
        Assert.Contains(face.GetTexture("_FaceHair"), FaceHair.Textures);
        Assert.Equal(FaceHair.Tiling, face.GetVector("_FaceHair_ST"));
        game.PlayUntil(() => tool.isStripAnimationRunning);
        var bend = tool.m_Tool.Get<MeshBend>();

        // This pull runs down and to the left, against the strip, so the bend must stay at the
        // 0.04 where it rests.
        game.Hand.Drag(new(900, 1100), new(200, 750));
        Assert.Equal(0.04f, bend.Offset, 3);

        // Pulling up and to the right lowers the offset from 0.04, and this first part brings it
        // to around zero.
        game.Hand.Drag(GameScreen.Centre, GameScreen.Centre + new Vector2(160, 80));
        var halfOff = bend.Offset;
        Assert.InRange(halfOff, -0.02f, 0.02f);
        game.Wait(2);
        // Exact equality is meant: two idle seconds must neither spring the strip back nor let it
        // creep on.
        Assert.Equal(halfOff, bend.Offset);

        // Progress adds up across pulls: (160, 80) and (300, 150) make (460, 230), the single pull
        // that takes a strip off in the reset test below.
        game.Hand.Drag(GameScreen.Centre, GameScreen.Centre + new Vector2(300, 150));
        Assert.True(game.Gameplay.isToolComplete);
    }

    [Fact]
    public void A_reset_unsticks_a_nose_strip_and_stops_its_idle_bend()
    {
        using var game = BenchStep.Named("blackheads").Open();
        var tool = ((BlackheadsTweezer)game.Tool!).m_MaskStrip;
        game.PlayUntil(() => tool.isStripAnimationRunning);
        game.Gameplay.ResetButtonClicked();
        // The wait gives the idle bend time to show itself if the reset had failed to stop it.
        game.Wait(1.3f);

        Assert.False(tool.isStripSnapped);
        Assert.Equal(0.04f, tool.m_Tool.Get<MeshBend>().Offset);
    }

    [Fact]
    public void A_wax_strip_that_is_on_stays_on_through_a_reset_and_still_peels_off()
    {
        using var game = BenchStep.Named("wax-strip").Open();
        var tool = (WaxStrip)game.Tool!;
        game.PlayUntil(() => tool.isStripAnimationRunning);
        game.Gameplay.ResetButtonClicked();
        game.Wait(1.3f);

        // Unlike the nose strip above, a wax strip stays snapped through a reset, and it must
        // still answer to a full pull.
        Assert.True(tool.isStripSnapped);
        game.Hand.Drag(GameScreen.Centre, GameScreen.Centre + new Vector2(460, 230));
        Assert.True(game.Gameplay.isToolComplete);
    }

    [Fact]
    public void A_nose_strip_that_is_off_stays_off_after_a_reset()
    {
        using var game = BenchStep.Named("blackheads").Open();
        var tweezer = (BlackheadsTweezer)game.Tool!;
        // The tweezer gets its turn after the strip has come off, so a held blackhead shows that
        // the strip stage is over.
        game.PlayUntil(() => tweezer.IsAttached);
        PressReset(game);
        game.PlayUntil(() => game.Gameplay.isToolComplete, seconds: 20);

        Assert.False(tweezer.m_MaskStrip.isStripSnapped);
    }

    [Fact]
    public void A_blackhead_caught_as_the_finger_lifts_leaves_the_tweezer_able_to_catch_the_rest()
    {
        using var game = BenchStep.Named("blackheads").Open();
        var tweezer = (BlackheadsTweezer)game.Tool!;
        game.PlayUntil(() => tweezer.m_Tool.Active).Hand.Release();

        // The contact comes in the frame that the finger lifts, so the snap waits for the next grab.
        var first = game.Gameplay.blackheads.m_MajorBlackheads.Children.First();
        // The contact is reported with the finger already up. It must be remembered without
        // blocking the tweezer, and be taken up by the press below.
        tweezer.TriggeredDetected(first.Get<Collider>());
        game.Hand.Press(GameScreen.Centre);
        game.Wait(0.3f);

        // The colliders have to be active along with the target, otherwise no further blackhead
        // could be caught.
        Assert.Equal((first, true), (tweezer.Target, tweezer.m_Colliders!.Active));
        game.PlayUntil(() => game.Gameplay.isToolComplete, seconds: 20);
    }

    [Theory]
    [InlineData("lip-filler")]
    [InlineData("blackheads")]
    public void Strips_are_reset_without_fuss_once_their_customer_has_left(string name)
    {
        using var game = BenchStep.Named(name).Open();
        // In the blackheads step the strip belongs to the tweezer, while in the other step the
        // tool is the strip itself.
        var tool = (game.Tool as BlackheadsTweezer)?.m_MaskStrip ?? (StripTool)game.Tool!;
        var bend = tool.m_Tool.Get<MeshBend>();
        // An offset of 0.02 differs from the resting 0.04, so a reset that touched the bend would
        // show.
        bend.Offset = 0.02f;
        // The customer goes first while the tool lives on, which leaves the reset with a strip
        // whose face no longer exists.
        game.Manager.m_Character!.DestroyNow();
        tool.m_Tool.Active = false;

        game.Gameplay.ResetGame();

        Assert.Equal((false, 0.02f), (tool.m_Tool.Active, bend.Offset));
        Assert.Empty(Exceptions);
    }

    [Fact]
    public void The_trimmer_counts_the_tufts_of_both_brows()
    {
        using var game = BenchStep.Named("brow-trimmer").Open();
        var tufts = game.Gameplay.eyebrow.m_ExtraEyebrowsContainer.FindAllInTree<MeshRenderer>();

        // The sign of the local X tells one brow from the other. Each brow found must give a
        // sizeable area of its own.
        Assert.All(tufts.GroupBy(tuft => tuft.Object.LocalPosition.X > 0),
            brow => Assert.True(EyebrowTrimmer.CalculateSurfaceArea(brow) > 10));
    }

    [Fact]
    public void A_held_part_glows_green_once_it_is_back_in_shape_and_only_a_release_moves_on()
    {
        using var game = BenchStep.Named("face-fix").Open(seed: 4);
        var tool = (FaceFixCharacterController)game.Tool!;
        var glow = GameConst.CurrentCharacter.modelRefs.m_highlightFace.Materials[0];
        var home = GameScreen.Centre + tool.Object.Get<FaceFixGuide>().WayHome;

        // The part is brought back in two drags, the first ending halfway, so the second has to
        // carry on from where the first left it.
        game.Hand.Drag(GameScreen.Centre, Vector2.Lerp(GameScreen.Centre, home, 0.5f), speed: 60);
        game.Hand.Press(game.Hand.Position);
        game.Hand.MoveTo(home, speed: 60);
        Assert.Equal(new Colour(0, 1, 0, 0.12f), glow.GetColour("_TintColor"));
        // The jaw is home and glowing but stays the part to fix while the finger is down. The nose
        // follows on release.
        Assert.Equal(CharacterBodyPart.Jaw, tool.PartToFix);

        game.Hand.Release();
        Assert.Equal(CharacterBodyPart.Nose, tool.PartToFix);
    }

    [Fact]
    public void The_next_button_comes_with_the_first_nail_that_has_lost_half_of_its_edge()
    {
        using var game = BenchStep.Named("nails").Open();
        var (cutter, next) = ((NailCutter)game.Tool!, game.Manager.m_GamePlayView.m_NextButton.Object);
        var nail = game.Gameplay.GetNailMeshFilters()[2];

        // The first cut, at -0.45, takes less than half of the edge and must not bring the button.
        // The second, at -0.2, goes past half.
        cutter.SliceObjects(nail.Object.ToWorld(new(0, 0, -0.45f)), nail.Object.Forward);
        Assert.Equal(-0.45f, nail.Mesh.Bounds.Min.Z, 3);
        Assert.False(next.Active);

        cutter.SliceObjects(nail.Object.ToWorld(new(0, 0, -0.2f)), nail.Object.Forward);
        Assert.True(next.Active);
        // Slicing must not add offcuts to the list, or they would be counted as nails.
        Assert.Equal(4, game.Gameplay.GetNailMeshFilters().Count);
    }

    [Theory]
    [InlineData("Jaw-Left", 1, 0)]
    [InlineData("Jaw-Down", 0, -1)]
    [InlineData("Nose-Right", -1, 0)]
    [InlineData("Nose-Up", 0, 1)]
    [InlineData("CheekBlow-Left", 1, 0)]
    [InlineData("CheekBlow-Right", -1, 0)]
    public void A_face_is_pushed_out_the_way_that_the_finger_drags_it(string shape, int screenX, int screenY)
    {
        var mesh = FaceModel.For(FaceShape.Oval).Mesh;
        // The vertex that moves furthest stands for the whole shape. Its shift along the drag must
        // be positive and more than 0.003, so a shape that goes the wrong way or hardly moves
        // fails.
        var furthest = mesh.BlendShapes[mesh.BlendShapeIndex(shape)].PositionShifts().MaxBy(shift => shift.Length());

        // The customer faces the camera, so her x runs against the screen's.
        Assert.True(Vector2.Dot(new(-furthest.X, furthest.Y), new(screenX, screenY)) > 0.003f);
    }

    [Fact]
    public void Tools_load_levels_that_name_no_art_for_them()
    {
        using var game = BenchStep.Named("wax-strip").Open();
        var (face, pimples) = (GameConst.CurrentCharacter.MakeupMaterial, new Texture(1, 1));
        var spray = new DisinfectantFaceSpray
        {
            m_MaskCamera = new(),
            m_EyebrowLevelsRefs = new() { FaceSprayMask = new(new Texture(256, 256)), Pimples = [pimples] },
        };

        // The list holds one texture, so pimple 1 has to mean index 0. The -1 that follows must
        // neither throw nor replace what was set.
        spray.LoadLevel(new() { pimple = 1 });
        spray.LoadLevel(new() { pimple = -1 });
        // The level references are empty here, so loading must cope with a nail number that has no
        // art behind it.
        new NailCutter { m_NailLevelsRefs = new() }.LoadLevel(new() { nails = 0 });

        Assert.Same(pimples, face.GetTexture("_Pimples"));
    }

    [Fact]
    public void The_eardrum_stops_the_ear_cleaner_which_can_still_back_away()
    {
        using var game = BenchStep.Named("ear-wax").Open();
        var gun = (WaxingGun)game.Tool!;
        game.WaitUntil(() => gun.isSetUpForWax);

        game.Hand.Drag(new(100, 900), new(1000, 900));
        // The drag covers 900 pixels, far more than the ear canal allows. The narrow range shows
        // that the tip was stopped and not merely slow.
        Assert.InRange(gun.m_Tool.Position.X, 0.27f, 0.3f);
        Assert.NotEqual(0, gun.CarriedCount);

        game.Hand.Drag(new(1000, 900), new(100, 900));
        // Backing out unloads the wax, so a count of zero shows that the cleaner was not stuck at
        // the eardrum.
        Assert.Equal(0, gun.CarriedCount);
    }

    [Fact]
    public void Each_tool_wears_the_skin_that_was_won_for_it()
    {
        var step = BenchStep.Named("wax-strip") with
        {
            BeforeLaunch = () =>
            {
                foreach (var tool in Enum.GetValues<SkinnedTool>()) Preferences.SetInt($"UnlockSkin_{(int)tool}_2", 1);
            },
        };
        using var game = step.Open();

        AssertSkin<WaxStrip>(SkinnedTool.WaxStrip);
        AssertSkin<DisinfectantFaceSprayNEW>(SkinnedTool.Disinfectant);
        AssertSkin<EyebrowTweezer>(SkinnedTool.EyebrowTweezer);
        AssertSkin<EarHairTweezer>(SkinnedTool.EarHairTweezer);
        AssertSkin<BlackheadsTweezer>(SkinnedTool.BlackheadTweezer);
        AssertSkin<BeardTrimmer>(SkinnedTool.BeardTrimmer);
        AssertSkin<WaxingGun>(SkinnedTool.EarWaxGun);

        static void AssertSkin<T>(SkinnedTool tool) where T : AbstractTool
        {
            // Only the wax strip is in use, so the other tools have to be searched for among
            // hidden objects.
            var material = Stage.Find<T>(includeHidden: true)!.m_Tool.FindInTree<MeshRenderer>(true)!.Material;
            Assert.Same(tool.Look().Textures[2], material.Texture);
            // Shaders are compared and not materials, so a tool may wear its own copy of the
            // look's material.
            Assert.Same(tool.Look().Material.Shader, material.Shader);
        }
    }

    /// <summary>
    /// Clicks the button as a player would, which also proves that it can be reached, and gives the
    /// reset a second to play out. Tests that need the reset in the very same frame call
    /// ResetButtonClicked instead.
    /// </summary>
    static void PressReset(Playthrough game)
    {
        Assert.True(game.Hand.TryClick(game.Manager.m_GamePlayView.m_ResetButton));
        game.Wait(1);
    }
}
