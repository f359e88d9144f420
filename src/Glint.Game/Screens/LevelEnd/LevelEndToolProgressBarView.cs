/*
 * Shows how near a tool is to being unlocked, by filling its coloured picture over the locked one.
 * An update limits the two percentages, draws the first and then animates to the second through
 * ShowProgress, with sound and a swelling picture.
 */
namespace Glint.Game.Screens;

/// <summary>A picture of the next tool, which fills with colour as the player comes closer to it.</summary>
public sealed class LevelEndToolProgressBarView : Component
{
    /// <summary>
    /// Keeps the speed the same for any gain: from 20 to 45 per cent takes 0.75 seconds.
    /// </summary>
    const float SecondsPerPercent = 0.03f;

    /// <summary>Indexed by the unlock row's tool index.</summary>
    public Sprite[] m_LockedToolIcons = [], m_UnlockedToolIcons = [];

    public UiLabel m_ToolNameText = null!, m_ProgressPercentage = null!;
    public UiImage m_EmptyImage = null!, m_FillerImage = null!;

    /// <summary>Progress is in per cent.</summary>
    public void UpdateToolProgresssBar(int toolIndex, string toolName, float previousProgress, float newProgress)
    {
        newProgress = Math.Min(newProgress, 100);
        // The start may not lie beyond the end, so the duration is never negative. From 60 to 40,
        // the bar simply stands at 40.
        previousProgress = Math.Min(previousProgress, newProgress);
        (m_EmptyImage.Sprite, m_FillerImage.Sprite) = (m_LockedToolIcons[toolIndex], m_UnlockedToolIcons[toolIndex]);
        m_ToolNameText.Text = toolName;
        ShowProgress(previousProgress);

        var duration = (newProgress - previousProgress) * SecondsPerPercent;
        // An earlier fill still running would write to the same picture and label as the new one.
        Tweening.Kill(this);
        TweenExt.DOFloat(this, previousProgress, newProgress, duration, ShowProgress)
            .WithEase(Ease.Linear)
            .OnComplete(newProgress >= 100 ? () => SoundsController.PlaySound(SoundType.ToolComplete) : null);

        SoundsController.PlaySound(SoundType.ToolProgressBar);
        Tweening.Kill(m_EmptyImage.Object);
        m_EmptyImage.Object.LocalScale = Vector3.One;
        m_EmptyImage.Object.Punch(0.1f, duration * 2, elasticity: 0).WithEase(Ease.Linear);
    }

    /// <summary>
    /// Changes just the stored icons, so a picture already on show keeps its old ones until the
    /// next update.
    /// </summary>
    public void UpdateToolWithSkin(int type, Sprite locked, Sprite unlocked) =>
        (m_LockedToolIcons[type], m_UnlockedToolIcons[type]) = (locked, unlocked);

    /// <summary>
    /// The fill runs from 0 to 1 and the label in whole per cents: 42.6 fills 0.426 and reads 43%.
    /// </summary>
    void ShowProgress(float percent) =>
        (m_FillerImage.FillAmount, m_ProgressPercentage.Text) = (percent / 100, $"{percent:N0}%");
}
