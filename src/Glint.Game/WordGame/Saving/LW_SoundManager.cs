/*
 * Plays sounds by id, each from its own child object, and obeys one switch for music and one for
 * effects. OnCreate restores the switches from the save file, and OnStart then begins the loops
 * they allow. One-shots are cleared away by OnUpdate when they end, whereas loops run until
 * stopped. StopIn is the one place where a source is stopped, destroyed and forgotten.
 */
using System.Text.Json.Nodes;
using Glint.Game.WordGame.Hollowpine;

namespace Glint.Game.WordGame;

/// <summary>The word game's own sounds and its two saved switches. Short effects go to the host instead.</summary>
public sealed class LW_SoundManager : SingletonComponent<LW_SoundManager>, ISaveable
{
    public enum SoundType { SoundEffect, Music }

    public sealed class SoundInfo
    {
        public string id = "";
        public SoundClip audioClip = null!;
        public SoundType type;
        public bool playAndLoopOnStart;
        public float clipVolume = 1;
    }

    sealed record PlayingSound(SoundInfo soundInfo, SoundSource Source);

    public List<SoundInfo> soundInfos = [];

    readonly List<PlayingSound> playingAudioSources = [], loopingAudioSources = [];

    public bool IsMusicOn { get; private set; } = true;
    public bool IsSoundEffectsOn { get; private set; } = true;

    public string SaveId => "sound_manager";

    public void Play(string id, bool loop = false, float playDelay = 0)
    {
        // An unknown id or a switched-off type is silently ignored; nothing is kept to be played
        // later.
        if (soundInfos.Find(info => info.id == id) is not { } sound || !IsOn(sound.type)) return;

        var source = new SoundSource { Clip = sound.audioClip, Loop = loop, Volume = sound.clipVolume };
        Object.AddChild(new SceneObject("sound_" + id).With(source));
        source.Play(playDelay);
        (loop ? loopingAudioSources : playingAudioSources).Add(new(sound, source));
    }

    /// <summary>
    /// Playing an id twice makes two sources, and this ends both.
    /// </summary>
    public void Stop(string id) => StopAll(sound => sound.soundInfo.id == id);

    public void Stop(SoundType type) => StopAll(sound => sound.soundInfo.type == type);

    public void SetSoundTypeOnOff(SoundType type, bool isOn)
    {
        if (IsOn(type) == isOn) return;

        // The switch must change before StartLoops runs, because Play consults it.
        if (type == SoundType.Music) IsMusicOn = isOn;
        else IsSoundEffectsOn = isOn;

        // Switching off ends the type's one-shots and loops alike. Switching on revives only
        // sounds marked playAndLoopOnStart, not loops that were started by hand.
        if (isOn) StartLoops(type);
        else Stop(type);
    }

    public JsonObject Save() => new() { ["is_music_on"] = IsMusicOn, ["is_sound_effects_on"] = IsSoundEffectsOn };

    protected override void OnCreate()
    {
        base.OnCreate();
        LW_SaveManager.Instance.Register(this);
        // With no saved entry both switches stay on, but a key missing from an existing entry
        // reads as false and switches its type off.
        if (LW_SaveManager.Instance.LoadSave(this) is { } saved)
            (IsMusicOn, IsSoundEffectsOn) = (saved.Key("is_music_on").Flag(), saved.Key("is_sound_effects_on").Flag());
    }

    protected override void OnStart() => Array.ForEach(Enum.GetValues<SoundType>(), StartLoops);

    protected override void OnUpdate() => StopIn(playingAudioSources, sound => !sound.Source.IsPlaying);

    static void StopIn(List<PlayingSound> sounds, Predicate<PlayingSound> which)
    {
        // FindAll returns a new list, so removing from sounds inside the loop does not disturb it.
        foreach (var sound in sounds.FindAll(which))
        {
            sound.Source.Stop();
            sound.Source.Object.Destroy();
            sounds.Remove(sound);
        }
    }

    bool IsOn(SoundType type) => type == SoundType.Music ? IsMusicOn : IsSoundEffectsOn;

    void StartLoops(SoundType type)
    {
        foreach (var sound in soundInfos.Where(info => info.type == type && info.playAndLoopOnStart))
            Play(sound.id, loop: true);
    }

    void StopAll(Predicate<PlayingSound> which)
    {
        StopIn(playingAudioSources, which);
        StopIn(loopingAudioSources, which);
    }
}
