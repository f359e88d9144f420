using Glint.Content.Effects;
using Glint.Content.Screens;

namespace Glint.Content.Piercing;

/// <summary>Greets each piece that comes home with stars, and sets the finished jewel in a ray of light.</summary>
public sealed class MakingFlourish : Component
{
    const float FadeRate = 4;

    public JewellaryMaking Tool = null!;
    public ParticleEmitter Stars = null!;
    public SpriteRenderer[] Lights = [];

    int missing;
    float brightness;

    public static SceneObject For(JewellaryMaking tool)
    {
        SpriteRenderer glow = new(Sprites.Glow, 3.4f), rays = new(Sprites.Rays, 3.2f);
        var flourish = new MakingFlourish { Tool = tool, Lights = [glow, rays] };
        return new SceneObject("Flourish").With(flourish).Holding(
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
        Shine(Maths.MoveTowards(brightness, isOnShow && missing == 0 ? 1 : 0, FadeRate * Time.Delta));
    }

    void Shine(float amount)
    {
        brightness = amount;
        foreach (var light in Lights)
        {
            light.Enabled = amount > 0;
            if (light.Enabled) light.Colour = Colour.Hex(0xFFF0C8, amount * 0.85f);
        }
    }
}
