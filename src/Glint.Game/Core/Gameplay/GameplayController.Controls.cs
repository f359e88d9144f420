namespace Glint.Game.Core;

// Progress, the anger meter, and the buttons of the in-level display.
public sealed partial class GameplayController
{
    const float RestingAnger = 0.5f;
    const int ShadeMenu = 0, BrushMenu = 1;

    public float AngarMeter = RestingAnger;

    /// <summary>Tools report here as they work, which also cheers the player on now and then.</summary>
    public void UpdateCurrentToolProgress(float progress, bool isComplete = false)
    {
        if (CurrentStep is not { } step) return;

        var cheered = step is not (ToolType.Tool8 or ToolType.Tool11) && m_GameplayView.TimerToShowText(false);
        switch (step)
        {
            case ToolType.Tool2:
                m_CurrentLevelProgress.m_EyeMakeupProgress = progress;
                break;
            case ToolType.Tool3:
                m_CurrentLevelProgress.m_EyeLinerProgress = progress;
                break;
            case ToolType.Tool4:
                m_CurrentLevelProgress.m_FaceMaskProgress = progress;
                break;
            case ToolType.Tool7:
                m_CurrentLevelProgress.m_FaceFixProgress = progress;
                break;
            case ToolType.Tool6 when !cheered:
                m_GameplayView.TimerToShowText(true);
                break;
        }
    }

    public void UpdateFinalEyebrowProgress(float progress) => m_CurrentLevelProgress.m_TrimmerProgress = progress;

    public float CalculateLevelProgress() => m_CurrentLevelProgress.CalculateLevelProgress();

    /// <summary>The customer flinches in the direction of <paramref name="y"/> and gets angrier.</summary>
    public void WrongMove(float y, float value)
    {
        if (y == 0) y = 1;
        SetAngetMeter(Math.Abs(y));
        Customer.m_HeadControls.HeadTilt(y);
    }

    public void SetAngetMeter(float y) => m_GameplayView.AngerFiller.FillAmount = AngarMeter += y;

    public void ResetButtonClicked()
    {
        // Between steps there is nothing to reset, and the index already names the step to come.
        if (isToolComplete || m_CurrentProcedure is null || CurrentStep is not { } step) return;

        m_GameplayView.AngerFiller.FillAmount = AngarMeter = RestingAnger;
        var tool = m_CurrentProcedure.CurrentTool;
        tool.m_Tool.TweenPosition(tool.m_StartPoint.Position, 1).WithEase(Ease.InBounce);
        ResetView(step);
        HapticsController.HeavyHapticImpact();
    }

    public void ResetView(ToolType toolType)
    {
        if (toolType == ToolType.Tool1)
        {
            eyebrow.Clear();
            LoadEyebrow();
            eyebrow.AnimateEyehair();
        }
        else
        {
            if (toolType == ToolType.Tool6) blackheads.ResetBlackhead();
            m_CurrentProcedure?.ResetTool();
        }

        m_GameplayView.SetToolProgress(0, toolType, false);
    }

    public void RetryClicked()
    {
        ResetButtonClicked();
        m_GameplayView.HideRetryDialogue();
    }

    public void ShowLevelFail() => m_GameplayView.ShowRetryDialogue();

    public void SetNextTool()
    {
        ShowNextTool();
        HapticsController.HeavyHapticImpact();
    }

    public void EnableNextButton(bool animate)
    {
        // A brush goes on measuring as it flies out, and the button would then offer to skip the step to come.
        if (!isToolComplete) m_GameplayView.EnableNextButton(false);
    }

    public void DisableNextButton() => m_GameplayView.DisableNextButton();

    public void ActionBtnTextOnStart() => m_GameplayView.m_NextButtonText.Text = $"Tool # {currentToolIndex}";

    /// <summary>A shade or a brush was picked for the do-it-yourself make-up.</summary>
    public void ToolMenuButtonClicked(int type, int index)
    {
        if (CurrentStep != ToolType.Tool2 || !GameConst.DiyMakeUpEnabled) return;

        var makeUp = (DiyEyeMakeUp)m_GameplayWorldRefs.m_Tools[(int)ToolType.Tool2].CurrentTool;
        if (type == BrushMenu) makeUp.SetMakeupBrush(index);
        else if (type == ShadeMenu) makeUp.SetMakeUpSprite(index);
    }

    public void SetGameStarted(bool flag) => isGameStarted = flag;

    public void CollectCoins(Action? callback) => callback?.Invoke();

    void NextButtonClicked()
    {
        if (currentToolIndex == 0) eyebrow.StopAnimating();
        ShowNextTool();
        DisableNextButton();
    }
}
