/*
 * Turns the game from the face to the hand when the clipper comes out, and back when it is put
 * away. NailShow does this as it is enabled and disabled. ClipperSnap works on its own: the cut's
 * animation calls Snap for the sound, while a change in the nail meshes between two frames sets
 * off the stars.
 */
namespace Glint.Content.Tools.Care;

/// <summary>Brings the customer's hand, and the camera, to the table for as long as the clipper is out.</summary>
public sealed class NailShow : Component
{
    const float TableZoom = 3;

    public NailCutter Cutter = null!;
    public MeshRenderer Skin = null!;

    static GameplayController Gameplay => GameManager.Instance.m_Gameplay;

    protected override void OnEnable()
    {
        Skin.Material = GameConst.CurrentCharacter.SkinMaterials[1];
        Gameplay.SetupNails(Cutter.m_NailLevelsRefs.GetNailModel(Gameplay.m_LevelData.nails - 1));
        Gameplay.CheckForNailCutter(Gameplay.currentToolIndex);
        Gameplay.SetCameraZoom(TableZoom, TableZoom);
        GameConst.CurrentCharacter.SetBlackheadStripGuide(false);
    }

    protected override void OnDisable()
    {
        // With no running customer there is no view to go back to.
        if (GameConst.CurrentCharacter is not { IsRunning: true }) return;

        Gameplay.DisableHand();
        Gameplay.m_Camera.SetCameraRotation(0);
        Gameplay.SetCameraPosition(CameraStates.Face);
        Gameplay.SetCameraZoom(2.2f, 1.9f);
    }
}

/// <summary>The click of the clipper, and stars if it caught a nail.</summary>
public sealed class ClipperSnap : Component
{
    public ParticleEmitter Stars = null!;

    Mesh[] lastSeen = [];

    public void Snap() => SoundsController.PlaySound(SoundType.JewelryPlacement);

    /// <summary>
    /// Emptied so that nails set up before the next use are not taken for a cut.
    /// </summary>
    protected override void OnDisable() => lastSeen = [];

    protected override void OnLateUpdate()
    {
        Mesh[] nails = [.. GameManager.Instance.GetNailMeshFilters().Select(nail => nail.Mesh)];
        if (lastSeen.Length > 0 && !nails.SequenceEqual(lastSeen)) Stars.Play();
        lastSeen = nails;
    }
}
