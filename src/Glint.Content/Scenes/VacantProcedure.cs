/*
 * Fills each ToolType that has no procedure with one that does nothing, so that World.m_Tools has
 * an entry for every type. FillGaps has to run after the builders have added theirs.
 */
namespace Glint.Content.Scenes;

/// <summary>Holds the slot of a step whose tools are not in the scene yet.</summary>
sealed class VacantProcedure : AbstractProcedure
{
    public override AbstractTool CurrentTool => throw new NotSupportedException($"{m_ToolType} has no tool yet.");
    public override bool m_IsToolInUse { get; set; }
    public override bool isAllSet { get; set; }

    public static void FillGaps(Wiring wiring)
    {
        // The gaps are listed before the loop, since AddProcedure adds to m_Tools and sorts it.
        foreach (var slot in Enum.GetValues<ToolType>().Except(wiring.World.m_Tools.Select(p => p.m_ToolType)).ToList())
            wiring.AddProcedure(slot, new VacantProcedure());
        wiring.World.m_DiyEyeMakeUp ??= wiring.Scenery.AddChild(new("DIY")).Add<VacantProcedure>();
    }

    public override void Initialize() { }
    public override void LoadLevel(LevelData level) { }
    public override void ResetTool() { }
    public override void OnToolStatusChanged(bool status) { }
}
