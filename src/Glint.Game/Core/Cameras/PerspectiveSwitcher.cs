/*
 * Toggles a camera between orthographic and perspective by interpolating its projection matrix
 * over several frames. PerspectiveSwitcher builds both matrices at each press, so edited settings
 * and a changed aspect count, and hands the chosen one to MatrixBlender. The blend runs as a
 * routine on the switcher.
 */
namespace Glint.Game.Core;

/// <summary>A development aid: the space key blends its camera between the two kinds of projection.</summary>
public sealed class PerspectiveSwitcher : Component
{
    const float BlendSeconds = 0.3f, BlendEase = 8;

    public float fov = 60, near = 0.3f, far = 1000, orthographicSize = 50;

    /// <summary>
    /// Flipped before use, so the first press goes to perspective.
    /// </summary>
    bool orthoOn = true;

    protected override void OnUpdate()
    {
        if (!Keyboard.WasSpacePressed) return;

        orthoOn = !orthoOn;
        var m_camera = Object.Get<Camera>();
        var aspect = new Vector2(GameScreen.Aspect, 1);
        var ortho = Camera.Project(aspect * orthographicSize, near, far, isOrthographic: true);
        var perspective = Camera.Project(aspect * MathF.Tan(fov / 2 * Maths.DegreesToRadians), near, far, false);
        MatrixBlender.BlendToMatrix(this, m_camera, orthoOn ? ortho : perspective, BlendSeconds, BlendEase, orthoOn);
    }
}

public static class MatrixBlender
{
    public static Matrix4x4 MatrixLerp(Matrix4x4 from, Matrix4x4 to, float t) =>
        Matrix4x4.Lerp(from, to, Maths.Clamp01(t));

    /// <summary>Takes over from any blend that the owner has running, from where that had got to.</summary>
    public static Routine BlendToMatrix(
        Component owner, Camera camera, Matrix4x4 target, float duration, float ease, bool reverse)
    {
        owner.StopRoutines();
        // The arguments are evaluated here, not at the routine's first step, so the blend starts
        // from the matrix and time of this call.
        return owner.StartRoutine(Steps(camera.Projection, Time.Now));

        IEnumerator<Wait> Steps(Matrix4x4 start, float startTime)
        {
            // A duration of zero skips the loop, and with it the division, and goes straight to
            // the target.
            while (Time.Now - startTime < duration)
            {
                var t = (Time.Now - startTime) / duration;
                // The two curves mirror each other, so both directions linger near the
                // orthographic end: with an ease of 8, halfway through gives 0.004 towards
                // perspective but 0.996 towards orthographic.
                var eased = reverse ? 1 - MathF.Pow(1 - t, ease) : MathF.Pow(t, ease);
                camera.Projection = MatrixLerp(start, target, eased);
                yield return Wait.Frame;
            }

            // The last step in the loop falls short of t = 1, so the exact matrix is set here.
            camera.Projection = target;
        }
    }
}
