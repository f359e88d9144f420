/*
 * Builds tweens that read and write one named property of a material through a pair of lambdas,
 * and ties each to its material with For.
 */
namespace Glint.Engine.Tweens;

/// <summary>Tweens of a material's properties. Their target is the material.</summary>
public static class MaterialTweens
{
    extension(Material self)
    {
        public ValueTween TweenColour(Colour end, float duration, string name = Material.MainColour) =>
            Tweening.To(() => self.GetColour(name), colour => self.SetColour(name, colour), end, duration).For(self);

        // The setter reads the colour afresh and replaces only A, so changes made meanwhile to the
        // other channels survive.
        public ValueTween TweenAlpha(float end, float duration, string name = Material.MainColour) => Tweening
            .To(() => self.GetColour(name).A, a => self.SetColour(name, self.GetColour(name) with { A = a }),
                end, duration)
            .For(self);

        public ValueTween TweenOffset(Vector2 end, float duration, string name = Material.MainTexture) =>
            Tweening.To(() => self.GetOffset(name), offset => self.SetOffset(name, offset), end, duration).For(self);
    }
}
