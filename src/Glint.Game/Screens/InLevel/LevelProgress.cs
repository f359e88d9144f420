namespace Glint.Game.Screens;

/// <summary>How far each of the measured tools has come in one level, from 0 to 1.</summary>
public sealed class LevelProgress(LevelData level)
{
    public LevelData m_Level = level;
    public float m_TrimmerProgress, m_EyeMakeupProgress, m_EyeLinerProgress, m_FaceMaskProgress, m_FaceFixProgress;

    public void UpdateTrimmerProgress(float progress) => m_TrimmerProgress = progress;
    public void UpdateEyeMakeUpProgress(float progress) => m_EyeMakeupProgress = progress;
    public void UpdateEyeLinerProgress(float progress) => m_EyeLinerProgress = progress;
    public void UpdateFaceMaskProgress(float progress) => m_FaceMaskProgress = progress;
    public void UpdateFaceFixProgress(float progress) => m_FaceFixProgress = progress;

    public float CalculateLevelProgress() =>
        0.9f * m_TrimmerProgress + 0.05f * (m_EyeMakeupProgress + m_EyeLinerProgress + m_FaceMaskProgress);

    /// <summary>Clears the values that count towards the level's progress.</summary>
    public void Reset() => m_TrimmerProgress = m_EyeMakeupProgress = m_EyeLinerProgress = m_FaceMaskProgress = 0;
}
