namespace Glint.Game.Screens;

/// <summary>The currency bar: the cash and diamond counters, and the coins that fly into the first.</summary>
public sealed class CashAnimation : Component
{
    const int NotShownYet = -1;
    const float BurstTime = 0.2f, FlightTime = 1.5f, ReadingTime = 1, SecondsPerDiamond = 0.01f;

    public UiLabel m_CashText = null!, m_DiamondsText = null!;
    public SceneObject m_CashBar = null!, m_DiamondBar = null!, m_CashIcon = null!, m_DiamondIcon = null!;

    /// <summary>Holds the coins and nothing else, in the same space as the objects that they burst from.</summary>
    public SceneObject m_CoinsContainer = null!;

    int lastCashAmount, lastDiamondsAmount = NotShownYet;
    Vector3 coinStart, coinScale;

    /// <summary>From the start of a coin flight until its total has had time to be read.</summary>
    public bool IsCounting => Tweening.IsTweening(m_CoinsContainer);

    public void UpdateCoins(int amount)
    {
        // Cash spent while coins are still landing must not be counted back up to the older total.
        Tweening.Kill(m_CoinsContainer);
        foreach (var coin in m_CoinsContainer.Children) coin.Active = false;
        ShowCash(amount);
    }

    public void UpdateDiamonds(int amount, bool forceUpdate)
    {
        Tweening.Kill(m_DiamondsText);
        if (forceUpdate || lastDiamondsAmount == NotShownYet)
        {
            ShowDiamonds(amount);
            return;
        }

        var duration = Math.Abs(amount - lastDiamondsAmount) * SecondsPerDiamond;
        TweenExt.DOFloat(m_DiamondsText, lastDiamondsAmount, amount, duration, value => ShowDiamonds((int)value))
            .OnComplete(() => ShowDiamonds(amount));
    }

    /// <summary>Each coin that lands adds its share; what rounding leaves over is added at the end.</summary>
    public void AnimateCoins(SceneObject originObject, int amount)
    {
        Tweening.Kill(m_CoinsContainer);
        var coins = m_CoinsContainer.Children;
        var cashPerIcon = (int)Math.Floor((double)(amount - lastCashAmount) / coins.Count);
        m_CoinsContainer.LocalPosition = originObject.LocalPosition;
        foreach (var coin in coins) Fly(coin).OnComplete(() => Land(coin, cashPerIcon)).For(m_CoinsContainer);
        new Sequence().InsertCall(FlightTime, () => ShowCash(amount)).AppendPause(ReadingTime).For(m_CoinsContainer);
    }

    protected override void OnCreate()
    {
        m_DiamondBar.Active = GameConst.IsDiamondUpgradesMetaFile;
        (coinStart, coinScale) = (m_CoinsContainer.Children[0].LocalPosition, m_CoinsContainer.Children[0].LocalScale);
    }

    static void Nudge(SceneObject icon, float amount, float duration, float elasticity)
    {
        Tweening.Kill(icon);
        icon.LocalScale = Vector3.One;
        icon.Punch(amount, duration, elasticity: elasticity).WithEase(Ease.Linear);
    }

    Sequence Fly(SceneObject coin)
    {
        var duration = Rng.Range(0.75f, FlightTime - BurstTime);
        var burstPoint = coinStart + new Vector3(Rng.Range(-125f, 150f), Rng.Range(-25f, 25f), 0);
        (coin.Active, coin.LocalScale, coin.LocalPosition) = (true, Vector3.Zero, coinStart);
        return new Sequence()
            .Append(coin.TweenLocalPosition(burstPoint, BurstTime).WithEase(Ease.Linear))
            .Join(coin.TweenScale(coinScale, BurstTime).WithEase(Ease.Linear))
            .Append(coin.TweenPosition(m_CashIcon.Position, duration).WithEase(Ease.Linear));
    }

    void Land(SceneObject coin, int share)
    {
        (coin.Active, coin.LocalPosition) = (false, coinStart);
        HapticsController.LowHapticImpact();
        Nudge(m_CashIcon, 0.2f, 0.1f, elasticity: 1);
        ShowCash(lastCashAmount + share);
    }

    void ShowCash(int amount) => (lastCashAmount, m_CashText.Text) = (amount, $"{amount}");

    void ShowDiamonds(int amount)
    {
        (lastDiamondsAmount, m_DiamondsText.Text) = (amount, $"{amount}");
        Nudge(m_DiamondIcon, 0.01f, 0.06f, elasticity: 0);
    }
}
