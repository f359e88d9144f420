/*
 * Compares the surface of a cut nail tip with that of the level's uncut one. CuttingProgress
 * judges any mesh it is given, while Progress judges the last one passed to SetFinalNailmesh,
 * clamped to 0 to 1. The colour and sticker counts are separate tallies by id.
 */
namespace Glint.Game.Tools.Care;

/// <summary>How much of a nail's tip has been cut away, judged by its surface.</summary>
public sealed class NailDoneProgress(LevelData level, NailLevelsRefs catalogue)
{
    readonly float m_LeveMeshArea = CalculateFacingArea(catalogue.GetNailModel(level.nails - 1).tipMesh);
    /// <summary>
    /// Starts as the uncut tip, so Progress is 0 until a cut mesh is set.
    /// </summary>
    Mesh m_FinalNailMesh = catalogue.GetNailModel(level.nails - 1).tipMesh;

    public Dictionary<int, int> colorsCount { get; } = [];
    public Dictionary<int, int> stickerCount { get; } = [];

    public float Progress => CalculateProgress();

    /// <summary>Twice the mesh's surface, whichever way it faces. Only ratios of it are used.</summary>
    public static float CalculateFacingArea(Mesh mesh) =>
        (float)mesh.Triangles().Sum(t => (double)Vector3.Cross(t.B - t.A, t.C - t.A).Length());

    public static float SignedVolumeOfTriangle(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Dot(a, Vector3.Cross(b, c)) / 6;

    /// <summary>
    /// Adds up signed pyramids from the origin to each triangle, whose excess cancels out if the
    /// mesh is closed. Abs makes the result independent of the winding.
    /// </summary>
    public static float VolumeOfMesh(Mesh mesh) =>
        Math.Abs(mesh.Triangles().Sum(t => SignedVolumeOfTriangle(t.A, t.B, t.C)));

    public static float ShowVolume(Mesh mesh) => VolumeOfMesh(mesh);

    /// <summary>
    /// If 3 of 4 units of surface remain, the result is 0.25. A mesh larger than the uncut tip
    /// gives a negative value.
    /// </summary>
    public float CuttingProgress(Mesh mesh) => 1 - CalculateFacingArea(mesh) / m_LeveMeshArea;

    public float MeshProgress() => CuttingProgress(m_FinalNailMesh);

    public float CalculateProgress() => Maths.Clamp01(MeshProgress());

    public void SetFinalNailmesh(Mesh mesh) => m_FinalNailMesh = mesh;

    public void ColorPainted(int id) => colorsCount[id] = colorsCount.GetValueOrDefault(id) + 1;

    public void StickerInstalled(int id) => stickerCount[id] = stickerCount.GetValueOrDefault(id) + 1;

    public void ResetColors() => colorsCount.Clear();

    public void ResetStickers() => stickerCount.Clear();
}
