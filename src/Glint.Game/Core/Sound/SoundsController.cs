/*
 * Looks up a clip by sound type or word-game id and plays it on a pooled source. The static play
 * methods go through Instance, and each sound ends in the private Play, which does nothing when
 * effects are off or no clip was found. Play takes a source from the stack, starts it and
 * schedules Release to put it back. While enabled, the component also answers the word game's
 * events, adding a light haptic to each. OnCreate reads both switches from preferences, and
 * SaveSwitches writes them back together.
 */
namespace Glint.Game.Core;

/// <summary>Plays every sound of the game, and keeps the player's music and effects switches.</summary>
public sealed partial class SoundsController : Component
{
    /// <summary>How long after its clip's end a source goes back to the pool.</summary>
    const float ReleaseMargin = 0.5f;

    static SoundsController? m_Instance;
    /// <summary>
    /// Scales the level of sounds played by type. Sounds played by word-game id take their level as
    /// it is.
    /// </summary>
    static float k_VolumeMultiplier = SoundLevels.UsualMultiplier;

    /// <summary>
    /// Holds idle sources only: one leaves in TakeSource and comes back in Release.
    /// </summary>
    readonly Stack<SoundSource> m_AudioSources = new();
    SoundsData m_Data = new();
    /// <summary>
    /// Both are false until OnCreate has read the preferences, so Play stays silent before then.
    /// </summary>
    bool BackgroundMusic, SoundEffects;

    public static bool SoundEffectsState => Instance.SoundEffects;

    /// <summary>Where a scene has no controller, as when one tool is tested alone, a silent one is made.</summary>
    static SoundsController Instance => m_Instance.Exists()
        ? m_Instance
        : m_Instance = Stage.Find<SoundsController>() ?? Stage.Add(new("Sounds")).Add<SoundsController>();

    public static void PlaySound(SoundType type) => Instance.Play(type, Instance.m_Data.ClipOf(type));

    public static void PlayMultiSound(SoundType type) => Instance.Play(type, Instance.m_Data.RandomTakeOf(type));

    /// <summary>
    /// The clip and the effects switch are looked up when the delay ends, not when this is called.
    /// </summary>
    public static void PlayDelayedSound(SoundType type, float delay) =>
        Instance.CallLater(() => PlaySound(type), delay);

    /// <summary>Half the time, the customer says that it hurts.</summary>
    public static void PlayOwSound()
    {
        if (Rng.Value >= 0.5f) return;

        // This is a fresh draw, so about three in four of a female customer's cries are the
        // FemaleOwLite kind.
        PlayMultiSound(GameConst.IsCustomerMale ? SoundType.MaleOwLite
            : Rng.Value <= 0.75f ? SoundType.FemaleOwLite : SoundType.FemaleOw);
    }

    /// <summary>Half the time, or always if forced, the customer sounds pleased.</summary>
    public static void PlayHappySound(bool forced = false)
    {
        if (!forced && Rng.Value >= 0.5f) return;

        // Rounding makes the three outcomes unequal: 0.6 to 1.5 gives 1, 1.5 to 2.5 gives 2 and
        // 2.5 to 3 gives 3. An even draw over that range picks them about 37, 42 and 21 times in
        // 100.
        var voice = GameConst.IsCustomerMale ? SoundType.MaleWow : MathF.Round(Rng.Range(0.6f, 3f)) switch
        {
            3 => SoundType.FemaleWow,
            2 => SoundType.FemaleWoohoo,
            _ => SoundType.FemaleMmmm,
        };
        Instance.CallLater(() => PlayMultiSound(voice), 0.2f);
    }

    /// <summary>Sounds that are already playing go on.</summary>
    public static bool SetSoundEffectsState(bool state)
    {
        Instance.SoundEffects = state;
        Instance.SaveSwitches();
        return state;
    }

    public void PlayWordSound(string id)
    {
        // An unknown id gives a null clip, which Play ignores; the haptic below still fires.
        Play(m_Data.ClipOf(id), SoundLevels.WordGame, pitch: 1);
        HapticsController.LowHapticImpact();
    }

    public void PlayWordEnumSound(string name)
    {
        PlaySound(ParseSoundType(name));
        HapticsController.LowHapticImpact();
    }

    public void PlayWordMultiSound(string name)
    {
        PlayMultiSound(ParseSoundType(name));
        HapticsController.LowHapticImpact();
    }

