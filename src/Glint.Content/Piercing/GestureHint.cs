using Glint.Content.Screens;

namespace Glint.Content.Piercing;

/// <summary>A hand that acts out the next gesture when the player hesitates.</summary>
public sealed class GestureHint : Component
{
    const float Period = 1.5f, Patience = 2.5f;

    /// <summary>
    /// Nothing else tells that a needle in its pose wants a new kind of drag, so that is shown sooner.
    /// </summary>
    const float PatienceWhilePiercing = 0.5f;

    /// <summary>
    /// On the canvas, how far short of its target the fingertip stops, so that the hand never hides what it points
    /// to: a spot with its ring, an arrow, or the place of a jewel.
    /// </summary>
    const float SpotGap = 22, JewelGap = 26;

    /// <summary>
    /// In the world, how far inside the edge of a jewel's pad the fingertip rests, and how far at least it keeps from
    /// the jewel itself.
    /// </summary>
    const float PadInset = 0.05f, JewelClearance = 0.03f;

    /// <summary>How near the pen's tip the hand turns see-through, on the canvas, and how faint it is then.</summary>
    const float TipMargin = 12, SeeThrough = 0.25f;

    /// <summary>
    /// On the canvas, how far the hand slides in towards a spot, and how far it keeps from every other spot: from a
    /// spot's dot and ring, or the pen's tip upon it.
    /// </summary>
    const float SlideIn = 90, SpotClearance = 12;

    /// <summary>The hand comes in a little larger, as a finger that is about to press.</summary>
    const float StartScale = 1.25f;

    /// <summary>
    /// The ways that the hand may come in to a spot, in degrees from upright below it: upright first, then leaning
    /// further, up to pointing down from above. An ear's spots lie close along its rim, one above the other, so the
    /// hand comes in from whichever side has none of them.
    /// </summary>
    static readonly float[] Approaches = [0, 35, -35, 70, -70, 105, -105, 140, -140, 180];

    /// <summary>
    /// The ways that the hand may press a pad of the tray, in degrees from upright below it: straight up to a pad of
    /// the lower row or down to one of the upper row first, then leaning to either side.
    /// </summary>
    static readonly float[] PressesFromBelow = [0, 25, -25, 40, -40, 55, -55, 70, -70],
        PressesFromAbove = [180, 155, -155, 140, -140, 125, -125, 110, -110];

    /// <summary>
    /// Where neither of those keeps clear of the gun, which may rest over a corner of the tray, the ways that the
    /// hand may press the pad from its left side instead: pointing in across the tray halfway up the pad, up into it
    /// from low on its side, or down into it from high. From the right, the same turned the other way.
    /// </summary>
    static readonly float[] PressesFromLeft = [-90, -70, -110], PressesFromLowLeft = [-45, -60, -75],
        PressesFromHighLeft = [-135, -120, -105];

    /// <summary>On the canvas, how far the hand keeps from the outline of the jewel that it presses.</summary>
    const float JewelMargin = 3;

    /// <summary>
    /// On the canvas, how much further out than its place by the pad's edge the fingertip may press, where the jewel,
    /// seen in depth, reaches nearer the edge than it does in the world.
    /// </summary>
    static readonly float[] PressBack = [0, 3, 6];

    /// <summary>
    /// Over which part of its way to the hole the hand may turn, tried in order; and in how many steps that way is
    /// checked, which is finer than the frames of the gesture.
    /// </summary>
    static readonly (float Start, float End)[] TurnSpans =
        [(0, 1), (0.3f, 1), (0.5f, 1), (0.7f, 1), (0, 0.6f), (0, 0.4f), (0.2f, 0.8f)];

    const int CarrySteps = 48;

    /// <summary>On the canvas, how far the way to the hole may bend out, to either side, to pass the jewel.</summary>
    static readonly float[] Bows = [60, 100, 140];

