using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Glint.Game.Core;

public static class ExtensionMethods
{
    /// <summary>
    /// Wires a button the way the whole game does: a click punches it and sounds, and the action follows. A button
    /// that is already moving ignores the click, so a double click counts once.
    /// </summary>
    public static Signal AddListener(this Signal clicked, UiButton button, Action action)
    {
        clicked.Add(() =>
        {
            if (Tweening.IsTweening(button.Object)) return;

            var restingScale = button.Object.LocalScale;
            button.Enabled = false;
            var punch = button.Object.PunchScale(new(0.05f), 0.1f, vibrato: 1, elasticity: 0).WithEase(Ease.OutQuad);

            // The end of a level kills every tween, which must not leave the button dead or swollen.
            punch.OnKill(() =>
            {
                button.Enabled = true;
                button.Object.LocalScale = restingScale;
                if (punch.IsComplete) action();
            });
            SoundsController.PlaySound(SoundType.ButtonClick);
        });
        return clicked;
    }

    public static Colour SetAlpha(this Colour color, float alpha) => color with { A = alpha };

    /// <summary>The hue is a fraction of a full turn. The result is opaque.</summary>
    public static Colour AddHSV(this Colour color, float hue, float saturation, float vibrance)
    {
        var (h, s, v) = color.ToHsv();
        return Colour.FromHsv(h + hue, s + saturation, v + vibrance);
    }

    /// <summary>A new texture: this one tinted.</summary>
    public static Texture Multiply(this Texture texture, Colour color) =>
        Texture.Paint(texture.Width, texture.Height, uv => texture.At(uv) * color);

    public static void SetLayerRecursively(this SceneObject? root, int newLayer) => root?.OnLayer(newLayer);

    public static UiImage SetDisabledColor(this UiImage image) => image;

    public static UiImage SetEnabledColor(this UiImage image)
    {
        image.Colour = Colour.White;
        return image;
    }

    public static void LogMethodCall(this object caller, [CallerMemberName] string methodName = "") =>
        Log.Info($"{caller.GetType().Name} : {methodName}");

    /// <summary>The name of the method this far up the call stack; 1 is the caller.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetCurrentMethodName(this object caller, int frameLayer) =>
        new StackFrame(frameLayer).GetMethod()?.Name ?? "";

    public static List<T> ToUniqueList<T>(this List<T> list, IEqualityComparer<T>? comparer = null) =>
        [.. list.Distinct(comparer)];
}
