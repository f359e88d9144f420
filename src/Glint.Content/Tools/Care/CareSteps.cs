/*
 * Registers a procedure and its tool stations for each care slot. AddTo creates the tools and
 * gives the same instance to the procedure and to the builder of its station, which is what links
 * the two. The local Add covers slots with a single tool in a NormalProcedure; Tool1 and Tool14
 * use other procedures and are written out.
 */
using Glint.Content.Scenes;

namespace Glint.Content.Tools.Care;

/// <summary>The care steps, each in its slot.</summary>
public static class CareSteps
{
    public static IEnumerable<Action> Preparations =>
    [
        CareFeatures.Prepare, TweezerStations.Prepare, SprayStation.Prepare, TrimmerStation.Prepare,
        EarWaxStation.Prepare, StripShow.Prepare,
    ];

    public static void AddTo(Wiring wiring)
    {
        // The brows instance goes into both tool lists, its own station and the eyebrow trimmer's
        // m_Tweezer, so making a second one would split them.
        var (brows, beard) = (new EyebrowTweezer(), new BeardTrimmer());

        // No level runs the eyebrow trimmer, but the head looks for it under this step when it is made to flinch.
        wiring.AddProcedure(ToolType.Tool1,
            new TrimmerProcedure { m_Tools = [brows, beard], allTools = [brows, beard] },
            TweezerStations.Build(brows),
            TrimmerStation.Build(beard),
            TrimmerStation.Build(new EyebrowTrimmer { m_Tweezer = brows }));

        Add(ToolType.Tool5, new WaxStrip(), WaxStripStation);
        Add(ToolType.Tool6, new BlackheadsTweezer(), TweezerStations.Build);
        Add(ToolType.Tool7, new FaceFixCharacterController(), FaceFixStation.Build);
        Add(ToolType.Tool10, new LipBotox(), LipFillerStation.Build);
        Add(ToolType.Tool12, new WaxingGun(), EarWaxStation.Build);
        Add(ToolType.Tool13, new EarHairTweezer(), TweezerStations.Build);

        var spray = new DisinfectantFaceSprayNEW();
        wiring.AddProcedure(ToolType.Tool14,
            new DisinfectantProdedure { m_Tools = [spray] }, SprayStation.Build(spray));

        // T keeps the tool's own type, so a builder that takes just that type, such as
        // WaxStripStation, fits.
        void Add<T>(ToolType slot, T tool, Func<T, SceneObject> build) where T : AbstractTool =>
            wiring.AddProcedure(slot, new NormalProcedure { m_Tool = tool }, build(tool));
    }

    static SceneObject WaxStripStation(WaxStrip tool)
    {
        tool.ToolUnlockID = (int)SkinnedTool.WaxStrip;
        FaceStrips.Supply(tool);
        return ToolRig.Station(tool, "Wax strip", start: new(0, -3)).Holding(StripShow.Build(tool));
    }
}
