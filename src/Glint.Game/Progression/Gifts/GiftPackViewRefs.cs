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

    /// <summary>Says that the skin in the box is new, which a gift won before is not.</summary>
    public UiLabel m_NewSkinText = null!;
    public UiImage waitSpinner = null!;
}
