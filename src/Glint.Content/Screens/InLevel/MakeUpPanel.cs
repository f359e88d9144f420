/*
 * Builds a row of brushes above a strip of shades that scrolls sideways in a masked well, and
 * gives the view both containers, the highlight and the scroller.
 */
namespace Glint.Content.Screens;

/// <summary>The brushes and shades of free make-up.</summary>
public static class MakeUpPanel
{
    const int MostShades = 12;

    static readonly (string Sprite, float Size)[] Brushes =
        [("tool-eye-shadow", 34), ("tool-blending-brush", 40), ("tool-sponge", 34)];

    public static SceneObject Build(DiyMakeupView view)
    {
        // Twelve shades of 36, eleven gaps of 8 and the padding make 536, wider than the well's
        // 364, hence the scrolling. The left pivot keeps the first shade at the edge as the row
        // grows.
        var shades = Ui.Row("Shades", 0, 46, 8, Enumerable.Range(0, MostShades).Select(_ => Shade()))
            .Set<UiRow>(row => (row.FitsWidth, row.Padding) = (true, new(8)))
            .Pivoted(Anchor.Left).Anchored(Anchor.Left).Keep(out view.m_MakeUpColorsContainer);
        // As a child of the row the ring scrolls with the shades, and being ignored by the layout
        // it takes no place among them.
        shades.AddChild(Ui.Image(Sprites.Ring(0.16f), 44).Tinted(Ui.Ink).With(new UiLayoutItem { IsIgnored = true })
            .Keep(out view.m_SelectedMakeUpColorHighlight));
        view.m_MakeUpColorScrollRect = new() { Axis = Axis.X, Content = shades.Get<UiRect>() };

        return Ui.Panel("Make-up", 400, 134,
            Ui.Row("Brushes", 340, 50, 18, Brushes.Select(Brush)).At(0, 31)
                .Keep(out view.m_MakeUpBrushesContainer),
            Ui.Well(364, 48, shades).With(new UiMask { CornerRadius = 16 }, view.m_MakeUpColorScrollRect).At(0, -23))
            .With(view);
    }

    static SceneObject Shade() => Ui.Image(Sprites.DayDot, 36).Clickable();

    static SceneObject Brush((string Sprite, float Size) icon) => Ui.BlankButton(ButtonStyle.Violet, 64, 50,
        Ui.Image(Sprites.Named(icon.Sprite), icon.Size, y: 3).Tilted(-20).Named("Icon"));
}
