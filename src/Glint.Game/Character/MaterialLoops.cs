namespace Glint.Game.Character;

/// <summary>The endless changes by which guides and stray hairs catch the player's eye.</summary>
static class MaterialLoops
{
    const float ScrollSeconds = 0.5f;

    /// <summary>Scrolls the texture by one tile, over and over.</summary>
    public static Tween Scroll(Component owner, Material material, Vector2 direction) => TweenExt
        .DOFloat(owner, 0, 1, ScrollSeconds, value => material.SetOffset(Material.MainTexture, direction * value))
        .WithEase(Ease.Linear)
        .WithLoops(Tween.Forever);

    /// <summary>Goes from one colour to another and back, in place of whatever the material was doing.</summary>
    public static void Pulse(Component owner, Material material, Colour rest, Colour peak, float seconds, float hold)
    {
        Tweening.Kill(material, complete: true);
        material.Colour = rest;

        // Bound to the owner first, so that the loop cannot outlive the customer.
        new Sequence()
            .Append(material.TweenColour(peak, seconds).WithEase(Ease.Linear))
            .AppendPause(hold)
            .Append(material.TweenColour(rest, seconds).WithEase(Ease.Linear))
            .WithLoops(Tween.Forever, LoopStyle.Yoyo)
            .For(owner)
            .For(material);
    }

    /// <summary>Flashes hairs that are waiting to be plucked.</summary>
    public static void Flash(Component owner, Material material, Colour rest) =>
        Pulse(owner, material, rest, Colour.White, 0.5f, 0.4f);
}
