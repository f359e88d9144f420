using static Glint.Game.Tools.Piercing.PiercingPlacement;
using Glint.Content.Piercing;
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Tools.Piercing;

/// <summary>What the player has to reach is never under a card or the hint's hand, on any face or side.</summary>
public class UncoveredSpotTests : PiercingTest
{
    /// <summary>Round a spot, in screen pixels: its dot and ring, or a pen's tip upon it.</summary>
    const float Margin = 24;

    [Theory]
    [MemberData(nameof(PiercingReachTests.OneCustomerOfEachFaceShape), MemberType = typeof(PiercingReachTests))]
    [InlineData("m4", false)]
    public void No_card_or_hint_hand_lies_over_a_spot_that_the_step_needs(string customer, bool sloppy)
    {
        using var game = Open(CustomerSpots.WorkOrder, spots: [0, 1, 2, 3, 4], sloppy: sloppy, customer: customer);
        var cards = Cards(game);
        var hand = Stage.FindAll<GestureHint>().Single().Hand;
        HashSet<string> covered = [];
        game.FrameRun += () =>
        {
            if (game.Tool is not PiercingTool { currentPoint: { } point } tool) return;

            // The spots of the body part at work, and the marks that the pen has already made anywhere.
            var part = CustomerSpots.PartOf(point);
            var needed = CustomerSpots.Of(part).Where(spot => spot.Object.IsShowing)
                .Union(tool is PiercingPointer ? CustomerSpots.All.Where(IsMarked) : []).ToList();
            var aimedAt = tool is PiercingPointer
                ? needed.Where(spot => spot.correctAnswer && spot.collider.IsRunning).ToList()
                : [point];
            var art = cards.Where(card => card.IsShowing && card.LocalScale.Y > 0.9f * Math.Abs(card.LocalScale.X))
                .Select(ArtOf);
            foreach (var spot in needed)
            foreach (var cover in art.Concat(hand.Object.IsShowing && hand.Alpha > 0.5f && aimedAt.Contains(spot)
                ? [hand.Object.Get<UiRect>()]
                : []))
            {
                var itsPart = CustomerSpots.PartOf(spot);
                var index = Array.IndexOf(CustomerSpots.Of(itsPart), spot);
                if (Covers(cover, Hand.ScreenOf(spot.Position)))
                    covered.Add($"{tool.GetType().Name}: {cover.Object.Name} over {itsPart} spot {index}");
            }
        };
        Finish(game);

        Assert.Empty(covered);
    }

    [Theory]
    [InlineData("f5", 3, k_leftEyebrow)]
    [InlineData("m2", 2, k_rightEar)]
    [InlineData("f9", 1, k_leftEar)]
    public void A_card_makes_way_for_the_jewel_carried_under_it(string customer, int seed, PiercingPlacement part)
    {
        using var game = Open([part], seed: seed, customer: customer);
        var placing = ReachTrayAtRest(game);
        game.Autoplayer.Forget<PlacingSkill>();
        game.Hand.Press(Hand.ScreenOf(placing.SlotOfRequest()!.Object.Position));
        game.Wait(0.1f);
        var jewel = placing.currentEarring!.Object;
        var card = ArtOf(Cards(game).Single(card => card.IsShowing));

        // Out to the side of the card and then up into it, as a player looking for the hole might carry it.
        var aim = card.ScreenCentre;
        for (var i = 0; i < 200 && !Covers(card, Hand.ScreenOf(jewel.Position)); i++)
        {
            var gap = aim - Hand.ScreenOf(jewel.Position);
            game.Hand.Stroke(Math.Abs(gap.X) > 20 ? new(Math.Sign(gap.X) * 10, 0) : new(0, Math.Sign(gap.Y) * 10));
        }

        game.Wait(0.3f);
        Assert.Same(jewel, placing.currentEarring?.Object);
        Assert.True(Covers(card, Hand.ScreenOf(jewel.Position)));
        Assert.InRange(card.Object.Get<UiGroup>().Alpha, 0, 0.2f);

        game.Hand.Steer(() => placing.m_ToolRigidbody.Position, () => placing.currentPoint!.Position,
            until: () => placing.currentEarring is null || !placing.m_Tool.Active);
        Assert.False(placing.m_Tool.Active);
    }

