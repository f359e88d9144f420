/*
 * Draws a line through the objects under m_PointContainer: DrawLine collects and renames them, and
 * OnUpdate then redraws a smoothed line from their current positions.
 */
namespace Glint.Game.Character;

/// <summary>A smooth line through some objects, which follows them as they move.</summary>
public sealed class GuideLine : Component
{
    const float SegmentSize = 0.01f;

    public LineRenderer m_Line = null!;
    public SceneObject m_PointContainer = null!;
    public SceneObject[]? points;

    public void DrawLine()
    {
        points = [.. m_PointContainer.Tree().Skip(1)];
        foreach (var (index, point) in points.Index()) point.Name = $" ({index})";
        m_Line.Points = [.. points.Select(point => point.Position)];
    }

    public void ClearGuides() => m_Line.Points = [];

    protected override void OnUpdate()
    {
        // Before DrawLine has run, or with fewer than two points, the line is left as it is.
        if (points is { Length: > 1 })
            m_Line.Points = [.. Utils.SmoothLine([.. points.Select(point => point.Position)], SegmentSize)];
    }
}