    /// <summary>
    /// On the canvas, how far the hand keeps from the gun beside the tray, so that the two read apart; and how faint
    /// the gun stands back where it leaves the hand no room.
    /// </summary>
    const float GunClearance = 8, GunSeeThrough = 0.3f;

    public PiercingProcedure Procedure = null!;
    public UiImage Hand = null!;

    float idle;

    /// <summary>The gun that the hand has made faint, to be seen apart from it.</summary>
    PiercingGun? faded;

    /// <summary>The way from the pad to the hole in this round of the gesture.</summary>
    Carrying? carrying;

    /// <summary>How far the round of the gesture had gone in the last frame, to tell when a new one begins.</summary>
    float lastPhase;

    /// <summary>
    /// The hint, which goes with the step's tools, and the screen of its hand. That screen goes above the step's cards
    /// and panels, so that nothing of the step is drawn over the hand; and it lets every press through to what lies
    /// under the hand.
    /// </summary>
    public static (SceneObject Hint, SceneObject Screen) Build(PiercingProcedure procedure)
    {
        var hint = new GestureHint { Procedure = procedure };
        var hand = Ui.Image(Sprites.Hand, 72).Pivoted(new(0.35f, 0.95f)).Shadowed().Hidden().Keep(out hint.Hand);
        var screen = Ui.Screen("Gesture hint", hand).With(new UiGroup { BlocksPointer = false });
        return (new SceneObject("Gesture hint").With(hint), screen);
    }

    /// <summary>The hand lies apart from the step, so it leaves with the step.</summary>
    protected override void OnDisable()
    {
        Hand.Object.Active = false;
        (idle, carrying, lastPhase) = (0, null, 0);
        Fade(null);
    }

    protected override void OnLateUpdate()
    {
        var tool = Procedure.CurrentTool;
        var gesture = tool is PiercingTool { IsRunning: true, isAllSet: true, isToolAnimationRunning: false }
            && tool.m_Tool.Active ? NextGesture(tool) : null;
        idle = gesture is null || Pointer.IsHeld ? 0 : idle + Time.Delta;

        var age = idle - (tool is NeedleTool { isPiercing: true } ? PatienceWhilePiercing : Patience);
        Hand.Object.Active = age > 0;
        if (gesture is not { } move || age <= 0)
        {
            (carrying, lastPhase) = (null, 0);
            Fade(null);
            return;
        }

        var phase = age / Period % 1;
        if (!move.OnPad || !move.ToSpot) carrying = null;
        var along = Maths.Ramp(0.25f, 0.8f, phase);
        var tip = ((PiercingTool)tool).m_ToolRigidbody.Position;
        if (move.OnPad)
        {
            // The hand presses the jewel, and then, for a jewel that goes to a hole, carries it there and turns on
            // the way to come in to the hole as it would to any spot.
            var jewel = JewelShape((TrayTool)tool);
            var (press, pressTurn, onGun) = PressOn(move, (TrayTool)tool, jewel);
            Fade(onGun ? tool as PiercingGun : null);
            var (at, turn) = (press, pressTurn);
            if (move.ToSpot)
            {
                // The way is chosen afresh as each round of the gesture begins, and kept for the rest of it.
                var hole = AimRing.OnCanvas(move.To);
                if (carrying is null || phase < lastPhase)
                {
                    var (_, end, endTurn) = SlideInTo(hole, move.Gap, tip: null);
                    carrying = Carry(press, pressTurn, end, endTurn, hole, jewel);
                }

                (at, turn) = carrying.At(along);
            }

            Hand.Object.LocalPosition = at;
            Hand.Object.LocalRotation = Rotations.Around(Vector3.UnitZ, turn);
        }
        else if (move.ToSpot)
        {
            Fade(null);
            var (start, end, turn) = SlideInTo(AimRing.OnCanvas(move.To), move.Gap, AimRing.OnCanvas(tip));
            Hand.Object.LocalRotation = Rotations.Around(Vector3.UnitZ, turn);
            Hand.Object.LocalPosition = Vector3.Lerp(start, end, along);
        }
        else
        {
            Fade(null);
            Hand.Object.LocalPosition = AimRing.OnCanvas(Vector3.Lerp(move.From, move.To, along))
                - new Vector3(0, move.Gap, 0);
            Hand.Object.LocalRotation = Quaternion.Identity;
        }

        lastPhase = phase;
        Hand.Object.LocalScale = new(float.Lerp(StartScale, 1, Maths.Ramp(0, 0.2f, phase)));
        Hand.Alpha = Maths.Ramp(0, 0.12f, phase) * Maths.Ramp(1, 0.85f, phase);

        // Where no way in keeps clear of the tip of the pen or the needle, which stays where it is, the hand fades.
        if (tool is PiercingPointer or NeedleTool && Camera.Main is { } camera
            && Hand.Rect.Covers(camera.WorldToScreen(tip).XY(), TipMargin))
            Hand.Alpha *= SeeThrough;
    }

