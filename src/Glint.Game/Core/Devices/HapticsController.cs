/*
 * Passes vibration requests on to Hardware.Vibrator. Initialize has to run first, since until then
 * _hasVibrator is false and the timed vibrations do nothing. Medium and heavy impacts check the
 * device tier, then go through Vibrate(long), which checks the rest.
 */
namespace Glint.Game.Core;

/// <summary>Short vibrations, on top-tier devices only and while the player's switch is on.</summary>
public static class HapticsController
{
    const string Key = "Haptics";

    static bool _hasVibrator;

    public static bool HapticsState { get; set; }

    static IVibrator vibrationObj => Hardware.Vibrator;

    public static void Initialize()
    {
        HapticsState = BVPrefs.GetBool(Key, true);
        _hasVibrator = HasVibrator();
    }

    /// <summary>
    /// The inner assignment updates the state in use and yields the value to store; setting
    /// HapticsState alone stores nothing.
    /// </summary>
    public static void SetHapticsState(bool state) => BVPrefs.SetBool(Key, HapticsState = state);

    /// <summary>Too light for a plain vibrator to give.</summary>
    public static void LowHapticImpact() { }

    public static void MediumHapticImpact() => VibrateOnTopTier(15);

    public static void HeavyHapticImpact() => VibrateOnTopTier(30);

    public static void Vibrate() => vibrationObj.Vibrate(null);

    public static void Vibrate(long milliseconds)
    {
        if (HapticsState && _hasVibrator && !IsEmulator()) vibrationObj.Vibrate(milliseconds);
    }

    public static void Impact(int feedback)
    {
        if (HapticsState && vibrationObj.SupportsImpacts) vibrationObj.Impact(feedback);
    }

    public static bool HasVibrator() => vibrationObj.HasVibrator;

    public static bool IsEmulator()
    {
        var isEmulator = vibrationObj.Fingerprint.Contains("generic");
        Log.Info($"isemulator {isEmulator}");
        return isEmulator;
    }

    static void VibrateOnTopTier(long milliseconds)
    {
        // With no m_Instance the comparison is null against High, hence false, and nothing
        // vibrates.
        if (PerformanceOptimization.m_Instance?.CurrentSettings.DeviceType == DevicePerformaceType.High)
            Vibrate(milliseconds);
    }
}
