namespace Glint.Content.Screens;

/// <summary>A word about the saves, over whatever is on the screen.</summary>
public static class SaveTroubleScreen
{
    const float Width = 400, Height = 400;

    /// <summary>The view sits on a holder that is always on, since it has to notice trouble while hidden.</summary>
    public static SceneObject Build(SaveTroubleView view)
    {
        var refs = view.m_Refs = new SaveTroubleViewRefs();
        view.m_UIContainer = Ui.Panel("Panel", Width, Height,
            Ui.Ribbon(ButtonStyle.Violet, "", y: Height / 2 - 5, width: 320).Keep(out refs.m_Title),
            Ui.Image(Sprites.Named("emoticon-tears"), 92, y: 100),
            Ui.Text("", y: -2, size: 23, width: Width - 60, height: 110).Keep(out refs.m_Message),
            Ui.Text("", y: -74, size: 15, width: Width - 60).Tinted(Ui.Muted).Keep(out refs.m_Folder),
            Ui.Button(ButtonStyle.Green, "OK", y: -140, width: 220, height: 74).Keep(out refs.m_OkButton));
        view.m_UIObject = Ui.Screen("Notice", Ui.Dimmer(), view.m_UIContainer).Hidden();
        return Ui.Screen("Save trouble", view.m_UIObject).With(refs, view);
    }
}