    /// <summary>
    /// Where the hand slides in from and to, and how far it is turned, to point at a spot without passing over any
    /// other spot in view or the tool's tip: from below if it can, since a finger from below hides least of a face,
    /// else from the side.
    /// </summary>
    (Vector3 Start, Vector3 End, float Turn) SlideInTo(Vector3 spot, float gap, Vector3? tip)
    {
        List<(Vector2, float)> others =
        [
            .. CustomerSpots.All.Where(other => other.Object.IsShowing && AimRing.OnCanvas(other.Position) != spot)
                .Select(other => (AimRing.OnCanvas(other.Position).XY(), SpotClearance)),
            .. tip is { } point ? [(point.XY(), SpotClearance)] : Array.Empty<(Vector2, float)>(),
        ];
        var paths = Approaches.Select(degrees =>
            (Start: spot + Away(degrees) * (gap + SlideIn), End: spot + Away(degrees) * gap, Turn: degrees)).ToList();
        return paths.FirstOrDefault(path => IsClear(path.Start, StartScale, path.Turn, others)
            && IsClear((path.Start + path.End) / 2, 1, path.Turn, others) && IsClear(path.End, 1, path.Turn, others)
            && IsOnScreen(path.End, path.Turn), paths[0]);
    }

    /// <summary>
    /// Where the fingertip presses the pad, on the canvas, and how far the hand is turned: it reaches up to a pad of
    /// the lower row and down to one of the upper, to the middle of its edge or nearer a corner, leaning where it
    /// would otherwise lie on a pad, on the jewel, on the hole that the jewel goes to, or on the gun beside the tray,
    /// into which it would blur; where the gun rests over the pad, it comes in from the pad's side. Where the gun
    /// leaves it no way at all, it says so, and the gun stands back faint.
    /// </summary>
    (Vector3 At, float Turn, bool OnGun) PressOn(Gesture move, TrayTool tool, Vector2[] jewel)
    {
        var aside = tool.SlotOfRequest() is { } slot ? slot.premiumJewelleryCard.Bounds.Extents.X / 2 : 0;
        var outwards = new Vector3(0, move.FromAbove ? 1 : -1, 0);
        Vector3[] presses =
        [
            .. PressBack.SelectMany(back => new[] { 0, -aside, aside }.Select(x =>
                AimRing.OnCanvas(move.From + new Vector3(x, 0, 0)) + outwards * back)),
        ];
        List<(Vector2, float)> others =
        [
            .. tool.trayPointsNew.Where(pad => tool.IsOnShownTray(pad.Position))
                .Select(pad => (AimRing.OnCanvas(pad.Position).XY(), SpotClearance)),
            .. move.ToSpot ? [(AimRing.OnCanvas(move.To).XY(), SpotClearance)] : Array.Empty<(Vector2, float)>(),
        ];
        List<(Vector2, float)> gun =
            [.. tool is PiercingGun { m_Tool: var body } ? Outline(body).Select(point => (point, GunClearance)) : []];
        var turns = move.FromAbove ? PressesFromAbove : PressesFromBelow;
        List<(Vector3 At, float Turn)> poses =
        [
            .. presses.SelectMany(at => turns.Select(turn => (at, turn))),
            .. SidesOfWanted(tool).SelectMany(side => PressBack
                .Select(back => AimRing.OnCanvas(side.At) + side.Outwards * back)
                .SelectMany(at => side.Turns.Select(turn => (at, turn)))),
        ];
        List<(Vector2, float)> all = [.. others, .. gun];
        var pose = poses.FindIndex(pose => Fits(pose, all, jewel)) is >= 0 and var clear ? poses[clear]
            : poses.FindIndex(pose => Fits(pose, others, jewel)) is >= 0 and var offGun ? poses[offGun]
            : poses[Math.Max(0, poses.FindIndex(pose => Fits(pose, others, [])))];
        return (pose.At, pose.Turn, gun.Count > 0 && !Fits(pose, gun, []));

        bool Fits((Vector3 At, float Turn) pose, List<(Vector2, float)> points, Vector2[] shape) =>
            IsClear(pose.At, StartScale, pose.Turn, points) && IsClear(pose.At, 1, pose.Turn, points)
            && IsClearOf(pose.At, StartScale, pose.Turn, shape) && IsClearOf(pose.At, 1, pose.Turn, shape)
            && IsOnScreen(pose.At, pose.Turn);
    }

