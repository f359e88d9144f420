namespace Glint.Game.Core;

public sealed partial class SoundsController
{
    readonly Dictionary<ToolType, SoundSource> m_ToolAudioSources = [];
    SoundSource? m_MaskPeelOff;
    Routine? fadeVolumeCoroutine;

    /// <summary>Starts a tool's loop at its resting volume, which may be silence.</summary>
    public static void StartToolSound(ToolType tool)
    {
        var sounds = Instance;
        if (!sounds.SoundEffects) return;

        if (sounds.m_ToolAudioSources.Remove(tool, out var running)) sounds.Release(running);
        var source = sounds.TakeSource(sounds.m_Data.ClipOf(tool), SoundLevels.Of(tool).Resting * k_VolumeMultiplier);
        sounds.m_ToolAudioSources[tool] = source;
        source.Loop = true;
        source.Play();
    }

    /// <summary>Swells a running loop; it sinks back over a second.</summary>
    public static void PlayToolActionSound(ToolType tool)
    {
        if (!Instance.m_ToolAudioSources.TryGetValue(tool, out var source)) return;

        var (resting, action) = SoundLevels.Of(tool);
        Instance.fadeVolumeCoroutine?.Stop();
        source.Volume = action * k_VolumeMultiplier;
        Instance.fadeVolumeCoroutine = Instance.Fade(source, resting * k_VolumeMultiplier, seconds: 1);
    }

    public static void StopToolSound(ToolType tool)
    {
        // Tools call this as they are destroyed, by when the controller may have gone before them.
        if (!m_Instance.Exists() || !m_Instance.m_ToolAudioSources.Remove(tool, out var source)) return;

        m_Instance.fadeVolumeCoroutine?.Stop();
        m_Instance.Release(source);
    }

    /// <summary>Starts the sound of peeling, or goes on from where it was paused.</summary>
    public static void OnMaskPeelOffStart()
    {
        var sounds = Instance;
        if (!sounds.SoundEffects) return;

        sounds.m_MaskPeelOff ??= sounds.TakeSource(
            sounds.m_Data.ClipOf(SoundType.MaskPeelOff), SoundLevels.Of(SoundType.MaskPeelOff) * k_VolumeMultiplier);
        if (!sounds.m_MaskPeelOff.IsPlaying) sounds.m_MaskPeelOff.Play();
    }

    public static void OnMaskPeelOffPause() => m_Instance?.m_MaskPeelOff?.Pause();

    public static void MaskPeelOffCompleted()
    {
        if (m_Instance?.m_MaskPeelOff is not { } source) return;

        m_Instance.Release(source);
        m_Instance.m_MaskPeelOff = null;
    }
}
