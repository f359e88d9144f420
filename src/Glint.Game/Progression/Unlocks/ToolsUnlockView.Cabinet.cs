namespace Glint.Game.Progression;

public sealed partial class ToolsUnlockView
{
    /// <summary>The pictures of locked slots, by tool index.</summary>
    public Sprite[] emptySprites = [];

    /// <summary>The slots, in the order of the track.</summary>
    public ToolRackPosition[] toolsPositions = [];

    public SceneObject rackTransform = null!, tools = null!, toolViewHeader = null!;

    /// <summary>Hands the revealed model to its slot: in an arc, or without transition at once.</summary>
    public void ToolToClosetTransition(bool isTransition)
    {
        toolsUnlockDataList = GameData.m_toolsUnlockData;
        if (!currentUnlockedToolObject.Exists()) return;

        var (tool, row) = (currentUnlockedToolObject, CurrentToolToUnlockData);
        currentUnlockedToolObject = null;
        currentToolToUnlockIndex++;

        // Taken early enough, the model would still be growing to its size on the screen.
        Tweening.Kill(tool);
        tool.SetParent(rackTransform);
        tool.At(11, -471, 76).Turned(90, -90, -90).Scaled(0.3f).OnLayer(ToolRackPosition.CabinetLayer);

        var slot = Array.Find(toolsPositions, s => s.ItemData.toolName != "" && s.ItemData.ToolIndex == row.ToolIndex);
        if (slot is null) return;

        slot.AddToolToPosition(row, tool, isSubtool: false);
        slot.IsUnlocked = true;
        if (!isTransition) Tweening.Complete(tool);
    }

    /// <summary>Fades the slots' names from the opposite alpha.</summary>
    public void SetTextAlpha(float alpha, float durration)
    {
        foreach (var label in toolsPositions.Select(slot => slot.toolName))
        {
            Tweening.Kill(label);
            SetAlpha(durration > 0 ? 1 - alpha : alpha);
            Tweening.To(() => label.Colour.A, SetAlpha, alpha, durration).For(label);

            void SetAlpha(float value) => label.Colour = label.Colour with { A = value };
        }
    }

    void FillCabinet(int level)
    {
        foreach (var (index, row) in toolsUnlockDataList.Index())
        {
            // The tool that the coming level will earn is already on show, though not yet counted.
            var previous = index == 0 ? 1 : toolsUnlockDataList[index - 1].unlockAtLevel;
            var isOnShow = row.unlockAtLevel < level || (row.unlockAtLevel == level && previous < level);
            toolsPositions[index].Initialize(row, isOnShow, toolsPhysicalObjects[row.ToolIndex], isSkin: false);
            toolsPositions[index].SetLockIcon(emptySprites[row.ToolIndex]);
        }

        SetTextAlpha(0, 0);
    }
}
