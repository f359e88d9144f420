/*
 * Keeps rest positions, displaced positions and velocities in arrays that share one index per
 * vertex, and shows results through a copy of the renderer's mesh made in OnStart, which must run
 * first. AddDeformingForce also moves the springs on by one frame, so the surface travels only
 * while it is being called. Bend starts from the rest shape each time, so a new dent replaces the
 * last.
 */
namespace Glint.Game.Character;

/// <summary>Makes a mesh soft: it can be pushed, and springs back, or be dented.</summary>
public sealed class SkinnedMeshDeformer : Component
{
    const float DentRadius = 0.005f, DentDepth = 0.0005f, WaveSeconds = 5, WaveCount = 4, WaveHeight = 0.01f;

    public float springForce = 20, damping = 5, uniformScale = 1, wavesScale = 1;

    Mesh deformingMesh = null!;
    Vector3[] originalVertices = [], displacedVertices = [], vertexNormals = [], vertexVelocities = [];

    /// <summary>Pushes the surface away from a world point for one frame.</summary>
    public void AddDeformingForce(Vector3 point, float force, float scale)
    {
        wavesScale = Maths.Lerp(wavesScale, scale, 3 * Time.Delta);
        var local = Object.ToLocal(point);
        for (var i = 0; i < displacedVertices.Length; i++)
        {
            // The push fades with distance: whole at the point itself, half at a scaled distance
            // of 1, a tenth at 3.
            var away = (displacedVertices[i] - local) * uniformScale;
            vertexVelocities[i] += away.Unit() * (force / (1 + away.LengthSquared()) * Time.Delta);
        }

        // Taken from x alone, so the object must be scaled evenly, and not by zero, because Spring
        // divides by it.
        uniformScale = Object.LocalScale.X;
        for (var i = 0; i < displacedVertices.Length; i++) Spring(i);
        Show(displacedVertices);
        deformingMesh.ComputeNormals();
    }

    /// <summary>Dents the surface at a world point, and nowhere else.</summary>
    public void Bend(Vector3 point)
    {
        var local = Object.ToLocal(point);
        foreach (var (i, rest) in originalVertices.Index())
        {
            var isDented = Vector3.Distance(rest, local) < DentRadius;
            displacedVertices[i] = isDented ? rest - vertexNormals[i] * DentDepth : rest;
        }

        Show(displacedVertices);
    }

    public void SetWaveScale(float scale) => wavesScale = scale;

    /// <summary>
    /// Changes only what is shown; displaced positions and velocities stay, and the next
    /// AddDeformingForce goes on from them.
    /// </summary>
    public void Reset() => Show(originalVertices);

    protected override void OnStart()
    {
        var renderer = Object.Get<MeshRenderer>();
        (originalVertices, vertexNormals) = (renderer.Mesh.Positions, renderer.Mesh.Normals);
        renderer.Mesh = deformingMesh = renderer.Mesh.Copy();
        displacedVertices = [.. originalVertices];
        vertexVelocities = new Vector3[originalVertices.Length];
    }

    void Spring(int i)
    {
        vertexVelocities[i] -= (displacedVertices[i] - originalVertices[i]) * (uniformScale * springForce * Time.Delta);
        vertexVelocities[i] *= 1 - damping * Time.Delta;

        // Four waves span the vertex order, and each passes in five seconds. At 6 seconds, a
        // vertex a quarter of the way along has phase 0.2 + 1, a sine of 0.95 and so a sag of
        // 0.0095 at scale 1. Clamping drops the negative half, so waves only pull down.
        var phase = Time.Now % WaveSeconds / WaveSeconds + WaveCount * i / displacedVertices.Length;
        var sag = WaveHeight * wavesScale * Maths.Clamp01(MathF.Sin(MathF.Tau * phase));
        displacedVertices[i] += vertexVelocities[i] * (Time.Delta / uniformScale) - Vector3.UnitY * sag;
    }

    void Show(Vector3[] vertices)
    {
        vertices.CopyTo(deformingMesh.Positions, 0);
        deformingMesh.MarkChanged();
    }
}
