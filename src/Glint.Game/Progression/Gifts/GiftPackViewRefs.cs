namespace Glint.Game.Progression;

public sealed class GiftPackViewRefs : Component
{
    public UiImage m_BgImage = null!;
    public ScreenBlur m_BlurScreen = null!;
    public SceneObject m_TopSection = null!, m_MidSection = null!, m_BottomSection = null!;
    public UiButton m_CloseButton = null!, m_GetSkin = null!;
    public SceneObject m_GiftBox = null!, m_GiftBoxLid = null!;
    public Animator m_GiftBoxAnimator = null!;
    public ParticleEmitter m_Confetti = null!;
    public UiLabel giftNameText = null!;
    public UiImage waitSpinner = null!;
}
