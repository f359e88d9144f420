/*
 * Shows the coin balance and plays an award as coins that fly from the given rects to the counter.
 * AnimateCoins starts one flight for each rect and schedules a text change for the moment that
 * coin lands, so the number climbs in steps. The scheduled changes are tied to this component,
 * which lets SetCoinsText or a new award cancel them. OnStart builds the pool, so it must have run
 * before any coin can fly.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>The coin counter, and the coins that fly into it.</summary>
public sealed class LW_CoinController : SingletonComponent<LW_CoinController>
{
    public UiImage backgroundBar = null!;
    public UiLabel coinsText = null!;
    public UiRect animateTo = null!, animationContainer = null!;
    public Template coinPrefab = null!;
    public float animationDuration, delayBetweenCoins;

    ObjectPool coinPool = null!;

    /// <summary>Coins still in the air stop counting up, since they would end on an old balance.</summary>
    public void SetCoinsText(int coins)
    {
        Tweening.Kill(this);
        coinsText.Text = coins.ToString();
    }

    public void ApplyTheme(PackTheme theme) => backgroundBar.Sprite = theme.scoreBackgroundSprite;

    public void AnimateCoins(int fromCoinAmount, int toCoinAmount, IReadOnlyList<UiRect> fromRects)
    {
        LW_EffectEvents.OnPlaySoundEffect.Raise("coins-awarded");
        Tweening.Kill(this);
        foreach (var (i, source) in fromRects.Index())
        {
            // Each landing shows its share of the gain, cut to a whole number: from 100 to 110
            // with three coins gives 103, 106 and 110. The last coin always lands on the full
            // amount.
            var landed = (int)(fromCoinAmount + (double)(toCoinAmount - fromCoinAmount) * (i + 1) / fromRects.Count);
            var delay = i * delayBetweenCoins;
            Fly(source, delay);
            TweenExt.DOInvoke(this, animationDuration + delay, () => coinsText.Text = landed.ToString());
        }
    }

    protected override void OnStart() => coinPool = new(coinPrefab, 1, animationContainer.Object);

    void Fly(UiRect source, float delay)
    {
        var coin = coinPool.GetObject<UiRect>();
        // A reused coin may still carry animations of its last flight, which would disturb this
        // one.
        UIAnimation.DestroyAllAnimations(coin.Object);
        coin.Size = source.Rect.Size;
        coin.AnchoredPosition = Utilities.SwitchToRectTransform(source, animationContainer);
        // Dividing the world scales makes the coin look as large here as its source does: 0.5 in a
        // container of scale 2 gives 0.25.
        coin.Object.LocalScale = source.Object.WorldScale / animationContainer.Object.WorldScale;

        const UIAnimation.Style Ease = UIAnimation.Style.EaseOut;
        var goal = Utilities.SwitchToRectTransform(animateTo, animationContainer);
        UIAnimation.Move(coin, goal, animationDuration, delay);
        UIAnimation.ScaleX(coin, 1, animationDuration).Play(Ease, delay);
        UIAnimation.ScaleY(coin, 1, animationDuration).Play(Ease, delay);
        UIAnimation.Width(coin, animateTo.Width, animationDuration).Play(Ease, delay);
        // Only one of the animations hands the coin back, so that it returns to the pool once.
        UIAnimation.Height(coin, animateTo.Height, animationDuration).Play(Ease, delay, coinPool.ReturnObjectToPool);
    }
}
