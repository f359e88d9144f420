/*
 * Turns the emitter's live particles into a single mesh of quads that face a given camera.
 * ShapeFor sizes the mesh to the particle count, then WriteQuad fills four vertices for each
 * particle, using Sample for its size and colour at its age. Vertices are written in world space,
 * so the mesh is returned with an identity matrix. The mesh is shared between calls, so a result
 * holds only until the next one.
 */
namespace Glint.Engine.Particles;

public sealed partial class ParticleEmitter
{
    public const string TintColour = "_TintColor";

    public static Shader Tinted { get; } = new("Particle", """
        uniform sampler2D _MainTex;
        uniform vec4 _Color, _TintColor;
        vec4 surface() { return texture(_MainTex, uv) * _Color * _TintColor * paint; }
        """);

    readonly Mesh quads = new();

    public override Bounds Bounds => particles.Count == 0
        ? new(Object.Position, Object.Position)
        : Bounds.Around([.. particles.Select(particle => particle.Position)]).Transformed(ToWorld);

    Matrix4x4 ToWorld => InWorldSpace ? Matrix4x4.Identity : Object.LocalToWorld;

    /// <summary>A material that shows the texture in each particle's colour, times its "_TintColor".</summary>
    public static Material NewMaterial(Texture? texture, Blending blending = Blending.Alpha) =>
        new Material(Tinted) { Texture = texture, Blending = blending, IsTwoSided = true }
            .SetColour(TintColour, Colour.White);

    public override (Mesh? Mesh, Matrix4x4 ToWorld) ShapeFor(Camera camera)
    {
        if (particles.Count == 0) return default;

        var corners = particles.Count * 4;
        // Indices depend only on the particle count, so all the arrays are replaced together, and
        // only when it changes.
        if (quads.Positions.Length != corners)
        {
            (quads.Positions, quads.Uvs) = (new Vector3[corners], new Vector2[corners]);
            (quads.Colours, quads.Submeshes) = (new Vector4[corners], [Quads.Indices(particles.Count)]);
        }

        var (right, up, toWorld) = (camera.Object.Right, camera.Object.Up, ToWorld);
        // World-space particles took the object's scale into Unit at birth; the others have a Unit
        // of 1 and follow its present scale.
        var scale = InWorldSpace ? 1 : WorldUnit;
        for (var i = 0; i < particles.Count; i++) WriteQuad(i, right, up, toWorld, scale);
        quads.MarkChanged();
        return (quads, Matrix4x4.Identity);
    }

    void WriteQuad(int index, Vector3 right, Vector3 up, in Matrix4x4 toWorld, float scale)
    {
        var particle = particles[index];
        var life = particle.Age / particle.Lifetime;
        var height = particle.Size * particle.Unit * scale * Sample(SizeOverLife, life, float.Lerp);
        var colour = (particle.Colour * Sample(ColourOverLife, life, Colour.Lerp)).Vector;
        var (width, angle) = (height * Aspect, particle.Angle * Maths.DegreesToRadians);
        if (Stretch > 0)
        {
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            // Only motion across the view counts. A seen velocity of (2, 0) gives -90 degrees,
            // which turns the quad's up side to the right, and adds 2 * Stretch to its height. The
            // width, set earlier, stays.
            var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            (height, angle) = (height + seen.Length() * Stretch, MathF.Atan2(-seen.X, seen.Y));
        }

        if (particle.Tumble != 0)
        {
            // Paper that turns away from the viewer looks thinner, and catches less light.
            var facing = MathF.Cos(particle.Phase + particle.Tumble * Maths.DegreesToRadians * particle.Age);
            height *= facing;
            colour *= new Vector4(new Vector3(0.78f + 0.22f * Math.Abs(facing)), 1);
        }

        var (sin, cos) = MathF.SinCos(angle);
        var (across, along) = ((right * cos + up * sin) * width, (up * cos - right * sin) * height);
        var centre = Vector3.Transform(particle.Position, toWorld);
        for (var corner = 0; corner < 4; corner++)
        {
            var (uv, vertex) = (Quads.Unit.Uvs[corner], index * 4 + corner);
            quads.Positions[vertex] = centre + across * (uv.X - 0.5f) + along * (uv.Y - 0.5f);
            // With 4 frames, frame 2 spans 0.5 to 0.75 of the texture's width.
            quads.Uvs[vertex] = new((particle.Frame + uv.X) / Frames, uv.Y);
            quads.Colours[vertex] = colour;
        }
    }

    static T Sample<T>(T[] steps, float life, Func<T, T, float, T> mix)
    {
        // Needs at least one step. With three, a life of 0.75 gives 1.5, halfway between the last
        // two; at 1 both indices are the last.
        var at = Maths.Clamp01(life) * (steps.Length - 1);
        return mix(steps[(int)at], steps[Math.Min((int)at + 1, steps.Length - 1)], at % 1);
    }
}
