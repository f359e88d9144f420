/*
 * Supplies the shared materials that the particle emitters show, some drawn from SVG files or
 * interface sprites and others painted from a formula for alpha by radius. Each property asks for
 * its material by name, and the first request paints the texture and stores the result for later
 * ones. Prepare touches them from a worker, so the store has to stand use by several threads.
 */
using System.Collections.Concurrent;
using Glint.Content.Screens;

namespace Glint.Content.Effects;

/// <summary>What particles show. Each material is made once and shared; emitters do the tinting.</summary>
public static class ParticleLooks
{
    /// <summary>
    /// Debris gives BitFrames to crumbs and clippings alike, so both drawings need that same number
    /// of frames.
    /// </summary>
    public const int ConfettiFrames = 6, ReactionFrames = 2, BitFrames = 3;

    const int SoftSize = 64;
    const float PixelsPerUnit = 1.5f;

    static readonly ConcurrentDictionary<string, Material> made = new();

    public static Material Confetti => Drawn("confetti");
    public static Material Streamer => Drawn("streamer");
    public static Material Banknote => Drawn("banknote");
    public static Material Star => Drawn("star");
    public static Material Twinkle => Drawn("twinkle");
    public static Material Reactions => Drawn("reactions");
    public static Material Crumbs => Drawn("crumbs");
    public static Material Clippings => Drawn("clippings");
    public static Material Puff => Drawn("puff");

    public static Material Glow => Soft("glow", radius => MathF.Pow(Maths.Ramp(1, 0, radius), 1.5f));
    public static Material Droplet => Soft("droplet", radius => Maths.Ramp(0.95f, 0.6f, radius));

    /// <summary>
    /// The first ramp climbs from radius 0.5 to 0.92 and the second drops to nothing by 0.98,
    /// leaving a thin ring with a soft inner side. Cubing keeps the inside faint: halfway up, at
    /// 0.71, alpha is 0.125.
    /// </summary>
    public static Material Ripple =>
        Soft("ripple", radius => MathF.Pow(Maths.Ramp(0.5f, 0.92f, radius), 3) * Maths.Ramp(0.98f, 0.92f, radius));

    /// <summary>A sprite of the interface.</summary>
    public static Material Of(Sprite sprite) => Once(sprite.Name, () => sprite.ToTexture(PixelsPerUnit));

    /// <summary>Makes all that the effects use, for calling on a worker ahead of need.</summary>
    public static void Prepare() => _ = new[]
    {
        Confetti, Streamer, Banknote, Star, Twinkle, Reactions, Crumbs, Clippings, Puff, Glow, Droplet, Ripple,
        Of(Sprites.Heart), Of(Sprites.Coin), Of(Sprites.Diamond), Of(Sprites.Tick),
    };

    static Material Drawn(string name) => Once($"Effects/{name}", () =>
        Sprite.FromSvg(AssetFiles.Text($"Effects/{name}.svg"), name).ToTexture(PixelsPerUnit));

    /// <summary>
    /// Mapping uv to -1..1 puts radius 0 at the centre, 1 at the middle of each edge and about 1.41
    /// in the corners, so alpha must reach zero by 1 to hide the square.
    /// </summary>
    static Material Soft(string name, Func<float, float> alphaAtRadius) => Once($"Effects/{name}", () =>
        Texture.Paint(SoftSize, SoftSize, uv => new(1, 1, 1, alphaAtRadius((2 * uv - Vector2.One).Length()))));

    /// <summary>
    /// The name alone decides the picture: paint is ignored once the name is stored. Two threads
    /// asking at once may both paint, but both receive the one material that was kept.
    /// </summary>
    static Material Once(string name, Func<Texture> paint) =>
        made.GetOrAdd(name, _ => ParticleEmitter.NewMaterial(paint()));
}
