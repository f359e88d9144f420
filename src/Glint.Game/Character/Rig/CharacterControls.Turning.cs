/*
 * Turns the customer for the tools and moves her sideways to match, mainly by dragging or in
 * steps. Dragging goes through HeadingAfter and TurnTowards, which ease her world rotation and
 * take the sideways place from a curve. Stepping goes through StepTurn and StepShift, which add
 * fixed amounts and keep the sums that the limits test. All of it acts on characterTransform,
 * which the reset methods bring back to rest.
 */
namespace Glint.Game.Character;

public partial class CharacterControls
{
    const float ResetSeconds = 0.5f, ShiftStep = 0.05f, MaxTurn = 90;

    /// <summary>How far she moves sideways at each heading, so that her head stays in view.</summary>
    static readonly Curve SidewaysShift = Curve.Linear((0, 0), (90, 0.5f), (180, -0.3f), (270, -0.75f), (360, 0));

    /// <summary>What tools turn and shift. It rests at the origin, unturned.</summary>
    public SceneObject characterTransform = null!;

    /// <summary>The local x at which she is in the middle of the view.</summary>
    public float centerX;

    // Turning by dragging
    public float lastRotation, rotationSpeed = 8, autoRotationSpeed = 15;
    public Sequence? hairSpraySeq;

    // Turning in steps
    public float rightTurnXOffsetForPiercing = 0.35f, leftTurnXOffsetForPiercing = -0.7f;
    /// <summary>
    /// The two offsets are the sums of what StepTurn and StepShift have added. The step limits test
    /// these sums, not the pose itself.
    /// </summary>
    public float rotationOffset, xPositionOffset, turnSpeed = 5;

    public void SetToCenterX(float time) => characterTransform.TweenLocalPosition(Axis.X, centerX, time);

    public void ResetTurnWithAnimation()
    {
        characterTransform.TweenLocalRotation(Vector3.Zero, ResetSeconds);
        characterTransform.TweenLocalPosition(Axis.X, 0, ResetSeconds);
        // This also clears the camera's current tool, so the zoom no longer follows it.
        GameManager.Instance.cameraController.SetCameraState(CameraStates.Face, ResetSeconds);
    }

    public void ResetRotation()
    {
        // Left as it was, this would let the next slow drag take up the old turn again.
        lastRotation = 0;
        hairSpraySeq?.Kill();
        hairSpraySeq = new Sequence()
            .Append(characterTransform.TweenLocalRotation(Vector3.Zero, ResetSeconds).WithEase(Ease.InOutQuad))
            .Join(characterTransform.TweenLocalPosition(Vector3.Zero, ResetSeconds).WithEase(Ease.InOutQuad));
    }

    public void ForceResetPosition() => characterTransform.At(Vector3.Zero).Turned(0, 0, 0);

    /// <summary>Turns her all the way round. A slow drag keeps the last turn going.</summary>
    public void RotateForHairSpray(Vector2 toolPosition, Vector2 drag)
    {
        // A reset still running would pull her back during the drag.
        hairSpraySeq?.Kill();
        var isSlow = Math.Abs(drag.X * 0.5f) <= 1;
        // A drag of 10 stores 5. At 0.02 s a frame the heading then lies 4.98 degrees ahead, and
        // she covers 8 * 0.02 = 0.16 of that, about 0.8 degrees.
        if (!isSlow) lastRotation = drag.X * 0.5f;
        TurnTowards(HeadingAfter(lastRotation), isSlow ? autoRotationSpeed : rotationSpeed);
    }

    /// <summary>Turns her, but never as far as side on.</summary>
    public void RotateForPiercingPointer(Vector2 toolPosition, Vector2 drag)
    {
        lastRotation = drag.X;
        var heading = HeadingAfter(drag.X);
        // The limit is on her angle to the parent, so the parent's rotation is taken out first. A
        // heading past the limit is dropped, not cut back to it.
        var local = Quaternion.Conjugate(characterTransform.Parent?.Rotation ?? Quaternion.Identity) * heading;
        if (Math.Abs(Maths.Signed(local.ToEuler().Y)) < MaxTurn) TurnTowards(heading, rotationSpeed);
    }

    public void TurnPlayerRight()
    {
        // Turn and shift stop separately: the shift ends near 0.35 after about seven steps, while
        // the turn runs on to 90.
        if (rotationOffset < MaxTurn) StepTurn(1);
        if (xPositionOffset < rightTurnXOffsetForPiercing) StepShift(1);
    }

    public void TurnPlayerLeft()
    {
        if (rotationOffset > -MaxTurn) StepTurn(-1);
        if (xPositionOffset > leftTurnXOffsetForPiercing) StepShift(-1);
    }

    public void ResetPlayerTurn()
    {
        // Each call goes back one step, so it has to be repeated. At an offset of 0 the sign is 0
        // and nothing turns.
        StepTurn(-Math.Sign(rotationOffset));
        if (Math.Abs(xPositionOffset) > ShiftStep) StepShift(-Math.Sign(xPositionOffset));
        else characterTransform.LocalPosition = characterTransform.LocalPosition with { X = 0 };
    }

    public void TurnPlayer(float offset)
    {
        var angles = characterTransform.LocalEuler;
        if (offset > 0 && angles.Y >= MaxTurn) return;

        characterTransform.LocalEuler = angles with { Y = angles.Y + Math.Sign(offset) * Time.Delta * angles.Y };
    }

    Quaternion HeadingAfter(float degrees) =>
        Rotations.Euler(characterTransform.Euler + Vector3.UnitY * Maths.MoveTowards(degrees, 0, Time.Delta));

    void TurnTowards(Quaternion heading, float speed)
    {
        characterTransform.Rotation =
            Quaternion.Lerp(characterTransform.Rotation, heading, Maths.Clamp01(speed * Time.Delta));
        // Read after the turn, so that the shift fits the new angle: 0.25 at 45 degrees, halfway
        // between the first two keys.
        characterTransform.At(SidewaysShift.Evaluate(characterTransform.LocalEuler.Y), 0);
    }

    void StepTurn(int direction)
    {
        characterTransform.Rotate(new(0, direction * turnSpeed, 0));
        rotationOffset += direction * turnSpeed;
    }

    void StepShift(int direction)
    {
        characterTransform.LocalPosition += new Vector3(direction * ShiftStep, 0, 0);
        xPositionOffset += direction * ShiftStep;
    }
}
