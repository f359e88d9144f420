namespace Glint.Game.Character;

/// <summary>Rebuilds the face's collider from the face as it looks now, so that paint lands on a closed lid.</summary>
public sealed class CharacterFaceCollider : Component
{
    public MeshRenderer m_Face = null!;
    public MeshCollider m_Collider = null!;

    /// <summary>The coordinates that a hit reports, where paint has a layout of its own.</summary>
    public Vector2[]? PaintUvs;

    readonly Mesh bakeMesh = new();

    public void BakeMeshCollider()
    {
        var posed = m_Face.PosedMesh;
        (bakeMesh.Positions, bakeMesh.Normals) = ([.. posed.Positions], [.. posed.Normals]);
        (bakeMesh.Uvs, bakeMesh.Submeshes) = (PaintUvs ?? posed.Uvs, posed.Submeshes);
        bakeMesh.MarkChanged();
        m_Collider.Mesh = bakeMesh;
    }

    // The eyes ask for the first bake as they are enabled, which may be before this is.
    protected override void OnCreate()
    {
        if (Enabled) OnEnable();
    }

    protected override void OnEnable()
    {
        OnDisable();
        EventsManager.OnBakeFaceColliderMesh.Add(BakeMeshCollider);
    }

    protected override void OnDisable() => EventsManager.OnBakeFaceColliderMesh.Remove(BakeMeshCollider);
}
