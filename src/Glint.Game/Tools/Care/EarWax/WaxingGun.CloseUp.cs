/*
 * Stages the close-up of the ear for the waxing gun and clears it away afterwards. OnPhysicsStep
 * starts HandleTransition, which moves the camera and the customer, then brings in the tool, the
 * wax and the tube through SetUpWaxStuff. SetupEverything runs beside it and sets isSetUpForWax,
 * which lets the work begin. Once the ear is clean, LevelCompleted undoes the scene and reports
 * the step.
 */
namespace Glint.Game.Tools.Care;

public partial class WaxingGun
{
    /// <summary>Where the camera looks, and where the tube stands, across the screen.</summary>
    public const float ViewX = 0.14f, TubeX = 0.075f;

    /// <summary>The customer's local x once she has slid aside to bring her ear to the middle.</summary>
    public const float CustomerX = -0.85f;

    const float TubeZ = -1.85f, SlideSeconds = 0.3f;

    SceneObject? WaxContainer;
    Routine? transition;
    /// <summary>
    /// Set by HandleTransition before SetUpWaxStuff needs it. At -1.9 the tube starts at -2.9 and
    /// rises to -2.3.
    /// </summary>
    float viewHeight;

    public bool isSetUpForWax { get; private set; }

    /// <summary>The height of the ear, by the shape of face that a customer model's name gives.</summary>
    public static float ViewHeightFor(string modelName) =>
        modelName.Contains("long") ? -1.7f
        : modelName.Contains("medium") ? -1.9f
        : modelName.Contains("short") ? -2.1f
        : -1.8f;

    public IEnumerator<Wait> HandleTransition()
    {
        var backdrop = GameManager.Instance.m_SaloonView.m_WorldViewRefs.m_GameplayBackground;
        yield return Wait.Seconds(0.5f);

        var cameras = m_Gameplay.m_Camera;
        cameras.SetSaloonCameraState(true);
        m_Gameplay.SetCameraZoom(0.45f, 0.425f);
        cameras.SetCameraHeight(-0.04f, 0.1f);
        viewHeight = ViewHeightFor(Customer.Object.Parent!.Name);
        cameras.m_MainCamera.Object.TweenLocalPosition(new(ViewX, viewHeight, -41.3f), SlideSeconds)
            .WithEase(Ease.Linear);
        // This routine sets isSetUpForWax after 1 s, while the waits below reach SetUpWaxStuff
        // after 0.3 + 0.5 = 0.8 s. Keep that order: if the flag came first, OnPhysicsStep could
        // find no active wax and finish the level at once.
        StartRoutine(SetupEverything());
        isAllSet = true;
        Customer.characterTransform.TweenLocalPosition(Axis.X, CustomerX, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);

        backdrop.Object.Active = true;
        cameras.SetSaloonCameraState(false);
        yield return Wait.Seconds(0.5f);

        SetUpWaxStuff();
    }

    public IEnumerator<Wait> SetupEverything()
    {
        yield return Wait.Seconds(1);

        Customer.m_HeadControls.TurnThingsForEarWax(false);
        isSetUpForWax = true;
    }

    public void SetUpWaxStuff()
    {
        m_Tool.Active = true;
        // WaxPieces is empty until this is set, so it has to come before the loop.
        WaxContainer = Customer.m_HeadControls.WaxContainer;
        foreach (var piece in WaxPieces) piece.Active = true;

        tube.Position = new(TubeX, viewHeight - 1, TubeZ);
        tube.Active = true;
        tube.TweenPosition(new(TubeX, viewHeight - 0.4f, TubeZ), 0.5f).WithDelay(0.25f).WithEase(Ease.InSine);
    }

    public void LevelCompleted()
    {
        tube.Active = false;
        Customer.m_HeadControls.TurnThingsForEarWax(true);
        Customer.ResetTurnWithAnimation();
        Complete("waxing_gun");
    }

    void ForgetSetUp()
    {
        transition?.Stop();
        // Lets the next physics step start the close-up again if isSetUpForWax is false.
        transition = null;
    }
}
