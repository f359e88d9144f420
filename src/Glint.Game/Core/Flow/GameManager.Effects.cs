namespace Glint.Game.Core;

// Flourishes that screens share, and the calls that tools make through the manager.
public sealed partial class GameManager
{
    /// <summary>In canvas units.</summary>
    const float EntrySlide = 200, ExitHeight = 500;

    /// <summary>Fades a full-screen panel in, then slides its top and bottom into place.</summary>
    public void OnEntryGUI(UiImage bg, SceneObject topSection, SceneObject midSection, SceneObject bottomSection)
    {
        // An entry that is still running would otherwise leave its half-way values as the next one's goal.
        Tweening.Kill(bg, complete: true);
        var colour = bg.Colour;
        var (top, bottom) = (topSection.LocalPosition, bottomSection.LocalPosition);
        bg.Colour = colour.SetAlpha(0);
        topSection.AddLocalPositionY(EntrySlide);
        bottomSection.AddLocalPositionY(-EntrySlide);
        new Sequence()
            .Append(bg.TweenColour(colour, 0.4f))
            .Insert(0.2f, topSection.TweenLocalPosition(top, 0.5f))
            .Append(bottomSection.TweenLocalPosition(bottom, 0.5f))
            .For(bg);
    }

    public void OnExitGUI(UiImage bg, SceneObject topSection, SceneObject midSection, SceneObject bottomSection) =>
        new Sequence()
            .Append(bg.TweenColour(bg.Colour.SetAlpha(0), 1))
            .Append(topSection.TweenLocalPosition(new Vector3(0, ExitHeight, 0), 1))
            .Append(bottomSection.TweenLocalPosition(new Vector3(0, -ExitHeight, 0), 1));

    public void TweenTool(SceneObject obj) => obj.PunchScale(new(0.1f), 0.5f, vibrato: 4).WithDelay(1);

    public void PlayConfetti(Vector3 pos = default) => m_Gameplay.PlayConfetti(pos);

    public float CalculateProgress() => m_Gameplay.CalculateLevelProgress();

    public void ShowLevelFail() => m_Gameplay.ShowLevelFail();

    public void ResetCameraRotation() => cameraController.ResetCameraRotation();

    public void RotateCamera(float angle) => cameraController.SetCameraRotation(angle);

    public List<MeshRenderer> GetNailMeshFilters() => m_Gameplay.GetNailMeshFilters();

    public SceneObject GetNailContainer() => m_Gameplay.NailContainer();

    public void UpdateMeshColliderState() => m_Gameplay.UpdateMeshColliderState();

    public void SetupNails(NailModel model) => m_Gameplay.SetupNails(model);
}
