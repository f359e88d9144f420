/*
 * Pairs the painting tools with level fields that Among numbers from the seed, so that successive
 * seeds go through the art in turn. The two disinfectant steps share a slot, and each puts its own
 * tool into the running procedure. Makeover instead gives one level five tools and lasts until
 * that level ends.
 */
using Glint.Content.Tools.MakeUp;
using Glint.Workbench.Play;

namespace Glint.Workbench.Steps;

/// <summary>The painting steps, which no level shows. The seed picks their art.</summary>
public sealed class MakeUpBenchSteps : BenchSteps
{
    public override IEnumerable<BenchStep> Steps =>
    [
        Step("eye-makeup", ToolType.Tool2, (level, seed) => level.eyeMakeup = Among(20, seed)),

        // The wheel always opens at the same style, whichever the level names.
        Step("eyeliner", ToolType.Tool3, (level, _) => level.eyeLiner = GameConst.EyelinerInitialIndex + 1),
        Step("diy-makeup", ToolType.Tool2, (level, seed) => level.diyEyeMakeup = Among(7, seed)) with
        {
            BeforeLaunch = () => GameConst.DiyMakeUpEnabled = true,
        },
        Step("face-mask", ToolType.Tool4, (level, seed) =>
            (level.facemask, level.pimple) = (Among(3, seed), Among(4, seed))),
        Step("lipstick", ToolType.Tool8, (level, seed) => level.lipstick = Among(20, seed)),
        Step("hair-colour", ToolType.Tool9, (_, _) => { }),
        Disinfectant<DisinfectantFaceSpray>("disinfectant-spray", DisinfectantStations.Build),
        Disinfectant<DisinfectantFaceBrush>("disinfectant-brush", DisinfectantStations.Build),
    ];

    /// <summary>All five steps that have a slot, one after another on the same customer.</summary>
    public static BenchStep Makeover { get; } = new("makeover", (level, seed) =>
    {
        level.m_Tools = [ToolType.Tool4, ToolType.Tool2, ToolType.Tool3, ToolType.Tool8, ToolType.Tool9];
        (level.facemask, level.pimple) = (Among(3, seed), Among(4, seed));
        // One number from 1 to 20 serves all three fields.
        level.eyeMakeup = level.eyeLiner = level.lipstick = Among(20, seed);
    })
    {
        IsDone = game => game.Manager.isLevelEnd,
    };

    /// <summary>
    /// Turns a seed into a number from 1 to count. Of 20, seed 1 gives 1, seed 20 gives 20 and seed
    /// 21 gives 1 again; adding count - 1 first makes seed 0 give 20 instead of a negative
    /// remainder.
    /// </summary>
    static int Among(int count, int seed) => 1 + (seed + count - 1) % count;

    static BenchStep Disinfectant<T>(string name, Func<T, SceneObject> build) where T : AbstractTool, new() =>
        Step(name, ToolType.Tool14, (level, _) => GrowBeard(level)) with
        {
            Install = game =>
            {
                var procedure = (MultiToolProcedure)game.Gameplay.FindProcedureObject(ToolType.Tool14);
                // A tool made with new has no level references yet, so it takes the world's.
                var tool = new T { m_EyebrowLevelsRefs = game.World.m_EyebrowLevelsRefs };
                procedure.Object.AddChild(build(tool));
                // The new tool becomes the procedure's only one, and must be listed before
                // Initialize runs.
                procedure.m_Tools = [tool];
                procedure.Initialize();
            },
        };
}