    protected override void OnCreate()
    {
        m_Instance = this;
        // If the table can't be loaded, the empty one stays, so lookups return null and nothing
        // plays instead of failing.
        m_Data = BuiltIn.Load<SoundsData>(SoundsData.ResourceName) ?? m_Data;
        BackgroundMusic = BVPrefs.GetBool(GameConstants.PREFS_BACKGROUND_MUSIC_KEY, true);
        SoundEffects = BVPrefs.GetBool(GameConstants.PREFS_SOUND_EFFECT_KEY, true);
        CreateMusic();
    }

    protected override void OnEnable()
    {
        // These three must match the removals in OnDisable, or the events would go on calling a
        // disabled controller.
        LW_EffectEvents.OnPlaySoundEffect.Add(PlayWordSound);
        LW_EffectEvents.OnPlayEnumSoundEffect.Add(PlayWordEnumSound);
        LW_EffectEvents.OnPlayMultiSoundEffect.Add(PlayWordMultiSound);
    }

    protected override void OnDisable()
    {
        LW_EffectEvents.OnPlaySoundEffect.Remove(PlayWordSound);
        LW_EffectEvents.OnPlayEnumSoundEffect.Remove(PlayWordEnumSound);
        LW_EffectEvents.OnPlayMultiSoundEffect.Remove(PlayWordMultiSound);
    }

    /// <summary>
    /// Matches the exact, case-sensitive name. An unknown name gives the enum's zero value, not an
    /// exception.
    /// </summary>
    static SoundType ParseSoundType(string name) =>
        Enum.GetValues<SoundType>().FirstOrDefault(type => type.ToString() == name);

    void SaveSwitches()
    {
        BVPrefs.SetBool(GameConstants.PREFS_BACKGROUND_MUSIC_KEY, BackgroundMusic);
        BVPrefs.SetBool(GameConstants.PREFS_SOUND_EFFECT_KEY, SoundEffects);
    }

    void Play(SoundType type, SoundClip? clip)
    {
        // These two types get a random pitch within a tenth of normal, so repeats don't sound
        // identical.
        var varies = type is SoundType.FemaleOwLite or SoundType.UpgradeButtonIn;
        Play(clip, SoundLevels.Of(type) * k_VolumeMultiplier, varies ? Rng.Range(0.9f, 1.1f) : 1);
    }

    void Play(SoundClip? clip, float volume, float pitch)
    {
        if (!SoundEffects || clip is null) return;

        var source = TakeSource(clip, volume);
        source.Pitch = pitch;
        source.Play();
        // Pitch changes how long a clip lasts: 2 seconds at pitch 0.9 takes about 2.2, so the
        // source is released after about 2.7. Releasing by the bare length would cut slowed clips
        // short.
        CallLater(() => Release(source), clip.Length / pitch + ReleaseMargin);
    }

    SoundSource TakeSource(SoundClip? clip, float volume)
    {
        // A source is made only when none is idle, so the pool grows to the largest number in use
        // at once. The settings are then all overwritten, because a reused source still has those
        // of its last sound.
        if (!m_AudioSources.TryPop(out var source)) source = Object.AddChild(new("OneShotAudio")).Add<SoundSource>();

        (source.Clip, source.Volume, source.Pitch, source.Loop) = (clip, volume, 1, false);
        return source;
    }

    /// <summary>
    /// Call it once per use: a source pushed twice would be handed to two sounds at the same time.
    /// </summary>
    void Release(SoundSource source)
    {
        source.Stop();
        source.Clip = null;
        m_AudioSources.Push(source);
    }

    /// <summary>Slides a source's volume from where it is to the target.</summary>
    Routine Fade(SoundSource source, float target, float seconds)
    {
        // The starting volume is read here, at the call, so a fade begins from whatever an earlier
        // one had reached.
        return StartRoutine(Steps(source.Volume));

        IEnumerator<Wait> Steps(float start)
        {
            // Starting at one frame's time makes the first step move already. With zero seconds
            // the loop is skipped and the target is set at once.
            for (var elapsed = Time.Delta; elapsed < seconds; elapsed += Time.Delta)
            {
                source.Volume = float.Lerp(start, target, elapsed / seconds);
                yield return Wait.Frame;
            }

            // The loop stops short of the end, so the exact target is set here.
            source.Volume = target;
        }
    }
}