    [Theory]
    [InlineData(typeof(PiercingPointer))]
    [InlineData(typeof(PiercingNeedle))]
    [InlineData(typeof(PiercingEaring))]
    public void A_hesitating_player_sees_the_hint_hand_point_at_its_target_and_leave_it_in_view(Type step)
    {
        using var game = Open(LeftEar, spots: [1]);
        game.PlayUntil(() => step.IsInstanceOfType(game.Tool) && game.Tool is PiercingTool
        {
            isAllSet: true, isToolAnimationRunning: false, m_Tool.Active: true,
        } tool && !Tweening.IsTweening(tool.m_Tool) && Target(tool) is not null);
        game.Hand.Release();
        var tool = (PiercingTool)game.Tool!;

        // The hand presses on a jewel, shrinking, and then drags it away with the palm over the slot, as a real
        // finger would: only the press has to leave the jewel in view.
        AssertHandLeavesInView(
            game, hand => tool is not TrayTool || hand.Object.LocalScale.X > 1, () => [Target(tool)!.Value]);
    }

    [Theory]
    [InlineData("f9", 1, k_leftEyebrow)]
    [InlineData("f9", 1, k_upperLip)]
    [InlineData("m2", 2, k_nose)]
    public void The_hint_hand_presses_clear_of_the_whole_of_a_long_jewel(
        string customer, int seed, PiercingPlacement part)
    {
        using var game = Open([part], seed: seed, customer: customer);
        var placing = ReachTrayAtRest(game);
        game.Hand.Release();
        var jewel = placing.SlotOfRequest()!.Jewel!.Object;

        // The middle and the foot of everything the jewel shows: a ring's lower arc, a crystal hanging below.
        var parts = jewel.FindAllInTree<Renderer>().Where(part => part.Object.IsShowing).Select(part => part.Bounds);
        var bounds = parts.Aggregate((all, one) => all.Including(one));
        Vector3[] points = [bounds.Centre, bounds.Centre with { Y = bounds.Min.Y }];
        AssertHandLeavesInView(game, hand => hand.Object.LocalScale.X > 1, () => points);
    }

    [Theory]
    [InlineData("f18", 4, k_rightEyebrow)]
    [InlineData("f18", 4, k_leftEyebrow)]
    [InlineData("m2", 2, k_nose)]
    public void The_hint_hand_never_hides_the_pen_tip(string customer, int seed, PiercingPlacement part)
    {
        using var game = Open([part], seed: seed, customer: customer);
        var pen = HesitateWithPen(game);

        AssertHandLeavesInView(game, _ => true, () => [pen.m_ToolRigidbody.Position]);
    }

    /// <summary>Plays on until the pen is in hand, full size and still, with a spot to go to; then lets go.</summary>
    static PiercingPointer HesitateWithPen(Playthrough game)
    {
        var pen = Reach<PiercingPointer>(game, pen => pen is
        {
            isAllSet: true, isToolAnimationRunning: false, m_Tool.Active: true,
        } && !Tweening.IsTweening(pen.m_Tool) && pen.m_Tool.LocalScale.X > 0.6f && Target(pen) is not null);
        game.Hand.Release();
        return pen;
    }

    [Theory]
    [InlineData("m4", 0)]
    [InlineData("m4", 1)]
    [InlineData("m4", 2)]
    [InlineData("m4", 3)]
    [InlineData("m4", 4)]
    [InlineData("f5", 3)]
    public void The_hint_hand_sends_the_pen_to_a_spot_past_all_the_others(string customer, int seed)
    {
        using var game = Open(LeftEar, seed: seed, customer: customer);
        HesitateWithPen(game);

        AssertHandLeavesInView(game, _ => true, () => CustomerSpots.Of(k_leftEar)
            .Where(spot => spot.Object.IsShowing).Select(spot => spot.Position));
    }

