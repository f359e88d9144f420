namespace Glint.Game.Core;

/// <summary>Small operations that many parts of the game share.</summary>
public static partial class Utils
{
    /// <summary>The debug tools have switched the piercing marker off.</summary>
    public static bool PointerDisbaled => GameConst.DisablePointer == 1;

    public static bool Skip_Unlock_Tool_Ads => GameConst.AB_SKIP_UNLOCK_TOOL_ADS == 1;

    public static bool IsPointerOverUIObject(Vector2 currentPosition) => UiPointer.Hits(currentPosition).Count > 0;

    /// <summary>The first material whose name contains the text, in either case.</summary>
    public static Material? FindMaterial(Renderer renderer, string matName) =>
        Array.Find(renderer.Materials, material => material.Name.Contains(matName, StringComparison.OrdinalIgnoreCase));

    /// <summary>Lets an object keep its look when the materials that it shared are changed for another.</summary>
    public static void CreateMaterialInstances(SceneObject root)
    {
        foreach (var renderer in root.FindAllInTree<Renderer>()) _ = renderer.OwnMaterials;
    }

    /// <summary>Fills in points about a segment apart, on a smooth curve through the given ones.</summary>
    public static Vector3[] SmoothLine(Vector3[] inputPoints, float segmentSize)
    {
        List<Vector3> line = [];
        foreach (var (i, point) in inputPoints.Index())
        {
            line.Add(point);
            if (i + 1 == inputPoints.Length) break;

            var segments = (int)(Vector3.Distance(point, inputPoints[i + 1]) / segmentSize);
            for (var j = 1; j < segments; j++) line.Add(SmoothPath.Between(inputPoints, i, (float)j / segments));
        }

        return [.. line];
    }

    public static float VolumeOfMesh(Mesh mesh) => Math.Abs(mesh.Submeshes
        .SelectMany(indices => indices.Chunk(3))
        .Sum(t => SignedVolumeOfTriangle(mesh.Positions[t[0]], mesh.Positions[t[1]], mesh.Positions[t[2]])));

    public static float SignedVolumeOfTriangle(Vector3 p1, Vector3 p2, Vector3 p3) =>
        Vector3.Dot(p1, Vector3.Cross(p2, p3)) / 6;

    /// <summary>A number from <paramref name="start"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int RandomNumberExcept(int start, int end, IEnumerable<int> excludedNumbers) =>
        Rng.Pick([.. Enumerable.Range(start, end - start).Except(excludedNumbers)]);

    public static TValue? GetValue<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> data, TKey key) =>
        data.GetValueOrDefault(key);

    public static void AddDictionaryElementInDictionary<T, S>(Dictionary<T, S> source, Dictionary<T, S>? collection)
        where T : notnull
    {
        foreach (var (key, value) in collection ?? []) source.TryAdd(key, value);
    }
}
