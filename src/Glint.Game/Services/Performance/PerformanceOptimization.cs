/*
 * Turns a points score, from the device's hardware plus a saved frame-rate result, into a tier and
 * its graphics settings. The first component to be created becomes m_Instance, outlives scene
 * changes and rates the device at once; one created while it exists destroys itself. A scene load
 * applies CurrentSettings again a frame later, without a new rating. A frame-rate test saves new
 * points and then goes through the same rating.
 */
namespace Glint.Game.Services;

/// <summary>Chooses the graphics settings for this device, and applies them to every scene that is loaded.</summary>
public sealed class PerformanceOptimization : Component
{
    const string FrameRatePointsKey = GameConstants.DEVICE_FPS_POINTS_KEY;

    public static PerformanceOptimization m_Instance = null!;

    float averageFPS;

    /// <summary>Never topped up, so a second test in the same run samples only two frames.</summary>
    int fpsCountForTestDuration = 200;

    public PerformaceSettings CurrentSettings { get; private set; }

    public static DevicePerformaceType FindDevicePerformaceType()
    {
        var points = DeviceRating.HardwarePoints(DeviceFacts.Current) + BVPrefs.GetInt(FrameRatePointsKey, 0);
        var tier = DeviceRating.Tier(points);
        Log.Info($"FPS Points = {points}");
        Log.Info($"Selected type = {tier}");
        return tier;
    }

    public void StartObservingFPSForPerformanceMetric() => StartRoutine(ObserveFrameRate());

    protected override void OnCreate()
    {
        if (m_Instance.Exists())
        {
            Object.Destroy();
            return;
        }

        m_Instance = this;
        Stage.KeepAcrossScenes(Object);
        RateDevice();
    }

    protected override void OnEnable()
    {
        // OnCreate has to run first, since it sets m_Instance. A duplicate fails this test, so it
        // does not apply the settings a second time.
        if (m_Instance == this) Stage.SceneLoaded.Add(OnSceneLoaded);
    }

    protected override void OnDisable() => Stage.SceneLoaded.Remove(OnSceneLoaded);

    void OnSceneLoaded(Scene scene) => StartRoutine(ApplyNextFrame());

    IEnumerator<Wait> ApplyNextFrame()
    {
        yield return Wait.Frame;
        ApplySettings();
    }

    void RateDevice()
    {
        CurrentSettings = PerformaceSettings.For(FindDevicePerformaceType());
        PerformanceOptimizationEvents.OnSettingsUpdated.Raise(CurrentSettings);
        ApplySettings();
    }

    void ApplySettings()
    {
        Log.Info($"CurrentSettings.QualityLevel : {Quality.Names[CurrentSettings.QualityLevel]}");
        // Shadows are switched off here but not on, so under a tier that allows them the lights
        // keep what they have.
        if (!CurrentSettings.LightShadows)
        {
            foreach (var light in Stage.FindAll<Light>(includeHidden: true)) light.CastsShadows = false;
        }

        Quality.Level = CurrentSettings.QualityLevel;
        PerformanceOptimizationEvents.OnApplySettings.Raise(CurrentSettings);
    }

    IEnumerator<Wait> ObserveFrameRate()
    {
        Log.Info("-- Calculating average FPS --");
        averageFPS = 1 / Time.MeasuredDelta;
        do
        {
            yield return Wait.Frame;
            // The newest frame weighs half: from 60, two frames at 30 give 45 and then 37.5.
            averageFPS = (averageFPS + 1 / Time.MeasuredDelta) / 2;
        }
        while (--fpsCountForTestDuration > 0);

        // Saved before RateDevice, which reads the points back through FindDevicePerformaceType.
        BVPrefs.SetInt(FrameRatePointsKey, DeviceRating.FrameRatePoints(averageFPS));
        Log.Info($"-- Done calculating average FPS -- {averageFPS}");
        RateDevice();
    }
}
