/*
 * Looks up sprites and jewellery models from lists and fields filled in outside the code. The
 * component registers itself in OnCreate, and callers reach it through Instance. Tools are matched
 * by switches with a fallback sprite, so an unlisted tool still gets an icon. Jewellery is found
 * in two steps, first by type as a list position and then by id, so the order of the lists'
 * entries matters.
 */
namespace Glint.Game.Screens;

/// <summary>The scene's one catalogue of tool icons, and of jewellery models and their icons.</summary>
public sealed class IconRefs : Component
{
    static IconRefs instance = null!;

    /// <summary>Entry t describes earring type t.</summary>
    public List<Jewlery> allJewelery = [];

    /// <summary>
    /// Indexed by the number behind the broken piece's earringType, so reordering the entries
    /// changes which designs a type gets.
    /// </summary>
    public List<BrokenJewellary> allBrokenJewelery = [];

    public Sprite ear = null!, twoEars = null!;

    public Sprite toolNeedle = null!, toolCurvyNeedle = null!, toolGun = null!, toolEarWaxStick = null!;
    public Sprite toolEarMarker = null!, toolTweezer = null!, toolTrimmerEyebrow = null!, toolTweezerEyebrow = null!;
    public Sprite toolHairPlucker = null!, toolTrimmerBeared = null!, toolBlackHeadTweezer = null!;
    public Sprite toolWaxStrip = null!, toolDisinfectantSpray = null!;

    // The part of the face that needs the work.
    public Sprite eyebrowHairPluck = null!, Beared = null!, NoseBlackHeads = null!, UpperLipsWax = null!;

    // Greyscale.
    public Sprite Beared_GS = null!, eyebrowHairPluck_GS = null!, NoseBlackHeads_GS = null!, UpperLipsWax_GS = null!;
    public Sprite toolDisinfectantSpray_GS = null!, toolEarWaxStick_GS = null!, toolTweezer_GS = null!;
    public Sprite toolNeedle_GS = null!, toolCurvyNeedle_GS = null!, toolGun_GS = null!;

    /// <summary>
    /// Null until the component's OnCreate has run, so it must not be used earlier.
    /// </summary>
    public static IconRefs Instance => instance;

    public Sprite GetEar() => ear;

    public Sprite GetTwoEars() => twoEars;

    /// <summary>
    /// Tool_Wax has no case of its own and gets its wax stick from the fallback, as does any other
    /// unlisted tool.
    /// </summary>
    public Sprite GetTool(ToolTypeUI tool) => tool switch
    {
        ToolTypeUI.Tool_Pointer => toolEarMarker,
        ToolTypeUI.Tool_Needle => toolNeedle,
        ToolTypeUI.Tool_CurvyNeedle => toolCurvyNeedle,
        ToolTypeUI.Tool_Gun => toolGun,
        ToolTypeUI.Tool_Tweezer => toolTweezer,
        ToolTypeUI.Tool_DisinfectantSpray => toolDisinfectantSpray,
        ToolTypeUI.BlackheadsTweezer => toolBlackHeadTweezer,
        ToolTypeUI.eyeBrowTweezer => toolTweezerEyebrow,
        ToolTypeUI.beardTrimmer => toolTrimmerBeared,
        ToolTypeUI.waxStrip => toolWaxStrip,
        _ => toolEarWaxStick,
    };

    /// <summary>
    /// Differs from GetTool in two ways. The blackhead tweezer, eyebrow tweezer, beard trimmer and
    /// wax strip give the part of the face instead of the tool, and the fallback is the needle:
    /// Tool_Pointer gives the ear marker there but the needle here. Both colour versions come from
    /// one switch, so a tool added to it needs its greyscale sprite too.
    /// </summary>
    public Sprite GetRequirmentIcon(ToolTypeUI tool) => RequirementIcons(tool).InColour;

    public Sprite GetRequirmentIconGreyscale(ToolTypeUI tool) => RequirementIcons(tool).Grey;

    /// <summary>Ids past the end of the type's list wrap around to its start.</summary>
    public Sprite GetEarRingIcon(int id, EarringTypeNew earringType) =>
        Wrapped(allJewelery[(int)earringType].Icons, id);

    /// <summary>The catalogue's own model of each item, in order.</summary>
    public List<Template> GetTargetEarRingsNew(IEnumerable<EaringDataNew> itemsInTray) =>
        [.. itemsInTray.Select(item => Wrapped(allJewelery[(int)item.earringType].JewleryList, item.earringId))];

    /// <summary>
    /// The id is used as it stands, without the wrapping that earrings get: with 4 designs only 0
    /// to 3 are valid, and 4 throws.
    /// </summary>
    public BJewellary GetTargetBrokenJewellary(BrokenJewellaryData brokenJD)
    {
        var designs = allBrokenJewelery[(int)brokenJD.earringType].bJewellaries;
        Log.Error($"{brokenJD.earringType}: {designs.Count} designs");
        return designs[brokenJD.earringId];
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// With 5 entries, id 7 gives entry 2. An empty list skips the remainder, which would divide by
    /// zero, and fails as an index out of range instead. The remainder keeps a minus sign, so ids
    /// must not be negative.
    /// </summary>
    static T Wrapped<T>(IReadOnlyList<T> entries, int id) => entries[entries.Count == 0 ? id : id % entries.Count];

    (Sprite InColour, Sprite Grey) RequirementIcons(ToolTypeUI tool) => tool switch
    {
        ToolTypeUI.Tool_Wax => (toolEarWaxStick, toolEarWaxStick_GS),
        ToolTypeUI.Tool_CurvyNeedle => (toolCurvyNeedle, toolCurvyNeedle_GS),
        ToolTypeUI.Tool_Gun => (toolGun, toolGun_GS),
        ToolTypeUI.Tool_Tweezer => (toolTweezer, toolTweezer_GS),
        ToolTypeUI.Tool_DisinfectantSpray => (toolDisinfectantSpray, toolDisinfectantSpray_GS),
        ToolTypeUI.BlackheadsTweezer => (NoseBlackHeads, NoseBlackHeads_GS),
        ToolTypeUI.eyeBrowTweezer => (eyebrowHairPluck, eyebrowHairPluck_GS),
        ToolTypeUI.beardTrimmer => (Beared, Beared_GS),
        ToolTypeUI.waxStrip => (UpperLipsWax, UpperLipsWax_GS),
        _ => (toolNeedle, toolNeedle_GS),
    };
}
