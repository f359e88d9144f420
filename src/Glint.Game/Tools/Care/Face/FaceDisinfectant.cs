namespace Glint.Game.Tools.Care;

/// <summary>Covers the face with disinfectant. Unlike the mask it is done as soon as it is on.</summary>
public abstract class FaceDisinfectant : FacePainter
{
    public ParticleEmitter m_SprayParticles = null!;

    public override void OnProgressUpdateRecieved()
    {
        var progress = m_TextureProgress.Progress;
        isApplyFaceMaskCompleted = progress >= CompletionThreshold;
        if (isApplyFaceMaskCompleted)
        {
            // The tool is gone before the finger lifts, so it would never hear the release that stops its sound.
            EndStroke();
            m_SprayParticles.Stop();
            OnToolCompleted.Raise();
            m_FaceMaskMaterial.SetTexture("_Mask", null);
        }

        m_Gameplay.UpdateCurrentToolProgress(progress, isApplyFaceMaskCompleted);
        currentProgress = progress;
    }

    protected override void OnPhysicsStep()
    {
        if (!isApplyFaceMaskCompleted) ApplyFaceMask();
    }

    void ApplyFaceMask()
    {
        var isSpraying = PaintStep();
        if (!IsPrintDue) return;

        if (!isSpraying)
        {
            m_SprayParticles.Stop();
            return;
        }

        if (!m_SprayParticles.IsPlaying) m_SprayParticles.Play();
        Print();
    }
}

public class DisinfectantFaceSpray : FaceDisinfectant
{
    public override void LoadLevel(LevelData level)
    {
        PrepareSurface(m_EyebrowLevelsRefs.FaceSprayMask.Value);
        ShowPimples(level);
    }
}

/// <summary>Covers the area that the scene gives it, the same on every level.</summary>
public class DisinfectantFaceBrush : FaceDisinfectant
{
    public override void LoadLevel(LevelData level)
    {
        if (m_IsToolInUse) PrepareSurface(m_DefaultUVTexture);
    }
}
