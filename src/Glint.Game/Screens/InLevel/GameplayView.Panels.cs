namespace Glint.Game.Screens;

public sealed partial class GameplayView
{
    const float PanelDrop = 1000, PanelSlideTime = 0.5f;

    /// <summary>A control panel and an icon for each <see cref="ToolType"/>.</summary>
    public SceneObject[] m_ToolsMenu = [];

    public Sprite[] ToolsImages = [];
    public UiImage CurrentTool = null!, NextTool = null!;

    /// <summary>The panel that was raised last.</summary>
    public SceneObject? m_CurrentTool { get; private set; }

    public void ShowTool(ToolType toolType)
    {
        timerToShowExpressions = QuietTimeAfterNewTool;
        HideCurrentToolUI();
        SetToolProgress(0, toolType);

        var panel = m_CurrentTool = m_ToolsMenu[(int)toolType];
        if (panel.Find<ToolsView>() is { } variants)
            variants.Init(GameManager.Instance.m_Gameplay.FindProcedureObject(toolType).CurrentTool.ToolIndex);

        // If this is the panel that has just begun to drop, completing that puts it back in its place.
        Tweening.Kill(panel, complete: true);
        var height = panel.LocalPosition.Y;
        panel.SetLocalPositionY(height - PanelDrop);
        panel.Active = true;
        panel.TweenLocalPosition(Axis.Y, height, PanelSlideTime).WithEase(Ease.Linear);
    }

    public void HideCurrentToolUI()
    {
        if (m_CurrentTool is not { } panel) return;

        Tweening.Kill(panel, complete: true);
        var place = panel.LocalPosition;
        panel.TweenLocalPosition(Axis.Y, place.Y - PanelDrop, PanelSlideTime)
            .WithEase(Ease.Linear)
            .OnKill(() => (panel.LocalPosition, panel.Active) = (place, false));
    }

    public void HideAllTools()
    {
        foreach (var panel in m_ToolsMenu) panel.Active = false;
        SetToolProgress(0, ToolType.Tool1);
    }

    /// <summary>Each of the first tools fills its own band of the current cell.</summary>
    public void SetToolProgress(float progress, ToolType toolType, bool animate = false) =>
        levelProgressHandler.SetCurrentTileProgress(toolType switch
        {
            ToolType.Tool1 => Maths.Lerp(0, 0.36f, progress),
            ToolType.Tool2 => Maths.Lerp(0.36f, 0.63f, progress),
            ToolType.Tool3 or ToolType.Tool4 or ToolType.Tool5 => Maths.Lerp(0.63f, 1, progress),
            _ => 0,
        });

    /// <param name="next">-1 after the last tool.</param>
    public void SetToolUI(int current, int next)
    {
        CurrentTool.Sprite = ToolsImages[current];
        NextTool.Object.Active = next >= 0;
        if (next >= 0) NextTool.Sprite = ToolsImages[next];
    }
}
