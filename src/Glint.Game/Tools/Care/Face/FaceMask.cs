/*
 * Paints the mask on and then hands over to the peel. LoadLevel dresses the surface, the tube and
 * the cream for the level. Each physics step then paints until the measured coverage reaches the
 * threshold, when OnProgressUpdateRecieved ends the stroke and starts the drying. From then on the
 * same physics step drives the peel, until LoadLevel clears the flag again.
 */
namespace Glint.Game.Tools.Care;

/// <summary>A tube of cream that is spread over the face, dries, and is peeled off with the pimples.</summary>
public partial class FaceMask : FacePainter
{
    public SceneObject m_ClosedTube = null!, m_OpenTube = null!, creamObject = null!;

    /// <summary>The end of the cream, which trails behind the tube.</summary>
    public SceneObject creamBone = null!;

    public Material creamMaterial = null!;

    Vector3 lastToolPos;

    public static Material FindFaceMaskMaterial() => FindMakeUpMaterial();

    public override void LoadLevel(LevelData level)
    {
        if (!m_IsToolInUse) return;

        var art = m_EyebrowLevelsRefs;
        // Levels count masks from 1, so facemask 3 reads index 2. The number must fit both the
        // tube and the mask list of the normal or VIP set.
        var tube = (IsVipLevel ? art.VIPFaceMaskTubeTextures : art.FaceMaskTubeTextures)[level.facemask - 1];
        peel.Begin(PrepareSurface((IsVipLevel ? art.VIPFaceMasks : art.FaceMasks)[level.facemask - 1]));
        // Must follow PrepareSurface, which has just put the level's mask in m_DefaultUVTexture.
        creamMaterial.Texture = m_DefaultUVTexture;
        foreach (var material in ToolMaterials) material.Texture = tube;
        ShowPimples(level);
        isMaskDried = false;
        lastToolPos = m_Tool.Position;
    }

    public override void ResetTool()
    {
        if (m_IsToolInUse) base.ResetTool();
    }

    public override void SetTransparent(float val)
    {
        base.SetTransparent(val);
        // Full opacity marks the end of a stroke, so the cream's trailing end goes back to its
        // root.
        if (val == 1) creamBone.LocalPosition = Vector3.Zero;
    }

    public override void OpenTube()
    {
        base.OpenTube();
        (creamObject.Active, m_ClosedTube.Active, m_OpenTube.Active) = (true, false, true);
    }

    public override void CloseTube()
    {
        // The base ends in RemoveCreamTube, whose override here hides the cream.
        base.CloseTube();
        (m_ClosedTube.Active, m_OpenTube.Active) = (true, false);
    }

    public override void RemoveCreamTube()
    {
        base.RemoveCreamTube();
        creamObject.Active = false;
    }

    public override void MoveBrush()
    {
        base.MoveBrush();
        // lastToolPos still holds the step before, so the end lags behind the tube. A step of 0.02
        // seconds covers 0.4 of the gap.
        creamBone.Position = Maths.Lerp(creamBone.Position, lastToolPos, Time.Delta * 20);
        lastToolPos = m_Tool.Position;
    }

    public override void OnProgressUpdateRecieved()
    {
        var progress = m_TextureProgress.Progress;
        isApplyFaceMaskCompleted = progress >= CompletionThreshold;
        if (isApplyFaceMaskCompleted)
        {
            // The release that would stop the sound comes too late: by then the finger belongs to the peel.
            EndStroke();
            if (!IsFaceMaskTutorialCompleted()) PlayHandAnimation();
            m_FaceMaskMaterial.SetTexture("_Mask", null);
            m_Tool.Active = false;
            PlayFaceMaskDryEffect();
            FindFaceMaskMaterial().SetFloat("_PimplesDetail", 0);
            m_Tool.TweenLocalPosition(Axis.X, 0, 0.2f);
        }

        // Full coverage does not finish this tool, so the flag stays false here; PeelStep reports
        // the finish.
        m_Gameplay.UpdateCurrentToolProgress(progress, false);
        currentProgress = progress;
    }

    protected override void OnPhysicsStep() => ApplyFaceMask();

    void ApplyFaceMask()
    {
        if (isApplyFaceMaskCompleted)
        {
            if (!isPeelOffFaceMaskCompleted) PeelStep();
            return;
        }

        // Without this a new stroke would pull the cream towards the place where the last one
        // ended.
        if (Pointer.WasPressed) lastToolPos = m_Tool.Position;
        // PaintStep comes first because it also moves the tube and ends strokes, which has to
        // happen in steps when no print is due.
        if (PaintStep() && IsPrintDue) Print();
    }
}
