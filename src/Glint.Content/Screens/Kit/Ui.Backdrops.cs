namespace Glint.Content.Screens;

public static partial class Ui
{
    /// <summary>Covers its parent and stops the pointer. It is invisible unless given a colour.</summary>
    public static SceneObject Blocker(Colour? colour = null) =>
        Screen("Blocker").With(new UiImage { Colour = colour ?? Colour.Clear, BlocksPointer = true });

    /// <summary>Darkens what lies behind a dialogue, and keeps the pointer from it.</summary>
    public static SceneObject Dimmer() => Blocker(Colour.Hex(0x35126E, 0.8f)).Named("Dimmer");

    /// <summary>Covers its parent with colours written 0xRRGGBB, from top to bottom, and stops the pointer.</summary>
    public static SceneObject Backdrop(params int[] colours) => Screen("Backdrop")
        .With(new UiImage(Sprites.Gradient([.. colours.Select(rgb => Colour.Hex(rgb))])) { BlocksPointer = true });

    /// <summary>The backdrop of a celebration: a gradient, turning rays and sparkles around a prize.</summary>
    public static SceneObject RayBackdrop(int top, int bottom, float y = 30) =>
        Backdrop(top, bottom).Holding(Rays(980, y), Glow(430, y), Sparkles(380, 420, 7).At(0, y));

    /// <param name="turning">Degrees a second; 0 for rays that the screen's own code turns.</param>
    public static SceneObject Rays(float size, float y = 0, float strength = 0.3f, float turning = -9) =>
        Image(Sprites.Rays, size, y: y).Glowing(strength).Then(rays =>
        {
            if (turning != 0) rays.Add(new Spin { Speed = turning });
        });

    public static SceneObject Glow(float size, float y = 0, float strength = 0.4f) =>
        Image(Sprites.Glow, size, y: y).Glowing(strength);

    /// <summary>Stars that twinkle around the edge of an oval, leaving its middle clear.</summary>
    public static SceneObject Sparkles(float width, float height, int count = 6) =>
        Box("Sparkles", width, height, Enumerable.Range(0, count).Select(i =>
        {
            // Steps of the golden ratio scatter evenly without looking regular.
            var scatter = (i + 1) * 0.618f % 1;
            var (sin, cos) = MathF.SinCos((i + scatter * 0.6f) * MathF.Tau / count);
            var reach = 0.5f - 0.14f * (scatter * 3 % 1);
            return Image(Sprites.Sparkle, 16 + 22 * scatter, cos * reach * width, sin * reach * height)
                .With(new Pulse { Smallest = 0.15f, Period = 1.5f + scatter, Phase = scatter * 5 });
        }));
}
