/*
 * Pairs each step name with a tool slot and a setup that writes the level fields for it, some of
 * them from the seed. Several steps share a slot and differ in those fields, in the customer or in
 * an Install hook, which works on the procedure found in the running game. Replace serves the
 * tools that come as newly built stations, while the brow trimmer is already in the procedure's
 * tree and only needs to be put in place.
 */
using Glint.Content.Tools.Care;
using Glint.Workbench.Play;

namespace Glint.Workbench.Steps;

/// <summary>The care steps: first those that levels show, then those that the tool filter keeps out.</summary>
public sealed class CareBenchSteps : BenchSteps
{
    /// <summary>
    /// The seed varies some levels: seed 4 gives the wax strip a faceHair of 1 + 4 % 3 = 2, and
    /// face-fix a faceIndexes of 4.
    /// </summary>
    public override IEnumerable<BenchStep> Steps =>
    [
        Step("infection-spray", ToolType.Tool14, (level, seed) =>
        {
            (level.InfectionSides, level.InfectionMarks) =
                seed % 2 == 1 ? ((int[])[0, 1, 2], (int[])[1, 2, 1]) : ([2, 0], [3, 2]);
            GrowBeard(level);
        }),
        Step("ear-tweezer", ToolType.Tool13, (level, _) => level.EarPlucking = 1),
        Step("brow-tweezer", ToolType.Tool1, (level, _) => level.tweezerEyebrows = 1),
        Step("beard-trimmer", ToolType.Tool1, (level, _) => level.tweezerEyebrows = 1) with { Customer = "m" },
        Step("ear-wax", ToolType.Tool12, (level, _) => level.EarWax = 1),
        Step("wax-strip", ToolType.Tool5, (level, seed) => level.faceHair = 1 + seed % 3),
        Step("blackheads", ToolType.Tool6, (level, _) => level.BlackHeadTool = 1),

        Step("face-fix", ToolType.Tool7, (level, seed) => level.faceIndexes = seed % 6),
        Step("lip-filler", ToolType.Tool10, (_, _) => { }),
        Step("brow-trimmer", ToolType.Tool1, (level, _) => (level.rawEyebrow, level.tweezerEyebrows) = (1, 1)) with
        {
            Install = game =>
            {
                var step = (TrimmerProcedure)game.Gameplay.FindProcedureObject(ToolType.Tool1);
                // The search takes in hidden objects, and the find takes over the first place in
                // allTools.
                step.allTools[0] = step.Object.FindInTree<EyebrowTrimmer>(includeHidden: true)!;
            },
        },
        Step("blackhead-remover", ToolType.Tool6, (level, _) => level.BlackHeadTool = 1) with
        {
            Install = game => Replace(game, ToolType.Tool6, TweezerStations.Build(new BlackheadsRemover())),
        },
        Step("nails", ToolType.Tool6, (level, seed) => level.nails = seed) with
        {
            Install = game =>
            {
                Replace(game, ToolType.Tool6, NailStation.Build(new NailCutter(), game.World));
                NailStation.ShowIconFor(ToolType.Tool6, game.Manager.m_GamePlayView, IconRefs.Instance);
            },
        },
    ];

    /// <summary>Gives a slot to a tool that has none of its own.</summary>
    static void Replace(Playthrough game, ToolType slot, SceneObject station)
    {
        var step = (NormalProcedure)game.Gameplay.FindProcedureObject(slot);
        step.m_Tool = step.Object.AddChild(station).Get<AbstractTool>();
        // Comes last, so that the procedure initializes with the new tool already in m_Tool.
        step.Initialize();
    }
}
