/*
 * Works through the ears one at a time by turning the customer. The physics step schedules
 * SelectSide, which turns her to an ear that still has hairs, left before right; UpdateProgress,
 * run after a pluck, clears isSideSelected once the facing ear is bare, and so asks for the next
 * choice. toolCompleted ends the cycle until ReInit, which runs on enabling and disabling.
 * LoadLevel must come first, as it supplies earHairs.
 */
namespace Glint.Game.Tools.Care;

/// <summary>Pulls the ear hairs, turning the customer's left ear to the camera and then her right.</summary>
public class EarHairTweezer : HairTweezer
{
    const float SideChoiceDelay = 1, FacingTolerance = 1, EarZoom = 2;

    public MeshRenderer m_ToolRenderer = null!;

    /// <summary>How far the customer turns, in degrees.</summary>
    public float Rot = 45;

    EarHairControls earHairs = null!;
    bool toolCompleted, hairTween, isSideSelected;

    public int m_TweezerEarHairCount { get; private set; }
    /// <summary>
    /// Starts at -1, so that "not yet counted" can't be taken for "none left".
    /// </summary>
    public int remainingEarHairsCount { get; private set; } = -1;

    protected override int Remaining => remainingEarHairsCount;
    protected override float CheckDelay => 0.5f;

    public override void LoadLevel(LevelData level)
    {
        earHairs = Customer.m_EarHairs;
        m_TweezerEarHairCount = remainingEarHairsCount = earHairs.RemainingHairs();
    }

    public override void ResetTool()
    {
        m_TweezerEarHairCount = 0;
        Detach();
        SetJaws(Open);
    }

    public override void OnToolStatusChanged(bool status)
    {
        if (status) LoadSkin();
    }

    public override void LoadSkin() => ApplySkin(m_ToolRenderer.Material);

    public void ReInit() => isSideSelected = toolCompleted = false;

    public void SelectSide()
    {
        var isSmall = Customer.isSmallHeightCharacter;
        isSideSelected = earHairs.RemainingHairs() > 0;
        if (!isSideSelected)
        {
            Customer.ResetRotation();
            toolCompleted = true;
        }
        else if (earHairs.RemainingLeftEarHairs() > 0)
        {
            TurnCustomer(Rot, isSmall ? 0.8f : 0.3f, seconds: 0.5f);
        }
        else
        {
            TurnCustomer(-Rot, isSmall ? -0.96f : -0.6f, seconds: 1);
        }

        m_Gameplay.SetCameraZoom(EarZoom, EarZoom);
    }

    public override void UpdateProgress()
    {
        remainingEarHairsCount = earHairs.RemainingHairs();
        if (remainingEarHairsCount == 0)
        {
            Customer.ResetRotation();
            (toolCompleted, hairTween) = (true, false);
            Complete("ear_hair_tweezer");
        }

        // In mid-turn neither angle matches, so no new choice is made. After the last hair this
        // may still clear isSideSelected, but toolCompleted then stops the physics step before it
        // can schedule a turn.
        var isFacingEarBare = IsTurnedBy(Rot)
            ? earHairs.RemainingLeftEarHairs() == 0
            : IsTurnedBy(-Rot) && earHairs.RemainingRightEarHairs() == 0;
        if (isFacingEarBare) isSideSelected = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ReInit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ReInit();
    }

    protected override void OnPhysicsStep()
    {
        if (toolCompleted) return;

        if (!isSideSelected)
        {
            CallLater(SelectSide, SideChoiceDelay);
            // Set ahead of the choice itself, or the physics steps of the coming second would each
            // schedule another SelectSide.
            isSideSelected = true;
        }

        if (!IsInHand || HoldOn()) return;

        // hairTween lets the hairs be animated once, at the first step with the tool in hand and
        // nothing caught; completion re-arms it.
        if (!hairTween) earHairs.AnimateTweezerEyehair();
        hairTween = true;
        FollowAndLook();
    }

    static bool IsTurnedBy(float degrees) =>
        Math.Abs(Maths.Signed(Customer.characterTransform.LocalEuler.Y - degrees)) < FacingTolerance;

    static void TurnCustomer(float yaw, float x, float seconds)
    {
        Customer.characterTransform.TweenLocalRotation(new Vector3(0, yaw, 0), seconds);
        Customer.characterTransform.TweenLocalPosition(Axis.X, x, seconds);
    }
}
