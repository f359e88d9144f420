namespace Glint.Content.Screens;

/// <summary>The strip of steps across the top of a level.</summary>
public static class StepStrip
{
    const float DiscSize = 42, StripY = 94;

    public static SceneObject Build(ToolProgressView strip)
    {
        strip.iconPrefab = new(Step);
        var bar = Ui.Plate(Sprites.Rounded(5), 100, 10,
            Ui.Plate(Sprites.Rounded(2), 0, 0).Stretched(3).Tinted(Colour.Hex(0xC29CFF)))
            .Tinted(Ui.Ink).Keep(out strip.bgBar);
        var steps = Ui.Row("Steps", 200, 120, 0).Set<UiRow>(row => row.Spreads = true).Keep(out strip.container);

        // The bar is a little longer than the row, so only its stretch between the first and last step shows.
        var trimmedBar = Ui.Box("Bar", 0, 12, bar).With(new UiMask()).Keep(out UiRect trim);
        trimmedBar.Add(new Follow(() => trim.Width = steps.Children is [var first, .., var last]
            ? last.LocalPosition.X - first.LocalPosition.X
            : 0));

        return Ui.Group("Step strip", trimmedBar, steps).Anchored(Anchor.Top, y: -StripY).With(strip).Hidden();
    }

    static SceneObject Step()
    {
        var view = new ToolProgressIconView();
        var step = Ui.Box("Step", DiscSize, DiscSize,
            Ui.Image(Sprites.Step, DiscSize),
            Ui.Image(Sprites.StepCurrent, DiscSize).Keep(out UiImage ring),
            Ui.Image(null, 28).Keep(out view.icon),
            Ui.Image(Sprites.ToolEarrings, 29).Keep(out view.earings),
            Ui.Image(Sprites.Tick, DiscSize + 3).Keep(out view.tick));
        return step.With(view, new Follow(() => ring.Alpha = Maths.InverseLerp(1, 1.3f, step.LocalScale.X)));
    }
}
