/*
 * Builds a speech bubble with one well for piercing tools and another for up to three other tools.
 * Slot makes the images and hands them to the bubble's fields, and OtherTools keeps rearranging
 * its own slots to suit the number that are active.
 */
namespace Glint.Content.Screens;

public static class ToolsNeededBubble
{
    const float WellHeight = 96;

    /// <summary>The bubble grows out of its tail, which stays beside the customer's head whatever its width.</summary>
    public static SceneObject Build(RequirementDialogMenu bubble)
    {
        var others = new UiImage[3];
        var frame = Ui.Plate(Sprites.Bubble, 210, 130,
                Ui.Image(Sprites.BubbleTail, 44).Anchored(Anchor.BottomLeft, 46, -9),
                Ui.Row("Sections", 0, 0, 5,
                    Ui.Well(88, WellHeight,
                        Slot(76, 0, out bubble.singleTool),
                        Slot(58, -17, out bubble.oneOfTwoTool),
                        Slot(58, 19, out bubble.twoOfTwoTool)).Keep(out bubble.piercingToolsContainer),
                    OtherTools(others).Keep(out bubble.otherToolsContainer)).Stretched().At(0, 3))
            .Shadowed().Pivoted(Anchor.BottomLeft).Scaled(0.8f).At(-22, 20).Keep(out bubble.dialog);
        // The copy has to follow the building of the frame, because the array holds nulls until
        // OtherTools has filled it.
        bubble.otherTools = [.. others];
        frame.Holding(
            Ui.Group("Customer").Keep(out bubble.characterContainer).Hidden(),
            Ui.Group("All tools").Keep(out bubble.toolsContainer).Hidden());

        return Ui.Group("Tools needed", frame).At(66, 140).With(bubble).Hidden();
    }

    static SceneObject Slot(float size, float x, out UiImage image) => Ui.Image(null, size, x).Keep(out image);

    /// <summary>One tool has the well to itself; two or three share it.</summary>
    static SceneObject OtherTools(UiImage[] slots)
    {
        // The row is picked by the number of active slots less one, and the sizes below go by the
        // same index.
        Vector2[][] places = [[new(0, 0)], [new(-16, 20), new(16, -20)], [new(-20, 22), new(20, 22), new(0, -22)]];
        float[] sizes = [72, 50, 42];
        return Ui.Well(88, WellHeight, slots.Select((_, i) => Slot(42, 0, out slots[i]))).With(new Follow(() =>
        {
            // None active counts as one, so the index stays valid. With two active the layout is
            // 1: the first two slots go to (-16, 20) and (16, -20) at size 50. Zip stops at the
            // shorter list and leaves the third slot alone, so slots must be activated from the
            // first onwards.
            var layout = Math.Max(slots.Count(slot => slot.Object.Active) - 1, 0);
            foreach (var (slot, place) in slots.Zip(places[layout]))
                (slot.Rect.AnchoredPosition, slot.Rect.Size) = (place, new(sizes[layout]));
        }));
    }
}
