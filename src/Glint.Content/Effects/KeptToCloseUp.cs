namespace Glint.Content.Effects;

/// <summary>
/// Clears a burst once the camera pulls well back from the view it was set off in. Scraps that were flying across a
/// close-up would otherwise lie on the customer as specks, the size of crumbs, in the wide view of the studio.
/// </summary>
sealed class KeptToCloseUp(ParticleEmitter burst) : Component
{
    /// <summary>How much wider the view may grow before the burst is gone: more than a step's own zoom out.</summary>
    const float Widening = 1.6f;

    float firstView;

    protected override void OnLateUpdate()
    {
        var isOver = burst.Object.FindAllInTree<ParticleEmitter>().All(part => part.Count == 0);
        if (Camera.Main is not { } camera || isOver)
        {
            firstView = 0;
            return;
        }

        var depth = Vector3.Dot(burst.Object.Position - camera.Object.Position, camera.Object.Forward);
        var view = camera.HalfViewAt(depth).Y;
        if (firstView == 0) firstView = view;
        if (view <= firstView * Widening) return;

        burst.Stop();
        burst.Clear();
        firstView = 0;
    }
}
