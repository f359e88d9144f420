/*
 * Turns device facts and a measured frame rate into points, and points into a performance tier.
 * Callers add FrameRatePoints to HardwarePoints and pass the sum to Tier. The best hardware alone
 * has 11 points and stays LowEnd; with 30 frames a second it gets 13 and becomes Medium.
 */
using System.Globalization;

namespace Glint.Game.Services;

/// <summary>Rates a device by points. Its hardware earns at most 11; the frame-rate test may add more.</summary>
public static class DeviceRating
{
    public static int HardwarePoints(DeviceFacts device)
    {
        (string Subject, int Points)[] steps =
        [
            ("Graphics API", Points(GraphicsApiVersion(device.GraphicsVersion), 3.0f, 3.2f)),
            ("Graphics memory", Points(device.GraphicsMemoryMb, 768, 1536)),
            ("Multi-threaded graphics", device.MultiThreadedGraphics ? 1 : 0),
            ("Shader level", Points(device.ShaderLevel, 40, 50)),
            ("System API level", Points(SystemApiLevel(device.OperatingSystem), 25, 27)),
            ("System memory", Points(device.SystemMemoryMb, 2500, 3500)),
        ];

        var total = 0;
        foreach (var (subject, points) in steps)
        {
            total += points;
            Log.Info($"{subject} Points = {total}");
        }

        return total;
    }

    public static int FrameRatePoints(float framesPerSecond) => framesPerSecond switch
    {
        < 25 => 0,
        < 40 => 2,
        _ => 5,
    };

    public static DevicePerformaceType Tier(int points) => points switch
    {
        <= 8 => DevicePerformaceType.VeryLowEnd,
        <= 12 => DevicePerformaceType.LowEnd,
        _ => DevicePerformaceType.Medium,
    };

    /// <summary>
    /// Both limits are inclusive: 768 MB of graphics memory earns 1 point and 1536 earns 2.
    /// </summary>
    static int Points(float value, float fair, float good) => value >= good ? 2 : value >= fair ? 1 : 0;

    /// <summary>The 3.2 of "OpenGL ES 3.2 ...".</summary>
    static float GraphicsApiVersion(string text)
    {
        const int HeadLength = 14;
        // The first 14 characters are just enough for the version and the space after it; the
        // third word is the number. Shorter or differently built texts give 0, which earns no
        // points.
        if (text.Length < HeadLength || text[..HeadLength].Split(' ') is not [_, _, var number, ..]) return 0;

        return float.TryParse(number, CultureInfo.InvariantCulture, out var version) ? version : 0;
    }

    static int SystemApiLevel(string text)
    {
        // Reads the two characters after the first "API-", so "API-29" gives 29. A missing marker
        // or fewer than two characters gives 0.
        if (text.Split("API-", 2) is not [_, { Length: >= 2 } rest]) return 0;

        return int.TryParse(rest[..2], CultureInfo.InvariantCulture, out var level) ? Math.Abs(level) : 0;
    }
}
