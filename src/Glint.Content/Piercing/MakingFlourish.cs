using Glint.Content.Effects;
using Glint.Content.Screens;

namespace Glint.Content.Piercing;

/// <summary>Greets each piece that comes home with stars, and sets the finished jewel in a ray of light.</summary>
public sealed class MakingFlourish : Component
{
    const float FadeRate = 4;

    public JewellaryMaking Tool = null!;
    public ParticleEmitter Stars = null!;
    public (SpriteRenderer Light, float Strength)[] Lights = [];

    int missing;
    float brightness;

    /// <summary>Paints its lights, which are large, so that the scene's build on the frame need not.</summary>
    public static void Prepare() => _ = (Sprites.Glow.Texture, Sprites.Rays.Texture);

    /// <param name="wall">Stands in for the bench's own, which goes as soon as the last piece is home.</param>
    public static SceneObject For(JewellaryMaking tool, SceneObject wall)
    {
        SpriteRenderer glow = new(Sprites.Glow, 2.6f), rays = new(Sprites.Rays, 4.4f);
        var flourish = new MakingFlourish
        {
            Tool = tool, Lights = [(wall.Get<SpriteRenderer>(), 1), (glow, 0.55f), (rays, 0.4f)],
        };
        return new SceneObject("Flourish").With(flourish).Holding(
            wall,
            new SceneObject("Glow").At(0, 0, 0.7f).With(glow),
            new SceneObject("Rays").At(0, 0, 0.6f).With(rays, new Spin { Speed = -25 }),
            Fx.Stars(1.3f).InFront().Keep(out flourish.Stars));
    }

    protected override void OnEnable() => Shine(0);

    protected override void OnLateUpdate()
    {
        var jewel = Tool.brokenEarringModel;
        var isOnShow = jewel.Exists() && jewel.Object.Parent == Tool.jewellaryMakingHandler.mainContiner;
        var nowMissing = isOnShow ? jewel!.totalPieces : 0;
        if (nowMissing < missing) Stars.Play();

        missing = nowMissing;
        Shine(isOnShow && missing == 0 ? 1 : Math.Max(brightness - FadeRate * Time.Delta, 0));
    }

    void Shine(float amount)
    {
        brightness = amount;
        foreach (var (light, strength) in Lights)
        {
            light.Enabled = amount > 0;
            if (light.Enabled) light.Alpha = amount * strength;
        }
    }
}
