namespace Glint.Game.Core;

/// <summary>One step of a level, performed with one hand tool or with several in turn.</summary>
public abstract class AbstractProcedure : Component
{
    public ToolType m_ToolType;
    public readonly Signal m_OnProcedureCompleted = new();

    public abstract AbstractTool CurrentTool { get; }

    /// <summary>Whether the loaded level has this step. Written before <see cref="LoadLevel"/>.</summary>
    public abstract bool m_IsToolInUse { get; set; }

    public abstract bool isAllSet { get; set; }

    public virtual Signal OnProcedureCompleted => m_OnProcedureCompleted;

    public abstract void Initialize();

    public abstract void LoadLevel(LevelData level);

    public abstract void ResetTool();

    public abstract void OnToolStatusChanged(bool status);
}
