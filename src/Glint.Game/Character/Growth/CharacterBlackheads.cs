/*
 * Throws random points around given marks on the nose and snaps each to the closest vertex of the
 * head mesh, so that every blackhead lies on the skin. A new generation first clears the groups of
 * the last one, then fills a small and a major group. It also records the major blackheads with
 * their local positions, which ResetBlackhead depends on to restore them.
 */
namespace Glint.Game.Character;

/// <summary>Scatters blackheads over the nose: small ones for the strip, and large ones to pull one by one.</summary>
public sealed class CharacterBlackheads : Component
{
    const float SmallSpread = 0.05f, MajorSpread = 0.1f;

    public SceneObject m_MajorBlackheads = null!, m_SmallBlackheads = null!;
    public Template[] m_MajorBlackheadPrefabs = [], m_MinorBlackheadPrefab = [];

    /// <summary>Each blackhead sits on a vertex of this collider's mesh, near one of <see cref="m_Points"/>.</summary>
    public MeshCollider m_Head = null!;

    public SceneObject[] m_Points = [];
    public List<Vector3> m_MajorBlackheadPositions = [];
    public List<SceneObject> m_MajorBlackheadObjects = [];

    public void GenerateLevel(int small, int major) =>
        GenerateLevel(new(m_Head.Object, m_Head.Mesh!), m_Points, small, major);

    public void GenerateLevel(MeshSurface surface, SceneObject[] points, int small, int major)
    {
        Clear();
        m_SmallBlackheads = CreateEmptyObject("Small", Object);
        m_MajorBlackheads = CreateEmptyObject("Major", Object);
        Scatter(small, SmallSpread, m_MinorBlackheadPrefab, m_SmallBlackheads);
        Scatter(major, MajorSpread, m_MajorBlackheadPrefabs, m_MajorBlackheads);
        m_MajorBlackheadObjects = [.. m_MajorBlackheads.Children];
        // Kept relative to the group, so the positions stay valid if the head has moved since.
        // ResetBlackhead pairs the two lists by index, so they must keep the same order.
        m_MajorBlackheadPositions = m_MajorBlackheadObjects.ConvertAll(blackhead => blackhead.LocalPosition);

        void Scatter(int count, float spread, Template[] templates, SceneObject group)
        {
            // Starts at 1 and wraps round the points: with three of them, the order is 1, 2, 0, 1.
            // A count above zero needs at least one point, as the remainder divides by their
            // number.
            for (var i = 1; i <= count; i++)
            {
                var near = points[i % points.Length].Position + Rng.InUnitSphere() * spread;
                var position = surface.ClosestPoint(near, out var normal);
                var blackhead = Rng.Pick(templates).Build();
                blackhead.SetParent(group);
                (blackhead.Position, blackhead.Rotation) = (position, Rotations.FromTo(Object.Up, normal));
                blackhead.LocalScale *= Rng.Range(0.95f, 1.1f);
            }
        }
    }

    public SceneObject CreateEmptyObject(string name, SceneObject parent) => parent.AddChild(new(name));

    public void Clear(bool atOnce = false)
    {
        // The fields still refer to the old groups after a clear, so those that no longer exist
        // are passed over.
        foreach (var group in new[] { m_MajorBlackheads, m_SmallBlackheads }.Where(group => group.Exists()))
        {
            if (atOnce) group.DestroyNow();
            else group.Destroy();
        }
    }

    /// <summary>Puts the large blackheads back, for another try.</summary>
    public void ResetBlackhead()
    {
        foreach (var (blackhead, position) in m_MajorBlackheadObjects.Zip(m_MajorBlackheadPositions))
            blackhead.At(position).Active = true;
    }

    public void ClearSmallBlackheads() => m_SmallBlackheads.Active = false;
}
