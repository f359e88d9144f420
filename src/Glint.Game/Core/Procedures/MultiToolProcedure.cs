namespace Glint.Game.Core;

/// <summary>A step that runs its tools one after another.</summary>
public abstract class MultiToolProcedure : AbstractProcedure
{
    public List<AbstractTool> m_Tools = [];

    int m_CurrentToolIndex;

    public override AbstractTool CurrentTool => m_Tools[m_CurrentToolIndex % m_Tools.Count];

    public override bool isAllSet { get; set; }

    public override bool m_IsToolInUse
    {
        get => false;
        set => m_Tools.ForEach(tool => tool.m_IsToolInUse = value);
    }

    public override void Initialize()
    {
        foreach (var tool in m_Tools)
        {
            tool.Object.Active = false;
            tool.Initialize();
        }
    }

    public override void LoadLevel(LevelData level) => m_Tools.ForEach(tool => tool.LoadLevel(level));

    public override void ResetTool() => m_Tools.ForEach(tool => tool.ResetTool());

    /// <summary>Starts from the first tool, whatever the status: tools are switched off as they complete.</summary>
    public override void OnToolStatusChanged(bool status)
    {
        // The Next button ends a step without its tool completing, which leaves that tool listened to.
        m_Tools.ForEach(tool => tool.OnToolCompleted.Remove(OnSubToolCompleted));
        m_CurrentToolIndex = 0;
        OnCurrentToolChanged();
    }

    void OnCurrentToolChanged()
    {
        CurrentTool.OnToolCompleted.Add(OnSubToolCompleted);
        CurrentTool.Object.Active = true;
        CurrentTool.OnToolStatusChanged(true);
    }

    void OnSubToolCompleted()
    {
        CurrentTool.OnToolCompleted.Remove(OnSubToolCompleted);
        CurrentTool.OnToolStatusChanged(false);
        CurrentTool.Object.Active = false;
        if (++m_CurrentToolIndex < m_Tools.Count) OnCurrentToolChanged();
        else OnProcedureCompleted.Raise();
    }
}

public sealed class DisinfectantProdedure : MultiToolProcedure;

/// <summary>Eyebrows for a female customer, the beard for a male one.</summary>
public sealed class TrimmerProcedure : MultiToolProcedure
{
    /// <summary>The female customer's tool, then the male's.</summary>
    public List<AbstractTool> allTools = [];

    /// <summary>Reaches both tools, since the level may be about to pick the one that was not in the list.</summary>
    public override bool m_IsToolInUse
    {
        set
        {
            foreach (var tool in m_Tools.Union(allTools)) tool.m_IsToolInUse = value;
        }
    }

    public override void LoadLevel(LevelData level)
    {
        if (level.tweezerEyebrows > 0) m_Tools = [allTools[GameConst.IsCustomerMale ? 1 : 0]];
        base.LoadLevel(level);
    }
}
