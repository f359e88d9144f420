namespace Glint.Game.Core;

/// <summary>Plays one level: shows its steps in turn, flies the tools in and out, and reports the end.</summary>
public sealed partial class GameplayController : Component
{
    const float FirstStepDelay = 0.5f, NextStepDelay = 1.5f;
    const float FlyInSeconds = 0.2f, FlyOutSeconds = 0.5f, FlyOutHeight = 10;

    public ToolProgressView m_toolProgressView = null!;
    public RequirementDialogMenu m_requirementDialog = null!;
    public GameplayWorldRefs m_GameplayWorldRefs = null!;
    public GameplayView m_GameplayView = null!;
    public CameraController m_Camera = null!;
    public ParticleController m_ParticleController = null!;

    public LevelData m_LevelData = null!;
    public LevelProgress m_CurrentLevelProgress = null!;

    /// <summary>The place in the level's tool list of the step being played.</summary>
    public int currentToolIndex;

    public AbstractProcedure? m_CurrentProcedure;

    /// <summary>True from a step's completion until the next step is shown.</summary>
    public bool isToolComplete;

    public bool isGameStarted;

    /// <summary>The level ends with the offer of an accessory.</summary>
    public bool canShowAccessoryView;

    /// <summary>The player chose to make the jewellery.</summary>
    public bool skipPiercing;

    /// <summary>Marks and studs that were placed correctly, and all that were placed.</summary>
    public int LevelBonus, TotolBonusPoints;

    /// <summary>Jewellery bonus that was earned, and all that was on offer.</summary>
    public int JewelaryBonus, TotalJewelaryBonus;

    public AbstractProcedure? CurrentTool => m_CurrentProcedure;

    static GameManager Manager => GameManager.Instance;
    static CharacterControls Customer => GameConst.CurrentCharacter;


    ToolType? CurrentStep =>
        currentToolIndex < m_LevelData.m_Tools.Length ? m_LevelData.m_Tools[currentToolIndex] : null;

    public void Initialize()
    {
        HideAllTools();
        m_GameplayWorldRefs.m_DiyEyeMakeUp.Object.Active = false;
        if (GameConst.DiyMakeUpEnabled) EnableDiyMakeup();
        else m_GameplayView.UpdateDiyMakeupState(false);

        m_GameplayView.m_ResetClicked.Add(ResetButtonClicked);
        m_GameplayView.m_SetNextTool.Add(SetNextTool);
        m_GameplayView.m_RetryClicked.Add(RetryClicked);
        m_GameplayView.m_ToolMenuButtonClicked.Add(ToolMenuButtonClicked);
        m_GameplayView.NextButtonClickedEvent.Add(NextButtonClicked);
        m_GameplayWorldRefs.m_Tools.ForEach(procedure => procedure.Initialize());
    }

    public void HideAllTools()
    {
        m_GameplayView.HideAllTools();
        m_GameplayWorldRefs.m_Tools.ForEach(procedure => procedure.Object.Active = false);
    }

    public void StartGame()
    {
        isGameStarted = true;
        m_GameplayView.Display();
        HideAllTools();
        LoadFirstTool();
        ActionBtnTextOnStart();
        eyebrow.AnimateEyehair();
        ShowToolProgressView();
        Customer.m_HeadControls.Init();
        Customer.m_HeadControls.BringHeadBack(1, 1);
    }

    public void LoadFirstTool()
    {
        currentToolIndex = 0;
        CallLater(() => ShowTool(currentToolIndex), FirstStepDelay);
    }

    public void ShowTool(int toolIndex)
    {
        ShowTool(m_LevelData.m_Tools[currentToolIndex]);
        m_GameplayView.levelProgressHandler.SetPosition(toolIndex);
    }

    public void ShowTool(ToolType toolType)
    {
        // A finger still down from the step before must lift before this one acts: it was aimed at another tool.
        Pointer.DisregardPress();
        m_GameplayView.ShowTool(toolType);
        EnableGuide(toolType);

        var procedure = FindProcedureObject(toolType);
        procedure.OnProcedureCompleted.Add(OnProcdureCompleted);
        procedure.OnToolStatusChanged(true);
        procedure.Object.Active = true;
        m_CurrentProcedure = procedure;
        AnimateTool(procedure.CurrentTool);
        Preferences.SetInt($"ToolUnlocked{(int)toolType}", 1);
        EventsManager.OnToolSwitched.Raise(procedure);
    }

    public AbstractProcedure FindProcedureObject(ToolType tool) =>
        m_GameplayWorldRefs.m_Tools.Find(procedure => procedure.m_ToolType == tool)
        ?? throw new InvalidOperationException($"{tool} not found");

