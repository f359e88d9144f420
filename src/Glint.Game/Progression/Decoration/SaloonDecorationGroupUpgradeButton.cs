namespace Glint.Game.Progression;

/// <summary>A group's button, which asks for money, offers a free upgrade, or shows that the group is done.</summary>
public sealed class SaloonDecorationGroupUpgradeButton : Component
{
    const float SlideDistance = 500;

    public UiButton button = null!;
    public UiLabel level = null!, price = null!;
    public SceneObject buttonSimple = null!, buttonAd = null!, buttonMaxed = null!;
    public UiImage backgroundImage = null!;
    public Sprite activeBackgroundSprite = null!, disabledBackgroundSprite = null!;
    public UiImage buttonImage = null!;
    public SceneObject cashIconObject = null!, diamondIconObject = null!;
    public Colour buttonActive, buttonDeactive;

    public float priceValue;
    public bool upgradeWithAd, isMaxed, isDiamondUpgrade;

    float? restingX;
    Tween? slide;

    /// <summary>Greys the button while its price is out of reach. It can be pressed either way.</summary>
    public void CheckButtonStatus()
    {
        if (isMaxed) return;

        var data = GameManager.Instance.m_GameData;
        var isAffordable = isDiamondUpgrade ? priceValue <= data.Diamonds : upgradeWithAd || priceValue <= data.m_Cash;
        backgroundImage.Sprite = isAffordable ? activeBackgroundSprite : disabledBackgroundSprite;
        buttonImage.Colour = isAffordable ? buttonActive : buttonDeactive;
        cashIconObject.Active = !isDiamondUpgrade;
        diamondIconObject.Active = isDiamondUpgrade;
        if (AdsManager.Instance.IsRewardedAdLoaded()) buttonAd.Get<UiImage>().SetEnabledColor();
    }

    public void SetAdsState(bool state)
    {
        if (isMaxed || isDiamondUpgrade) return;

        buttonSimple.Active = !state;
        buttonAd.Active = upgradeWithAd = state;
    }

    public void SetMaxed()
    {
        isMaxed = true;
        level.Text = "MAX";
        buttonMaxed.Active = true;
        buttonSimple.Active = buttonAd.Active = upgradeWithAd = false;
    }

    /// <summary>Shows the step that is for sale, counted from 0.</summary>
    public void Offer(int step, int cost)
    {
        level.Text = $"Level{step + 1}";
        priceValue = cost;
        price.Text = $"${cost}";
        CheckButtonStatus();
    }

    /// <summary>Enters from the right, after the buttons before it.</summary>
    public void SlideIn(int place)
    {
        // A slide may still be under way, so the present position is no guide.
        var home = restingX ??= Object.LocalPosition.X;
        slide?.Kill();
        Object.LocalPosition = Object.LocalPosition with { X = home + SlideDistance };
        slide = Object.TweenLocalPosition(Axis.X, home, 0.5f).WithDelay(place * 0.1f).OnStart(() =>
        {
            if (!Object.IsShowing) return;

            SoundsController.PlayDelayedSound(SoundType.UpgradeButtonIn, (place + 1) * 0.07f);
        });
    }

    public void Shake()
    {
        HapticsController.LowHapticImpact();
        Tweening.Complete(Object);
        Object.ShakeScale(new Vector3(0.2f), 0.1f);
    }
}
