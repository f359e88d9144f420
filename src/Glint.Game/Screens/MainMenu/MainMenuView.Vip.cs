/*
 * Stages the offer of a VIP customer. OfferVip fills in the bonus and plays one entrance sequence,
 * whose end calls ShowVipButton; RewardedVideoLoaded then adds the repeating shine if the button
 * is showing. The entrance tweens name only their targets, so they rely on ResetVipEntrance, which
 * runs whenever the start controls are hidden, to put banners and logo at their starting places.
 */
namespace Glint.Game.Screens;

public sealed partial class MainMenuView
{
    const float OffScreenX = 400, BannerRestX = 40;

    Sequence? vipEntrance, vipButtonIdleSequence;

    public void SetVIPBackgroundBlur(bool state) => Refs.blur.Active = state && isBlurSupported;

    public void UpdateShopFlash() => StartRoutine(ScreenEffects.SoftFlash(Refs.m_Flash));

    /// <summary>Lights the VIP button up and, if it is showing, keeps a shine sweeping across it.</summary>
    public void RewardedVideoLoaded(string message)
    {
        var button = Refs.m_StartVIPCustomerButton;
        button.Image.SetEnabledColor();
        if (!button.Object.Active) return;

        // The shine has to start from -400 again, or its sweep to 400 would have no distance to
        // cover. One round then takes 1 + 1 + 0.4 + 1 = 3.4 seconds.
        StopVipButtonShine();
        vipButtonIdleSequence = new Sequence()
            .Append(Refs.m_VIPButtonShine.TweenLocalPosition(Axis.X, OffScreenX, 1).WithEase(Ease.Linear))
            .AppendPause(1)
            .Append(button.Object.Punch(0.05f, 0.4f))
            .AppendPause(1)
            .WithDelay(0.5f)
            .WithLoops(Tween.Forever);
    }

    void OfferVip()
    {
        Refs.bonusCash.Text = $"BONUS <color=yellow>${m_GameData.VIPCustomerCashBonus}</color>";
        Refs.diamondsContainer.Active = GameConst.IsDiamondUpgradesMetaFile;
        if (GameConst.IsDiamondUpgradesMetaFile) Refs.bonusDiamonds.Text = $"+{m_GameData.VIPCustomerDiamondBonus}";

        var logo = Refs.vipLogo.Object;
        ScreenEffects.SetActive(false, Refs.m_StartBtn, Refs.m_SettingsButton.Object);
        SetVIPBackgroundBlur(true);
        logo.Active = true;
        vipEntrance?.Kill();
        // The banners take 0.6 seconds, the logo shrinks from 2 to 0.4 in the next 0.3, and its
        // punch takes 0.3 more, so the button appears after 1.2 seconds.
        vipEntrance = new Sequence()
            .Insert(0, Refs.m_ToolsButton.Rect.TweenAnchoredPosition(Axis.X, 100, 0.3f))
            .Insert(0, Refs.vipBannerLeft.TweenLocalPosition(Axis.X, BannerRestX, 0.6f).WithEase(Ease.OutBack))
            .Insert(0, Refs.vipBannerRight.TweenLocalPosition(Axis.X, -BannerRestX, 0.6f).WithEase(Ease.OutBack))
            .Append(logo.TweenScale(0.4f, 0.3f).WithEase(Ease.InCubic).OnStart(UpdateShopFlash))
            .Join(Refs.vipLogo.TweenAlpha(1, 0.2f))
            .Append(logo.Punch(0.05f, 0.3f, vibrato: 2).WithEase(Ease.InCubic))
            .OnComplete(ShowVipButton);
    }

    void ShowVipButton()
    {
        ScreenEffects.SetActive(true, Refs.rays, Refs.m_StartVIPCustomerButton.Object);
        Refs.rays.Spin(new(0, 0, 360), 6);
        Refs.waitSpinner.Active = false;
        Refs.m_StartVIPCustomerButton.Image.SetEnabledColor();
    }

    void ResetVipEntrance()
    {
        // Killed before the positions are reset, or the running tweens would move the pieces again
        // and still bring up the button.
        vipEntrance?.Kill();
        SetVIPBackgroundBlur(false);
        Refs.m_ToolsButton.Rect.SetAnchoredX(0);
        Refs.vipBannerLeft.SetLocalPositionX(-OffScreenX);
        Refs.vipBannerRight.SetLocalPositionX(OffScreenX);
        // The spin has no end of its own, so it must be stopped here.
        Tweening.Kill(Refs.rays);
        ScreenEffects.SetActive(false, Refs.rays, Refs.vipLogo.Object);
        (Refs.vipLogo.Object.LocalScale, Refs.vipLogo.Alpha) = (new(2), 0);
        StopVipButtonShine();
    }

    void StopVipButtonShine()
    {
        vipButtonIdleSequence?.Kill();
        Refs.m_VIPButtonShine.SetLocalPositionX(-OffScreenX);
    }
}
