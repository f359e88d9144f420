namespace Glint.Game.Screens;

/// <summary>A full-screen view. It stays in the scene between showings, and does not know if it is open.</summary>
public class BaseUIScreen : Component
{
    public SceneObject m_UIObject = null!;

    /// <summary>The panel that the opening animation punches.</summary>
    public SceneObject m_UIContainer = null!;

    /// <summary>Raised by every <see cref="Hide"/>, while the screen is still on.</summary>
    public readonly Signal m_OnMenuClose = new();

    public bool isRewardedButtonClicked;

    public virtual void Initialize() { }

    public virtual void Display()
    {
        m_UIObject.Active = true;
        AnimateOnOpen();
        isRewardedButtonClicked = false;
    }

    public virtual void Hide()
    {
        m_OnMenuClose.Raise();
        m_UIObject.Active = false;
    }

    public virtual void AnimateOnOpen() => m_UIContainer.PunchAfresh(0.1f, 0.2f);
}

/// <summary>The references of a screen that is put together at run time.</summary>
public class BaseUIScreenRefs : Component
{
    public UiRect m_UiContainer = null!;

    public UiRect? rectTransform => Object.Find<UiRect>();
}

/// <summary>Marks the root of the screens' canvas.</summary>
public sealed class UIManager : Component;
