namespace Glint.Content.Effects;

public static partial class Fx
{
    /// <summary>A cone of mist, of the given length, while it plays. Tint it by its start colour.</summary>
    public static SceneObject SprayMist(float reach, Vector3 direction, Colour? colour = null) => Effect("Spray", reach,
        new ParticleEmitter
        {
            Material = ParticleLooks.Glow, StartColour = colour ?? Colour.Hex(0xD8F4FF), InWorldSpace = true,
            Loops = true, PerSecond = 70, Lifetime = (0.35f, 0.55f),
            Direction = direction, Cone = 15, Speed = (2.4f, 4.4f), Drag = 3.5f,
            Size = (0.4f, 0.6f), SizeOverLife = [0.1f, 0.6f, 0.85f, 1], ColourOverLife = Alphas(0.8f, 0.5f, 0.25f, 0),
        },
        new ParticleEmitter
        {
            Material = ParticleLooks.Droplet, InWorldSpace = true,
            Loops = true, PerSecond = 110, Lifetime = (0.25f, 0.45f),
            Direction = direction, Cone = 21, Speed = (2.2f, 4.6f), Drag = 3, Gravity = 0.8f,
            Size = (0.012f, 0.028f), Stretch = 0.02f, ColourOverLife = FadingLate,
        });

    /// <summary>Crumbs that hop away and fall, each about the given size. Play it, or emit some.</summary>
    public static SceneObject Bits(float size, Colour colour) =>
        Effect("Bits", size, Debris(ParticleLooks.Crumbs).And(bits => bits.StartColour = colour));

    /// <summary>Clipped hairs that drop, each about <paramref name="size"/> long. Play it, or emit some.</summary>
    /// <param name="material">One from <see cref="NewHairMaterial"/>, whose tint is kept to the hair's colour.</param>
    public static SceneObject Hairs(float size, Material material) => Effect("Hairs", size,
        Debris(material).And(hairs =>
        {
            hairs.Speed = (2, 7);
            hairs.Gravity = 34;
            hairs.Drag = 1.5f;
        }));

    public static Material NewHairMaterial() =>
        ParticleLooks.Clippings.Copy().SetColour(ParticleEmitter.TintColour, Colour.Hex(0x4A3022));

    /// <summary>A cloud and some stars, for something that appears or vanishes.</summary>
    public static SceneObject Puff(float size) => Effect("Puff", size,
        Scatter(ParticleLooks.Star, 7, 0.58f, (0.07f, 0.13f), 0.9f).And(stars => stars.Spin = (-200, 200)),
        Glints(12, 0.6f, (0.09f, 0.18f), 1),
        Scatter(ParticleLooks.Puff, 16, 0.42f, (0.2f, 0.36f), 0.7f).And(cloud =>
        {
            cloud.Angle = (-30, 30);
            cloud.Spin = (-60, 60);
            cloud.Gravity = -0.4f;
            cloud.SizeOverLife = [0.55f, 1, 0.9f, 0.55f, 0];
        }));

    static ParticleEmitter Debris(Material look) => new()
    {
        Material = look, Frames = ParticleLooks.BitFrames, InWorldSpace = true,
        Bursts = [new(8)], Duration = 0, Lifetime = (0.6f, 0.95f),
        Area = new(0.5f, 0.3f, 0), IsFlat = true, Cone = 85, Speed = (6, 18), Gravity = 70,
        Angle = (0, 360), Spin = (-360, 360), Size = (0.9f, 1.6f), ColourOverLife = FadingLate,
    };
}
