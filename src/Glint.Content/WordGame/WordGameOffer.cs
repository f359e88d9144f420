using Glint.Content.Scenes;
using Glint.Content.Screens;

namespace Glint.Content.WordGame;

/// <summary>How the studio leads into the word game: the customer's offer, and the menu's button.</summary>
public static class WordGameOffer
{
    /// <summary>The offer comes after this level, clear of the request for a rating.</summary>
    public const int UnlockLevel = 5;

    const string Greeting = "Greeting", Request = "Request", Welcome = "Welcome";

    public static void Install()
    {
        (GameConst.IsWordEnabled, GameConst.WordGameUnlockLevel) = (true, UnlockLevel);
        BuiltIn.Register(WordGameWrapper.TemplateName, () => WordGameTemplate.Template);

        // There are no advertisements to watch, so their reward is simply given.
        LW_AdsEvents.OnShowRewardedVideoEvent.Add(grant => grant(true));
    }

    /// <summary>
    /// The word game is built when it first opens, and its shaders would stall that opening. Materials like its own
    /// are made behind the loading screen instead, so that they are warmed there.
    /// </summary>
    public static void Prepare()
    {
        var picture = Texture.Paint(2, 2, _ => Colour.White);
        _ = WordPhone.ScreenMaterial(picture);
        _ = new Material(WordGameTemplate.GlitchShader) { Blending = Blending.Alpha, IsTwoSided = true }
            .SetTexture(Material.MainTexture, picture);
    }

    public static void AddTo(Wiring wiring)
    {
        var refs = new WordGameTutorialViewRefs
        {
            m_UiAnimator = new(
                new Clip("Closed", 0, (pose, _) => ShowOnly(pose, null, 0)),
                Opening("OpenSupUI", Greeting), Closing("CloseSupUI", Greeting),
                Opening("OpenConcentUI", Request), Closing("CloseConcentUI", Request),
                Closing("CloseWelcomeUI", Welcome)),
        };
        var panels = Ui.Screen("Panels", GreetingPanel(refs), RequestPanel(refs), WelcomePanel(refs));
        wiring.AddScreen(ScreenOrder.WordGameOffer,
            Ui.Screen("Word game offer", Ui.Blocker(), panels.With(refs.m_UiAnimator).Keep(out refs.m_UiContainer))
                .With(refs).Hidden());
    }

    static SceneObject GreetingPanel(WordGameTutorialViewRefs refs) => Panel(Greeting,
        Ui.Bubble(290, 92, 16, Ui.Text("Hmm... got a minute?", y: 3, size: 26, width: 250))
            .Clickable().Keep(out refs.m_SupButton),
        Ui.Button(ButtonStyle.Green, "WHAT'S UP?").With(new Pulse()).Keep(out refs.m_SupButton2));

    // The smiley's size is written for text twice as large as this canvas's.
    static SceneObject RequestPanel(WordGameTutorialViewRefs refs) => Panel(Request,
        Ui.Bubble(404, 136, 16,
            Ui.Text("", y: 3, size: 47, width: 720, height: 210).Scaled(0.5f).Keep(out refs.m_SpeechBubbleText)),
        Ui.Button(ButtonStyle.Green, "SURE!", y: 36).Keep(out refs.m_AcceptButton),
        Ui.Button(ButtonStyle.Grey, "No thanks", y: -38, width: 170, height: 48).Keep(out refs.m_NoThanksButton));

    static SceneObject WelcomePanel(WordGameTutorialViewRefs refs) => Panel(Welcome,
        Ui.Bubble(330, 100, 20, Ui.Text("Play whenever you like!", y: 3, size: 26, width: 290)),
        Ui.Button(ButtonStyle.Green, "THANKS!").Keep(out refs.m_WelcomeButton));

    /// <summary>What she says, over her head, and what the player may answer, below her.</summary>
    static SceneObject Panel(string name, SceneObject speech, params IEnumerable<SceneObject> answers) =>
        Ui.Screen(name, Ui.Group("Speech", speech).At(0, 278), Ui.Group("Answers", answers).At(0, -320)).Hidden();

    static Clip Opening(string state, string panel) =>
        new(state, 0.35f, (pose, time) => ShowOnly(pose, panel, Ease.OutBack.At(time / 0.35f)));

    static Clip Closing(string state, string panel) =>
        new(state, 0.2f, (pose, time) => ShowOnly(pose, panel, 1 - Ease.InQuad.At(time / 0.2f)));

    static void ShowOnly(ClipPose pose, string? shown, float scale)
    {
        foreach (var panel in pose.Root.Children)
        {
            pose.Show(panel, panel.Name == shown && scale > 0);
            foreach (var part in panel.Children) pose.Scale(part, scale);
        }
    }
}
