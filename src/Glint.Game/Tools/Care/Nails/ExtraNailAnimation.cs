/*
 * Takes the material from the object's renderer at start and swings its colour between two greys
 * without end.
 */
namespace Glint.Game.Tools.Care;

/// <summary>Makes the overgrown part of a nail pulse gently.</summary>
public sealed class ExtraNailAnimation : Component
{
    static readonly Colour m_InitialColor = new(0.56f, 0.56f, 0.56f);

    Material m_Material = null!;

    public void AnimateMaterial()
    {
        // The loop never finishes by itself, so a repeated call would otherwise leave two tweens
        // fighting over the colour.
        Tweening.Kill(m_Material);
        m_Material.Colour = m_InitialColor;
        m_Material.TweenColour(Colour.Grey, 1).WithEase(Ease.InOutQuad).WithLoops(Tween.Forever, LoopStyle.Yoyo);
    }

    protected override void OnStart()
    {
        m_Material = Object.Get<Renderer>().Material;
        AnimateMaterial();
    }
}