    [Theory]
    [InlineData(true, "m2", 1)]
    [InlineData(true, "f1", 4)]
    [InlineData(false, "f2", 1)]
    [InlineData(false, "m3", 5)]
    public void The_hint_hand_presses_the_pad_of_the_card_jewel_and_keeps_off_the_other_pads(
        bool withGun, string customer, int wanted)
    {
        // The card asks for the jewel of one pad, in the upper or the lower row of the tray.
        using var game = Open(LeftEar, spots: [0], withGun: withGun, customer: customer,
            adjust: level => level.LeftEarEarrings = [level.itemsInTrayForEar[wanted]]);
        var tool = withGun
            ? Reach<PiercingGun>(game, gun => gun.TrayContainerParent.Active
                && !Tweening.IsTweening(gun.TrayContainerParent) && gun.SlotOfRequest() is not null)
            : (TrayTool)ReachTrayAtRest(game);
        game.Hand.Release();
        var slot = tool.SlotOfRequest()!;
        Assert.Equal(wanted / 3, slot.Index / 3);

        var hand = Stage.FindAll<GestureHint>().Single().Hand;
        var (pressed, astray) = (0, new List<string>());
        for (var frame = 0; frame < 5 * Time.FrameRate; frame++)
        {
            game.Wait(1f / Time.FrameRate);
            if (!hand.Object.IsShowing || hand.Alpha < 0.5f || !withGun && hand.Object.LocalScale.X <= 1) continue;

            pressed++;
            var fingertip = Vector2.Transform(Vector2.Zero, UiCanvas.LocalToScreen(hand.Object));
            if (!PadOnScreen(slot).Contains(fingertip)) astray.Add($"fingertip at {fingertip}");
            foreach (var other in tool.trayPointsNew.Select(point => point.Get<Slot>()).Where(other =>
                other != slot && tool.IsOnShownTray(other.Object.Position)
                && Covers(hand.Object.Get<UiRect>(), Hand.ScreenOf(other.Object.Position), margin: 0)))
                astray.Add($"over pad {other.Index}");
        }

        Assert.True(pressed > 0);
        Assert.Empty(astray.Distinct());
    }

    [Theory]
    [InlineData("m2", 5, k_upperLip, true)]
    [InlineData("m2", 5, k_upperLip, false)]
    [InlineData("m2", 5, k_rightEyebrow, true)]
    [InlineData("m2", 5, k_leftEyebrow, false)]
    [InlineData("f2", 5, k_leftEyebrow, true)]
    [InlineData("f2", 5, k_rightEyebrow, false)]
    [InlineData("f2", 2, k_nose, true)]
    [InlineData("m3", 5, k_leftEyebrow, true)]
    [InlineData("f5", 3, k_upperLip, true)]
    public void The_hint_hand_points_its_fingertip_at_the_hole_and_never_lies_on_it(
        string customer, int seed, PiercingPlacement part, bool upperRow)
    {
        using var game = Open([part], seed: seed, customer: customer, adjust: level => AskFor(level, part, upperRow));
        var placing = HesitateAtTray(game, upperRow);
        var hole = placing.currentPoint!;

        // Each frame that it shows, the whole hand keeps off the hole: pressing the pad, on its way, and at rest.
        var (covered, nearest, aim, whole) = (new List<string>(), float.MaxValue, 180f, false);
        WhileHesitating(game, hand =>
        {
            var at = Hand.ScreenOf(hole.Position);
            if (Covers(hand.Object.Get<UiRect>(), at))
                covered.Add($"hand over the hole at scale {hand.Object.LocalScale.X:0.0}");

            var (fingertip, pointing) = FingerOf(hand);
            if (Vector2.Distance(fingertip, at) >= nearest) return;

            nearest = Vector2.Distance(fingertip, at);
            aim = MathF.Acos(Math.Clamp(Vector2.Dot(pointing, Vector2.Normalize(at - fingertip)), -1, 1))
                * Maths.RadiansToDegrees;
            var screen = new Rect(default, GameScreen.Size);
            whole = CornersOf(hand.Object.Get<UiRect>()).All(screen.Contains);
        });

        Assert.Empty(covered.Distinct());
        Assert.InRange(nearest, 0, 80);
        Assert.InRange(aim, 0, 30);
        Assert.True(whole);
    }

