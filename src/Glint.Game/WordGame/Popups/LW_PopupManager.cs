namespace Glint.Game.WordGame.Lexiweave;

/// <summary>Shows popups by id, and knows which is on top for the back key.</summary>
public sealed class LW_PopupManager : Hollowpine.SingletonComponent<LW_PopupManager>
{
    public sealed record PopupInfo(string popupId, Popup popup);

    public List<PopupInfo> popupInfos = [];

    readonly List<Popup> activePopups = [];

    public Popup? GetPopupById(string id) => popupInfos.Find(info => info.popupId == id)?.popup;

    public void Show(string id, object[]? inData = null, PopupClosed? popupClosed = null)
    {
        if (GetPopupById(id) is not { } popup) return;

        if (!activePopups.Contains(popup)) activePopups.Add(popup);
        popup.Show(inData, popupClosed);
    }

    /// <summary>True if a popup is open, even one that refuses to close.</summary>
    public bool CloseActivePopup()
    {
        if (activePopups is not [.., var top]) return false;

        if (top.CanAndroidBackClosePopup) top.Hide(cancelled: true);
        return true;
    }

    public void OnPopupHiding(Popup popup) => activePopups.Remove(popup);

    protected override void OnCreate()
    {
        base.OnCreate();
        popupInfos.ForEach(info => info.popup.Initialize());
    }
}