    /// <summary>
    /// How the hand carries the jewel from the pad to the hole: along which curve, which way round it turns, and over
    /// which part of the way, so that in no frame does it pass over the jewel that it pressed or the hole that it goes
    /// to. It goes straight if it can; else it first lifts or slides off the pad, or bows out on the way. Where no
    /// way is clear all along, it takes the one that is clear the longest.
    /// </summary>
    Carrying Carry(Vector3 press, float pressTurn, Vector3 end, float endTurn, Vector3 hole, Vector2[] jewel)
    {
        var shorter = Turning(pressTurn, endTurn, end - press, 1);
        var longer = shorter + (shorter > pressTurn ? -360 : 360);
        var middle = (press + end) / 2;
        var across = Vector3.Normalize(new Vector3(press.Y - end.Y, end.X - press.X, 0));
        Vector3[] bends =
        [
            middle, .. Bows.SelectMany(bow => new[] { Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitY }
                .Select(way => press + way * bow)),
            .. Bows.SelectMany(bow => new[] { middle + across * bow, middle - across * bow }),
        ];
        List<(Vector2, float)> spot = [(hole.XY(), SpotClearance)];
        var ways = bends.SelectMany(bend => TurnSpans.SelectMany(span => new[] { shorter, longer }
            .Select(way => new Carrying(press, pressTurn, bend, end, way, span.Start, span.End)))).ToList();
        return ways.FirstOrDefault(way => Steps(way).All(clear => clear))
            ?? ways.MaxBy(way => Steps(way).Count(clear => clear))!;

        IEnumerable<bool> Steps(Carrying way) => Enumerable.Range(0, CarrySteps + 1).Select(step =>
            way.At((float)step / CarrySteps) is var (at, turn)
            && IsClearOf(at, 1, turn, jewel) && IsClear(at, 1, turn, spot));
    }

    /// <summary>
    /// A way from the pad to the hole: the fingertip follows a curve drawn towards the bend, and the hand turns from
    /// one pose to the other over part of the way, or over all of it.
    /// </summary>
    sealed record Carrying(
        Vector3 From, float FromTurn, Vector3 Bend, Vector3 To, float ToTurn, float TurnStart, float TurnEnd)
    {
        public (Vector3 At, float Turn) At(float along) =>
            (Vector3.Lerp(Vector3.Lerp(From, Bend, along), Vector3.Lerp(Bend, To, along), along),
                float.Lerp(FromTurn, ToTurn, Maths.Ramp(TurnStart, TurnEnd, along)));
    }

