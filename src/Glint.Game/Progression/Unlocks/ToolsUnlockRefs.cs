/*
 * Holds the scene references that ToolsUnlockView shows, hides, animates and listens to for
 * clicks, with no logic of its own.
 */
namespace Glint.Game.Progression;

public sealed class ToolsUnlockRefs : Component
{
    public UiImage m_BgImage = null!;
    public SceneObject m_TopSection = null!, m_MidSection = null!, m_BottomSection = null!;
    public UiLabel m_UnlockToolNameText = null!;
    public SceneObject m_IconContainer = null!, m_Rays = null!;
    public UiButton m_Unlock = null!, m_Skip = null!;
    public UiImage waitSpinner = null!;
}
