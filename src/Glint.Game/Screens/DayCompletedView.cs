/*
 * Shows the tips of a finished day with a timed entrance. Display fills in the texts, then the
 * base class switches the screen on and calls AnimateOnOpen, which switches it off again and
 * starts the sequence that brings it back. The sequence is tied to the view, so Hide can stop it
 * together with the spins of the rays and the jar. Pressing the collect button sets a flag and
 * raises a signal; nothing here pays out the tips or closes the screen.
 */
namespace Glint.Game.Screens;

public sealed class DayCompletedViewRefs : Component
{
    public UiLabel m_CashText = null!, m_DayCompleteText = null!;
    public UiImage m_BgImage = null!;
    public SceneObject m_TopSection = null!, m_MidSection = null!, m_BottomSection = null!;
    public SceneObject m_CashContainer = null!, m_CashEffectObject = null!, m_RaysObject = null!;
    public SceneObject m_JarContainer = null!, m_LoadingSpinner = null!;
    public UiButton m_AdCollectButton = null!, m_NoThanksButton = null!;
    public ScreenBlur m_BlurScreen = null!;
    public ParticleEmitter m_Confetti = null!;
}

/// <summary>Ends a day: the tip jar turns among confetti until the player collects what is in it.</summary>
public sealed class DayCompletedView : BaseUIScreen
{
    const float SecondsPerTurn = 8;

    /// <summary>Belongs to the button that would decline the tips, which stays hidden.</summary>
    public readonly Signal OnCollectButtonClickEvent = new();

    public readonly Signal OnAdsButtonClickEvent = new();

    public DayCompletedViewRefs m_Refs = null!;
    public int m_RewardMultiplier;

    GameDataController m_GameData = null!;

    /// <summary>
    /// Has to run before the first Display, because UpdateView reads the tips through m_GameData.
    /// </summary>
    public override void Initialize() => m_GameData = GameManager.Instance.m_GameData;

    public override void Display()
    {
        UpdateView();
        base.Display();
        GameManager.Instance.OnEntryGUI(
            m_Refs.m_BgImage, m_Refs.m_TopSection, m_Refs.m_MidSection, m_Refs.m_BottomSection);
    }

    public override void Hide()
    {
        // Stops the entrance first: if the screen were hidden within its opening pause, Appear
        // would otherwise switch it back on.
        Tweening.Kill(this);
        Tweening.Kill(m_Refs.m_RaysObject);
        Tweening.Kill(m_Refs.m_JarContainer);
        m_Refs.m_BlurScreen.Release();
        base.Hide();
    }

    public override void AnimateOnOpen()
    {
        base.AnimateOnOpen();
        var collect = m_Refs.m_AdCollectButton.Object;
        ScreenEffects.SetActive(false, collect, m_Refs.m_NoThanksButton.Object, m_Refs.m_CashEffectObject,
            m_Refs.m_LoadingSpinner, m_Refs.m_Confetti.Object, m_UIObject);
        // The sequence grows both of these to 1 from whatever size they have, so a repeated
        // showing needs them back at zero.
        m_Refs.m_CashContainer.LocalScale = m_Refs.m_CashEffectObject.LocalScale = Vector3.Zero;
        // Hide can cut the button's punch short, which may leave it at an odd size.
        collect.LocalScale = Vector3.One;
        m_Refs.m_BlurScreen.Capture();
        if (AdsManager.Instance.IsRewardedAdLoaded()) RewardedVideoLoaded("");
        // A spin left running would turn the jar away from the starting pose set next.
        Tweening.Kill(m_Refs.m_JarContainer);
        m_Refs.m_JarContainer.LocalRotation = Quaternion.Identity;

        // By the clock: the screen appears at 0.1 s, the cash has grown by 0.5 s, when the turning
        // starts, the effect has grown by 0.65 s, and only then does the collect button show, with
        // a punch until 0.9 s.
        new Sequence()
            .AppendPause(0.1f)
            .AppendCall(Appear)
            .Append(m_Refs.m_CashContainer.TweenScale(1, 0.4f).WithEase(Ease.OutBack))
            .AppendCall(StartTurning)
            .Append(m_Refs.m_CashEffectObject.TweenScale(1, 0.15f).WithEase(Ease.Linear))
            .AppendCall(() => ShowWithConfetti(collect))
            .Append(collect.Punch(0.1f, 0.25f))
            .For(this);
    }

    /// <summary>
    /// The flag is set before the signal, so listeners already see it as true; the next Display
    /// clears it.
    /// </summary>
    public void OnAdsButtonClicked()
    {
        isRewardedButtonClicked = true;
        OnAdsButtonClickEvent.Raise();
    }

    public void RewardedVideoLoaded(string message) => m_Refs.m_AdCollectButton.Image.SetEnabledColor();

    protected override void OnCreate() => m_Refs.m_AdCollectButton.WhenClicked(OnAdsButtonClicked);

    static void ShowWithConfetti(SceneObject target)
    {
        target.Active = true;
        GameManager.Instance.PlayConfetti(target.Position);
    }

    void UpdateView()
    {
        // Worked out once per showing, so the tips and the multiplier must be set before Display:
        // 40 with a multiplier of 3 reads "$120".
        m_Refs.m_CashText.Text = $"${m_GameData.DayCompleteTipCash * m_RewardMultiplier}";

        // The next level is already loaded, and after a replay it need not be of the following day. A launch after
        // the game was closed at the day's end has seen no level end, and the day before the loaded level's is it.
        var manager = GameManager.Instance;
        // If the level end recorded day 3, this gives 3; if it holds 0 and the loaded level is of
        // day 5, it gives 4.
        var day = manager.m_LevelEnd.m_DayNumber is > 0 and var ended ? ended : manager.GetDay() - 1;
        m_Refs.m_DayCompleteText.Text = $"DAY {day} COMPLETE!";
    }

    void Appear()
    {
        ScreenEffects.SetActive(true, m_Refs.m_Confetti.Object, m_UIObject);
        GameManager.Instance.PlayConfetti(m_Refs.m_CashContainer.Position);
        m_Refs.m_Confetti.Play();
    }

    void StartTurning()
    {
        ShowWithConfetti(m_Refs.m_CashEffectObject);
        m_Refs.m_RaysObject.Spin(new(0, 0, -360), SecondsPerTurn);
        m_Refs.m_JarContainer.Spin(new(0, 360, 0), SecondsPerTurn);
    }
}
