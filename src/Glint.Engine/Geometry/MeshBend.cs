namespace Glint.Engine.Geometry;

/// <summary>
/// Curls its object's mesh as if it were being peeled: everything beyond a line rolls up off the surface and folds
/// back. It works on the mesh as posed, so blend shapes still apply, and never changes the mesh itself.
/// </summary>
public sealed class MeshBend : Component, IMeshDeformer
{
    Mesh? bent;
    (Mesh? Mesh, int Version, Vector4 Settings) bentFrom;

    /// <summary>Where the line crosses the bend's x axis. What lies above this value is lifted.</summary>
    public float Offset { get; set; }

    /// <summary>Turns the bend's x axis about the object's z, in degrees.</summary>
    public float RotationZ { get; set; }

    /// <summary>Of the roll.</summary>
    public float Radius { get; set; } = 0.01f;

    /// <summary>How far the mesh rolls, in degrees, before it runs straight again.</summary>
    public float Angle { get; set; } = 150;

    /// <summary>The side that the mesh lifts towards: 1 for the object's +z, -1 for its -z.</summary>
    public float Side { get; set; } = -1;

    public Mesh Deform(Mesh source)
    {
        var wanted = (source, source.Version, new Vector4(Offset, RotationZ, Radius * Side, Angle));
        if (bent is not null && wanted == bentFrom) return bent;

        if (bent is null || bentFrom.Mesh != source) bent = source.Copy();
        bentFrom = wanted;
        Bend(source, bent);
        return bent;
    }

    protected override void OnEnable() => Object.Get<MeshRenderer>().Deformer = this;

    protected override void OnDisable() => Object.Find<MeshRenderer>()?.Deformer = null;

    void Bend(Mesh source, Mesh result)
    {
        var along = Rotations.Around(Vector3.UnitZ, RotationZ).Rotate(Vector3.UnitX);
        var up = Vector3.UnitZ * Side;
        var hinge = Vector3.Cross(along, up);
        var fullTurn = Angle * Maths.DegreesToRadians;
        var top = Math.Max(Vector3.Dot(source.Bounds.Min, up), Vector3.Dot(source.Bounds.Max, up));

        source.Positions.CopyTo(result.Positions, 0);
        source.Normals.CopyTo(result.Normals, 0);
        for (var i = 0; i < source.Positions.Length; i++)
        {
            var beyond = Vector3.Dot(source.Positions[i], along) - Offset;
            if (beyond <= 0) continue;

            var turn = Math.Min(beyond / Radius, fullTurn);
            var (sin, cos) = MathF.SinCos(turn);
            var straight = beyond - turn * Radius;

            // What has come away forgets the curve that it lay on, or it would fold back into the surface.
            var flattening = (top - Vector3.Dot(source.Positions[i], up)) * turn / fullTurn;
            result.Positions[i] += along * (Radius * sin + straight * cos - beyond)
                + up * (Radius * (1 - cos) + straight * sin + flattening);
            if (result.Normals.Length > 0)
                result.Normals[i] = Quaternion.CreateFromAxisAngle(hinge, turn).Rotate(source.Normals[i]);
        }

        result.MarkChanged();
    }
}
