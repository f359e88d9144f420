using Glint.Content.Screens;

namespace Glint.Content.Effects;

public static partial class Fx
{
    /// <summary>A pop of gold stars, for something done well.</summary>
    public static SceneObject Stars(float size) => Effect("Stars", size,
        Scatter(ParticleLooks.Star, 9, 0.48f, (0.11f, 0.2f), 0.75f).And(stars =>
        {
            stars.Angle = (0, 72);
            stars.Spin = (-200, 200);
            stars.Gravity = 0.4f;
        }),
        Glints(10, 0.52f, (0.1f, 0.2f), 0.7f),
        Flash(ParticleLooks.Ripple, 0.8f, 0.35f, PaleGold),
        Flash(ParticleLooks.Glow, 0.7f, 0.25f, Colour.White));

    /// <summary>Glints that come and go over an area for as long as it is shown.</summary>
    /// <param name="aspect">The area's height over its width.</param>
    public static SceneObject Sparkles(float size, float aspect = 1) => Effect("Sparkles", size,
        Twinkles(aspect).And(glints => (glints.Loops, glints.PerSecond) = (true, 7))).PlayingWhenShown();

    /// <summary>A brief shower of glints over an area: it is clean, or new.</summary>
    /// <param name="aspect">The area's height over its width.</param>
    public static SceneObject Shimmer(float size, float aspect = 1) => Effect("Shimmer", size,
        Twinkles(aspect).And(glints =>
        {
            glints.Bursts = [new(5)];
            glints.PerSecond = 24;
            glints.Duration = 0.5f;
        }),
        Twinkles(aspect).And(dust =>
        {
            dust.Material = ParticleLooks.Droplet;
            dust.Size = (0.015f, 0.035f);
            dust.PerSecond = 44;
            dust.Duration = 0.5f;
            dust.Speed = (0.1f, 0.3f);
        }));

    /// <summary>A green tick that pops up.</summary>
    public static SceneObject Tick(float size) => Effect("Tick", size,
        Flash(ParticleLooks.Of(Sprites.Tick), 0.45f, 0.9f, Colour.White).And(tick =>
            (tick.SizeOverLife, tick.ColourOverLife) = (Popping, FadingLate)),
        Glints(10, 0.52f, (0.1f, 0.18f), 0.7f),
        Flash(ParticleLooks.Ripple, 0.9f, 0.4f, Colour.Hex(0x9CF06A)));

    /// <summary>Gold dust left behind by whatever carries it, while shown. The size is the trail's width.</summary>
    public static SceneObject GoldenTrail(float size) => Effect("Golden trail", size,
        Trail(ParticleLooks.Twinkle, perDistance: 2.5f, (0.3f, 0.7f)).And(glints => glints.SizeOverLife = Twinkling),
        Trail(ParticleLooks.Star, perDistance: 1.2f, (0.18f, 0.36f)).And(stars =>
            (stars.Palette, stars.Spin) = ([Colour.White], (-180, 180))),
        Trail(ParticleLooks.Glow, perDistance: 4, (0.7f, 1)).And(glow =>
        {
            glow.Palette = [Gold with { A = 0.45f }];
            glow.Area = default;
            glow.Speed = 0;
            glow.Lifetime = 0.4f;
        }))
        .PlayingWhenShown();

    /// <summary>Stars that burst out and then fly into a goal, where the root emitter counts their arrival.</summary>
    public static SceneObject Gathering(float size, SceneObject goal, int count = 12) => Effect("Gathering", size,
        Scatter(ParticleLooks.Star, count, 0.5f, (0.12f, 0.2f), 1.4f).And(stars =>
        {
            stars.Goal = goal;
            stars.GoalRadius = 0.1f;
            stars.Spin = (-240, 240);
            stars.SizeOverLife = [0.5f, 1, 1, 1];
        }),
        Glints(10, 0.5f, (0.1f, 0.2f), 0.7f));

    static ParticleEmitter Twinkles(float aspect) => new()
    {
        Material = ParticleLooks.Twinkle, Palette = Glitter, Lifetime = (0.5f, 0.85f),
        Area = new(0.5f, 0.5f * aspect, 0), Cone = 0, Speed = (0, 0.1f),
        Spin = (-40, 40), Size = (0.12f, 0.3f), SizeOverLife = Twinkling,
    };

    static ParticleEmitter Trail(Material look, float perDistance, Spread size) => new()
    {
        Material = look, Palette = [Gold, PaleGold, Colour.White], InWorldSpace = true, MaxParticles = 60,
        Loops = true, PerSecond = 3 * perDistance, PerDistance = perDistance, Lifetime = (0.45f, 0.8f),
        Area = new(0.25f, 0.25f, 0), IsFlat = true, Speed = (0.1f, 0.7f), Gravity = 1.5f,
        Size = size, SizeOverLife = [0.7f, 1, 0.6f, 0],
    };
}
