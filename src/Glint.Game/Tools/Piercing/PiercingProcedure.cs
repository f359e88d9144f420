namespace Glint.Game.Tools.Piercing;

/// <summary>The piercing step: runs, one after another, those of the six piercing tools that the level needs.</summary>
public class PiercingProcedure : AbstractProcedure
{
    const int MarkerIndex = 0;

    /// <summary>The current level's tools, in running order.</summary>
    public AbstractTool[] m_Tools = [];

    /// <summary>Marker, straight needle, curved needle, making, gun, placing.</summary>
    public AbstractTool[] allTools = [];

    public int m_CurrentToolIndex;

    /// <summary>Stays on the last tool once that is done.</summary>
    public override AbstractTool CurrentTool => m_Tools[Math.Min(m_CurrentToolIndex, m_Tools.Length - 1)];

    public override bool m_IsToolInUse
    {
        get => false;
        set
        {
            foreach (var tool in m_Tools) tool.m_IsToolInUse = value;
        }
    }

    public override bool isAllSet { get; set; }

    public override void Initialize()
    {
        foreach (var tool in m_Tools)
        {
            tool.Object.Active = false;
            tool.Initialize();
        }
    }

    public override void LoadLevel(LevelData level)
    {
        var hasNeedle = level.piercingNeedle > 0 || level.piercingNeedleCurve > 0;
        bool[] wanted =
        [
            level.MarkerCount() > 0, level.piercingNeedle > 0, level.piercingNeedleCurve > 0,
            level.brokenJewellaryData is not null, level.piercingGun > 0, hasNeedle,
        ];

        // With nothing to do, the placing tool stands in: it finds no spot, and ends the step at once.
        m_Tools = [.. allTools.Where((_, slot) => wanted[slot]).DefaultIfEmpty(allTools[^1])];
        m_CurrentToolIndex = 0;

        // A replay keeps the seated customer, whose spots are still set up for the level that she came for.
        foreach (var spot in CustomerSpots.All) spot.ClearLevelState();
        foreach (var tool in m_Tools) tool.LoadLevel(level);
    }

    public override void ResetTool()
    {
        foreach (var tool in m_Tools) tool.ResetTool();
    }

    public override void OnToolStatusChanged(bool status)
    {
        m_CurrentToolIndex = 0;
        OnCurrentToolChanged();
    }

    public void OnCurrentToolChanged()
    {
        CurrentTool.OnToolCompleted.Remove(OnSubToolCompleted);
        CurrentTool.OnToolCompleted.Add(OnSubToolCompleted);
        CurrentTool.Object.Active = true;
        CurrentTool.OnToolStatusChanged(true);
    }

    public void OnSubToolCompleted()
    {
        var finished = CurrentTool;
        finished.OnToolCompleted.Remove(OnSubToolCompleted);
        finished.OnToolStatusChanged(false);
        finished.Object.Active = false;
        if (++m_CurrentToolIndex >= m_Tools.Length)
        {
            OnProcedureCompleted.Raise();
            return;
        }

        var game = GameManager.Instance;
        var wasOnStrip = finished.ToolIndex != MarkerIndex || !Utils.PointerDisbaled;
        if (wasOnStrip) game.m_Gameplay.ShowNextToolProgressView(StripIcon(CurrentTool.ToolIndex));
        game.m_GamePlayView.ShowTool(m_ToolType);
        OnCurrentToolChanged();
        game.ShowInteretitialAds("subTools Completed");
    }

    static ToolTypeUI StripIcon(int toolIndex) => toolIndex switch
    {
        1 => ToolTypeUI.Tool_Needle,
        2 => ToolTypeUI.Tool_CurvyNeedle,
        3 => ToolTypeUI.Tool_Gun,
        4 => ToolTypeUI.EarRing,
        _ => ToolTypeUI.Tool_Pointer,
    };
}
