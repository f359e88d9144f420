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
        if (gesture is not { } move || age <= 0) return;

        // A hand that reaches down from above turns over about its fingertip, and so stops short above its target.
        var phase = age / Period % 1;
        var along = Maths.Ramp(0.25f, 0.8f, phase);
        var gap = float.Lerp(move.StartGap, move.Gap, along);
        Hand.Object.LocalPosition = AimRing.OnCanvas(Vector3.Lerp(move.From, move.To, along))
            - new Vector3(0, move.FromAbove ? -gap : gap, 0);
        Hand.Object.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, move.FromAbove ? MathF.PI : 0);
        Hand.Object.LocalScale = new(float.Lerp(1.25f, 1, Maths.Ramp(0, 0.2f, phase)));
        Hand.Alpha = Maths.Ramp(0, 0.12f, phase) * Maths.Ramp(1, 0.85f, phase);

        // Sliding up from the pen to the spot, the palm would pass over the pen's tip, which stays where it is.
        if (tool is PiercingPointer pen && Camera.Main is { } camera
            && Hand.Rect.Covers(camera.WorldToScreen(pen.m_ToolRigidbody.Position).XY(), TipMargin))
            Hand.Alpha *= SeeThrough;
    }

    /// <summary>
    /// The hand's path; how far short of its start and of its end the fingertip stays; and whether the hand reaches
    /// down from above rather than up from below.
    /// </summary>
    readonly record struct Gesture(Vector3 From, Vector3 To, float Gap, bool FromAbove = false)
    {
        public float StartGap { get; init; } = Gap;
    }

    static Gesture? NextGesture(AbstractTool tool)
    {
        var at = tool.m_Tool.Position;
        var below = new Vector3(0, -0.25f, 0);
        return tool switch
        {
            PiercingPointer => CustomerSpots.All.FirstOrDefault(spot => spot.collider.IsRunning && spot.correctAnswer)
                is { } spot ? new Gesture(at, spot.Position, SpotGap) : null,
            PiercingNeedle { isPiercing: true } => Sideways(at + below, Math.Sign(tool.m_Tool.Forward.X)),
            NeedleTool { isPiercing: true } => Sideways(at + below, -1),
            NeedleTool { currentPoint: { } spot } needle =>
                new Gesture(needle.m_ToolRigidbody.Position, spot.Position, SpotGap),
            PiercingGun { TrayContainerParent.Active: true, lastSelectedStud: null } gun =>
                WantedJewel(gun) is (var stud, var fromAbove) ? new Gesture(stud, stud, 0, fromAbove) : Paging(gun),
            PiercingGun { TrayContainerParent.Active: true } gun =>
                CustomerSpots.FirstOpen([gun.earringPlacement]) is { } spot ? new Gesture(at, spot.Position, SpotGap)
                    : null,
            PiercingEaring { TrayContainerParent.Active: true, currentPoint: { } spot } placing =>
                WantedJewel(placing) is (var jewel, var fromAbove)
                    ? new Gesture(jewel, spot.Position, JewelGap, fromAbove) { StartGap = 0 }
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
        if (tool.SlotOfRequest() is not { } slot || !tool.IsOnShownTray(slot.Object.Position)) return null;

        var place = slot.Object.Position;
        var pad = slot.premiumJewelleryCard.Bounds;
        var parts = slot.Jewel?.Object.FindAllInTree<Renderer>().Where(part => part.Object.IsShowing)
            .Select(part => part.Bounds).ToList() ?? [];
        var fromAbove = place.Y > tool.TrayContainer.Position.Y;
        var edge = fromAbove
            ? Math.Max(pad.Max.Y - PadInset, parts.Select(part => part.Max.Y + JewelClearance).Append(place.Y).Max())
            : Math.Min(pad.Min.Y + PadInset, parts.Select(part => part.Min.Y - JewelClearance).Append(place.Y).Min());
        return (place with { Y = edge }, fromAbove);
    }

    static Gesture? Paging(TrayTool tool)
    {
        if (tool.SlotOfRequest() is not { } slot) return null;

        var arrow = slot.Object.Position.X > tool.TrayInitPos.X ? tool.RightArrow : tool.LeftArrow;
        return new(arrow.Position, arrow.Position, JewelGap);
    }

    static Gesture Sideways(Vector3 middle, int direction) =>
        new(middle - Vector3.UnitX * direction * 0.25f, middle + Vector3.UnitX * direction * 0.2f, 0);
}
