namespace Glint.Game.WordGame;

public sealed class WordGameTutorialViewRefs : BaseUIScreenRefs
{
    public Animator m_UiAnimator = null!;
    public UiLabel m_SpeechBubbleText = null!;
    public UiButton m_SupButton = null!, m_SupButton2 = null!;
    public UiButton m_AcceptButton = null!, m_NoThanksButton = null!, m_WelcomeButton = null!;
}
