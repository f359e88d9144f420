/*
 * One routine, started from OnStart, runs the whole show; its waits set the pace, and the tweens
 * run beside them.
 */
namespace Glint.Game.Character;

/// <summary>Shows a customer model off: she walks in, turns and waves.</summary>
public sealed class CharacterController_ : Component
{
    const float TurnSeconds = 0.5f, WalkSeconds = 5;

    public Animator animator = null!;

    protected override void OnStart()
    {
        animator = Object.Get<Animator>();
        StartRoutine(WalkIn());
    }

    IEnumerator<Wait> WalkIn()
    {
        Object.Position = new(2, 0, 0);
        Face(0, 90);
        yield return Wait.Seconds(TurnSeconds);

        animator.Play("KZG_walk1");
        Object.TweenLocalPosition(Vector3.Zero, WalkSeconds).OnComplete(() => Face(0, 180));
        // Counted from the first step, the wave starts at 4.8 seconds, the turn at 5 and the tilt
        // at 5.3.
        yield return Wait.Seconds(WalkSeconds - 0.2f);

        animator.Play("KZB_wave");
        yield return Wait.Seconds(TurnSeconds);

        Face(-9, 180);
    }

    void Face(float pitch, float yaw) => Object.TweenRotation(new Vector3(pitch, yaw, 0), TurnSeconds);
}
