/*
 * Supplies the grip, pull and jaw movement shared by the hair-pulling tweezers. A contact attaches
 * a hair, HoldOn then closes the jaws through TweezableHairFound, drags pull the hair down with
 * the tool, and the pluck opens the jaws again. Subclasses run the physics step, and call
 * FollowAndLook when HoldOn returns false.
 */
namespace Glint.Game.Tools.Care;

/// <summary>Pulls single hairs, from the brows or the ears.</summary>
public abstract class HairTweezer : PluckTool
{
    protected const float Open = 0, Closed = 100;

    static readonly Quaternion eyebrowHairTweezRotation = Rotations.Euler(0, 180, 0);

    public ParticleEmitter m_HairTweezParticle = null!;

    /// <summary>Its blend shape 0 closes the jaws.</summary>
    public MeshRenderer m_TweezerModel = null!;

    protected override PluckStages Stages => new(TweezableHairFound, TweezEyebrowHair, ClearTweezableHair);
    protected override float PullThreshold => 0.03f;

    public override void Initialize()
    {
        LoadSkin();
        m_ToolRigidbody.Object.LocalPosition = m_ToolRigidbody.Object.LocalPosition with { X = 0, Y = 0 };
        Detach();
        SetJaws(Open);
    }

    public abstract void LoadSkin();

    public override void TapHoldStart() => holdingTap = true;

    public override void TapHoldEnd() => holdingTap = false;

    public void TriggeredDetected(Collider other)
    {
        // Contacts are heard as they begin, so a hair first touched while the tool isn't held is
        // not caught until the tool leaves it and touches it again.
        if (holdingTap && other.Object.Tag == "Eyebrow-Tweezer") Attach(other.Object);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_ToolRigidbody.AddOnTriggerEnterListener(TriggeredDetected);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_ToolRigidbody.RemoveOnTriggerEnterListener(TriggeredDetected);
    }

    protected void SetJaws(float weight) => m_TweezerModel.SetBlendWeight(0, weight);

    protected void FollowAndLook()
    {
        Follow();
        Look(-Vector3.UnitZ);
    }

    protected override void React()
    {
        if (Rng.Range(0, 10) < 6) ShowPleasure(m_Tool.Position);
        else ShowPain(m_Tool.Position);
    }

    void TweezableHairFound(SceneObject hair) => MoveJaws(Open, Closed);

    void TweezEyebrowHair(SceneObject hair, float effort, float speed)
    {
        hair.Rotation = Turned(hair.Rotation, eyebrowHairTweezRotation, rate: 4);
        // Effort is a length, so a drag in any direction pulls down. The body follows to the same
        // point, which keeps the hair in the jaws and lets the steps add up: 1.5 * 0.03, about
        // 0.045, by the pluck.
        hair.Position = m_Tool.Position - Vector3.UnitY * (1.5f * effort);
        m_ToolRigidbody.MoveTo(hair.Position);
    }

    void ClearTweezableHair(SceneObject hair)
    {
        m_HairTweezParticle.Object.Position = hair.Position;
        m_HairTweezParticle.Emit(1);
        MoveJaws(Closed, Open);
    }

    void MoveJaws(float from, float to)
    {
        // A quick pluck can come while the jaws are still closing; without this, two tweens would
        // set the same blend shape.
        Tweening.Kill(m_TweezerModel);
        TweenExt.DOFloat(m_TweezerModel, from, to, JawSeconds, SetJaws);
    }
}
