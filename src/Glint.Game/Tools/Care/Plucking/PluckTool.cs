namespace Glint.Game.Tools.Care;

/// <summary>What one kind of tweezer does as it takes hold, at each pull, and when its target comes out.</summary>
/// <param name="Pull">Takes the target, this frame's share of the pull, and how hard the finger pulls.</param>
public readonly record struct PluckStages(
    Action<SceneObject> Snap, Action<SceneObject, float, float> Pull, Action<SceneObject> Finish);

/// <summary>
/// A tweezer. It snaps onto what its trigger touches, and from then on every movement of the finger, in any
/// direction, pulls, until the thing comes out.
/// </summary>
public abstract class PluckTool : FollowingTool
{
    protected const float JawSeconds = 0.1f;
    const float PullScale = 0.0035f;

    /// <summary>The customer reacts to every second pluck.</summary>
    bool showPain;

    bool isSnapPending;
    float pulled;

    /// <summary>What the tweezer has hold of.</summary>
    public SceneObject? Target { get; private set; }

    public bool IsAttached => Target is not null;

    /// <summary>How near the target is to coming out, from 0 to 1.</summary>
    public float Strain => IsAttached && !isSnapPending ? Maths.Clamp01(pulled / PullThreshold) : 0;

    protected abstract PluckStages Stages { get; }
    protected abstract float PullThreshold { get; }

    /// <summary>As of the last check, and so still counting whatever is being pulled.</summary>
    protected abstract int Remaining { get; }

    protected virtual float CheckDelay => 0.1f;

    public override void OnDrag(Vector2 delta)
    {
        if (IsAttached) Pull(delta * PullScale);
        else base.OnDrag(delta);
    }

    /// <summary>Counts what is left, and completes the step if that is nothing.</summary>
    public abstract void UpdateProgress();

    protected void Attach(SceneObject found)
    {
        if (!IsAttached) (Target, isSnapPending) = (found, true);
    }

    protected virtual void Detach() => (Target, isSnapPending) = (null, false);

    /// <summary>Finishes a snap that a contact began; true while the tool is bound to something.</summary>
    protected bool HoldOn()
    {
        if (isSnapPending)
        {
            (isSnapPending, pulled) = (false, 0);

            // A flight home after a reset would otherwise carry the catch along, to where nothing can reach it.
            // A grab that is still settling is cut short too, and its end is what lets the tool touch things.
            if (isAllSet)
            {
                Tweening.Kill(m_Tool);
                m_Colliders?.Active = holdingTap;
            }

            m_ToolRigidbody.MoveTo(Target!.Position);
            Stages.Snap(Target);
        }

        return IsAttached;
    }

    protected abstract void React();

    void Pull(Vector2 drag)
    {
        if (isSnapPending || !Target.Exists()) return;

        var speed = drag.Length();
        pulled += speed * Time.Delta;
        Stages.Pull(Target, speed * Time.Delta, speed);

        if (speed > 0.1f) HapticsController.HeavyHapticImpact();
        if (speed > 0.02f) HapticsController.MediumHapticImpact();
        else if (speed > 0.001f) HapticsController.LowHapticImpact();

        if (pulled > PullThreshold) Pluck(Target);
    }

    void Pluck(SceneObject target)
    {
        if (showPain) React();
        showPain = !showPain;

        target.Active = false;
        m_DragMovement = default;
        Detach();
        HapticsController.HeavyHapticImpact();
        Stages.Finish(target);
        m_Tool.TweenPosition(Axis.Z, m_StartPoint.Position.Z, JawSeconds);

        // Bound to the component, since the next grab kills the tweens of the tool's body.
        TweenExt.DOInvoke(this, CheckDelay, UpdateProgress);
        Customer.m_Face.PlayGaspAnimation(Remaining < 2);
    }
}
