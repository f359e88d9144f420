namespace Glint.Game.Character;

// How the eyes answer the tools that come near them.
public sealed partial class CharacterEyesControls
{
    /// <summary>One sparkle for each eye.</summary>
    public ParticleEmitter[] particles = [];

    /// <summary>While set, a tool decides which lids are closed.</summary>
    public bool m_ApplyingMakeUp;

    public bool lastFaceSideIsRight;

    bool hasBeenEnabled;

    public void PlayCompletionEffect(int index)
    {
        particles[index].Play();
        HapticsController.HeavyHapticImpact();
    }

    /// <summary>Closes the eye that is being painted.</summary>
    public void OnApplyMakeUp(Vector3 toolPosition)
    {
        m_ApplyingMakeUp = true;
        var closesLeft = toolPosition.X < 0;
        SetEyesState(closesLeft ? 0 : 1, closesLeft ? 1 : 0);
        CheckForColliderBake(closesLeft);
    }

    public void OnMakeupTakeOut() => HoldLids(false, 1);

    public void OnApplyEyeliner(bool status) => HoldLids(status, status ? 1 : 0);

    public void OnApplyHairSpray(bool status) => HoldLids(status, status ? 0 : 1);

    /// <summary>Baking is slow, so it is only asked for when the closed eye changes sides.</summary>
    public void CheckForColliderBake(bool isRight)
    {
        if (isRight != lastFaceSideIsRight) EventsManager.OnBakeFaceColliderMesh.Raise();
        lastFaceSideIsRight = isRight;
    }

    protected override void OnEnable()
    {
        EventsManager.OnMakeUpTool.Add(OnApplyMakeUp);
        EventsManager.OnMakeupTakeOut.Add(OnMakeupTakeOut);
        EventsManager.OnEyelinerTool.Add(OnApplyEyeliner);
        EventsManager.OnHairSpray.Add(OnApplyHairSpray);

        // The first bake waits until now, when the baker has been created wherever it sits in the model.
        if (!hasBeenEnabled) CheckForColliderBake(true);
        hasBeenEnabled = true;
    }

    protected override void OnDisable()
    {
        EventsManager.OnMakeUpTool.Remove(OnApplyMakeUp);
        EventsManager.OnMakeupTakeOut.Remove(OnMakeupTakeOut);
        EventsManager.OnEyelinerTool.Remove(OnApplyEyeliner);
        EventsManager.OnHairSpray.Remove(OnApplyHairSpray);
    }

    void HoldLids(bool isHeld, float lid)
    {
        m_ApplyingMakeUp = isHeld;
        SetEyesState(lid, lid);
    }
}
