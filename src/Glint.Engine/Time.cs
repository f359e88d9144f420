namespace Glint.Engine;

/// <summary>Game time. Every frame is the same length, so play does not depend on the machine's speed.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    public static int FrameRate { get; set; } = 30;

    /// <summary>How fast game time runs against real time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds that this frame lasts; during a physics step, seconds that the step lasts.</summary>
    public static float Delta { get; internal set; }

    /// <summary>Seconds that the machine really took over the last frame. Only for measuring it.</summary>
    public static float MeasuredDelta { get; set; } = 1f / 30;

    public static int Frame { get; private set; }

    /// <summary>Game seconds since launch.</summary>
    public static float Now => (float)Elapsed;

    /// <summary>Seconds since launch, ignoring <see cref="Scale"/>.</summary>
    public static float UnscaledNow => (float)UnscaledElapsed;

    /// <summary>Supplies the local date and time; replace it to move the clock.</summary>
    public static Func<DateTime> Calendar { get; set; } = () => DateTime.Now;

    public static DateTime LocalDate => Calendar();

    internal static double Elapsed { get; private set; }
    internal static double UnscaledElapsed { get; private set; }

    internal static void BeginFrame()
    {
        Frame++;
        Delta = Scale / FrameRate;
        Elapsed += Delta;
        UnscaledElapsed += 1.0 / FrameRate;
    }

    internal static void Reset() => (Frame, Elapsed, UnscaledElapsed, Scale, FrameRate) = (0, 0, 0, 1, 30);
}
