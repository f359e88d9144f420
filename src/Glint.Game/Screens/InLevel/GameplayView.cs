/*
 * Shows the texts, buttons and panels over a running level, and turns button presses into signals
 * for its listeners to act on. OnCreate wires the buttons. Display then writes the texts, rebuilds
 * the eyeliner picker and refreshes the make-up panel before the base class opens the screen. The
 * picker takes another path: it calls the Tool3 procedure directly. The Next button's animations
 * share one field, and each new one first stops the last.
 */
namespace Glint.Game.Screens;

/// <summary>
/// The display over a level in progress. The gameplay controller drives it, and hears its buttons through its events.
/// </summary>
public sealed partial class GameplayView : BaseUIScreen
{
    public readonly Signal NextButtonClickedEvent = new(), m_ResetClicked = new(), m_RetryClicked = new();
    public readonly Signal m_SetNextTool = new();

    /// <summary>The make-up panel's choice: a shade (0) or a brush (1), and which.</summary>
    public readonly Signal<int, int> m_ToolMenuButtonClicked = new();

    public GameplayWorldRefs gameplayWorldRefs = null!;
    public LevelProgressHandlerV2 levelProgressHandler = null!;
    public UiImage AngerFiller = null!, toolProgressFiller = null!, m_Flash = null!;
    public UiButton m_ResetButton = null!, m_NextButton = null!;
    public UiLabel m_NextButtonText = null!, m_LevelText = null!;
    public SceneObject m_FFTutorial = null!, m_FFTutorialText = null!;
    public RoundScroller eyelinerRoundScroller = null!;
    public DiyMakeupView m_MakeupView = null!;

    public SceneObject m_RetryDailogueObject = null!;
    public UiRect m_RetryDailogueAngryIcon = null!;
    public UiLabel m_RetryDailogueOuchText = null!;
    public UiButton m_RetryDailogueButton = null!;

    /// <summary>
    /// The latest pulse of the Next button, or null before the first. It is kept so that
    /// StopNextButton can end a pulse that would otherwise repeat.
    /// </summary>
    Sequence? nextButtonSequence;

    public override void Display()
    {
        m_NextButtonText.Text = "NEXT";
        m_LevelText.Text = $"LEVEL {GameManager.Instance.m_GameData.m_LevelNumber}";
        CreateEyeLinersUI();
        // Loads the panel only if it is active at this moment. UpdateDiyMakeupState switches the
        // panel without loading it.
        if (m_MakeupView.Object.Active) m_MakeupView.LoadData();
        base.Display();
    }

    /// <summary>The display simply appears.</summary>
    public override void AnimateOnOpen() { }

    /// <summary>Between levels there is nothing to undo: each showing sets everything afresh.</summary>
    public void Reset() { }

    public void EnableNextButton(bool animate)
    {
        // Only a hidden button is made interactable, so one already on show keeps whatever
        // Interactable value it has.
        if (!m_NextButton.Object.Active) (m_NextButton.Interactable, m_NextButton.Object.Active) = (true, true);
    }

    public void DisableNextButton()
    {
        // The pulse is ended before the button goes, since the one from TweenActionButton would
        // otherwise loop forever on a hidden button.
        StopNextButton();
        m_NextButton.Object.Active = false;
    }

    public Vector3 ReturnNextButtonPos() => m_NextButton.Object.Position;

    /// <summary>Keeps the Next button pulsing evenly.</summary>
    public void TweenActionButton() => PulseNextButton(pulses: 1, rest: 1).WithLoops(Tween.Forever);

    /// <summary>Has the Next button fidget now and then.</summary>
    public void AnimateNextButton() =>
        PulseNextButton(Rng.Range(1, 4), Rng.Range(2f, 4f)).OnComplete(AnimateNextButton);

    public void OnResetButtonClicked() => m_ResetClicked.Raise();

    public void OnRetryButtonClicked() => m_RetryClicked.Raise();

    public void TaskCompleted() => m_SetNextTool.Raise();

    public void PlayHitSound() => SoundsController.PlayOwSound();

    public void UpdateDiyMakeupState(bool shown) => m_MakeupView.Object.Active = shown;

    public void ShowRetryDialogue()
    {
        // A repeated call while the dialogue is open must not shrink its parts to nothing and pop
        // them in again.
        if (m_RetryDailogueObject.Active) return;

        m_RetryDailogueObject.Active = true;
        PopIn(m_RetryDailogueOuchText.Object);
        PopIn(m_RetryDailogueAngryIcon.Object);
        // The button waits 0.3 seconds, the length of the other two pop-ins, so it starts to grow
        // as they finish.
        PopIn(m_RetryDailogueButton.Object).WithDelay(0.3f);

        static Tween PopIn(SceneObject part)
        {
            // Set at once rather than by the tween, so the delayed button is not seen at full size
            // while it waits.
            part.LocalScale = Vector3.Zero;
            return part.TweenScale(1, 0.3f).WithEase(Ease.OutBack);
        }
    }

    public void HideRetryDialogue() => m_RetryDailogueObject.Active = false;

    /// <summary>
    /// Makes one item for each thumbnail, numbered by its place in the list. That number goes to
    /// the procedure as the style, so the order of the thumbnails must match the styles there.
    /// </summary>
    public void CreateEyeLinersUI()
    {
        eyelinerRoundScroller.Reset();
        var styles = gameplayWorldRefs.m_EyebrowLevelsRefs.EyeLinerThumbnails
            .Select((thumbnail, index) => new ScrollItemData(index, thumbnail, () => Choose(index)));
        eyelinerRoundScroller.InitializeUI([.. styles], GameConst.EyelinerInitialIndex);

        // The procedure is looked up at the moment of choosing, not when the list is built. The
        // cast throws if the Tool3 entry holds another kind of procedure.
        void Choose(int style) =>
            ((EyeLinerProcedure)gameplayWorldRefs.m_Tools[(int)ToolType.Tool3]).OnEyeLinerChanged(style);
    }

    protected override void OnCreate()
    {
        (AngerFiller.FillAmount, toolProgressFiller.FillAmount) = (0.5f, 0);
        m_ResetButton.WhenClicked(OnResetButtonClicked);
        m_RetryDailogueButton.WhenClicked(OnRetryButtonClicked);
        m_NextButton.WhenClicked(NextButtonClickedEvent.Raise);
        m_MakeupView.m_ToolMenuButtonClicked.Add(m_ToolMenuButtonClicked.Raise);
    }

    /// <summary>
    /// Builds one round: the punches, 0.3 seconds each, and then a rest. Three pulses and a rest of
    /// 2.5 make 3.4 seconds. The caller decides what follows, either endless loops or a new round
    /// with fresh random numbers.
    /// </summary>
    Sequence PulseNextButton(int pulses, float rest)
    {
        StopNextButton();
        return nextButtonSequence = new Sequence()
            .Append(m_NextButton.Object.Punch(0.06f, 0.3f).WithLoops(pulses))
            .AppendPause(rest);
    }

    void StopNextButton()
    {
        // Ending a punch halfway can leave the button at an odd size, so its scale is put back for
        // the next one to start from.
        nextButtonSequence?.Kill();
        m_NextButton.Object.LocalScale = Vector3.One;
    }
}
