namespace Glint.Game.Screens;

/// <summary>
/// Closes a level: the customer's post with the pictures before and after, then the cash bonus, then the progress
/// towards the next tool, and at last the button that goes on.
/// </summary>
public sealed partial class LevelEndView : BaseUIScreen
{
    const float SpareButtonScale = 0.35f;

    public readonly Signal OnCollectButtonClickEvent = new(), OnAdsButtonClickEvent = new();
    public readonly Signal OnDoneButtonClickEvent = new();

    public LevelEndRefs refs = null!;

    // Written by the game manager before each showing.
    public float m_LevelProgress;
    public int m_DayNumber, m_GiftUnlockLevel = -1, m_VIPBonusCashReward;
    public ToolUnlockData m_ToolUnlockData;

    int levelCashReward;

    /// <summary>
    /// The level's cash. The bonus settles it, and the game manager pays it on Done; until then, a launch after the
    /// game has stopped pays what it was last settled at.
    /// </summary>
    public int m_LevelCashReward
    {
        get => levelCashReward;
        set => refs.m_GameData.SettleUnpaid(levelCashReward = value);
    }

    bool isBlurSupported;

    static GameManager Manager => GameManager.Instance;

    public override void Display()
    {
        TakeCustomer();
        Tweening.Kill(characterGO, complete: true);
        (characterGO.LocalPosition, characterGO.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        StartRoutine(Open());
        base.Display();
    }

    public void OnDoneButtonClicked()
    {
        OnDoneButtonClickEvent.Raise();
        characterAnimator?.Enabled = true;
    }

    public void OnCollectButtonClicked()
    {
        OnCollectButtonClickEvent.Raise();
        AnimateCoins(refs.m_CollectButton.Object, refs.m_GameData.LoadCash());
    }

    public void OnAdsButtonClicked()
    {
        OnAdsButtonClickEvent.Raise();
        AnimateCoins(refs.m_AdsButton.Object, refs.m_GameData.LoadCash());
    }

    public void AnimateCoins(SceneObject origin, int amount) => refs.m_CashAnimation.AnimateCoins(origin, amount);

    public void ShowFlash()
    {
        if (Object.IsShowing) StartRoutine(Flash.Steps(refs.m_Flash, 0.9f, 0.25f, 0.65f));
    }

    /// <summary>Keeps a button pulsing gently.</summary>
    public void TweenButton(SceneObject button) => new Sequence()
        .Append(button.Punch(0.02f, 0.5f).WithEase(Ease.InOutQuad))
        .AppendPause(1.5f)
        .WithLoops(Tween.Forever);

    protected override void OnCreate()
    {
        refs.m_CollectButton.WhenClicked(OnCollectButtonClicked);
        refs.m_AdsButton.WhenClicked(OnAdsButtonClicked);
        refs.m_DoneButton.WhenClicked(OnDoneButtonClicked);
        PerformanceOptimizationEvents.OnApplySettings.Add(ApplySettings);
    }

    protected override void OnDestroy() => PerformanceOptimizationEvents.OnApplySettings.Remove(ApplySettings);

    static void Celebrate(ParticleEmitter particles)
    {
        particles.Object.Active = true;
        particles.Play();
    }

    static void PopUp(SceneObject target, float amount)
    {
        target.Active = true;
        target.PunchAfresh(amount, 0.3f);
    }

    void ApplySettings(PerformaceSettings settings) => isBlurSupported = settings.IsBlurSupported;

    IEnumerator<Wait> Open()
    {
        var isVip = Manager.isVIPLevel;
        ResetPanels();
        refs.magazineCoverContainer.Active = isVip;
        FillPost();
        ShowFlash();
        var endsDay = refs.m_GameData.m_LevelData.m_IsDayComplete;
        refs.m_buttonText.Text = isVip ? "COLLECT" : endsDay ? "NEXT" : "DONE";
        // A VIP never ends a day, so the line must not say so, even before an ordinary level has hidden it.
        if (isVip || !endsDay) refs.m_contextualText.Object.Active = false;
        yield return Wait.Seconds(0.25f);

        (refs.m_BlurScreen.Object.Active, refs.m_NonBlurScreen.Active) = (isBlurSupported, !isBlurSupported);
        if (isBlurSupported) refs.m_BlurScreen.Capture();
        yield return Wait.Frame;
        yield return Wait.Frame;

        m_UIContainer.Active = true;
        Celebrate(refs.m_ConffetiParticle);
        if (isVip) Celebrate(refs.m_MoneyShowerParticle);
        yield return Wait.Seconds(0.1f);

        PopUp(refs.m_InstaPost, 0.08f);
        PlaySmileyAnimation();
        yield return Wait.Seconds(0.1f);

        PopUp(CashTag, 0.1f);
        CountLikes(isVip);
        StartRoutine(HandleEarnedBonusView());
    }

    void ResetPanels()
    {
        ScreenEffects.SetActive(false, m_UIContainer, refs.m_InstaPost, refs.m_CashTag, refs.m_VIPCashTag,
            refs.m_LevelEndRewardsBarView.Object, refs.m_BonusRewardView.Object, refs.m_ToolProgressView.Object,
            refs.vipBonusCashContainer, refs.m_DoneButton.Object);
        Tweening.Kill(refs.rays);
        foreach (var button in new[] { refs.m_CollectButton.Object, refs.m_AdsButton.Object })
        {
            Tweening.Kill(button);
            button.LocalScale = new(SpareButtonScale);
        }

        refs.m_CashAnimation.UpdateCoins(refs.m_GameData.LoadCash());
        refs.m_CashAnimation.UpdateDiamonds(refs.m_GameData.Diamonds, forceUpdate: true);
    }
}
