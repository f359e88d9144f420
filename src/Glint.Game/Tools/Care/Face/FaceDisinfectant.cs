namespace Glint.Game.Tools.Care;

/// <summary>Covers the face with disinfectant. Unlike the mask it is done as soon as it is on.</summary>
public abstract class FaceDisinfectant : FacePainter
{
    public ParticleEmitter m_SprayParticles = null!;

    /// <summary>The colour that what is left to cover blinks in: white would pass for the disinfectant.</summary>
    static readonly Colour LeftToCover = Colour.Hex(0x2FB8FF);

    /// <summary>Where the tip is on the screen from the finger, since the finger took hold of the tool.</summary>
    Vector2? grip;

    /// <summary>The zooms that the camera had before, given back when the tool is put away.</summary>
    (float Normal, float Tool)? othersFraming;

    /// <summary>
    /// Holds the tip at the same place from the finger on the screen, so that the ring goes exactly as far as the
    /// finger does. At the edge of its reach the tool stops and lets the finger run on; it comes back as soon as the
    /// finger turns.
    /// </summary>
    public override void MoveBrush()
    {
        m_DragMovement = default;
        grip ??= TipOnScreen - Pointer.Position;
        var wanted = PlaneUnder(Pointer.Position + grip.Value, m_Tool.Position.Z);
        m_Tool.Position = LimitPosition(wanted);
        if (m_Tool.Position != wanted) grip = TipOnScreen - Pointer.Position;

        TurnToLookTarget(m_Tool, -Vector3.UnitZ, rate: 3);
        TurnToCamera(rate: 10);
        SetGoldenTrail(true);
    }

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
        if (!isSpraying) grip = null;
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

    /// <summary>The point at a depth of the world that lies under a point of the screen.</summary>
    static Vector3 PlaneUnder(Vector2 pixel, float z)
    {
        var ray = m_MainCamera.ScreenRay(pixel);
        return ray.At((z - ray.Origin.Z) / ray.Direction.Z);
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