    /// <summary>The outline of the card's jewel on the tray, on the canvas, as a shape without hollows.</summary>
    static Vector2[] JewelShape(TrayTool tool) => tool.SlotOfRequest() is { Jewel.Object: var jewel }
        && tool.IsOnShownTray(jewel.Position) ? Hull(Outline(jewel)) : [];

    /// <summary>Makes this gun faint, or none, and gives back the look of one that no longer needs to be.</summary>
    void Fade(PiercingGun? gun)
    {
        if (faded is { } before && before != gun) before.SetTransparent(before.toolMaterialTransparency);
        gun?.SetTransparent(Math.Min(GunSeeThrough, gun.toolMaterialTransparency));
        faded = gun;
    }

    /// <summary>
    /// How far the hand is turned on its way from the pad to the hole: the shorter way round, or where both ways are
    /// as short, the way that swings the palm away from where the hand is heading.
    /// </summary>
    static float Turning(float from, float to, Vector3 heading, float along)
    {
        var way = new[] { to - 360, to, to + 360 }.Where(end => Math.Abs(end - from) <= 180.01f)
            .MinBy(end => Vector3.Dot(Away((from + end) / 2), heading));
        return float.Lerp(from, way, along);
    }

    /// <summary>From the fingertip towards the wrist, for a hand turned this far.</summary>
    static Vector3 Away(float turn) => Vector3.Transform(-Vector3.UnitY, Rotations.Around(Vector3.UnitZ, turn));

    /// <summary>Whether the hand, its fingertip here, keeps off each of the points by that point's margin.</summary>
    bool IsClear(Vector3 at, float scale, float turn, List<(Vector2 Point, float Margin)> others)
    {
        var inverse = Quaternion.Conjugate(Rotations.Around(Vector3.UnitZ, turn));
        var rect = Hand.Object.Get<UiRect>().Rect;
        Vector2 Local(Vector2 point) => Vector3.Transform(new Vector3(point, 0) - at, inverse).XY() / scale;
        return !others.Any(other => rect.Grown(other.Margin / scale).Contains(Local(other.Point)));
    }

    /// <summary>
    /// Whether the hand, its fingertip here, keeps off a shape without hollows, whose corners go round anticlockwise,
    /// by <see cref="JewelMargin"/>: no side of either has the other wholly beyond it.
    /// </summary>
    bool IsClearOf(Vector3 at, float scale, float turn, Vector2[] shape)
    {
        if (shape.Length == 0) return true;

        var inverse = Quaternion.Conjugate(Rotations.Around(Vector3.UnitZ, turn));
        var rect = Hand.Object.Get<UiRect>().Rect.Grown(JewelMargin / scale);
        var local = Array.ConvertAll(shape,
            point => Vector3.Transform(new Vector3(point, 0) - at, inverse).XY() / scale);
        if (local.All(point => point.X < rect.Min.X) || local.All(point => point.X > rect.Max.X)
            || local.All(point => point.Y < rect.Min.Y) || local.All(point => point.Y > rect.Max.Y))
            return true;

        var corners = Corners(rect);
        return local.Where((point, i) => local[(i + 1) % local.Length] - point is var side
            && new Vector2(side.Y, -side.X) is var outwards
            && corners.All(corner => Vector2.Dot(corner - point, outwards) > 0)).Any();
    }

    /// <summary>The smallest shape without hollows round the points, its corners going round anticlockwise.</summary>
    static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        if (sorted.Count < 3) return [.. sorted];

        var hull = new List<Vector2>();
        foreach (var pass in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            var start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return [.. hull];

        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
    }

    /// <summary>It may slide in from beyond the edge, but comes to rest whole.</summary>
    bool IsOnScreen(Vector3 at, float turn)
    {
        var (rotation, half) = (Rotations.Around(Vector3.UnitZ, turn), new Vector2(Ui.Width, Ui.Height) / 2);
        return Corners(Hand.Object.Get<UiRect>().Rect).All(corner =>
            Vector2.Abs((at + Vector3.Transform(new Vector3(corner, 0), rotation)).XY()) is var reach
            && reach.X < half.X && reach.Y < half.Y);
    }

