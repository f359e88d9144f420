/*
 * Checks how a device is rated and how the rating reaches the scene. Hardware facts earn points in
 * DeviceRating, a frame-rate test in PerformanceOptimization adds its own and stores them in
 * Preferences, and the resulting tier decides the settings applied to each scene that loads.
 */
namespace Glint.Tests.Game.Services;

public sealed class DeviceRatingTests : EngineTest
{
    /// <summary>
    /// Earns the full 11 points, so each row below shows what its changed facts cost.
    /// </summary>
    static readonly DeviceFacts Best = new("OpenGL ES 3.2 V@415", 2048, true, 50, "Some OS / API-29 (x)", 4096);

    /// <summary>
    /// Graphics memory loses a point below 1536 and another below 768. The system version is
    /// compared as a number: API-9 scores less than API-25, though as text it would sort after it.
    /// </summary>
    public static TheoryData<DeviceFacts, int> Devices => new()
    {
        { Best, 11 },
        { Best with { GraphicsVersion = "OpenGL ES 3.1 build" }, 10 },
        { Best with { GraphicsVersion = "Vulkan 1.1.0 [0x1234]" }, 9 },
        { Best with { GraphicsVersion = "OpenGL ES 3.2" }, 9 },
        { Best with { GraphicsMemoryMb = 767 }, 9 },
        { Best with { GraphicsMemoryMb = 768 }, 10 },
        { Best with { GraphicsMemoryMb = 1536 }, 11 },
        { Best with { OperatingSystem = "API-25" }, 10 },
        { Best with { OperatingSystem = "API-9" }, 9 },
        { Best with { OperatingSystem = "Linux 6.8", MultiThreadedGraphics = false }, 8 },
        { Best with { ShaderLevel = 45, SystemMemoryMb = 2499 }, 8 },
    };

    [Theory]
    [MemberData(nameof(Devices), DisableDiscoveryEnumeration = true)]
    public void Hardware_earns_its_points(DeviceFacts device, int points) =>
        Assert.Equal(points, DeviceRating.HardwarePoints(device));

    /// <summary>
    /// More frame-rate points do not always mean a higher tier: 2 and 5 both give Medium, while 0
    /// leaves LowEnd.
    /// </summary>
    [Theory]
    [InlineData(24, 0, DevicePerformaceType.LowEnd)]
    [InlineData(30, 2, DevicePerformaceType.Medium)]
    [InlineData(60, 5, DevicePerformaceType.Medium)]
    public void Only_the_frame_rate_test_lifts_a_desktop_above_low_end(int rate, int points, DevicePerformaceType tier)
    {
        var optimizer = Stage.Add(new SceneObject()).Add<PerformanceOptimization>();
        Assert.Equal(DevicePerformaceType.LowEnd, optimizer.CurrentSettings.DeviceType);

        Time.MeasuredDelta = 1f / rate;
        optimizer.StartObservingFPSForPerformanceMetric();
        // The test spans 200 frames: after 199 nothing may be stored, and the next one writes the
        // result.
        RunFrames(199);
        Assert.False(Preferences.Has("DEVICE_FPS_POINTS_KEY"));
        RunFrames();
        // The measured delta is static, so the test's own rate would otherwise stay in force.
        Time.MeasuredDelta = 1f / 30;

        Assert.Equal(points, Preferences.GetInt("DEVICE_FPS_POINTS_KEY", -1));
        Assert.Equal(tier, optimizer.CurrentSettings.DeviceType);
    }

    [Fact]
    public void Each_new_scene_gets_the_settings_once_a_frame_later_from_the_first_optimizer()
    {
        var first = Stage.Add(new SceneObject()).Add<PerformanceOptimization>();
        var light = new Light { CastsShadows = true };
        // The new scene brings its own optimizer, which must give way to the one that survived the
        // load.
        Stage.Recipes =
            [new("Next", () => [new SceneObject().With(light), new SceneObject().With(new PerformanceOptimization())])];
        var announcements = 0;
        PerformanceOptimizationEvents.OnApplySettings.Add(_ => announcements++);

        Stage.Load(0);
        RunFrames();
        // One frame after the load request nothing has been announced yet; the settings follow
        // within the next five, and only once.
        Assert.Equal(0, announcements);
        RunFrames(5);

        Assert.Equal(1, announcements);
        // The device counts as low-end here, so the applied settings turn the light's shadows off.
        Assert.False(light.CastsShadows);
        Assert.Equal([first], Stage.FindAll<PerformanceOptimization>());
    }
}
