namespace Glint.Game.Core;

public interface IVibrator
{
    bool HasVibrator { get; }
    bool SupportsImpacts { get; }

    /// <summary>Names the system's build; an emulator's contains "generic".</summary>
    string Fingerprint { get; }

    /// <param name="milliseconds">Null for the vibrator's own length.</param>
    void Vibrate(long? milliseconds);

    void Impact(int style);
}

public interface ITiltSensor
{
    Vector3 Acceleration { get; }
}

public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>Requests a well-known page. The result is what went wrong, or null.</summary>
    Job<string?> Probe();
}

/// <summary>What a handheld device would offer. A desktop has none of it, and the game never goes online.</summary>
public static class Hardware
{
    public static IVibrator Vibrator { get; set; } = new Absent();
    public static ITiltSensor TiltSensor { get; set; } = new Absent();
    public static INetwork Network { get; set; } = new Absent();

    sealed class Absent : IVibrator, ITiltSensor, INetwork
    {
        public bool HasVibrator => false;
        public bool SupportsImpacts => false;
        public string Fingerprint => "desktop";
        public Vector3 Acceleration => default;
        public bool IsReachable => false;

        public void Vibrate(long? milliseconds) { }

        public void Impact(int style) { }

        public Job<string?> Probe() => Job.Run<string?>(() => "the game plays offline");
    }
}
