/*
 * Feeds presses, drags, the wheel and typing to a canvas and checks which control responds. Button
 * makes a hot spot that adds its name to the clicks list, so the list shows both who was clicked
 * and in what order.
 */
using Glint.Content.Screens;

namespace Glint.Tests.Engine.Canvas;

public class PointerTests : CanvasTest
{
    readonly List<string> clicks = [];

    [Fact]
    public void A_click_needs_press_and_release_on_a_usable_button()
    {
        var group = new UiGroup();
        // The mirrored screen shows the button at x -100, so a click at 100 must miss.
        Show(Ui.Screen("Screen", Button("Go").At(100, 0).Keep(out UiButton button)).Scaled(-1, 1, 1).With(group));

        Click(100, 0);
        // Pressing on the button and releasing off it does not count, nor does the reverse.
        Drag(new(-100, 0), new(-100, 200));
        Drag(new(-100, 200), new(-100, 0));
        button.Interactable = false;
        Click(-100, 0);
        (button.Interactable, group.Interactable) = (true, false);
        Click(-100, 0);
        Assert.Empty(clicks);

        group.Interactable = true;
        Click(-100, 0);
        Assert.Equal(["Go"], clicks);
        Assert.Same(button, UiButton.LastClicked);
    }

    [Fact]
    public void The_topmost_thing_that_blocks_takes_the_press()
    {
        // Later siblings lie on top, but the ghost lets the pointer through, the plate takes no
        // press, and the masked button reaches the centre only outside its mask, which spans x 35
        // to 45. That leaves Over. The blocker then swallows the second click, and Raised beats it
        // by canvas order despite being added first.
        var (cover, ghost) = (Ui.Blocker().Hidden(), Button("Ghost").With(new UiGroup { BlocksPointer = false }));
        var raised = Button("Raised").With(new UiCanvas { Order = 1 }).Hidden();
        var masked = Ui.Box("Mask", 10, 10, Button("Masked").At(-40, 0)).At(40, 0).With(new UiMask());
        Show(raised, Button("Under"), Button("Over"), Ui.Plate(null, 99, 99), ghost, masked, cover);

        Click(0, 0);
        cover.Active = true;
        Click(0, 0);
        raised.Active = true;
        Click(0, 0);

        Assert.Equal(["Over", "Raised"], clicks);
        Assert.Equal(["Raised", "Blocker", "Over", "Under"], UiPointer.Hits(Pixel(0, 0)).Select(hit => hit.Name));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_ends_instead_of_clicking()
    {
        Show(Ui.ScrollList("List", 100, 200, new UiColumn(), out var content).Keep(out UiScrollView list));
        for (var i = 0; i < 10; i++) content.AddChild(Button($"{i}"));
        RunFrames();

        // Ten buttons of 50 in a view of 200 leave 300 to scroll. The drag pulls far beyond that,
        // and the wait lets the list settle at its end.
        Drag(new(0, -80), new(0, -60), new(0, 390));
        RunSeconds(1.5f);
        Assert.Empty(clicks);
        Assert.Equal(300, list.Offset, 0.5f);

        Click(0, -80);
        list.ScrollTo(content.Children[4]);
        Click(0, 0);
        Mouse.ReportWheel(20);
        RunFrames();
        Click(0, 80);
        Assert.Equal(["9", "4", "0"], clicks);
    }

    [Fact]
    public void Sliders_follow_the_pointer_and_fields_take_typing_only_while_focused()
    {
        Show(Ui.Slider(200, 10, 20).At(0, 100).Keep(out UiSlider slider),
            Ui.TextField("Password", 200, masked: true).Keep(out UiTextField field));

        // The pointer leaves the slider's height but keeps hold of it: x 50 is three quarters
        // along, so 10 + 0.75 * 10 = 17.5.
        Drag(new(-90, 100), new(50, 300));
        Click(0, 0);
        // The backspace removes the x, and the line break ends typing, so what follows it is
        // dropped.
        Keyboard.ReportText("abx\bc\nlost");
        RunFrames(2);

        Assert.Equal(17.5f, slider.Value, 0.01f);
        Assert.Equal(("abc", "•••"), (field.Text, field.Label.Text));
    }

    SceneObject Button(string name) => Ui.HotSpot(name, 100, 50).OnClick(() => clicks.Add(name));
}