    static Vector2[] Corners(Rect rect) =>
        [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];

    /// <summary>The corners of the faces of a model in view, on the canvas.</summary>
    static IEnumerable<Vector2> Outline(SceneObject model) =>
        model.FindAllInTree<MeshRenderer>().Where(part => part.Object.IsShowing).SelectMany(part =>
            part.PosedMesh.Positions.Select(point => OnCanvas(Camera.Main!.WorldToScreen(
                Vector3.Transform(point, part.Object.LocalToWorld)).XY())));

    static Vector2 OnCanvas(Vector2 pixel) => (pixel - GameScreen.Centre) * Ui.Width / GameScreen.Width;

    /// <summary>
    /// The hand's path; how far short of its end the fingertip stays; whether it starts by pressing a pad of the
    /// tray, and if so, whether it reaches down from above rather than up from below; and whether it ends at a spot
    /// on the customer, which it comes in to from whichever side passes over no other.
    /// </summary>
    readonly record struct Gesture(
        Vector3 From, Vector3 To, float Gap, bool FromAbove = false, bool ToSpot = false, bool OnPad = false);

    static Gesture? NextGesture(AbstractTool tool)
    {
        var at = tool.m_Tool.Position;
        var below = new Vector3(0, -0.25f, 0);
        return tool switch
        {
            PiercingPointer => CustomerSpots.All.FirstOrDefault(spot => spot.collider.IsRunning && spot.correctAnswer)
                is { } spot ? new Gesture(at, spot.Position, SpotGap, ToSpot: true) : null,
            PiercingNeedle { isPiercing: true } => Sideways(at + below, Math.Sign(tool.m_Tool.Forward.X)),
            PiercingNeedleCurve { isPiercing: true } needle => Along(at, needle.Object.Get<TwistGuide>().Way),
            NeedleTool { currentPoint: { } spot } needle =>
                new Gesture(needle.m_ToolRigidbody.Position, spot.Position, SpotGap, ToSpot: true),
            PiercingGun { TrayContainerParent.Active: true, lastSelectedStud: null } gun =>
                WantedJewel(gun) is (var stud, var fromAbove)
                    ? new Gesture(stud, stud, 0, fromAbove, OnPad: true)
                    : Paging(gun),
            PiercingGun { TrayContainerParent.Active: true } gun =>
                CustomerSpots.FirstOpen([gun.earringPlacement]) is { } spot
                    ? new Gesture(at, spot.Position, SpotGap, ToSpot: true)
                    : null,
            PiercingEaring { TrayContainerParent.Active: true, currentPoint: { } spot } placing =>
                WantedJewel(placing) is (var jewel, var fromAbove)
                    ? new Gesture(jewel, spot.Position, JewelGap, fromAbove, ToSpot: true, OnPad: true)
                    : Paging(placing),
            JewellaryMaking { TrayContainerParent.Active: true } making =>
                making.TrayContainerParent.FindInTree<BrokenPieceModel>() is { } piece
                    ? new(piece.Object.Position, piece.defaultParent.ToWorld(piece.defaultLocalPosition), JewelGap)
                    : null,
            _ => null,
        };
    }

    /// <summary>
    /// Where the fingertip presses the pad of the jewel on the card, if it is on the tray that is showing. The hand
    /// keeps off the other pads: it reaches up from below to a pad of the lower row and down from above to one of the
    /// upper row, and touches the pad near its outer edge, clear of the whole jewel, a hanging crystal included.
    /// </summary>
    static (Vector3 Press, bool FromAbove)? WantedJewel(TrayTool tool)
    {
        if (WantedPad(tool) is not var (place, pad, parts)) return null;

        var fromAbove = place.Y > tool.TrayContainer.Position.Y;
        var edge = fromAbove
            ? Math.Max(pad.Max.Y - PadInset, parts.Select(part => part.Max.Y + JewelClearance).Append(place.Y).Max())
            : Math.Min(pad.Min.Y + PadInset, parts.Select(part => part.Min.Y - JewelClearance).Append(place.Y).Min());
        return (place with { Y = edge }, fromAbove);
    }

