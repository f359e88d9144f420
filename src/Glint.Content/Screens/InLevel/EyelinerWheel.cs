/*
 * Sets up the wheel of eyeliner styles: its scrolling limits, a prefab that makes a separate
 * ScrollItem for each style, and the container the items go in.
 */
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
        // The hub lies 150 below the box's centre, the same as the radius, so the topmost item
        // comes to rest at the centre.
        return Ui.Box("Eyeliner styles", 330, 130, Ui.Group("Wheel").At(0, -Radius).Keep(out wheel.container))
            .With(wheel);
    }
}
