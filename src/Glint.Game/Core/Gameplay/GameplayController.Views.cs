/*
 * Gives tools one place to reach the dialogs, camera, particles and world objects, mostly by
 * passing the call straight on. setToolsUI and CheckForNailCutter decide more: they read the
 * level's step list, so LoadGame must have run before them. SetCharacterDisplayState likewise
 * needs the customer that SetUpCharacter seats.
 */
namespace Glint.Game.Core;

// How tools reach the displays, the camera and the rest of the world.
public sealed partial class GameplayController
{
    public void ShowEaringDialog(PiercingPlacement piercingPlacement, EaringDataNew earing) =>
        m_toolProgressView.ShowPiercingEarringDialog(piercingPlacement, earing);

    public void HideEaringDialog() => m_toolProgressView.HidePiercingRef();

    public void ShowPierceMarker(PiercingPlacement piercingPlacement) =>
        m_toolProgressView.ShowPiercingRef(piercingPlacement);

    /// <summary>
    /// Makes the same call as HideEaringDialog, so hiding the marker also hides the earring dialog,
    /// and the other way round.
    /// </summary>
    public void HidePierceMarker() => m_toolProgressView.HidePiercingRef();

    public void ShowToolProgressView() => m_toolProgressView.Show();

    public void HideToolProgressView() => m_toolProgressView.Hide();

    public void ShowNextToolProgressView() => m_toolProgressView.SetNextToolActive();

    public void ShowNextToolProgressView(ToolTypeUI toolTypeUI) => m_toolProgressView.SetNextToolActive(toolTypeUI);

    public void ShowRequirementDialog() => m_requirementDialog.Show();

    public void HideRequirementDialog() => m_requirementDialog.Hide();

    public void setToolsUI()
    {
        var steps = m_LevelData.m_Tools;
        // On the last step there is no next tool and -1 is passed: with 3 steps and index 2, 3 < 3
        // fails. The current index itself must lie within the list, which it no longer does once
        // the last step is completed.
        var next = currentToolIndex + 1 < steps.Length ? (int)steps[currentToolIndex + 1] : -1;
        m_GameplayView.SetToolUI((int)steps[currentToolIndex], next);
    }

    public void SetCameraZoom(float normal, float tool) => m_Camera.SetZoom(normal, tool);

    public void SetCameraZoom(float zoom) => m_Camera.SetZoom(zoom);

    public void SetCameraPosition(int index) => m_Camera.SetCameraPosition(index, 0.5f);

    public void Shake(float strength) => m_Camera.Shake(strength);

    public void PlayConfetti(Vector3 pos) => m_ParticleController.PlayConfetti(pos);

    public void SetCharacterDisplayState(bool state) => m_GameplayWorldRefs.currentCharacter.Active = state;

    /// <summary>The skin that is chosen for a type of tool.</summary>
    public SceneObject GetTool(int toolType) =>
        m_GameplayWorldRefs.m_skins.Skins[toolType].toolSkins[Preferences.GetInt(GameManager.SkinKey(toolType), 0)];

    /// <summary>Looks down at the customer's hand for a step in the nail clipper's slot, else at the face.</summary>
    public void CheckForNailCutter(int toolIndex)
    {
        // An index past the end, as after the last step, leaves camera and hand as they are.
        if (toolIndex >= m_LevelData.m_Tools.Length) return;

        var isNails = m_LevelData.m_Tools[toolIndex] == ToolType.Tool6;
        // The hand's colliders are updated before the camera turns to it and it is shown.
        if (isNails) UpdateMeshColliderState();
        // The same test drives angle, camera state and hand, so any step other than Tool6 brings
        // the view back to the face and puts the hand away.
        m_Camera.SetCameraRotation(isNails ? 90 : 0);
        m_Camera.SetCameraState(isNails ? CameraStates.Hand : CameraStates.Face, 0.5f);
        if (isNails) EnableHand();
        else DisableHand();
    }

    public void EnableHand() => m_GameplayWorldRefs.m_HandView.Object.Active = true;

    public void DisableHand() => m_GameplayWorldRefs.m_HandView.Object.Active = false;

    public void UpdateMeshColliderState() => m_GameplayWorldRefs.m_HandView.UpdateMeshColliderState(true);

    public SceneObject NailContainer() => m_GameplayWorldRefs.m_NailContainer;

    /// <summary>
    /// Returns renderers, not mesh filters, from the whole tree under the nail container, in a list
    /// collected by each call.
    /// </summary>
    public List<MeshRenderer> GetNailMeshFilters() => NailContainer().FindAllInTree<MeshRenderer>();

    public void SetupNails(NailModel model) => m_GameplayWorldRefs.m_HandView.SetNailMesh(model);
}
