namespace Glint.Content.Screens;

/// <summary>The brushes and shades of free make-up.</summary>
public static class MakeUpPanel
{
    const int MostShades = 12, Brushes = 3;

    public static SceneObject Build(DiyMakeupView view)
    {
        var shades = Ui.Row("Shades", 0, 56, 8, Enumerable.Range(0, MostShades).Select(_ => Shade()))
            .Set<UiRow>(row => (row.FitsWidth, row.Padding) = (true, new(8)))
            .Pivoted(Anchor.Left).Anchored(Anchor.Left).Keep(out view.m_MakeUpColorsContainer);
        shades.AddChild(Ui.Image(Sprites.Ring(0.16f), 52).Tinted(Ui.Ink).With(new UiLayoutItem { IsIgnored = true })
            .Keep(out view.m_SelectedMakeUpColorHighlight));
        view.m_MakeUpColorScrollRect = new() { Axis = Axis.X, Content = shades.Get<UiRect>() };

        return Ui.Panel("Make-up", 400, 170,
            Ui.Row("Brushes", 340, 64, 18, Enumerable.Range(0, Brushes).Select(Brush)).At(0, 36)
                .Keep(out view.m_MakeUpBrushesContainer),
            Ui.Well(350, 60, shades).With(new UiMask { CornerRadius = 16 }, view.m_MakeUpColorScrollRect).At(0, -32))
            .With(view);
    }

    static SceneObject Shade() => Ui.Image(Sprites.DayDot, 44).Clickable();

    static SceneObject Brush(int size) => Ui.BlankButton(ButtonStyle.Violet, 62, 62,
        Ui.Image(Sprites.Named("tool-eye-shadow"), 34 + 7 * size, y: 3).Tilted(-20).Named("Icon"));
}
