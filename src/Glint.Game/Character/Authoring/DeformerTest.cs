/*
 * While the pointer is held, casts a camera ray each frame and writes the hit point to the
 * material; a miss or a release leaves the last point there.
 */
namespace Glint.Game.Character;

/// <summary>Tells a material where the finger is pressing.</summary>
public sealed class DeformerTest : Component
{
    const float Reach = 100;

    public SkinnedMeshDeformer skinnedMeshDeformer = null!;
    public Camera mainCamera = null!;
    public Material mat = null!;

    protected override void OnUpdate()
    {
        if (!Pointer.IsHeld) return;
        if (PhysicsWorld.Raycast(mainCamera.ScreenRay(Pointer.Position), Reach) is not { } hit) return;

        Log.Info($"Hit - {hit.Point}");
        mat.SetVector("_HitPosition", new(hit.Point, 0));
    }
}
