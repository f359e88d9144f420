/*
 * Ties sliders and labels to the camera controller's tuning fields by index. OnStart finds them in
 * the tree, fills each pair from the camera and hooks up the slider, whose changes then reach the
 * camera through SetValue and the label through UpdateInfo. The order of Values must therefore
 * match the order in which sliders and labels are found.
 */
namespace Glint.Game.Core;

/// <summary>A development panel, somewhere under the camera controller, with a slider for each tuning value.</summary>
public sealed class CameraConfigs : Component
{
    static readonly (string Name, Field Of)[] Values =
    [
        (nameof(CameraController.toolPositionOffset), c => ref c.toolPositionOffset),
        (nameof(CameraController.toolPositionFactor), c => ref c.toolPositionFactor),
        (nameof(CameraController.rotationSpeed), c => ref c.rotationSpeed),
        (nameof(CameraController.maxInputRotationAngle), c => ref c.maxInputRotationAngle),
        (nameof(CameraController.maxRotationAngle), c => ref c.maxRotationAngle),
        (nameof(CameraController.middleAngleOfset), c => ref c.middleAngleOfset),
        (nameof(CameraController.normalZoom), c => ref c.normalZoom),
        (nameof(CameraController.toolZoom), c => ref c.toolZoom),
        (nameof(CameraController.zoomSpeed), c => ref c.zoomSpeed),
    ];

    public UiButton m_ActivationButton = null!;
    public SceneObject m_Panel = null!;

    List<UiSlider> m_Sliders = [];
    List<UiLabel> m_InfosText = [];
    CameraController cameraController = null!;

    /// <summary>
    /// Returns the field by reference, so that one entry in Values serves both to read and to write
    /// it.
    /// </summary>
    delegate ref float Field(CameraController controller);

    public static int Count => Values.Length;

    public static string GetName(int index) => Known(index).Name;

    /// <summary>
    /// Needs the controller that OnStart finds. An unknown index throws here, while SetValue
    /// ignores it.
    /// </summary>
    public float GetValue(int index) => Known(index).Of(cameraController);

    public void SetValue(int index, float value)
    {
        if (index >= 0 && index < Count) Values[index].Of(cameraController) = value;
    }

    public void UpdateInfo(int index, float value)
    {
        m_Sliders[index].Value = value;
        // Shows up to three decimals, as in "normalZoom : 2.2".
        m_InfosText[index].Text = $"{GetName(index)} : {value:0.###}";
    }

    public void ActivationButtonClicked() => m_Panel.Active = !m_Panel.Active;

    protected override void OnStart()
    {
        // Each slider needs a label and an entry in Values at its own index, or the loop below
        // throws.
        m_Sliders = Object.FindAllInTree<UiSlider>(includeHidden: true);
        m_InfosText = Object.FindAllInTree<UiLabel>(includeHidden: true);
        cameraController = Object.FindAbove<CameraController>()!;
        m_ActivationButton.Clicked.Add(ActivationButtonClicked);
        foreach (var (index, slider) in m_Sliders.Index())
        {
            // Filled before the handler is added, so this first value is not written back to the
            // camera.
            UpdateInfo(index, GetValue(index));
            slider.Changed.Add(value =>
            {
                SetValue(index, value);
                UpdateInfo(index, value);
            });
        }
    }

    static (string Name, Field Of) Known(int index) =>
        index >= 0 && index < Count ? Values[index] : throw new ArgumentException($"{index} Not Found!");
}
