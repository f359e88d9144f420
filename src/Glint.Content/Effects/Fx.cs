namespace Glint.Content.Effects;

/// <summary>
/// The game's particle effects. Each is an off-stage object with the emitter to play on its root. They are designed one
/// unit across and scaled by <c>size</c>, so they serve in the world and on a canvas alike.
/// </summary>
public static partial class Fx
{
    static readonly Colour Gold = Colour.Hex(0xFFC93A), PaleGold = Colour.Hex(0xFFF2A8);
    static readonly Colour[] Glitter = [Colour.White, PaleGold, Colour.Hex(0xFFDD5C)];

    static readonly Colour[] Party =
        Array.ConvertAll([0xFF4FA8, 0xFFD02E, 0x3DB8FF, 0x5BDB4F, 0x9D63FF, 0xFF7A45], rgb => Colour.Hex(rgb));

    // Over a particle's life.
    static readonly float[] Twinkling = [0, 1, 0.7f, 1, 0.4f, 0], Popping = [0.2f, 1.15f, 1, 1, 0.95f, 0.7f, 0];
    static readonly float[] Lasting = [0.6f, 1, 1, 1, 1, 1, 1, 1, 1, 0], Swelling = [0.15f, 0.65f, 0.88f, 0.97f, 1];
    static readonly Colour[] Fading = Alphas(1, 0.7f, 0.3f, 0), FadingLate = Alphas(1, 1, 1, 1, 0);

    /// <summary>Has the effect play whenever its object is shown.</summary>
    public static SceneObject PlayingWhenShown(this SceneObject effect) =>
        effect.EachEmitter(emitter => emitter.PlaysOnEnable = true);

    /// <summary>Has the effect drawn over whatever is in front of it.</summary>
    public static SceneObject InFront(this SceneObject effect) => effect.EachEmitter(emitter =>
    {
        emitter.OwnMaterial.TestsDepth = false;
        emitter.Order += 100;
    });

    static SceneObject EachEmitter(this SceneObject effect, Action<ParticleEmitter> adjust) =>
        effect.Then(_ => effect.FindAllInTree<ParticleEmitter>(includeHidden: true).ForEach(adjust));

    /// <summary>The first part is the root, and is drawn on top.</summary>
    static SceneObject Effect(string name, float size, params ParticleEmitter[] parts)
    {
        foreach (var (index, part) in parts.Index()) part.Order = 10 + parts.Length - index;
        return new SceneObject(name).Scaled(size).With(parts[0])
            .Holding(parts.Skip(1).Select(part => new SceneObject("Part").With(part)));
    }

    static Colour[] Alphas(params float[] alphas) => [.. alphas.Select(alpha => Colour.White with { A = alpha })];

    /// <summary>One picture that swells and fades where the effect starts.</summary>
    static ParticleEmitter Flash(Material look, float size, float seconds, Colour colour) => new()
    {
        Material = look, Bursts = [new(1)], Duration = 0, Lifetime = seconds, Speed = 0,
        Size = size, SizeOverLife = Swelling, StartColour = colour, ColourOverLife = Fading,
    };

    /// <summary>Pictures that shoot out every way, and come to rest about <paramref name="reach"/> away.</summary>
    static ParticleEmitter Scatter(Material look, int count, float reach, Spread size, float seconds)
    {
        var drag = 4 / seconds;
        return new()
        {
            Material = look, Bursts = [new(count)], Duration = 0, Lifetime = (0.7f * seconds, seconds),
            IsFlat = true, Speed = (0.45f * reach * drag, reach * drag), Drag = drag, Radius = 0.1f * reach,
            Size = size, SizeOverLife = Popping,
        };
    }

    static ParticleEmitter Glints(int count, float reach, Spread size, float seconds) =>
        Scatter(ParticleLooks.Twinkle, count, reach, size, seconds)
            .And(glints => (glints.Palette, glints.SizeOverLife) = (Glitter, Twinkling));

    static ParticleEmitter And(this ParticleEmitter part, Action<ParticleEmitter> adjust)
    {
        adjust(part);
        return part;
    }
}
