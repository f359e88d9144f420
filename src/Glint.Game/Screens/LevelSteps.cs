namespace Glint.Game.Screens;

/// <summary>Reads a level's row as the pictures that the bubble and the strip show.</summary>
public static class LevelSteps
{
    /// <summary>Every step, in the order of play.</summary>
    public static List<ToolTypeUI> All(LevelData level, CharacterGender gender) => Those(
        (ToolTypeUI.Tool_DisinfectantSpray, level.m_Tools.Contains(ToolType.Tool14)),
        (ToolTypeUI.Tool_Tweezer, level.EarPlucking > 0),
        (HairRemover(gender), level.tweezerEyebrows > 0),
        (ToolTypeUI.Tool_Wax, level.EarWax >= 0),
        (ToolTypeUI.waxStrip, level.m_Tools.Contains(ToolType.Tool5) && gender != CharacterGender.Male),
        (ToolTypeUI.BlackheadsTweezer, level.m_Tools.Contains(ToolType.Tool6)),
        (ToolTypeUI.Tool_Pointer, level.MarkerCount() > 0 && !Utils.PointerDisbaled),
        (ToolTypeUI.Tool_Needle, level.piercingNeedle >= 0),
        (ToolTypeUI.Tool_CurvyNeedle, level.piercingNeedleCurve >= 0),
        (ToolTypeUI.Tool_Gun, level.piercingGun >= 0),
        (ToolTypeUI.EarRing, level.EarringCount() > 0));

    public static List<ToolTypeUI> PiercingTools(LevelData level) => Those(
        (ToolTypeUI.Tool_Gun, level.piercingGun >= 0),
        (ToolTypeUI.Tool_CurvyNeedle, level.piercingNeedleCurve >= 0),
        (ToolTypeUI.Tool_Needle, level.piercingNeedle >= 0));

    /// <summary>
    /// In the bubble's order, which decides what it leaves out. A male customer's level has already lost its wax
    /// strip when the bubble reads it.
    /// </summary>
    public static List<ToolTypeUI> CareTools(LevelData level, CharacterGender gender) => Those(
        (ToolTypeUI.Tool_DisinfectantSpray, level.m_Tools.Contains(ToolType.Tool14)),
        (ToolTypeUI.Tool_Wax, level.EarWax >= 0),
        (HairRemover(gender), level.tweezerEyebrows > 0),
        (ToolTypeUI.waxStrip, level.m_Tools.Contains(ToolType.Tool5)),
        (ToolTypeUI.BlackheadsTweezer, level.m_Tools.Contains(ToolType.Tool6)),
        (ToolTypeUI.Tool_Tweezer, level.EarPlucking > 0));

    static ToolTypeUI HairRemover(CharacterGender gender) =>
        gender == CharacterGender.Male ? ToolTypeUI.beardTrimmer : ToolTypeUI.eyeBrowTweezer;

    static List<ToolTypeUI> Those(params (ToolTypeUI Kind, bool IsNeeded)[] steps) =>
        [.. steps.Where(step => step.IsNeeded).Select(step => step.Kind)];
}
