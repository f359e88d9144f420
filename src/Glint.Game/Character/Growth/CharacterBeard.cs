namespace Glint.Game.Character;

/// <summary>Turns a beard style into single hairs for the trimmer to cut, and makes such styles.</summary>
public sealed class CharacterBeard : Component
{
    const float ShortestHair = 0.1f;

    public Template[] m_BeardHairPrefabs = [];
    public float m_Diameter = 1, m_Length = 1;

    /// <summary>From 0, hairs as their style has them, to 1, all hanging straight down.</summary>
    public float m_Gravity = 0.5f;

    public SceneObject m_BeardContainer = null!;

    // For making styles
    /// <summary>The area that a beard may cover.</summary>
    public MeshRenderer m_Mask = null!;

    /// <summary>From a height map's value to a hair's length.</summary>
    public Curve m_LengthCurve = Curve.Linear((0, 0), (1, 1));

    public float m_Density = 2;

    public void GenerateBeard(BeardHair[] hairs)
    {
        m_BeardContainer = Object.AddChild(new("Trimmer Beard"));
        foreach (var hair in hairs) CreateBeardHair(hair, m_BeardContainer);
    }

    public void Clear() => m_BeardContainer?.DestroyNow();

    public void CreateBeardHair(BeardHair hairData, SceneObject parent) => Rng.Pick(m_BeardHairPrefabs)
        .Spawn(parent).At(hairData.position).Get<BeardHairMono>().Init(hairData, m_Gravity, m_Diameter, m_Length);

    /// <summary>A style with a hair on each triangle of the mask, as long as the map is high there.</summary>
    public BeardHair[] GenerateBeardMask(Texture heightMapTexture, float[,] heightMap)
    {
        var (mesh, mask) = (m_Mask.Mesh, m_Mask.Object);
        List<BeardHair> hairs = [];
        foreach (var corners in mesh.Submeshes.SelectMany(indices => indices).Chunk(3))
        {
            var uv = (mesh.Uvs[corners[0]] + mesh.Uvs[corners[1]] + mesh.Uvs[corners[2]]) / 3;
            var height = heightMap[(int)(uv.Y * heightMapTexture.Height), (int)(uv.X * heightMapTexture.Width)];
            var length = m_LengthCurve.Evaluate(height);
            if (length <= ShortestHair) continue;

            var root = Object.ToLocal(mask.ToWorld(Sum(mesh.Positions) / 3));
            hairs.Add(new(root, mask.Rotation.Rotate(Sum(mesh.Normals).Unit()), 1, length));

            Vector3 Sum(Vector3[] values) => values[corners[0]] + values[corners[1]] + values[corners[2]];
        }

        return [.. hairs.DistinctBy(hair => hair.position)];
    }

    /// <summary>Evenly spaced samples strictly between two others, for a denser style.</summary>
    public List<Vertex> GenerateIntermediateVertices(Vertex p1, Vertex p2)
    {
        List<Vertex> between = [];
        for (var step = 1; step < m_Density + 1 && p1.position != p2.position; step++)
        {
            var t = step / (m_Density + 1);
            between.Add(new(
                Vector3.Lerp(p1.position, p2.position, t), Vector3.Lerp(p1.normal, p2.normal, t),
                Vector2.Lerp(p1.uv, p2.uv, t)));
        }

        return between;
    }

    public readonly record struct Vertex(Vector3 position, Vector3 normal, Vector2 uv);
}
