namespace Glint.Content.Tools.Care;

/// <summary>
/// Pulsing rings around what is still to be pulled, since a single hair is easy to miss, and round what the tweezer
/// holds a ring that fills as it gives, so that a pull that has not yet done it shows how much is left.
/// </summary>
public sealed class TargetRings : Component
{
    const int MostTargets = 6, FillSteps = 32;

    /// <summary>The drawn ring's outer edge, against its size, and how much it swells as it pulses.</summary>
    const float Rim = 0.47f, Pulse = 0.1f;

    /// <summary>Against a full ring, how far apart rings keep, and how near targets have to be to share one.</summary>
    const float GapShare = 0.04f, SharedShare = 0.2f;

    static readonly Material Look = new(Shader.Unlit, "Target ring")
    {
        Blending = Blending.Alpha, Texture = Texture.Paint(128, 128, uv => Band(uv, Colour.White, 0.034f)),
    };

    /// <summary>The pull ring at each step of its filling, from empty to full.</summary>
    static readonly Lazy<Texture[]> Fills = new(() =>
        [.. Enumerable.Range(0, FillSteps + 1).Select(step => Texture.Paint(128, 128, uv => Fill(uv, step)))]);

    public PluckTool Tool = null!;
    public Func<IEnumerable<SceneObject>> Targets = null!;
    public float Size;

    /// <summary>Round the held target.</summary>
    public MeshRenderer PullRing = null!;

    public static SceneObject Ring(float size) =>
        new SceneObject("Ring").Scaled(size).With(new MeshRenderer(Quads.Unit, Look));

    public static SceneObject Build(PluckTool tool, Func<IEnumerable<SceneObject>> targets, float size)
    {
        var rings = new TargetRings { Tool = tool, Targets = targets, Size = size };
        var look = Look.Copy();
        (look.Name, look.Texture) = ("Pull ring", Fills.Value[0]);
        var pullRing = new MeshRenderer(Quads.Unit, look);
        return new SceneObject("Rings")
            .With(rings)
            .Holding(Enumerable.Range(0, MostTargets).Select(_ => Ring(size).Hidden()))
            .Holding(new SceneObject("Pull ring").With(rings.PullRing = pullRing).Hidden());
    }

    /// <summary>What is ringed now, to be taken next.</summary>
    public List<SceneObject> Marked { get; private set; } = [];

    /// <summary>How full the ring round the held target is, from 0 to 1; 0 when nothing is held.</summary>
    public float Filled { get; private set; }

    protected override void OnLateUpdate()
    {
        var isOut = Tool.m_Tool.Active;
        var held = isOut && Tool.Target is { IsShowing: true } target ? target : null;
        Marked = isOut ? [.. Targets().Where(target => target.IsShowing && target != held).Take(MostTargets)] : [];

        // Targets on all but the same spot share a ring, which takes them all in; the held one's ring comes first.
        List<List<Vector3>> groups = held is null ? [] : [[Middle(held)]];
        foreach (var middle in Marked.Select(Middle))
        {
            if (groups.Find(group => Distance(group[0], middle) < Size * SharedShare) is { } group) group.Add(middle);
            else groups.Add([middle]);
        }

        var spots = groups.ConvertAll(group => group.Aggregate(Vector3.Add) / group.Count);
        var first = held is null ? 0 : 1;
        foreach (var (index, ring) in Object.Children.Where(child => child != PullRing.Object).Index())
        {
            var spot = first + index;
            ring.Active = spot < spots.Count;
            if (!ring.Active) continue;

            ring.Position = spots[spot];
            ring.Scaled(Fitted(spot) * (1 + Pulse * MathF.Sin(Time.Now * 6)));
        }

        // It holds still, so that the filling reads plainly, and so that it stands out from the pulsing rings.
        PullRing.Object.Active = held is not null;
        Filled = held is null ? 0 : Tool.Strain;
        if (held is null) return;

        PullRing.Object.Position = spots[0];
        PullRing.Object.Scaled(Fitted(0) * (1 + Pulse));
        var fill = Fills.Value[(int)MathF.Round(Filled * FillSteps)];
        if (PullRing.Material.Texture != fill) PullRing.Material.Texture = fill;

        // Each ring takes its share of the room to its nearest neighbour, so that rings never overlap, but always
        // takes in what it rings.
        float Fitted(int index)
        {
            var centre = spots[index];
            var room = spots.Where((_, other) => other != index).Select(other => Distance(other, centre))
                .DefaultIfEmpty(float.MaxValue).Min();
            var spread = groups[index].Max(member => Distance(member, centre));
            var gap = Size * GapShare;
            var least = (spread + gap) / Rim;
            return Math.Clamp((room - gap) / (2 * Rim * (1 + Pulse)), least, Math.Max(Size, least));
        }
    }

    static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(a.XY(), b.XY());

    /// <summary>
    /// A little way up from the root, to take in more of a hair, but near the root, where the tweezer takes it, so
    /// that a ring squeezed small still rings that; in front of the face.
    /// </summary>
    static Vector3 Middle(SceneObject target)
    {
        var rooted = target.Get<Rooted>();
        return rooted.Growth.ToWorld(Vector3.UnitY * rooted.RestLength * 0.2f) with { Z = ToolRig.Depth + 0.5f };
    }

    /// <summary>A round band in the colour given, with a dark fringe that keeps it visible on pale skin.</summary>
    static Colour Band(Vector2 uv, Colour colour, float halfWidth)
    {
        var off = Math.Abs(Vector2.Distance(uv, new(0.5f)) - 0.42f);
        var fringe = Colour.Hex(Berry, 0.45f * Maths.Ramp(halfWidth + 0.041f, halfWidth - 0.014f, off));
        return Colour.Lerp(fringe, colour, Maths.Ramp(halfWidth, halfWidth - 0.016f, off));
    }

    /// <summary>A faint ring, filled clockwise from the top for the given number of steps.</summary>
    static Colour Fill(Vector2 uv, int step)
    {
        var turn = MathF.Atan2(uv.X - 0.5f, uv.Y - 0.5f) / MathF.Tau;
        var isFilled = (turn < 0 ? turn + 1 : turn) < step / (float)FillSteps;
        return isFilled ? Band(uv, Colour.Hex(Butter), 0.05f) : Band(uv, Colour.White with { A = 0.55f }, 0.026f);
    }
}
