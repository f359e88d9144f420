namespace Glint.Game.Screens;

public sealed class SaveTroubleViewRefs : Component
{
    public UiLabel m_Title = null!, m_Message = null!, m_Folder = null!;
    public UiButton m_OkButton = null!;
}

/// <summary>
/// Tells the player, once each, that her progress cannot be saved or that what was saved could not be read. The
/// disk is tried again and again behind her back, but she deserves to know that closing the game may lose her day.
/// </summary>
public sealed class SaveTroubleView : BaseUIScreen
{
    public const string CannotSaveTitle = "CAN'T SAVE";
    public const string CannotSaveMessage =
        "Your studio's progress can't be saved on this computer, so it may be lost when the game closes.";
    public const string UnreadableTitle = "SAVE DAMAGED";
    public const string UnreadableMessage =
        "Some of your saved progress could not be read, so it starts afresh. The damaged files are kept.";

    public SaveTroubleViewRefs m_Refs = null!;

    SaveTroubles told;

    /// <summary>The troubles that the player has been told of, or is being told of now.</summary>
    public SaveTroubles Told => told;

    protected override void OnEnable() => m_Refs.m_OkButton.Clicked.Add(Hide);

    protected override void OnDisable() => m_Refs.m_OkButton.Clicked.Remove(Hide);

    /// <summary>A damaged save is told first: it explains why the studio is new.</summary>
    protected override void OnUpdate()
    {
        if (m_UIObject.Active) return;

        var untold = SafeFile.Troubles & ~told;
        if (untold.HasFlag(SaveTroubles.Unreadable)) Tell(SaveTroubles.Unreadable, UnreadableTitle, UnreadableMessage);
        else if (untold.HasFlag(SaveTroubles.CannotWrite))
            Tell(SaveTroubles.CannotWrite, CannotSaveTitle, CannotSaveMessage);
    }

    void Tell(SaveTroubles trouble, string title, string message)
    {
        told |= trouble;
        m_Refs.m_Title.Text = title;
        m_Refs.m_Message.Text = message;
        m_Refs.m_Folder.Text = App.DataFolder;
        Display();
    }
}
