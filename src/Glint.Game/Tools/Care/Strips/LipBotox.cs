/*
 * Fills the lips under a snapped strip, then lets the strip be peeled. WorkOnFace is the gate: its
 * first call starts the filling, further calls do nothing until the face calls LipBotoxComplete,
 * and from then on they pass to the base class. Two flags hold this state, and LoadLevel and
 * ResetTool clear them. While the lips fill, materialSequence pulses the strip's two materials.
 */
namespace Glint.Game.Tools.Care;

/// <summary>A strip that plumps the lips. It cannot be peeled off until they are full.</summary>
public class LipBotox() : StripTool(PeelTuning.Strip)
{
    const float CarriedScale = 1.5f, FillingAlpha = 0.2f, PulseAlpha = 0.1f, PulseSeconds = 0.5f;

    public Template m_LipBotoxPrefab = null!;
    public SceneObject m_Hand = null!;

    readonly PeelTutorial tutorial = new("LipBotoxTutorial");
    SceneObject m_StripContainer = null!;
    Sequence? materialSequence;
    bool m_IsLipBotoxInProgress;

    public bool m_IsLipBotoxApplied { get; private set; }

    protected override float HeldAlpha => FillingAlpha;

    public override void LoadLevel(LevelData level)
    {
        if (!m_IsToolInUse) return;

        m_IsLipBotoxApplied = m_IsLipBotoxInProgress = false;
        m_StripContainer = Customer.lipBotoxContainer;
        CreateStrip(m_LipBotoxPrefab, m_StripContainer, CarriedScale);
        Customer.lipBotoxStrip = strip;
        Park();
        m_Tool.Active = m_StripContainer.Active = false;
    }

    public override void ResetTool()
    {
        if (!m_IsToolInUse) return;

        // Must come before SetTransparent(1): killing the sequence runs its OnKill, which sets
        // both materials to FillingAlpha and would leave the strip faint.
        materialSequence?.Kill();
        SetTransparent(1);
        m_IsLipBotoxApplied = m_IsLipBotoxInProgress = false;

        // At the end of a day the customer has already left, and her strip with her.
        if (!m_Tool.Exists())
        {
            LetGo();
            return;
        }

        Unsnap();
        Park();
        m_Tool.Active = true;
        Customer.m_Face.ResetLipBotox();
        // Ends the endless scale pulse that LipBotoxComplete started; standing last, it also stops
        // a tween of the tool begun by the calls above.
        Tweening.Kill(m_Tool);
    }

    public override void OnToolStatusChanged(bool status)
    {
        Log.Info($"Botox : {status}");
        m_Tool.Active = m_StripContainer.Active = status;
    }

    /// <summary>
    /// Sets the two materials apart, so toolMaterials must hold at least two.
    /// </summary>
    public void SetTransparent(float val1, float val2)
    {
        SetAlpha([toolMaterials[0]], val1);
        SetAlpha([toolMaterials[1]], val2);
    }

    public void LipBotoxComplete()
    {
        m_IsLipBotoxApplied = true;
        Customer.PlayTickParticle();
        if (!IsLipBotoxTutorialCompleted()) PlayHandAnimation();
        // Stops the pulse of the materials, whose OnKill brings them back to FillingAlpha; the
        // pulse in size takes over as the sign that the strip can come off.
        materialSequence?.Kill();
        m_Tool.TweenScale(1.02f, PulseSeconds).WithEase(Ease.InOutQuad).WithLoops(Tween.Forever, LoopStyle.Yoyo);
    }

    public bool IsLipBotoxTutorialCompleted() => tutorial.IsCompleted;

    public void SetLipBotoxTutorialCompleted() => tutorial.Complete(m_Hand);

    public void PlayHandAnimation() => tutorial.Play(m_Hand);

    protected override void WorkOnFace()
    {
        // m_IsLipBotoxInProgress stays true after the filling ends, so m_IsLipBotoxApplied has to
        // be tested first.
        if (m_IsLipBotoxApplied) base.WorkOnFace();
        else if (!m_IsLipBotoxInProgress) StartFilling();
    }

    protected override void OnSnapped()
    {
        SoundsController.PlaySound(SoundType.LipSuckerPlace);
        Customer.SetLipBotoxGuide(false);
        Settle();
    }

    protected override void OnPeeledOff()
    {
        Complete("lip_botox");
        materialSequence?.Kill();
        SetLipBotoxTutorialCompleted();
        Customer.PlayLipBotoxCompletionEffect();
    }

    void StartFilling()
    {
        // Gives the pulse its starting point: alpha runs from 0.2 to 0.1 in half a second, rests
        // 0.1 seconds, and then runs back.
        ApplyMaxTransparency();
        m_IsLipBotoxInProgress = true;
        Customer.m_Face.ApplyLipBotox(LipBotoxComplete);
        materialSequence = new Sequence()
            .Append(toolMaterials[1].TweenAlpha(PulseAlpha, PulseSeconds).WithEase(Ease.InOutQuad))
            .Join(toolMaterials[0].TweenAlpha(PulseAlpha, PulseSeconds).WithEase(Ease.InOutQuad))
            .AppendPause(0.1f)
            .AppendCall(HapticImpact)
            .WithLoops(Tween.Forever, LoopStyle.Yoyo)
            .OnKill(ApplyMaxTransparency);
    }

    static void HapticImpact() => HapticsController.LowHapticImpact();

    void ApplyMaxTransparency() => SetTransparent(FillingAlpha, FillingAlpha);
}
