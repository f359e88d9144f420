namespace Glint.Content.Screens;

public static class EyelinerWheel
{
    const float Radius = 150;

    /// <summary>Only the top of the wheel shows; its hub is below the screen.</summary>
    public static SceneObject Build(RoundScroller wheel)
    {
        (wheel.distanceFromCenter, wheel.neighbouringItemsToShow) = (Radius, 1);
        (wheel.inertiaLimit, wheel.scrollSensitivity) = (8, 0.2f);
        wheel.scrollItemPrefab = new(() =>
        {
            var item = new ScrollItem();
            return Ui.Image(Sprites.Step, 76).Shadowed().Keep(out item.bg)
                .Holding(Ui.Image(null, 58, y: 2).Keep(out item.image)).With(item);
        });
        return Ui.Box("Eyeliner styles", 330, 130, Ui.Group("Wheel").At(0, -Radius).Keep(out wheel.container))
            .With(wheel);
    }

    /// <summary>An eye with a line whose weight, wing and colour vary with the style's number.</summary>
    public static Sprite Thumbnail(int style)
    {
        string[] inks = ["#2A1236", "#6A3826", "#1E6CC8", "#B82A80"];
        var (weight, wing, ink) = (3 + style % 3 * 3, style % 5 * 5, inks[style / 3 % inks.Length]);
        return Sprite.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="96" height="96" viewBox="0 0 96 96">
              <path d="M10 56q30-40 62-4-28 30-62 4z" fill="#FFF" stroke="#B9604A" stroke-width="2"/>
              <circle cx="41" cy="50" r="13" fill="#2FCBB0"/>
              <circle cx="41" cy="50" r="6" fill="#2A1236"/>
              <path d="M8 57Q36 {16 - weight * 2} 70 {46 - weight / 2}L{78 + wing / 2} {48 - wing} 73 54Q40 18 8 57z"
                    fill="{ink}" stroke="{ink}" stroke-width="2" stroke-linejoin="round"/>
            </svg>
            """, $"eyeliner-{style}");
    }
}
