/*
 * Presents a single tool as a whole level step by forwarding state and calls to it. Completion is
 * the tool's own signal, so listeners to the step subscribe to the tool directly and the inherited
 * m_OnProcedureCompleted is not raised here. The tool must be assigned before any member is used.
 */
namespace Glint.Game.Core;

/// <summary>A step that is one tool.</summary>
public class NormalProcedure : AbstractProcedure
{
    public AbstractTool m_Tool = null!;

    public override AbstractTool CurrentTool => m_Tool;

    public override Signal OnProcedureCompleted => m_Tool.OnToolCompleted;

    public override bool m_IsToolInUse
    {
        get => m_Tool.m_IsToolInUse;
        set => m_Tool.m_IsToolInUse = value;
    }

    public override bool isAllSet
    {
        get => m_Tool.isAllSet;
        set => m_Tool.isAllSet = value;
    }

    public override void Initialize() => m_Tool.Initialize();

    public override void LoadLevel(LevelData level) => m_Tool.LoadLevel(level);

    public override void ResetTool() => m_Tool.ResetTool();

    public override void OnToolStatusChanged(bool status) => m_Tool.OnToolStatusChanged(status);
}

public sealed class EyeLinerProcedure : NormalProcedure
{
    /// <summary>
    /// The cast throws unless this step's tool is an EyeLiner.
    /// </summary>
    public void OnEyeLinerChanged(int index) => ((EyeLiner)m_Tool).OnEyeLinerChanged(index);
}
