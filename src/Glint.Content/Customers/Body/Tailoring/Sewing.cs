using static System.MathF;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>Gathers surfaces into one mesh: lays the cloth's pattern on them, and pipes their edges.</summary>
sealed class Sewing(Outfit outfit)
{
    /// <summary>The blend shape that settles a skirt on the lap.</summary>
    public const string Lap = "Lap";

    /// <summary>A sleeve's pattern cannot match the trunk's, so the join is shown as the seam that it is.</summary>
    static readonly Hem Armhole = new(Slot.Top, 0.025f, 0.019f);

    readonly SortedDictionary<Slot, Panel> panels = [];

    /// <param name="draped">The same surface as it lies when she sits.</param>
    public void Add(Cage surface, Cage? draped = null)
    {
        var normals = surface.Normals();
        var drapedNormals = draped?.Normals() ?? normals;
        var resting = surface.Points.Select((point, i) => new BodyVertex(
            point.Position, normals[i], default, point.Weights.Strongest(),
            (draped ?? surface).Points[i].Position - point.Position, drapedNormals[i] - normals[i])).ToList();

        Dictionary<(int, Slot, Wrap), int> made = [];
        foreach (var face in surface.Faces)
            PanelOf(face.Slot).Quad(Corner(face, 0), Corner(face, 1), Corner(face, 2), Corner(face, 3));
        foreach (var faces in surface.Faces.GroupBy(face => face.Slot))
        {
            if (outfit.HemOf(faces.Key) is { } hem) hem.Sew(faces, point => resting[point], PanelOf(hem.Slot));
        }

        var top = surface.Faces.Where(face => face.Slot == Slot.Top).ToLookup(face => face.Wrap);
        if (!top.Contains(Wrap.Arm)) return;

        Armhole.Sew(top[Wrap.Arm], point => resting[point] with { Uv = Cloth.BareSpot }, PanelOf(Slot.Top),
            only: [.. top[Wrap.Trunk].SelectMany(face => face.Corners)]);

        int Corner(CageFace face, int corner)
        {
            var key = (face.Corners[corner], face.Slot, face.Wrap);
            if (made.TryGetValue(key, out var index)) return index;

            var vertex = resting[face.Corners[corner]];
            return made[key] = PanelOf(face.Slot).Add(vertex with
            {
                Position = vertex.Position + vertex.Normal * (outfit.HemOf(face.Slot)?.Thickness ?? 0),
                Uv = Uv(vertex.Position, face.Wrap),
            });
        }
    }

    public Garment Finish()
    {
        // Sized once: a body's vertices take some megabytes, and growing would leave as much again behind.
        var count = panels.Values.Sum(panel => panel.Vertices.Count);
        List<BodyVertex> vertices = new(count);
        List<Vector4> light = new(count);
        var groups = panels.GroupBy(entry => outfit.MaterialOf(entry.Key)).ToList();
        var mesh = new Mesh { Submeshes = [.. groups.Select(group => group.SelectMany(Append).ToArray())] };
        mesh.Positions = [.. vertices.Select(vertex => vertex.Position * Physique.Metres)];
        mesh.Normals = [.. vertices.Select(vertex => vertex.Normal)];
        mesh.Uvs = [.. vertices.Select(vertex => vertex.Uv)];
        mesh.Colours = [.. light];
        mesh.BoneWeights = [.. vertices.Select(vertex => vertex.Weights)];
        mesh.BindPoses =
            [.. Bones.All.Select(bone => Matrix4x4.CreateTranslation(-outfit.Physique[bone] * Physique.Metres))];

        int[] draping = [.. Enumerable.Range(0, vertices.Count).Where(i => vertices[i].Drape != default)];
        if (draping.Length > 0)
        {
            var shifts = Array.ConvertAll(draping, i => vertices[i].Drape * Physique.Metres);
            mesh.BlendShapes = [new(Lap, draping, shifts, Array.ConvertAll(draping, i => vertices[i].DrapeTurn))];
        }

        return new(mesh, [.. groups.Select(group => group.Key)]);

        IEnumerable<int> Append(KeyValuePair<Slot, Panel> entry)
        {
            var first = vertices.Count;
            vertices.AddRange(entry.Value.Vertices);
            light.AddRange(entry.Value.Vertices.Select(vertex => BodyShade.At(outfit, entry.Key, vertex)));
            return entry.Value.Indices.Select(index => first + index);
        }
    }

    Panel PanelOf(Slot slot) => panels.TryGetValue(slot, out var panel) ? panel : panels[slot] = new();

    /// <summary>Cloth coordinates in the body's units. They are mirrored about each axis, so need no seam.</summary>
    Vector2 Uv(Vector3 p, Wrap wrap)
    {
        p.X = Abs(p.X);
        var arm = p - outfit.Physique[Bone.UpperArm];
        return wrap switch
        {
            Wrap.Arm => new(
                Atan2(Abs(arm.Z), Vector3.Dot(arm, Physique.ArmOutward)) * 0.33f, -Vector3.Dot(arm, Physique.ArmAxis)),
            Wrap.Leg => new(Atan2(Abs(p.Z), p.X - outfit.Physique.LegX) * 0.48f, p.Y),
            Wrap.Neck => new(Atan2(p.X, Abs(p.Z)) * 0.42f, p.Y),
            Wrap.Skirt => new(Atan2(p.X, Abs(p.Z) * 1.2f) * new Vector2(p.X * 0.85f, p.Z * 1.2f).Length(), p.Y),

            // The shoulders lie nearly level, so there the pattern also runs from front to back.
            _ => new(
                Lerp(Atan2(p.X, Abs(p.Z)) * 0.75f, p.X * 1.1f, Lerp(0.6f, 1, Ramp(9, 10, p.Y))),
                p.Y + 0.55f * Ramp(9.5f, 10.3f, p.Y) * (0.6f - Abs(p.Z))),
        };
    }
}
