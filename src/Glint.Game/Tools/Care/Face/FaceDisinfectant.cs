namespace Glint.Game.Tools.Care;

/// <summary>Covers the face with disinfectant. Unlike the mask it is done as soon as it is on.</summary>
public abstract class FaceDisinfectant : FacePainter
{
    public ParticleEmitter m_SprayParticles = null!;

    /// <summary>The colour that what is left to cover blinks in: white would pass for the disinfectant.</summary>
    static readonly Colour LeftToCover = Colour.Hex(0x2FB8FF);

    /// <summary>The zooms that the camera had before, given back when the tool is put away.</summary>
    (float Normal, float Tool)? othersFraming;

    /// <summary>The camera holds still while the face is covered: a zoom would move the face under the ring.</summary>
    public override void OnToolStatusChanged(bool status)
    {
        base.OnToolStatusChanged(status);
        ShowOverBeard(status);
        var camera = m_Gameplay.m_Camera;
        if (!status)
        {
            if (othersFraming is var (normal, tool)) camera.SetZoom(normal, tool);
            othersFraming = null;
            return;
        }

        othersFraming ??= (camera.normalZoom, camera.toolZoom);
        camera.SetZoom(othersFraming.Value.Normal, othersFraming.Value.Normal);
    }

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

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!m_FaceGuide.Exists()) return;

        var veil = Utils.FindMaterial(m_FaceGuide, "guide-overlay")!;
        veil.SetColour("_TintColor", LeftToCover with { A = veil.GetColour("_TintColor").A });
    }

    /// <summary>
    /// A beard would hide both the disinfectant on the skin under it and the veil over what is still to cover, so
    /// while the tool works they lie over whatever is in front of the face: a beard, glasses or a fringe.
    /// </summary>
    void ShowOverBeard(bool status)
    {
        m_FaceMaskMaterial.TestsDepth = !status;
        m_FaceGuide?.Material.TestsDepth = !status;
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
