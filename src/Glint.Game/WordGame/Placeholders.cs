/*
 * Gives callers the word game's screen, wrapper and sound types to refer to. The methods here have
 * empty bodies, and the classes otherwise only hold references and signals.
 */
namespace Glint.Game.WordGame;

// Stand-ins until the word game arrives.
public sealed class WordGameTutorialViewRefs : BaseUIScreenRefs;

public sealed class WordGameTutorialView : BaseUIScreen
{
    public WordGameTutorialViewRefs Refs = null!;
    public GameManager m_GameManager = null!;
    public GameDataController m_GameData = null!;
    public RenderCharacterImage m_CharacterImageRenderer = null!;
}

public sealed class AdsFreeTimerUI : Component
{
    public void CheckForAdsTimer() { }
}

public static class WordGameWrapper
{
    public static void Show(Component owner, Action closed) { }
}

public static class LW_EffectEvents
{
    /// <summary>
    /// The popups raise these with a sound's name, such as "ToolProgressBar"; what is heard is up
    /// to the subscribers.
    /// </summary>
    public static readonly Signal<string> OnPlaySoundEffect = new(), OnPlayEnumSoundEffect = new();
    public static readonly Signal<string> OnPlayMultiSoundEffect = new();
}

public sealed class LW_SoundManager : Singleton<LW_SoundManager>
{
    public List<(string id, SoundClip audioClip)> soundInfos = [];
}
