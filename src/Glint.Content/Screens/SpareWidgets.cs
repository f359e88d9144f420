/*
 * Puts together one hidden screen of widgets that react without any game logic behind them. Build
 * makes the report label first, because the heart's click handler and the swipe pad both write to
 * it. The snapping list and the scrubbed hand keep their state to themselves, and the helpers
 * return finished objects that Build only has to place.
 */
namespace Glint.Content.Screens;

/// <summary>A page, hidden in play, on which the widgets that no screen uses can be tried out.</summary>
public static class SpareWidgets
{
    public static SceneObject Build()
    {
        var report = Ui.Title("Press, drag or swipe", y: -250, size: 22).Named("Report").Keep(out UiLabel label);
        return Ui.Screen("Spare widgets",
            Ui.Backdrop(0x8F5CF0, 0xF0509F).With(new BackroundScaler()),
            ProgressCells.BuildOlder(new()).At(0, 330),
            SnappingList().At(0, 220),
            Ui.Button(ButtonStyle.Green, "SHAKE", -100, 100, 170, 64).With(new ButtonPressEffect()),
            Ui.Image(Sprites.Heart, 110, 100, 100).Clickable().With(new AlphaHitButton { m_MinAlphaForHit = 0.5f })
                .OnClick(() => label.Text = "Hit the heart itself"),
            ScrubbedHand().At(0, -20),
            SwipePad(label).At(0, -150),
            report).Hidden();
    }

    static SceneObject SnappingList()
    {
        var (snap, events) = (new ScrollRectSnap(), new UIEvents());
        var items = ToolIcons.ByUnlock.Select((icon, i) => Ui.Image(icon, 64, x: 80 * i));
        // Items is kept twice, as container and as panel, so moving the panel moves the icons too.
        // The Template group is prepended, so icon i is child i + 1 of the group.
        var list = Ui.Card("Snapping list", 400, 96,
            Ui.Image(Sprites.StepCurrent, 84).Keep(out snap.center),
            Ui.Group("Items", items.Prepend(Ui.Group("Template"))).Keep(out snap.container).Keep(out snap.panel));
        events.onPointerDragStart.Add(_ => snap.StartDrag());
        // Scales the pointer's movement from the screen's width to Ui.Width, so that the panel
        // keeps pace with the finger: on a screen twice as wide as Ui.Width, a delta of 10 moves
        // it by 5. Vertical movement is dropped.
        events.onPointerDrag.Add(_ =>
            snap.panel.AnchoredPosition += new Vector2(Pointer.Delta.X * Ui.Width / GameScreen.Width, 0));
        events.onPointerUp.Add(_ => snap.EndDrag());
        return list.With(new UiMask(), snap, events);
    }

    /// <summary>The slider holds a hand at any moment of its wave.</summary>
    static SceneObject ScrubbedHand()
    {
        var (hand, scrubber) = (Ui.Image(Sprites.Hand, 70, 150), new AnimationTransition { stateName = "Wave" });
        // The clip's name must match the scrubber's stateName. Halfway along its length of 1, the
        // hand is turned by 45 degrees.
        var wave = new Clip("Wave", 1, (pose, time) => pose.Turn(hand, Rotations.Euler(0, 0, 90 * time)));
        return Ui.Group("Scrubber", hand,
                Ui.Slider(260, 0, 1).At(-50, 0).Set<UiSlider>(slider => slider.Changed.Add(t => scrubber.Progress = t)))
            .With(new Animator(wave), scrubber);
    }

    static SceneObject SwipePad(UiLabel report)
    {
        var swipe = new Swipe();
        // With no swipe flagged, the label gets its own text back, so the last message stays. The
        // arms are tried in order, so left wins if several flags are set.
        return Ui.Well(400, 130).With(swipe, new Follow(() => report.Text = swipe switch
        {
            { SwipeLeft: true } => "Swiped left",
            { SwipeRight: true } => "Swiped right",
            { SwipeUp: true } => "Swiped up",
            { SwipeDown: true } => "Swiped down",
            _ => report.Text,
        }));
    }
}
