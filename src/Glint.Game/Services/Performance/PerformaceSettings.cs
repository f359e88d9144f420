namespace Glint.Game.Services;

public enum DevicePerformaceType { Unknown, VeryLowEnd, LowEnd, Medium, High }

/// <summary>The graphics settings that suit one tier of device.</summary>
/// <param name="QualityLevel">One of the engine's quality levels; 0 is the best.</param>
/// <param name="LevelEndPictureSize">The side, in pixels, of the customer's pictures.</param>
public record struct PerformaceSettings(
    DevicePerformaceType DeviceType,
    bool PostProccesing = false,
    bool FXAAEffect = false,
    bool LightShadows = false,
    int QualityLevel = 0,
    int LevelEndPictureSize = 0,
    bool IsBlurSupported = false)
{
    public static PerformaceSettings For(DevicePerformaceType tier) => tier switch
    {
        DevicePerformaceType.VeryLowEnd => new(tier, QualityLevel: 2, LevelEndPictureSize: 512),
        DevicePerformaceType.LowEnd => new(tier, QualityLevel: 2, LevelEndPictureSize: 1024),
        DevicePerformaceType.Medium =>
            new(tier, LightShadows: true, QualityLevel: 1, LevelEndPictureSize: 1024, IsBlurSupported: true),
        DevicePerformaceType.High => new(tier, PostProccesing: true, FXAAEffect: true, LightShadows: true,
            QualityLevel: 0, LevelEndPictureSize: 1024, IsBlurSupported: true),
        _ => new(tier),
    };
}

public static class PerformanceOptimizationEvents
{
    public static readonly Signal<PerformaceSettings> OnSettingsUpdated = new();

    /// <summary>Raised at start-up and one frame after every scene load, but not on subscribing.</summary>
    public static readonly Signal<PerformaceSettings> OnApplySettings = new();
}
