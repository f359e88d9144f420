namespace Glint.Game.Screens;

/// <summary>The bubble over the seated customer that shows, in grey, which tools the coming level needs.</summary>
public sealed class RequirementDialogMenu : Component
{
    const int OtherSlots = 3;
    const float Height = 130, BobHeight = 7;

    public UiRect dialog = null!;
    public SceneObject piercingToolsContainer = null!, otherToolsContainer = null!;
    public UiImage singleTool = null!, oneOfTwoTool = null!, twoOfTwoTool = null!;
    public List<UiImage> otherTools = [];

    // The parts of a larger layout, which every showing switches off.
    public SceneObject characterContainer = null!, toolsContainer = null!;
    public List<UiImage> tools = [], separator = [];

    public readonly List<ToolTypeUI> requirementType = [];

    float? restHeight;

    /// <summary>The pop, or a return that is due; either would bring the bubble back over another screen.</summary>
    Tween? growing;

    public void Show()
    {
        var level = GameManager.Instance.m_GameData.m_LevelData;
        ScreenEffects.SetActive(false, toolsContainer, characterContainer);
        foreach (var image in tools.Concat(separator.Take(2))) image.Object.Active = false;

        var hasPiercing = ShowPiercingTools(level);
        var hasOthers = ShowOtherTools(level);
        dialog.Size = new((hasOthers ? 100 : 0) + (hasPiercing ? 110 : 10), Height);

        restHeight ??= Object.LocalPosition.Y;
        Tweening.Kill(Object);
        Object.SetLocalPositionY(restHeight.Value);
        (Object.LocalScale, Object.Active) = (Vector3.Zero, true);
        growing = Object.TweenScale(1, 0.75f).WithEase(Ease.OutBack);
        Object.TweenLocalPosition(Axis.Y, restHeight.Value + BobHeight, 1)
            .WithEase(Ease.InOutQuad)
            .WithLoops(Tween.Forever, LoopStyle.Yoyo)
            .WithDelay(0.8f);
    }

    public void Hide() => Object.Active = false;

    /// <summary>Shrinks the bubble away while another screen covers the studio, or brings it back.</summary>
    public void ShowTempForUI(bool show, float delay)
    {
        growing?.Kill();
        if (delay > 0) growing = TweenExt.DOInvoke(Object, delay, Apply);
        else Apply();

        void Apply() => Object.LocalScale = show ? Vector3.One : Vector3.Zero;
    }

    static void ShowIn(UiImage slot, ToolTypeUI tool) =>
        (slot.Sprite, slot.Object.Active) = (IconRefs.Instance.GetRequirmentIconGreyscale(tool), true);

    bool ShowPiercingTools(LevelData level)
    {
        var needed = LevelSteps.PiercingTools(level);
        ScreenEffects.SetActive(false, singleTool.Object, oneOfTwoTool.Object, twoOfTwoTool.Object);
        switch (needed.Count)
        {
            case 0:
                piercingToolsContainer.Active = false;
                break;
            case 1:
                ShowIn(singleTool, needed[0]);
                piercingToolsContainer.Active = true;
                break;
            case 2:
                // The first slot is the curved needle's; the second the straight needle's, or else the gun's.
                var hasNeedle = needed.Contains(ToolTypeUI.Tool_Needle);
                ShowIn(twoOfTwoTool, hasNeedle ? ToolTypeUI.Tool_Needle : ToolTypeUI.Tool_Gun);
                twoOfTwoTool.Object.Euler = new(0, 0, hasNeedle ? 0 : 45);
                ShowIn(oneOfTwoTool, ToolTypeUI.Tool_CurvyNeedle);
                piercingToolsContainer.Active = true;
                break;
        }

        // No level asks for all three, for which there is no layout: the section is left as it was.
        return needed.Count > 0;
    }

    bool ShowOtherTools(LevelData level)
    {
        requirementType.Clear();
        requirementType.AddRange(LevelSteps.CareTools(level, GameConst.CurrentCharacter.gender));
        while (requirementType.Count > OtherSlots) requirementType.RemoveAt(OtherSlots - 1);

        otherTools.ForEach(slot => slot.Object.Active = false);
        foreach (var (slot, tool) in otherTools.Zip(requirementType)) ShowIn(slot, tool);
        return otherToolsContainer.Active = requirementType.Count > 0;
    }
}