    public void EnableGuide(ToolType toolType)
    {
        switch (toolType)
        {
            case ToolType.Tool5:
                Customer.SetWaxStripGuide(true);
                break;
            case ToolType.Tool6:
                Customer.SetBlackheadStripGuide(true);
                break;
            case ToolType.Tool10:
                Customer.SetLipBotoxGuide(true);
                break;
            default:
                Customer.SetWaxStripGuide(false);
                Customer.SetBlackheadStripGuide(false);
                Customer.SetLipBotoxGuide(false);
                break;
        }
    }

    /// <summary>Flies a tool in to its start point.</summary>
    public void AnimateTool(AbstractTool toolObject)
    {
        Tweening.Kill(toolObject, complete: true);
        toolObject.Object.Active = true;
        SoundsController.PlaySound(SoundType.ToolIn);
        toolObject.m_Tool.TweenPosition(toolObject.m_StartPoint.Position, FlyInSeconds)
            .OnComplete(() => toolObject.isAllSet = true);
    }

    /// <summary>Flies a tool out through the top of the screen and puts it away.</summary>
    public void HideTool(AbstractTool toolObject)
    {
        Tweening.Kill(toolObject, complete: true);
        toolObject.m_Tool.Active = true;
        var start = toolObject.m_StartPoint.Position;
        toolObject.m_Tool.TweenPosition(Axis.Y, start.Y + FlyOutHeight, FlyOutSeconds).WithEase(Ease.Linear);
        TweenExt.DOInvoke(this, FlyOutSeconds, () =>
        {
            toolObject.m_Tool.Position = start;
            toolObject.Object.Active = false;
            toolObject.OnToolStatusChanged(false);
        });
    }

    /// <summary>Completes the current step. Doing so twice counts once.</summary>
    public void ShowNextTool()
    {
        if (isToolComplete || m_CurrentProcedure is null) return;

        // A step ended by the Next button has not completed, and would otherwise be listened to twice next time.
        m_CurrentProcedure.OnProcedureCompleted.Remove(OnProcdureCompleted);
        HideRequirementDialog();
        isToolComplete = true;
        Log.Error("ShowNextTool");
        ShowNextToolProgressView();
        HapticsController.HeavyHapticImpact();
        Manager.PlayConfetti();
        HidePierceMarker();
        currentToolIndex++;
        Customer.m_Eyes.OpenEyes(true);
        DisableNextButton();
        SoundsController.PlaySound(SoundType.ToolComplete);

        if (CurrentStep is null) FinishLastStep();
        else MoveOnFrom(m_CurrentProcedure);
    }

    /// <summary>Ends the level, at once if there is no delay.</summary>
    public void ProceedToLevelEndScreen(float delay)
    {
        Customer.m_HeadControls.BringHeadBack(0.6f, 0.1f);
        if (delay == 0) LevelCompleted();
        else TweenExt.DOInvoke(this, delay, LevelCompleted);
    }

    public void LevelCompleted()
    {
        Customer.m_Face.Happy();
        Manager.LevelCompleted(1);
        m_CurrentProcedure = null;
    }

    /// <summary>Puts everything back, ready for the next level to be loaded.</summary>
    public void ResetGame()
    {
        m_GameplayWorldRefs.m_Tools.ForEach(procedure => procedure.ResetTool());
        m_CurrentLevelProgress.Reset();
        m_GameplayView.levelProgressHandler.EmptyList();
        isToolComplete = false;
    }

    public void CallInterstitialAd() => AdsManager.Instance.CallInterstitial("tool_complete");

    void OnProcdureCompleted()
    {
        AnalyticsManager.LogProcedureCompleteEvent(m_CurrentProcedure?.Object.Name ?? "");
        this.LogMethodCall();
        ShowNextTool();
    }

    void MoveOnFrom(AbstractProcedure finished)
    {
        Customer.m_Face.TempSmile(NextStepDelay);
        if (!Manager.isVIPLevel) TweenExt.DOInvoke(this, 1, CallInterstitialAd);

        HideTool(finished.CurrentTool);
        TweenExt.DOInvoke(this, NextStepDelay, () =>
        {
            isToolComplete = false;
            ShowTool(currentToolIndex);
        });
    }

    void FinishLastStep()
    {
        m_GameplayView.Object.Active = false;
        m_GameplayView.ShowFlash();
        HideAllTools();
        if (canShowAccessoryView)
        {
            m_GameplayWorldRefs.accessoriesView.Display();
            m_Camera.ResetCameraRotation();
        }
        else
        {
            ProceedToLevelEndScreen(1);
        }

        HideToolProgressView();
    }
}
