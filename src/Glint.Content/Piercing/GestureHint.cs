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
    /// On the canvas, how far below its target the fingertip stops, so that the hand never hides what it points to:
    /// a spot with its ring, or a jewel in its slot.
    /// </summary>
    const float SpotGap = 22, JewelGap = 26;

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

    public PiercingProcedure Procedure = null!;
    public UiImage Hand = null!;

    float idle;

    public static SceneObject Build(PiercingProcedure procedure, Camera uiCamera)
    {
        var hint = new GestureHint { Procedure = procedure };
        var hand = Ui.Image(Sprites.Hand, 72).Pivoted(new(0.35f, 0.95f)).Shadowed().Hidden().Keep(out hint.Hand);
        return Ui.Canvas("Gesture hint", uiCamera, order: -1, hand).With(hint);
    }

    protected override void OnLateUpdate()
    {
        var tool = Procedure.CurrentTool;
        var gesture = tool is PiercingTool { IsRunning: true, isAllSet: true, isToolAnimationRunning: false }
            && tool.m_Tool.Active ? NextGesture(tool) : null;
        idle = gesture is null || Pointer.IsHeld ? 0 : idle + Time.Delta;

        var age = idle - (tool is NeedleTool { isPiercing: true } ? PatienceWhilePiercing : Patience);
        Hand.Object.Active = age > 0;
        if (gesture is not var (from, to, gap, toSpot) || age <= 0) return;

        var phase = age / Period % 1;
        var tip = ((PiercingTool)tool).m_ToolRigidbody.Position;
        var (start, end, turn) = toSpot ? SlideInTo(AimRing.OnCanvas(to), gap, AimRing.OnCanvas(tip))
            : (AimRing.OnCanvas(from) - new Vector3(0, gap, 0), AimRing.OnCanvas(to) - new Vector3(0, gap, 0),
                Quaternion.Identity);
        Hand.Object.LocalRotation = turn;
        Hand.Object.LocalPosition = Vector3.Lerp(start, end, Maths.Ramp(0.25f, 0.8f, phase));
        Hand.Object.LocalScale = new(float.Lerp(StartScale, 1, Maths.Ramp(0, 0.2f, phase)));
        Hand.Alpha = Maths.Ramp(0, 0.12f, phase) * Maths.Ramp(1, 0.85f, phase);

        // Where no way in keeps clear of the tip of the pen or the needle, which stays where it is, the hand fades.
        if (tool is PiercingPointer or NeedleTool && Camera.Main is { } camera
            && Hand.Rect.Covers(camera.WorldToScreen(tip).XY(), TipMargin))
            Hand.Alpha *= SeeThrough;
    }

    /// <summary>
    /// Where the hand slides in from and to, and how it is turned, to point at a spot without passing over any other
    /// spot in view or the tool's tip: from below if it can, since a finger from below hides least of a face, else
    /// from the side.
    /// </summary>
    (Vector3 Start, Vector3 End, Quaternion Turn) SlideInTo(Vector3 spot, float gap, Vector3 tip)
    {
        List<Vector2> others =
        [
            .. CustomerSpots.All.Where(other => other.Object.IsShowing && AimRing.OnCanvas(other.Position) != spot)
                .Select(other => AimRing.OnCanvas(other.Position).XY()),
            tip.XY(),
        ];
        var rect = Hand.Object.Get<UiRect>().Rect;
        var half = new Vector2(Ui.Width, Ui.Height) / 2;
        var paths = Approaches.Select(degrees =>
        {
            var turn = Rotations.Around(Vector3.UnitZ, degrees);
            var away = Vector3.Transform(-Vector3.UnitY, turn);
            return (Start: spot + away * (gap + SlideIn), End: spot + away * gap, Turn: turn);
        });
        return paths.FirstOrDefault(path => IsClear(path.Start, StartScale, path.Turn)
            && IsClear((path.Start + path.End) / 2, 1, path.Turn) && IsClear(path.End, 1, path.Turn)
            && IsOnScreen(path.End, path.Turn), paths.First());

        bool IsClear(Vector3 at, float scale, Quaternion turn)
        {
            var inverse = Quaternion.Conjugate(turn);
            Vector2 Local(Vector2 point) => Vector3.Transform(new Vector3(point, 0) - at, inverse).XY() / scale;
            var room = new Rect(rect.Min - new Vector2(SpotClearance), rect.Max + new Vector2(SpotClearance));
            return !others.Any(other => room.Contains(Local(other)));
        }

        // It may slide in from beyond the edge, but comes to rest whole.
        bool IsOnScreen(Vector3 at, Quaternion turn)
        {
            Vector2[] corners = [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
            return corners.All(corner => Vector2.Abs((at + Vector3.Transform(new Vector3(corner, 0), turn)).XY())
                is var reach && reach.X < half.X && reach.Y < half.Y);
        }
    }

    /// <summary>
    /// The hand's path, how far short of its end the fingertip stays, and whether it ends at a spot on the customer.
    /// </summary>
    static (Vector3 From, Vector3 To, float Gap, bool ToSpot)? NextGesture(AbstractTool tool)
    {
        var at = tool.m_Tool.Position;
        var below = new Vector3(0, -0.25f, 0);
        return tool switch
        {
            PiercingPointer => CustomerSpots.All.FirstOrDefault(spot => spot.collider.IsRunning && spot.correctAnswer)
                is { } spot ? (at, spot.Position, SpotGap, true) : null,
            PiercingNeedle { isPiercing: true } => Sideways(at + below, Math.Sign(tool.m_Tool.Forward.X)),
            PiercingNeedleCurve { isPiercing: true } needle => Along(at, needle.Object.Get<TwistGuide>().Way),
            NeedleTool { currentPoint: { } spot } needle =>
                (needle.m_ToolRigidbody.Position, spot.Position, SpotGap, true),
            PiercingGun { TrayContainerParent.Active: true, lastSelectedStud: null } gun =>
                WantedJewel(gun) is { } stud ? (stud, stud, JewelGap, false) : Paging(gun),
            PiercingGun { TrayContainerParent.Active: true } gun =>
                CustomerSpots.FirstOpen([gun.earringPlacement]) is { } spot
                    ? (at, spot.Position, SpotGap, true)
                    : null,
            PiercingEaring { TrayContainerParent.Active: true, currentPoint: { } spot } placing =>
                WantedJewel(placing) is { } jewel ? (jewel, spot.Position, JewelGap, false) : Paging(placing),
            JewellaryMaking { TrayContainerParent.Active: true } making =>
                making.TrayContainerParent.FindInTree<BrokenPieceModel>() is { } piece
                    ? (piece.Object.Position, piece.defaultParent.ToWorld(piece.defaultLocalPosition), JewelGap, false)
                    : null,
            _ => null,
        };
    }

    /// <summary>
    /// The foot of the jewel on the card, if it is on the tray that is showing: a ring or a dangling crystal reaches
    /// well below the middle of its slot, and the fingertip has to stop short of all of it.
    /// </summary>
    static Vector3? WantedJewel(TrayTool tool)
    {
        if (tool.SlotOfRequest() is not { } slot || !tool.IsOnShownTray(slot.Object.Position)) return null;

        var place = slot.Object.Position;
        var parts = slot.Jewel?.Object.FindAllInTree<Renderer>().Where(part => part.Object.IsShowing).ToList();
        return parts is { Count: > 0 } ? place with { Y = Math.Min(place.Y, parts.Min(part => part.Bounds.Min.Y)) }
            : place;
    }

    static (Vector3, Vector3, float, bool)? Paging(TrayTool tool)
    {
        if (tool.SlotOfRequest() is not { } slot) return null;

        var arrow = slot.Object.Position.X > tool.TrayInitPos.X ? tool.RightArrow : tool.LeftArrow;
        return (arrow.Position, arrow.Position, JewelGap, false);
    }

    /// <summary>
    /// Beside the needle, the way that the prompt names: below it for a drag sideways, and towards the middle of the
    /// screen for a drag up or down, which has more room.
    /// </summary>
    static (Vector3, Vector3, float, bool) Along(Vector3 at, Vector2 way)
    {
        var aside = way.X != 0 ? new Vector3(0, -0.25f, 0)
            : new Vector3(Camera.Main!.WorldToScreen(at).X > GameScreen.Centre.X ? -0.25f : 0.25f, 0, 0);
        var along = new Vector3(way, 0);
        return (at + aside - along * 0.25f, at + aside + along * 0.2f, 0, false);
    }

    static (Vector3, Vector3, float, bool) Sideways(Vector3 middle, int direction) =>
        (middle - Vector3.UnitX * direction * 0.25f, middle + Vector3.UnitX * direction * 0.2f, 0, false);
}
