namespace Glint.Content.Screens;

/// <summary>Chained adjustments of what <see cref="Ui"/> builds.</summary>
public static class UiBuilding
{
    extension(SceneObject self)
    {
        /// <summary>Adjusts the first such component of the object, or of one below it.</summary>
        public SceneObject Set<T>(Action<T> adjust) where T : Component =>
            self.Keep(out T component).Then(_ => adjust(component));

        /// <summary>Ties the object to a point of its parent, this far from it.</summary>
        public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0) => self.Set<UiRect>(rect =>
        {
            rect.AnchorTo(anchor);
            rect.AnchoredPosition = new(x, y);
        });

        /// <summary>Positions the object as on a page: from its parent's top left corner, y down.</summary>
        public SceneObject Placed(float x, float y) => self.Anchored(Anchor.TopLeft, x, -y);

        public SceneObject Pivoted(Vector2 pivot) => self.Set<UiRect>(rect => rect.Pivot = pivot);

        public SceneObject Sized(float width, float height) => self.Set<UiRect>(rect => rect.Size = new(width, height));

        public SceneObject Stretched(float margin = 0) => self.Set<UiRect>(rect => rect.Stretch(new(margin)));

        /// <summary>Turns the object anticlockwise.</summary>
        public SceneObject Tilted(float degrees) => self.Turned(0, 0, degrees);

        public SceneObject Tinted(Colour colour) => self.Set<UiGraphic>(graphic => graphic.Colour = colour);

        public SceneObject Shadowed() => self.Set<UiImage>(image => image.Shadow = Ui.Shadow);

        public SceneObject Glowing(float strength) =>
            self.Set<UiImage>(image => (image.IsAdditive, image.Alpha) = (true, strength));

        public SceneObject Filled(Fill fill, float amount) =>
            self.Set<UiImage>(image => (image.Fill, image.FillAmount) = (fill, amount));

        public SceneObject Blocking() => self.Set<UiGraphic>(graphic => graphic.BlocksPointer = true);

        public SceneObject Clickable() => self.With(new UiButton());

        public SceneObject OnClick(Action action) => self.Set<UiButton>(button => button.Clicked.Add(action));

        public SceneObject Styled(Func<TextStyle, TextStyle> change) =>
            self.Set<UiLabel>(label => label.Style = change(label.Style));

        public SceneObject Aligned(Vector2 alignment) => self.Styled(style => style with { Alignment = alignment });

        /// <summary>
        /// For an object whose scale the game dictates: gives it that scale while it goes on looking as it was built.
        /// Its children end up under one new child.
        /// </summary>
        public SceneObject RestingAt(float scale)
        {
            var rect = self.Get<UiRect>();
            var art = Ui.Box("Art", rect.Width, rect.Height, self.Children.ToArray()).Scaled(1 / scale);
            rect.Size /= scale;
            self.Find<UiImage>()?.BorderScale /= scale;
            self.Find<UiLabel>()?.FontSize /= scale;
            self.Find<UiControl>()?.HitMargin /= scale;
            return self.Holding(art).Scaled(scale);
        }
    }
}
