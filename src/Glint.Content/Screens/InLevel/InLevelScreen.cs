/*
 * Builds everything laid over a level and fills the GameplayView with references to it. Build
 * first gives the view its templates for rewards and praise, which are made only when called for,
 * then builds the tree, storing parts through Keep as it goes. The tool panels, progress cells and
 * make-up panel come from their own builders, the last two with views created on the spot. Parts
 * needed only at times start hidden, and so does the whole screen.
 */
using static Glint.Content.Screens.ButtonStyle;

namespace Glint.Content.Screens;

/// <summary>The display over a level. Nothing here but its buttons stops the pointer.</summary>
public static class InLevelScreen
{
    public static SceneObject Build(GameplayView view)
    {
        view.ToolsImages = ToolIcons.ByProcedure;
        view.amountText = new(() => Ui.Reward("", size: 40, width: 130).Named("Reward").Tinted(Colour.Hex(0xB6FF7A))
            .Styled(style => style with { FootTint = new(0.4f, 0.85f, 0.45f), Outline = Green.Outline }));
        // Praise rises while work is still to do, and at the moment a step is done: none of it may say that
        // everything is finished.
        view.expressionTextsAndEmoticons =
        [
            .. new[] { "Nice!", "Lovely!", "Looking better!", "Good hands!" }
                .Select((words, i) => Praise(() => Ui.Reward(words, size: 36, width: 190).Tilted(i % 2 == 0 ? 8 : -6))),
            .. new[] { Sprites.EmoticonLove, Sprites.EmoticonCool, Sprites.Heart }
                .Select(face => Praise(() => Ui.Image(face, 64))),
        ];

        // Placed counts down from the top, as the title at 32 and the cells at 734 show, while At
        // counts up from the centre. The view is attached last, when its references are already
        // filled. Flash is the last child so that it covers the rest, the retry dialogue included.
        return view.m_UIObject = view.m_UIContainer = Ui.Screen("In level",
            Ui.Title("LEVEL 1", size: 24, width: 240).Placed(225, 32).Keep(out view.m_LevelText),
            Ui.IconButton(Blue, Sprites.Named("icon-reset"), size: 46).Placed(414, 34).Keep(out view.m_ResetButton),
            AngerMeter(view).Placed(76, 33),
            ToolPanels.Build(view),
            ProgressCells.Build(view.levelProgressHandler = new()).Placed(84, 734),
            MakeUpPanel.Build(view.m_MakeupView = new()).Placed(225, 658).Hidden(),
            Ui.Button(Green, "NEXT", width: 128, height: 56).Placed(374, 560)
                .Keep(out view.m_NextButton).Keep(out view.m_NextButtonText).Hidden(),
            ComingTools(view).Placed(60, 34).Hidden(),
            Ui.Group("Face fix hint",
                    Ui.Image(Sprites.Hand, 70, 30, -30).With(new Bob { Reach = new(46, 0, 0) }),
                    Ui.Title("Drag to fix the face!", y: -150, size: 26).Keep(out view.m_FFTutorialText))
                .Keep(out view.m_FFTutorial).Hidden(),
            RetryDialogue(view).Keep(out view.m_RetryDailogueObject).Hidden(),
            Ui.Screen("Flash").With(new UiImage()).Keep(out view.m_Flash).Hidden()).With(view).Hidden();
    }

    /// <summary>It pops up above the pointer, clear of the tool that is there.</summary>
    static Template Praise(Func<SceneObject> art) => new(() =>
    {
        // PopIn overwrites the scale of its own object, so it goes on the picture and leaves the
        // box's scale free for others. The art is made anew at each call, so two praises can be up
        // together.
        var picture = art().At(0, 70).With(new PopIn { From = 0.2f });
        return Ui.Box("Praise", picture.Get<UiRect>().Width, 200, picture).With(new UiGroup());
    });

    /// <summary>
    /// The bar reaches 38 to the left of the centre, so the face at -44, 16 to each side, covers
    /// its end.
    /// </summary>
    static SceneObject AngerMeter(GameplayView view) => Ui.Group("Anger",
        Ui.Bar(Pink, 76, 16, out view.AngerFiller),
        Ui.Image(Sprites.EmoticonPain, 32, x: -44));

    static SceneObject ComingTools(GameplayView view) => Ui.Group("Coming tools",
        Ui.Image(Sprites.StepCurrent, 44, -22).Holding(Ui.Image(null, 32).Keep(out view.CurrentTool)),
        Ui.Image(null, 28, 22).Keep(out view.NextTool),
        Ui.Bar(Green, 90, 14, out view.toolProgressFiller).At(0, -30));

    /// <summary>
    /// Comes back visible; Build stores it and hides it. The dimmer is first so that it lies behind
    /// the rest.
    /// </summary>
    static SceneObject RetryDialogue(GameplayView view) => Ui.Screen("Retry",
        Ui.Dimmer(),
        Ui.Title("OUCH!", y: 150, size: 64).Keep(out view.m_RetryDailogueOuchText),
        Ui.Image(Sprites.EmoticonAngry, 170, y: 10).Keep(out view.m_RetryDailogueAngryIcon),
        Ui.Button(Green, "RETRY", y: -160, width: 240).Keep(out view.m_RetryDailogueButton));
}
