namespace Glint.Game.Screens;

/// <summary>The kinds of step that the strip and the tools-needed bubble have a picture for.</summary>
public enum ToolTypeUI
{
    Ear,
    EarRing,
    Tool_Pointer,
    Tool_Wax,
    Tool_Needle,
    Tool_CurvyNeedle,
    Tool_Gun,
    Tool_Tweezer,
    Tool_DisinfectantSpray,
    BlackheadsTweezer,
    BlackheadStrip,
    eyeBrowTweezer,
    beardTrimmer,
    waxStrip,
}
