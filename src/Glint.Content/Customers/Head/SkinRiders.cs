namespace Glint.Content.Customers;

/// <summary>Keeps what is worn on the face, or grows from it, on the skin as the expression changes.</summary>
public sealed class SkinRiders : Component
{
    /// <summary>Anything further from the skin than this, in metres, is left where it is.</summary>
    const float Reach = 0.012f;

    public MeshRenderer Face = null!;
    public FaceModel Model = null!;
    public Material BrowMaterial = null!;

    /// <summary>Each child of these moves with the nearest point of the skin, wherever it is put.</summary>
    public List<SceneObject> Carriers = [];

    /// <summary>The children of these are carriers, whenever they appear.</summary>
    public List<SceneObject> CarrierGroups = [];

    /// <summary>Meshes with the face's blend shapes, which take its weights.</summary>
    public List<MeshRenderer> Overlays = [];

    Dictionary<SceneObject, Seat> seats = [], nextSeats = [];
    Vector3[] lastSkin = [];

    protected override void OnLateUpdate()
    {
        Overlays.RemoveAll(overlay => overlay.IsDestroyed);
        foreach (var overlay in Overlays)
        {
            for (var i = 0; i < Face.Mesh.BlendShapes.Length; i++) overlay.SetBlendWeight(i, Face.GetBlendWeight(i));
        }

        var skin = Face.PosedMesh.Positions.AsSpan(0, Model.Grid.Count);
        if (lastSkin.Length == 0) lastSkin = skin.ToArray();
        foreach (var carrier in Carriers.Concat(CarrierGroups.SelectMany(group => group.Children)))
        {
            foreach (var rider in carrier.Children) Carry(rider, skin);
        }

        skin.CopyTo(lastSkin);
        (seats, nextSeats) = (nextSeats, seats);
        nextSeats.Clear();
    }

    void Carry(SceneObject rider, ReadOnlySpan<Vector3> skin)
    {
        var isSeated = seats.TryGetValue(rider, out var seat) && seat.Position == rider.LocalPosition;
        var vertex = isSeated ? seat.Vertex : Nearest(rider);
        if (vertex >= 0 && skin[vertex] != lastSkin[vertex])
            rider.Position += Vector3.TransformNormal(skin[vertex] - lastSkin[vertex], Face.Object.LocalToWorld);
        nextSeats[rider] = new(vertex, rider.LocalPosition);
    }

    int Nearest(SceneObject rider)
    {
        if (rider.Find<MeshRenderer>() is { } renderer && Overlays.Contains(renderer)) return -1;

        var point = Face.Object.ToLocal(rider.Position);
        var (nearest, best) = (-1, Reach * Reach);
        for (var i = 0; i < lastSkin.Length; i++)
        {
            var squared = Vector3.DistanceSquared(lastSkin[i], point);
            if (squared < best) (nearest, best) = (i, squared);
        }

        return nearest;
    }

    /// <summary>The vertex that a rider follows, or -1, and where the rider was left.</summary>
    readonly record struct Seat(int Vertex, Vector3 Position);
}
