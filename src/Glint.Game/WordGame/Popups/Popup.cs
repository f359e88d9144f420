/*
 * Opens and closes a panel with a fade, and optionally a zoom, and reports the outcome to whoever
 * opened it. Show and Hide ignore repeated calls by means of isShowing; subclasses add their
 * content in OnShowing and OnHiding.
 */
using static Glint.Game.WordGame.Lexiweave.UIAnimation.Style;

namespace Glint.Game.WordGame.Lexiweave;

public delegate void PopupClosed(bool cancelled, object[]? outData);

/// <summary>Something shown over the screens. Its object carries a group, which it is faded by.</summary>
public class Popup : UIComponentBase
{
    public enum AnimType { Fade, Zoom }

    public bool canAndroidBackClosePopup;
    public float animDuration;
    public AnimType animType;
    public Curve? animCurve;

    /// <summary>The part that zooms.</summary>
    public UiRect animContainer = null!;

    bool isShowing;
    PopupClosed? callback;

    public bool CanAndroidBackClosePopup => canAndroidBackClosePopup;

    public virtual void Initialize() { }

    public void Show(object[]? inData = null, PopupClosed? callback = null)
    {
        // Stored before the check, so showing an open popup again replaces its callback but
        // ignores the new data.
        this.callback = callback;
        if (isShowing) return;

        isShowing = Object.Active = true;
        var zooms = animType == AnimType.Zoom;
        UIAnimation.Alpha(Object, 0, 1, animDuration).Play(zooms ? EaseOut : Linear);
        if (zooms) UIAnimation.Grow(animContainer, 1, animDuration, animCurve);
        OnShowing(inData);
    }

    public void Hide(bool cancelled, object[]? outData = null)
    {
        if (!isShowing) return;

        isShowing = false;
        // Runs before the fade and before OnHiding, while the popup still counts as active in the
        // manager.
        callback?.Invoke(cancelled, outData);
        UIAnimation.Alpha(Object, 1, 0, animDuration).Play(EaseOut, onFinished: self => self.Hidden());
        OnHiding();
    }

    public void HideWithAction(string action) => Hide(cancelled: false, [action]);

    protected virtual void OnShowing(object[]? inData) { }

    /// <summary>
    /// Overrides must call this, or the manager keeps the closed popup as the target of the back
    /// key.
    /// </summary>
    protected virtual void OnHiding() => LW_PopupManager.Instance.OnPopupHiding(this);
}
