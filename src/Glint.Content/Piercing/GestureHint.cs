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
        if (gesture is not var (from, to, gap) || age <= 0) return;

        var phase = age / Period % 1;
        Hand.Object.LocalPosition = AimRing.OnCanvas(Vector3.Lerp(from, to, Maths.Ramp(0.25f, 0.8f, phase)))
            - new Vector3(0, gap, 0);
        Hand.Object.LocalScale = new(float.Lerp(1.25f, 1, Maths.Ramp(0, 0.2f, phase)));
        Hand.Alpha = Maths.Ramp(0, 0.12f, phase) * Maths.Ramp(1, 0.85f, phase);

        // Sliding up from the pen to the spot, the palm would pass over the pen's tip, which stays where it is.
        if (tool is PiercingPointer pen && Camera.Main is { } camera
            && Hand.Rect.Covers(camera.WorldToScreen(pen.m_ToolRigidbody.Position).XY(), TipMargin))
            Hand.Alpha *= SeeThrough;
    }

    /// <summary>The hand's path, and how far below its end the fingertip stays.</summary>
    static (Vector3 From, Vector3 To, float Gap)? NextGesture(AbstractTool tool)
    {
        var at = tool.m_Tool.Position;
        var below = new Vector3(0, -0.25f, 0);
        return tool switch
        {
            PiercingPointer => CustomerSpots.All.FirstOrDefault(spot => spot.collider.IsRunning && spot.correctAnswer)
                is { } spot ? (at, spot.Position, SpotGap) : null,
            PiercingNeedle { isPiercing: true } => Sideways(at + below, Math.Sign(tool.m_Tool.Forward.X)),
            NeedleTool { isPiercing: true } => Sideways(at + below, -1),
            NeedleTool { currentPoint: { } spot } needle => (needle.m_ToolRigidbody.Position, spot.Position, SpotGap),
            PiercingGun { TrayContainerParent.Active: true, lastSelectedStud: null } gun =>
                WantedJewel(gun) is { } stud ? (stud, stud, JewelGap) : Paging(gun),
            PiercingGun { TrayContainerParent.Active: true } gun =>
                CustomerSpots.FirstOpen([gun.earringPlacement]) is { } spot ? (at, spot.Position, SpotGap) : null,
            PiercingEaring { TrayContainerParent.Active: true, currentPoint: { } spot } placing =>
                WantedJewel(placing) is { } jewel ? (jewel, spot.Position, JewelGap) : Paging(placing),
            JewellaryMaking { TrayContainerParent.Active: true } making =>
                making.TrayContainerParent.FindInTree<BrokenPieceModel>() is { } piece
                    ? (piece.Object.Position, piece.defaultParent.ToWorld(piece.defaultLocalPosition), JewelGap)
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

    static (Vector3, Vector3, float)? Paging(TrayTool tool)
    {
        if (tool.SlotOfRequest() is not { } slot) return null;

        var arrow = slot.Object.Position.X > tool.TrayInitPos.X ? tool.RightArrow : tool.LeftArrow;
        return (arrow.Position, arrow.Position, JewelGap);
    }

    static (Vector3, Vector3, float) Sideways(Vector3 middle, int direction) =>
        (middle - Vector3.UnitX * direction * 0.25f, middle + Vector3.UnitX * direction * 0.2f, 0);
}
