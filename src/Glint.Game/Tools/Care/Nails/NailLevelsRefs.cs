namespace Glint.Game.Tools.Care;

/// <param name="baseMesh">The nail bed.</param>
/// <param name="tipMesh">The free edge, which is cut.</param>
public sealed record NailModel(Mesh baseMesh, Mesh tipMesh);

public sealed class NailLevelsRefs
{
    public List<NailModel> NailMesh = [];

    /// <summary>Wraps round past the end of the list.</summary>
    public NailModel GetNailModel(int index) => NailMesh[index % NailMesh.Count];
}
