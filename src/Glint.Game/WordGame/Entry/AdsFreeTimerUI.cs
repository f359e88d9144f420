namespace Glint.Game.WordGame;

/// <summary>Counts earned time without advertisements down, on a tab that slides in from the left.</summary>
public sealed class AdsFreeTimerUI : Component
{
    const float SlideTime = 0.2f;
    static readonly Vector2 Away = new(-190, 0);

    public UiRect uiContainer = null!;
    public UiLabel timerText = null!;
    public GameDataController? m_GameData;

    bool isTimerShown;
    Routine? timerCoroutine;

    public void CheckForAdsTimer()
    {
        m_GameData ??= GameManager.Instance.m_GameData;
        if (m_GameData.EarnedAdsFreeTime > 0) ShowTimer(m_GameData);
        else HideTimer();
    }

    void ShowTimer(GameDataController data)
    {
        // Hiding the menu stops the countdown without hiding the tab.
        if (isTimerShown && timerCoroutine is { IsRunning: true }) return;

        isTimerShown = uiContainer.Object.Active = true;
        Slide(Away, Vector2.Zero);
        timerCoroutine = StartRoutine(CountDown(data));
    }

    void HideTimer()
    {
        if (!isTimerShown) return;

        isTimerShown = false;
        timerCoroutine?.Stop();
        Slide(Vector2.Zero, Away).OnComplete(() => uiContainer.Object.Active = false);
    }

    Tween Slide(Vector2 from, Vector2 to)
    {
        Tweening.Kill(uiContainer.Object);
        uiContainer.AnchoredPosition = from;
        return uiContainer.TweenAnchoredPosition(to, SlideTime);
    }

    IEnumerator<Wait> CountDown(GameDataController data)
    {
        for (float left = data.EarnedAdsFreeTime; ; )
        {
            left = Math.Max(left - Time.Delta, 0);
            timerText.Text = $"{(int)left / 60:00}:{(int)left % 60:00}";
            data.SetAdsFreeTime((int)left);
            if (left == 0) break;

            yield return Wait.Frame;
        }

        HideTimer();
    }
}