    [Theory]
    [InlineData("m2", 5, k_leftEar, 0)]
    [InlineData("m2", 5, k_leftEar, 2)]
    [InlineData("m3", 5, k_leftEyebrow, 0)]
    [InlineData("f5", 3, k_rightEar, 1)]
    [InlineData("f2", 5, k_rightEyebrow, 3)]
    [InlineData("f9", 1, k_upperLip, 2)]
    public void The_hint_hand_never_passes_over_the_jewel_or_the_hole_as_it_turns(
        string customer, int seed, PiercingPlacement part, int pad)
    {
        using var game = Open([part], seed: seed, customer: customer, adjust: level => AskFor(level, part, pad));
        var placing = ReachTrayAtRest(game);
        game.Hand.Release();
        var (slot, hole) = (placing.SlotOfRequest()!, placing.currentPoint!);
        Assert.Equal(pad, slot.Index);

        // Every corner of the jewel's faces on the screen; and every frame in which the hand shows at all, from the
        // press through the turn to the hole, not only its poses at rest.
        var parts = slot.Jewel!.Object.FindAllInTree<MeshRenderer>().Where(part => part.Object.IsShowing).ToList();
        var (covered, seen) = (new List<string>(), 0);
        WhileHesitating(game, hand =>
        {
            seen++;
            var rect = hand.Object.Get<UiRect>();
            var jewel = parts.SelectMany(part => part.PosedMesh.Positions
                .Select(point => Hand.ScreenOf(Vector3.Transform(point, part.Object.LocalToWorld)))).ToList();
            if (jewel.Any(point => Covers(rect, point, margin: 0)))
                covered.Add($"hand over the jewel, turned {Turn(hand):0}");
            if (Covers(rect, Hand.ScreenOf(hole.Position))) covered.Add($"hand over the hole, turned {Turn(hand):0}");
        }, faintest: 0.05f);

        Assert.True(seen > 0);
        Assert.Empty(covered.Distinct().Take(5));
    }

    [Theory]
    [InlineData("m3", 5, k_leftEyebrow, true)]
    [InlineData("m3", 5, k_leftEyebrow, false)]
    [InlineData("m3", 4, k_rightEyebrow, true)]
    [InlineData("m3", 4, k_rightEyebrow, false)]
    [InlineData("f2", 5, k_leftEyebrow, true)]
    [InlineData("m2", 5, k_rightEyebrow, true)]
    [InlineData("f9", 1, k_nose, true)]
    [InlineData("f5", 3, k_leftEar, true)]
    public void No_card_hides_the_hint_hand_or_the_hole(
        string customer, int seed, PiercingPlacement part, bool upperRow)
    {
        using var game = Open([part], seed: seed, customer: customer, adjust: level => AskFor(level, part, upperRow));
        var placing = HesitateAtTray(game, upperRow);
        var cards = Cards(game);

        var (hidden, seen) = (new List<string>(), 0);
        WhileHesitating(game, hand =>
        {
            seen++;
            foreach (var art in cards.Where(card => card.IsShowing).Select(ArtOf)
                .Where(art => art.Object.Get<UiGroup>().Alpha > 0.5f))
            {
                if (Overlap(CornersOf(hand.Object.Get<UiRect>()), CornersOf(art))) hidden.Add("hand under the card");
                if (Covers(art, Hand.ScreenOf(placing.currentPoint!.Position))) hidden.Add("hole under the card");
            }
        });

        Assert.True(seen > 0);
        Assert.Empty(hidden.Distinct());
    }

    [Theory]
    [InlineData(true, "m3", 5, k_leftEyebrow)]
    [InlineData(true, "m2", 5, k_rightEyebrow)]
    [InlineData(true, "f5", 3, k_leftEar)]
    [InlineData(false, null, 2, k_rightEar)]
    [InlineData(false, "f18", 4, k_rightEyebrow)]
    public void The_hint_hand_is_drawn_over_all_that_the_step_shows_and_lets_a_press_through(
        bool placing, string? customer, int seed, PiercingPlacement part)
    {
        using var game = Open([part], seed: seed, customer: customer);
        if (placing)
        {
            ReachTrayAtRest(game);
            game.Hand.Release();
        }
        else HesitateWithPen(game);

        // The cards, the panel of the step and its prompt, the rings round the spots: the hand comes after them all.
        var (over, taken, cards) = (new List<string>(), new List<string>(), 0);
        WhileHesitating(game, hand =>
        {
            var drawn = Drawn().ToList();
            var after = drawn.Skip(drawn.IndexOf(hand.Object) + 1).Where(thing => !IsWithin(thing, hand.Object));
            over.AddRange(after.Select(thing => $"{thing.Parent?.Name}/{thing.Name} over the hand"));
            cards += drawn.Count(thing => thing.Name == "Art");

            var middle = hand.Object.Get<UiRect>().ScreenCentre;
            if (UiPointer.Hits(middle).Any(hit => IsWithin(hit, hand.Object))) taken.Add("the hand takes a press");
        }, faintest: 0.05f);

        Assert.Empty(over.Distinct());
        Assert.Empty(taken.Distinct());
        Assert.True(cards > 0);
    }

