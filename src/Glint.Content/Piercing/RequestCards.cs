using Glint.Content.Screens;

namespace Glint.Content.Piercing;

/// <summary>The four cards that show which spots, and which jewel, the customer wants.</summary>
public static class RequestCards
{
    /// <summary>Cards lie in the top corner of the screen, on the side of the body part, clear of the work.</summary>
    static readonly Vector2 Corner = new(124, 168);

    /// <summary>
    /// Seen from the front, the top corners lie over the brows, which are pierced before the nose and the lips. So
    /// their cards sit smaller, on the middle of the forehead, between the strip of steps and the brows.
    /// </summary>
    static readonly Vector2 Forehead = new(0, 190);

    const float ForeheadSize = 0.56f;

    const float Zoom = 1.15f;

    public static SceneObject Build(ToolProgressView strip) => Ui.Screen("Request cards",
        Card(strip.earPiercingIndicator = new(), Sprites.CardEar, new(75, -260), scale: 1.4f, tilt: 6,
            new(37, 101), new(55, 88), new(73, 63), new(81, 36), new(59, 12)),
        Card(strip.eyebrowPiercingIndicator = new(), Sprites.CardBrow, new(75, -240), scale: 2, tilt: 6,
            new(62, 25), new(91, 31)),
        Card(strip.nosePiercingIndicator = new(), Sprites.CardNose, new(50, -425), scale: 2, tilt: 16,
            new(26, 60), new(48, 76), new(70, 60)).OnForehead(new(50, -425)),
        Card(strip.lipsPiercingIndicator = new(), Sprites.CardLips, new(80, -470), scale: 2, tilt: 16,
            new(25, 31), new(60, 20), new(95, 31)).OnForehead(new(80, -470)));

    /// <summary>Moves a card that the game puts at <paramref name="position"/> to the forehead.</summary>
    static SceneObject OnForehead(this SceneObject card, Vector2 position)
    {
        var art = card.Get<PiercingIndicator>().piercingReferenceContainer.Object.Children.Single();
        art.LocalScale *= ForeheadSize * card.LocalScale.X;
        return card.Scaled(1).At(Forehead.X - position.X, Forehead.Y - position.Y);
    }

    /// <summary>
    /// The game sets a card's position, scale and tilt; what is around and inside it makes those suit us.
    /// </summary>
    /// <param name="spots">On the drawing, from its top left corner.</param>
    static SceneObject Card(
        PiercingIndicator card, Sprite drawing, Vector2 position, float scale, float tilt, params Vector2[] spots)
    {
        var places = Array.ConvertAll(spots, spot => (spot - drawing.Size / 2) * new Vector2(Zoom, -Zoom));
        var dots = Array.ConvertAll(places, place => Dot().At(place.X, place.Y));
        var icons = Array.ConvertAll(places, _ => Ui.Image(null, 70).Shadowed().Hidden());
        card.markerList = Array.ConvertAll(dots, dot => dot.Get<UiImage>());
        card.earringList = Array.ConvertAll(icons, icon => icon.Get<UiImage>());

        var size = drawing.Size * Zoom;
        var art = Ui.Card("Art", size.X + 26, size.Y + 30,
        [
            Ui.Plate(drawing, size.X, size.Y), .. dots,
            .. icons.Zip(places, (icon, place) => Ui.Group("Request", icon).At(place.X, place.Y)),
        ]);
        var spread = Corner.X / position.X;
        art.With(new UiGroup { BlocksPointer = false }, new MakingWay());
        return Ui.Group(card.GetType().Name,
                Ui.Group("Card", art.Scaled(1 / (scale * spread)).Tilted(tilt)).Hidden()
                    .Keep(out card.piercingReferenceContainer))
            .With(card).Scaled(spread).At(0, Corner.Y - position.Y * spread);
    }

    static SceneObject Dot() => Ui.Image(Sprites.Named("card-dot"), 18).Holding(Ui.Image(Sprites.Ring(0.22f), 21));

    /// <summary>
    /// Fades a card almost away while the jewel being placed, or the hole that it goes to, lies under it, so that
    /// the player can see where to let go.
    /// </summary>
    public sealed class MakingWay : Component
    {
        /// <summary>In screen pixels round a jewel or a hole; and how far and how fast the card fades.</summary>
        const float Margin = 40, Faded = 0.12f, Rate = 6;

        protected override void OnLateUpdate()
        {
            var (group, camera) = (Object.Get<UiGroup>(), Camera.Main);
            var tool = GameManager.Instance.m_Gameplay.m_CurrentProcedure?.CurrentTool as PiercingEaring;
            Vector3?[] keep = [tool?.currentEarring?.Object.Position, tool?.currentPoint?.Position];
            var isOver = camera is not null && tool is { IsRunning: true } && keep.Any(point => point is { } at
                && group.Rect.Covers(camera.WorldToScreen(at).XY(), Margin / 2.4f));
            group.Alpha = Maths.MoveTowards(group.Alpha, isOver ? Faded : 1, Time.Delta * Rate);
        }
    }
}
