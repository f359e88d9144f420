/*
 * Fills and empties the skin rack. The Populate methods find a tool by name in toolSkinDataObject,
 * and Fill gives its skins to the slots. ResetView shrinks the slots, then hides them and destroys
 * their models. Fill clears nothing itself, so refill a rack on show from ResetView's callback,
 * which runs once the old models have been dealt with.
 */
namespace Glint.Game.Progression;

public sealed class SkinsViewRefs : Component
{
    public UiLabel headerText = null!;
}

/// <summary>Owns the store of won skins, and the skin rack with its catalogue.</summary>
public sealed class ToolSkinView : Component
{
    const float SlotSeconds = 0.2f, SlotStagger = 0.05f;

    public SkinsViewRefs? skinsViewRefs;

    /// <summary>The rack.</summary>
    public SceneObject toolSkins = null!;

    public ToolSkinData toolSkinDataObject = new();
    public ToolSkinsData toolSkinsDataObject = new();
    public ToolSkinRackPosition[] toolSkinPositions = [], subtoolSkinPositions = [];

    IEnumerable<ToolSkinRackPosition> Slots => toolSkinPositions.Concat(subtoolSkinPositions);

    public void PopulateToolSkins(string toolName)
    {
        if (Find(toolName) is not { } tool) return;

        skinsViewRefs?.headerText.Text = tool.name;
        Fill(toolSkinPositions, tool.toolSkins);
    }

    /// <summary>
    /// An unknown tool, or one without a sub-tool, gives an empty list, so no slot is touched.
    /// </summary>
    public void PopulateSubToolSkins(string toolName) =>
        Fill(subtoolSkinPositions, Find(toolName)?.subTool?.toolSkins ?? []);

    public void DeselectAllSkins(bool subTool)
    {
        foreach (var slot in subTool ? subtoolSkinPositions : toolSkinPositions) slot.selectedObject.Active = false;
    }

    /// <summary>Empties the rack, then calls back.</summary>
    public void ResetView(Action? callback)
    {
        foreach (var slot in Slots) slot.Object.TweenScale(0, SlotSeconds);
        StartRoutine(Empty());

        IEnumerator<Wait> Empty()
        {
            // Lets the shrinking play out before the slots are switched off.
            yield return Wait.UnscaledSeconds(SlotSeconds);
            foreach (var slot in Slots)
            {
                slot.Object.Active = false;
                foreach (var model in slot.toolSkinAnchor.Children) model.Destroy();
            }

            callback?.Invoke();
            StopRoutines();
        }
    }

    static void Fill(ToolSkinRackPosition[] slots, List<ToolSkin> skins)
    {
        // Zip stops at the shorter side: with five slots and three skins the last two slots stay
        // as they were, and skins beyond the last slot are not shown.
        foreach (var (index, (slot, skin)) in slots.Zip(skins).Index())
        {
            slot.Object.Active = true;
            slot.Initialize(skin);
            // The slots start growing together but finish one after another: slot 0 takes 0.2
            // seconds and slot 3 takes 0.35.
            slot.Object.Scaled(0).TweenScale(1, SlotSeconds + SlotStagger * index);
        }
    }

    Tool? Find(string toolName) => toolSkinDataObject.tools.Find(tool => tool.name == toolName);
}