    /// <summary>
    /// Where the fingertip may press the pad of the jewel on the card from either side: near the pad's left and right
    /// edges, clear of the jewel; halfway up, or low or high, where the gun hangs over the pad's upper corner.
    /// </summary>
    static IEnumerable<(Vector3 At, Vector3 Outwards, float[] Turns)> SidesOfWanted(TrayTool tool)
    {
        if (Edges(tool) is not var (left, right, low, high)) yield break;

        foreach (var (y, turns) in new[] { (left.Y, PressesFromLeft), (low, PressesFromLowLeft),
                     (high, PressesFromHighLeft) })
        {
            yield return (left with { Y = y }, -Vector3.UnitX, turns);
            yield return (right with { Y = y }, Vector3.UnitX, Array.ConvertAll(turns, turn => -turn));
        }
    }

    /// <summary>
    /// Near the left and right edges of the wanted pad, halfway up, and clear of the jewel; and how low and how high
    /// on those edges a fingertip still lies on the pad.
    /// </summary>
    static (Vector3 Left, Vector3 Right, float Low, float High)? Edges(TrayTool tool)
    {
        if (WantedPad(tool) is not var (place, pad, parts)) return null;

        var left = Math.Min(
            pad.Min.X + PadInset, parts.Select(part => part.Min.X - JewelClearance).Append(place.X).Min());
        var right = Math.Max(
            pad.Max.X - PadInset, parts.Select(part => part.Max.X + JewelClearance).Append(place.X).Max());
        var (low, high) = (pad.Min.Y + PadInset / 2, pad.Max.Y - PadInset / 2);
        return (place with { X = left }, place with { X = right }, low, high);
    }

    /// <summary>
    /// Where the pad of the jewel on the card is, and what the jewel shows on it, if it is on the tray that is
    /// showing.
    /// </summary>
    static (Vector3 Place, Bounds Pad, List<Bounds> Parts)? WantedPad(TrayTool tool)
    {
        if (tool.SlotOfRequest() is not { } slot || !tool.IsOnShownTray(slot.Object.Position)) return null;

        var parts = slot.Jewel?.Object.FindAllInTree<Renderer>().Where(part => part.Object.IsShowing)
            .Select(part => part.Bounds).ToList() ?? [];
        return (slot.Object.Position, slot.premiumJewelleryCard.Bounds, parts);
    }

    static Gesture? Paging(TrayTool tool)
    {
        if (tool.SlotOfRequest() is not { } slot) return null;

        var arrow = slot.Object.Position.X > tool.TrayInitPos.X ? tool.RightArrow : tool.LeftArrow;
        return new(arrow.Position, arrow.Position, JewelGap);
    }

    /// <summary>
    /// Beside the needle, the way that the prompt names: below it for a drag sideways, and towards the middle of the
    /// screen for a drag up or down, which has more room.
    /// </summary>
    static Gesture Along(Vector3 at, Vector2 way)
    {
        var aside = way.X != 0 ? new Vector3(0, -0.25f, 0)
            : new Vector3(Camera.Main!.WorldToScreen(at).X > GameScreen.Centre.X ? -0.25f : 0.25f, 0, 0);
        var along = new Vector3(way, 0);
        return new(at + aside - along * 0.25f, at + aside + along * 0.2f, 0);
    }

    static Gesture Sideways(Vector3 middle, int direction) =>
        new(middle - Vector3.UnitX * direction * 0.25f, middle + Vector3.UnitX * direction * 0.2f, 0);
}
