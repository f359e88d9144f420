/*
 * Connects the main menu's buttons to their actions and runs the animations that draw attention to
 * some of them. WireButtons registers nearly all of them through Wire, which checks at each click
 * whether the menu may still react. OnStartClicked and Skip set isLeaving, so that further clicks
 * cannot begin a second departure. Looping animations are kept in fields, because they run until
 * they are killed.
 */
namespace Glint.Game.Screens;

public sealed partial class MainMenuView
{
    const float ArrowRestY = -40;

    Sequence? saloonButtonIdleSequence, upgradeButtonIdleSequence;

    /// <summary>While the upgrade can be bought, its button pulses.</summary>
    public void SetUpgradeButtonState(bool state)
    {
        var button = Refs.m_UpgradeButton;
        button.Interactable = state;
        // Killing a punch halfway can leave the button off its normal size, hence the scale reset
        // that follows.
        upgradeButtonIdleSequence?.Kill();
        button.Object.LocalScale = Vector3.One;
        if (!state) return;

        upgradeButtonIdleSequence = new Sequence()
            .Append(button.Object.Punch(0.02f, 1, vibrato: 4).WithEase(Ease.InBounce))
            .AppendPause(2)
            .WithLoops(Tween.Forever);
    }

    public Vector3 ReturnUpgradeButtonPos() => Refs.m_UpgradeBtn.Position;

    public void CompleteUpgradeTutorial()
    {
        Tweening.Kill(Refs.tutorialHand);
        Refs.tutorialHand.Active = false;
        Preferences.SetInt("UpgradeTutorial", 1);
    }

    /// <summary>Presents the new button in the middle of the screen, then tosses it to its place.</summary>
    public void AnimateWordGameButton()
    {
        var button = Refs.m_WordGameButton;
        var (target, rect) = (button.Object, button.Rect);
        // The button stays unclickable after the toss, until RefreshWordGameButton enables it and
        // puts it back in its container.
        button.Interactable = false;
        target.SetParent(Refs.Object.Parent);
        // Read after the change of parent, so that home is in the coordinates in which the jump
        // takes place.
        var (home, scale, pivot) = (target.LocalPosition, target.LocalScale, rect.Pivot);

        // Runs for 3.1 s in all: a 1.5 s pause, 0.2 s of growing, 0.1 s of rest, a 1 s jump while
        // shrinking back, and a 0.3 s punch. The pivot is centred only for the presentation and is
        // restored before the jump, because home was measured with the original one.
        new Sequence()
            .AppendPause(1.5f)
            .AppendCall(() =>
            {
                rect.Pivot = Anchor.Centre;
                (target.LocalPosition, target.LocalScale, target.Active) = (Vector3.Zero, Vector3.Zero, true);
            })
            .Append(target.TweenScale(scale * 1.5f, 0.2f))
            .AppendPause(0.1f)
            .AppendCall(() => rect.Pivot = pivot)
            .Append(target.JumpToLocal(home, height: 150, jumps: 1, duration: 1))
            .Join(target.TweenScale(scale, 1))
            .Append(target.Punch(0.3f, 0.3f));
    }

