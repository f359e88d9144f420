namespace Glint.Game.Tools.Piercing;

public class Tray : Component
{
    public const int SlotCount = 6;

    public List<SceneObject> slots = [];

    /// <summary>Numbers the slots on from those of the trays before this one, and returns them.</summary>
    public List<SceneObject> SetSlotIndexes(int trayIndex)
    {
        foreach (var (position, slot) in slots.Index()) slot.Get<Slot>().SetIndex(trayIndex * SlotCount + position);
        return slots;
    }
}
