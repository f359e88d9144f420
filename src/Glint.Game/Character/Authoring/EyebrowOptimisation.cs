/*
 * Takes the mesh renderers in this object's tree in reverse order and destroys at once the object
 * of each whose mesh volume is under the limit.
 */
namespace Glint.Game.Character;

/// <summary>Rids a brow of pieces too small to see.</summary>
public sealed class EyebrowOptimisation : Component
{
    const float SmallestVolume = 1e-10f;

    public void Optimize() => CalculateVolumeAndRemoveTooSmallMesh();

    public void CalculateVolumeAndRemoveTooSmallMesh()
    {
        foreach (var piece in Enumerable.Reverse(Object.FindAllInTree<MeshRenderer>()))
        {
            if (Utils.VolumeOfMesh(piece.Mesh) >= SmallestVolume) continue;

            Log.Info("Removed");
            piece.Object.DestroyNow();
        }
    }
}