    /// <summary>Pops the start controls back up on the next frame.</summary>
    public void EnableControls()
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            ScreenEffects.SetActive(true, Refs.m_StartBtn, Refs.m_DecorateButton.Object, Refs.daysContainer);
            // Sets the scale to 0.4 at the end, wherever the punch has left it.
            Refs.m_StartBtn.Punch(0.1f, 0.4f, vibrato: 4)
                .WithEase(Ease.OutBounce)
                .OnComplete(() => Refs.m_StartBtn.LocalScale = new(0.4f));
        }
    }

    void WireButtons()
    {
        Wire(Refs.m_StartButton, OnStartClicked);
        Wire(Refs.m_DC_StartButton, OnStartClicked);
        Wire(Refs.m_StartVIPCustomerButton, OnStartVipClicked);
        Wire(Refs.m_SkipVIPCustomerButton, () => Skip(SkipVIPCustomerButtonClicked.Raise));
        // Does not go through Wire, so the isLeaving check inside Skip is what stops a repeated
        // click.
        Refs.m_SkipThisCustomerButton.Clicked.Add(() => Skip(Manager.OnSkipNormalLevel));
        Wire(Refs.m_UpgradeButton, UpgradeButtonClicked.Raise);
        Wire(Refs.m_DecorateButton, DecorateButtonClicked.Raise);
        Wire(Refs.m_DC_DecorateButton, DecorateButtonClicked.Raise);
        Wire(Refs.m_LevelsScreenButton, LevelScreenButtonClicked.Raise);
        Wire(Refs.m_ToolsButton, OnToolsClicked);
        Wire(Refs.m_SettingsButton, () => Open(m_SettingsView.Display));
        Wire(Refs.m_GalleryButton, () => Open(Manager.m_GalleryView.ShowGallery));
        Wire(Refs.m_WordGameButton, () => WordGameWrapper.Show(this, null));

        static void Open(Action showScreen)
        {
            showScreen();
            AdsManager.Instance.HideCrossPromo();
        }
    }

    /// <summary>
    /// Both conditions are read at the time of the click, not of the wiring. A click while the menu
    /// is leaving or the word game is in use does nothing.
    /// </summary>
    void Wire(UiButton button, Action action) => button.WhenClicked(() =>
    {
        if (!isLeaving && !WordGameWrapper.IsInUse) action();
    });

    void OnStartClicked()
    {
        // Set before either path starts, so a second click on a start button is dropped.
        isLeaving = true;
        if (m_CameraController.isSaloonView) StartNextLevel();
        else StartButtonClicked.Raise();
    }

    void OnStartVipClicked()
    {
        // Set first, so that StartNextLevel already finds it true.
        isRewardedButtonClicked = true;
        StartNextLevel();
    }

    void Skip(Action skipCustomer)
    {
        if (isLeaving) return;

        isLeaving = true;
        // Ends the customer's entrance, if one is running, before the skip, so that it cannot go
        // on behind the skip.
        walkIn?.Stop();
        skipCustomer();
        StraightenChair();
    }

    void OnToolsClicked()
    {
        Manager.ShowToolsScreen();
        Manager.DisableEnvironment();
        ShowCabinetNames(true);
        Manager.m_Gameplay.m_requirementDialog.ShowTempForUI(false, 0);
    }

    public void RefreshWordGameButton()
    {
        var button = Refs.m_WordGameButton;
        // The view's own flag works once: it undoes the parent and the disabled state that
        // AnimateWordGameButton left, and is then cleared. Whether the button shows depends on the
        // game data's flag, on every call.
        if (WordGameUnlocked)
        {
            WordGameUnlocked = false;
            button.Interactable = true;
            button.Object.SetParent(Refs.UIContainer);
        }

        button.Object.Active = m_GameData.WordGameUnlocked;
    }

    void BounceDecorateArrow()
    {
        var arrow = Refs.m_UpgradeButtonArrow;
        // A bounce killed in mid-air leaves the arrow displaced or squashed, so scale and position
        // are reset before the new one. One bounce takes 0.6 s: 0.2 s from -40 to 0, 0.2 s back,
        // then 0.1 s each to squash to 0.8 and recover.
        saloonButtonIdleSequence?.Kill();
        (arrow.Object.LocalScale, arrow.AnchoredPosition) = (Vector3.One, new(0, ArrowRestY));
        saloonButtonIdleSequence = new Sequence()
            .Append(arrow.TweenAnchoredPosition(Axis.Y, 0, 0.2f).WithEase(Ease.OutSine))
            .Append(arrow.TweenAnchoredPosition(Axis.Y, ArrowRestY, 0.2f).WithEase(Ease.InSine))
            .Append(arrow.Object.TweenScale(Axis.Y, 0.8f, 0.1f).WithEase(Ease.OutSine))
            .Append(arrow.Object.TweenScale(Axis.Y, 1, 0.1f).WithEase(Ease.InSine))
            .WithDelay(4)
            .WithLoops(Tween.Forever);
    }
}