    /// <summary>
    /// Everything of the interface that can be seen, in the order in which it is painted: canvas by canvas, and in
    /// each, down the tree; a canvas inside another is painted in its own place.
    /// </summary>
    static IEnumerable<SceneObject> Drawn() => UiCanvas.InDrawingOrder.SelectMany(canvas => Painted(canvas.Object));

    static IEnumerable<SceneObject> Painted(SceneObject node) =>
        (node.Find<UiGraphic>() is { Enabled: true } && node.IsShowing && ShownAlpha(node) > 0.01f
            ? [node]
            : Array.Empty<SceneObject>())
        .Concat(node.Children.Where(child => child.Active && child.Find<UiCanvas>() is null).SelectMany(Painted));

    static bool IsWithin(SceneObject thing, SceneObject root)
    {
        for (var step = thing; step is not null; step = step.Parent)
        {
            if (step == root) return true;
        }

        return false;
    }

    [Theory]
    [InlineData("m2", 5, k_leftEar, true, false)]
    [InlineData("m2", 5, k_rightEar, true, false)]
    [InlineData("m2", 5, k_rightEar, true, true)]
    [InlineData("m2", 5, k_leftEar, false, false)]
    [InlineData("f2", 5, k_leftEar, true, false)]
    [InlineData("f2", 5, k_rightEar, true, true)]
    [InlineData("f2", 5, k_rightEar, false, true)]
    [InlineData("m3", 5, k_leftEar, true, false)]
    [InlineData("m3", 5, k_rightEar, true, false)]
    [InlineData("m3", 5, k_rightEar, true, true)]
    [InlineData("f5", 3, k_rightEar, true, true)]
    [InlineData("f1", 4, k_leftEar, true, false)]
    public void The_hint_hand_keeps_apart_from_the_gun_as_it_presses_a_stud(
        string customer, int seed, PiercingPlacement ear, bool upperRow, bool bothEars)
    {
        // After the other ear, the gun comes back to the tray from wherever it fired.
        using var game = Open(bothEars ? CustomerSpots.Ears : [ear], withGun: true, seed: seed, customer: customer,
            adjust: level => AskFor(level, ear, upperRow));
        var gun = Reach<PiercingGun>(game, gun => gun.earringPlacement == ear && gun.TrayContainerParent.Active
            && !Tweening.IsTweening(gun.TrayContainerParent) && gun.SlotOfRequest() is not null);
        game.Hand.Release();
        Assert.Equal(upperRow, IsInUpperRow(gun, gun.SlotOfRequest()!));

        Assert.Empty(HandOnGun(game, gun).Touching.Take(3));
    }

    [Theory]
    [InlineData("f5", 1, null)]
    [InlineData("f5", 1, 1)]
    [InlineData("f5", 3, null)]
    [InlineData("f5", 4, null)]
    [InlineData("f5", 5, 1)]
    public void On_the_second_ear_the_hint_hand_presses_a_stud_clear_of_the_gun_over_the_tray(
        string customer, int seed, int? pad)
    {
        // Back from the left ear, the gun rests over the upper left corner of the tray: the hand finds a way round it,
        // in from the side of the pad, without making it faint.
        using var game = Open(CustomerSpots.Ears, withGun: true, seed: seed, customer: customer,
            adjust: level => { if (pad is { } wanted) AskFor(level, k_rightEar, wanted); });
        var gun = Reach<PiercingGun>(game, gun => gun.earringPlacement == k_rightEar
            && gun.TrayContainerParent.Active && !Tweening.IsTweening(gun.TrayContainerParent)
            && gun.SlotOfRequest() is not null);
        game.Hand.Release();

        var (touching, faded) = HandOnGun(game, gun, faintToo: true);
        Assert.Empty(touching.Take(3));
        Assert.Equal(0, faded);
    }

