/*
 * Presents a LevelResult and reports which button the player chose. OnShowing fills in the texts,
 * and for a first completion Celebrate hides most parts and builds one sequence that brings them
 * in: points, category progress, a gift if one was won, buttons, then coins for extra words. A
 * replay skips all that and keeps the plain layout. Hiding completes the sequence, because the
 * next showing takes the parts' current places as their resting places.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>Counts up what a level brought, and leads on. Its data is one <see cref="LevelResult"/>.</summary>
public sealed class LevelCompletePopup : Popup
{
    /// <summary>
    /// The chosen one reaches the PopupClosed callback as the first item of outData, with cancelled
    /// false.
    /// </summary>
    public const string PlayNextAction = "play_next", BackAction = "back";

    /// <summary>Even an empty bar shows its rounded end.</summary>
    const float EmptyFill = 0.095f;

    const float OffScreen = 1000;
    const int MostFlyingCoins = 10;
    static readonly Vector3 LidRest = new(0, -23, 0);

    public UiLabel packNameText = null!, levelText = null!, categoryText = null!;
    public UiLabel extraWordsText = null!, nextLevelButtonText = null!, gamePointsText = null!;
    public UiRect extraWordsCoinMarker = null!, categoryCoinPrizeIcon = null!;
    public SceneObject gamePointObject = null!, categoryProgressSliderObject = null!;
    public UiImage categoryProgressSlider = null!, categoryProgressBar = null!;
    public UiImage nextButtonImage = null!, backButtonImage = null!;
    public Animator giftBoxAnimator = null!;
    public SceneObject giftBoxlidObject = null!;

    public void OnPlayNextClicked() => HideWithAction(PlayNextAction);

    public void OnBackClicked() => HideWithAction(BackAction);

    public void ApplyTheme(PackTheme theme) => nextButtonImage.Sprite = theme.nextButtonBgSprite;

    protected override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        // The caller must pass the result as the first item; anything else throws here.
        var result = (LevelResult)inData![0];
        var (level, number) = (result.Level, result.Level.levelData.GameLevelNumber);
        packNameText.Text = level.packInfo.packName;
        levelText.Text = $"LEVEL {number} COMPLETED";
        // On a replay this figure stays. Otherwise the sequence counts from 0 up to the new total.
        gamePointsText.Text = result.PointsBefore.ToString("N0");
        nextLevelButtonText.Text = result.IsLastLevel ? "HOME" : $"Lvl {number + 1}";
        // The extra words' marker is switched off once its coins have flown, so each showing
        // switches it on again.
        categoryCoinPrizeIcon.Object.Active = extraWordsCoinMarker.Object.Active = true;
        extraWordsText.Object.Active = result.ExtraWordsAward.Count > 0;
        extraWordsText.Text = $"+ {result.ExtraWordsAward.Count} Extra Words";
        categoryProgressSliderObject.Active = false;
        if (!result.IsReplay) Celebrate(result);
        ApplyTheme(level.Theme);
    }

    /// <summary>Whatever was still to slide in must be in place for the next showing.</summary>
    protected override void OnHiding()
    {
        Tweening.Complete(this);
        // Sets the counter outright to the controller's total instead of leaving whatever figure
        // the flying coins had reached.
        LW_CoinController.Instance.SetCoinsText(LW_GameController.Instance.Coins);
        base.OnHiding();
    }

    /// <summary>
    /// The list holds the same starting point once for each coin that is to fly.
    /// </summary>
    static void FlyCoins(CoinAward award, int count, UiRect from) =>
        LW_CoinController.Instance.AnimateCoins(award.Before, award.After, [.. Enumerable.Repeat(from, count)]);

    /// <summary>Shows something off to one side, from where it springs into its place.</summary>
    static Tween SlideIn(SceneObject item, float offset, float duration)
    {
        // Read while the sequence is being built, not when the tween starts, so the item must be
        // at rest by then. OnStart shows and displaces it only when its turn comes.
        var restX = item.LocalPosition.X;
        return item.TweenLocalPosition(Axis.X, restX, duration).WithEase(Ease.OutBack).OnStart(() =>
            (item.Active, item.LocalPosition) = (true, item.LocalPosition with { X = restX + offset }));
    }

    void Celebrate(LevelResult result)
    {
        var (category, place) = (result.Level.categoryInfo, result.Level.levelData.CategoryLevelNumber);
        // With 10 levels, finishing the fifth moves the bar from FillAfter(4), about 0.457, to
        // FillAfter(5), about 0.548. The cast prevents integer division, which would give 0 until
        // the last level.
        float FillAfter(int levels) => Maths.Lerp(EmptyFill, 1, (float)levels / category.LevelDatas.Count);

        categoryText.Text = category.displayName;
        categoryProgressSlider.FillAmount = FillAfter(place - 1);
        categoryProgressBar.Colour = category.theme._TempColor;
        gamePointObject.Active = categoryText.Object.Active = false;
        // Hidden until they slide in near the end, so the player cannot leave by them midway.
        nextButtonImage.Object.Active = backButtonImage.Object.Active = false;
        // An opened gift ends with box and lid switched off, so both are restored here.
        giftBoxlidObject.Active = giftBoxAnimator.Object.Active = giftBoxAnimator.Enabled = true;
        giftBoxAnimator.Play("Resting");
        Log.Info(category.displayName);
        Log.Info(category.displayName.ToLowerInvariant());

        var (gift, extras) = (result.CategoryAward, result.ExtraWordsAward);
        // Tied to this popup so that Tweening.Complete(this) in OnHiding finds it.
        var show = new Sequence().For(this)
            .AppendCall(() => gamePointObject.Active = true)
            .AppendPause(0.5f)
            .AppendCall(() => LW_EffectEvents.OnPlayEnumSoundEffect.Raise("ToolProgressBar"))
            .Append(TweenExt.DOFloat(this, 0, result.PointsBefore + result.PointsAwarded, 1,
                points => gamePointsText.Text = points.ToString("N0")))
            .AppendPause(0.2f)
            .Append(SlideIn(categoryProgressSliderObject, OffScreen, 0.2f))
            .AppendCall(() =>
            {
                if (gift.Count == 0) giftBoxAnimator.Play("GiftPackFillerAnimation");
            })
            .Append(categoryProgressSlider.TweenFill(FillAfter(place), 0.3f));
        // Appended after the bar has filled, and only for a gift. Without one, the box played its
        // filler clip before the bar moved.
        if (gift.Count > 0) AppendGiftOpening(show, gift);
        show.AppendPause(0.1f)
            .Append(SlideIn(nextButtonImage.Object, OffScreen, 0.3f))
            .Join(SlideIn(backButtonImage.Object, -OffScreen, 0.3f))
            .AppendPause(0.1f)
            .AppendCall(() =>
            {
                if (extras.Count == 0) return;

                // Not capped, unlike the gift: 12 extra words send 12 coins.
                FlyCoins(extras, extras.Count, extraWordsCoinMarker);
                extraWordsCoinMarker.Object.Active = false;
            });
    }

    void AppendGiftOpening(Sequence show, CoinAward gift) => show
        .AppendCall(() => giftBoxAnimator.Play("GiftPackOpenAnim"))
        .AppendPause(1)
        .Append(giftBoxlidObject.TweenLocalPosition(Axis.Z, 50, 0.5f))
        .AppendCall(() =>
        {
            // Hidden first, then put back on the box, ready for the next celebration.
            giftBoxlidObject.Hidden().At(LidRest);
            // A gift of 25 sends only 10 coins, though the counter still runs from Before to
            // After.
            FlyCoins(gift, Math.Min(gift.Count, MostFlyingCoins), categoryCoinPrizeIcon);
        })
        .AppendPause(1)
        .AppendCall(() => giftBoxAnimator.Object.Active = false);
}