    /// <summary>
    /// Over five seconds of hesitation at the tray, where the hint hand lies on the gun, and in how many frames the
    /// gun stands back faint; where it does, the hand may lie on it, unless that is to be counted too.
    /// </summary>
    static (List<string> Touching, int Faded) HandOnGun(Playthrough game, PiercingGun gun, bool faintToo = false)
    {
        // The gun as it shows: every corner of its faces, on the screen.
        var shape = gun.m_Tool.FindAllInTree<MeshRenderer>().Where(part => part.Object.IsShowing).ToList();
        var (touching, seen, faded) = (new List<string>(), 0, 0);
        WhileHesitating(game, hand =>
        {
            seen++;
            var faint = gun.toolMaterials.Any(material => material.Colour.A < 0.5f);
            if (faint) faded++;
            if (faint && !faintToo) return;

            var rect = hand.Object.Get<UiRect>();
            var points = shape.SelectMany(part => part.PosedMesh.Positions
                .Select(point => Hand.ScreenOf(Vector3.Transform(point, part.Object.LocalToWorld))));
            if (points.FirstOrDefault(point => Covers(rect, point, margin: GunClearance)) is var point
                && point != default)
                touching.Add($"hand on the gun at {point}");
        });

        Assert.True(seen > 0);
        return (touching, faded);
    }

    /// <summary>In screen pixels, how far the hint hand keeps from the gun, so that the two read apart.</summary>
    const float GunClearance = 10;

    /// <summary>
    /// Has the card ask for the jewel of a pad in the upper or the lower row of the tray. The lips' tray fills only
    /// one row, so it gets a second, of other styles.
    /// </summary>
    static void AskFor(LevelData level, PiercingPlacement part, bool upperRow) =>
        AskFor(level, part, upperRow ? 1 : 4);

    /// <summary>Has the card ask for the jewel of one pad of the tray, counted along the upper row first.</summary>
    static void AskFor(LevelData level, PiercingPlacement part, int pad)
    {
        if (part == k_upperLip)
            level.itemsInTrayForLip =
            [
                .. level.itemsInTrayForLip, .. level.itemsInTrayForLip.Select(item => new EaringDataNew
                {
                    earringType = (EarringTypeNew)(((int)item.earringType / 4 + 3) % 7 * 4 + 3),
                    earringId = item.earringId,
                }),
            ];
        EaringDataNew[] wanted = [level.TrayItemsFor(part)[pad]];
        _ = part switch
        {
            k_leftEar => level.LeftEarEarrings = wanted,
            k_rightEar => level.RightEarEarrings = wanted,
            k_leftEyebrow => level.LeftEyebrowEarrings = wanted,
            k_rightEyebrow => level.RightEyebrowEarrings = wanted,
            k_nose => level.noseEarrings = wanted,
            _ => level.upperLipsEarrings = wanted,
        };
    }

    /// <summary>Plays on to the placing tool's trays at rest, checks the row of the card's jewel and lets go.</summary>
    static PiercingEaring HesitateAtTray(Playthrough game, bool upperRow)
    {
        var placing = ReachTrayAtRest(game);
        game.Hand.Release();
        Assert.Equal(upperRow, IsInUpperRow(placing, placing.SlotOfRequest()!));
        return placing;
    }

    static bool IsInUpperRow(TrayTool tool, Slot slot) => slot.Object.Position.Y > tool.TrayContainer.Position.Y;

    /// <summary>
    /// For five seconds of hesitation, looks at the hint hand in each frame that it shows at least this opaque.
    /// </summary>
    static void WhileHesitating(Playthrough game, Action<UiImage> look, float faintest = 0.5f)
    {
        var hand = Stage.FindAll<GestureHint>().Single().Hand;
        for (var frame = 0; frame < 5 * Time.FrameRate; frame++)
        {
            game.Wait(1f / Time.FrameRate);
            if (hand.Object.IsShowing && hand.Alpha >= faintest) look(hand);
        }
    }

    /// <summary>How far the hand is turned on the screen, in degrees from upright.</summary>
    static float Turn(UiImage hand)
    {
        var (_, pointing) = FingerOf(hand);
        return MathF.Atan2(-pointing.X, pointing.Y) * Maths.RadiansToDegrees;
    }

    /// <summary>The rectangle on the screen round the corners of a box in the world.</summary>
    static Vector2[] OnScreen(Bounds box)
    {
        var corners = Enumerable.Range(0, 8).Select(i => Hand.ScreenOf(new(
            (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
            (i & 4) == 0 ? box.Min.Z : box.Max.Z))).ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return [min, new(max.X, min.Y), max, new(min.X, max.Y)];
    }

    /// <summary>On the screen, where the hand's fingertip is, and which way the finger points.</summary>
    static (Vector2 Tip, Vector2 Pointing) FingerOf(UiImage hand)
    {
        var toScreen = UiCanvas.LocalToScreen(hand.Object);
        var tip = Vector2.Transform(Vector2.Zero, toScreen);
        return (tip, Vector2.Normalize(Vector2.Transform(Vector2.UnitY, toScreen) - tip));
    }

    static Vector2[] CornersOf(UiRect rect)
    {
        var (toScreen, (min, max)) = (UiCanvas.LocalToScreen(rect.Object), rect.Rect);
        return [.. new Vector2[] { min, new(max.X, min.Y), max, new(min.X, max.Y) }
            .Select(corner => Vector2.Transform(corner, toScreen))];
    }

    /// <summary>Whether two shapes without hollows overlap: no edge of either has the other wholly beyond it.</summary>
    static bool Overlap(Vector2[] a, Vector2[] b) => !Edges(a).Concat(Edges(b)).Any(edge =>
    {
        var across = new Vector2(-edge.Y, edge.X);
        var ours = a.Select(point => Vector2.Dot(point, across)).ToList();
        var theirs = b.Select(point => Vector2.Dot(point, across)).ToList();
        return ours.Max() < theirs.Min() || theirs.Max() < ours.Min();
    });

    static IEnumerable<Vector2> Edges(Vector2[] shape) =>
        shape.Select((point, i) => shape[(i + 1) % shape.Length] - point);

    /// <summary>Where the velvet pad of a slot lies on the screen.</summary>
    static Rect PadOnScreen(Slot slot)
    {
        var pad = slot.premiumJewelleryCard.Bounds;
        var (a, b) = (Hand.ScreenOf(pad.Min), Hand.ScreenOf(pad.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Over five seconds of hesitation, the hint hand shows and never lies over any of the points.</summary>
    static void AssertHandLeavesInView(
        Playthrough game, Func<UiImage, bool> counts, Func<IEnumerable<Vector3>> points)
    {
        var hand = Stage.FindAll<GestureHint>().Single().Hand;
        var (seen, covered) = (0, 0);
        for (var frame = 0; frame < 5 * Time.FrameRate; frame++)
        {
            game.Wait(1f / Time.FrameRate);
            if (!hand.Object.IsShowing || hand.Alpha < 0.5f || !counts(hand)) continue;

            seen++;
            if (points().Any(point => Covers(hand.Object.Get<UiRect>(), Hand.ScreenOf(point)))) covered++;
        }

        Assert.True(seen > 0);
        Assert.Equal(0, covered);
    }

    /// <summary>Plays on until the placing tool's trays are up and still, ready for a jewel to be taken.</summary>
    static PiercingEaring ReachTrayAtRest(Playthrough game) => Reach<PiercingEaring>(game, tool =>
        tool.TrayContainerParent.Active && !Tweening.IsTweening(tool.TrayContainerParent)
        && !Tweening.IsTweening(tool.TrayContainer)
        && Vector3.Distance(tool.TrayContainerParent.Position, tool.TrayInitPos) < 0.01f);

    static bool IsMarked(PiercingPoint spot) => spot.greenSpot is { IsShowing: true, LocalScale.X: > 0 };

    static Vector3? Target(PiercingTool tool) => tool switch
    {
        TrayTool tray => tray.SlotOfRequest()?.Object.Position,
        PiercingPointer => CustomerSpots.All.FirstOrDefault(spot => spot.collider.IsRunning && spot.correctAnswer)
            ?.Position,
        _ => tool.currentPoint?.Position,
    };

    static bool Covers(UiRect cover, Vector2 screenPoint, float margin = Margin)
    {
        var toScreen = UiCanvas.LocalToScreen(cover.Object);
        Matrix3x2.Invert(toScreen, out var toLocal);
        var local = Vector2.Transform(screenPoint, toLocal);
        margin /= new Vector2(toScreen.M11, toScreen.M12).Length();
        var rect = cover.Rect;
        return local.X > rect.Min.X - margin && local.X < rect.Max.X + margin
            && local.Y > rect.Min.Y - margin && local.Y < rect.Max.Y + margin;
    }
}
