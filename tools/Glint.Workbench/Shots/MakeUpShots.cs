/*
 * Pairs make-up steps with the moment at which to photograph them. Most classes here do no more
 * than hand CareShots a step's name and a condition on the running game. MakeoverShots works
 * otherwise: it plays several steps in one game and gathers pictures from them on the way.
 */
using Glint.Workbench.Play;
using Glint.Workbench.Steps;

namespace Glint.Workbench.Shots;

/// <summary>
/// The pattern also fails while there is no tool, so the condition can be asked at any time.
/// </summary>
public abstract class PaintingShots(string name)
    : CareShots(name, game => game.Tool is StampPainter { currentProgress: > 0.3f });

public sealed class EyeMakeupShots() : PaintingShots("eye-makeup");

public sealed class EyelinerShots() : PaintingShots("eyeliner");

public sealed class DiyMakeupShots() : CareShots("diy-makeup", game =>
    game.Tool is DiyEyeMakeUp && game.Manager.m_toolBurshObjectPool._activeObjects.Count > 8);

public sealed class DiyArmingShots() : CareShots("diy-makeup", game =>
    game.Tool is DiyEyeMakeUp { m_ProgressBar.CurrentValue: > 0.5f });

public sealed class FaceMaskShots() : PaintingShots("face-mask");

public sealed class MaskPeelShots() : CareShots("face-mask", IsHalfPeeled)
{
    /// <summary>
    /// The tool is tested first, so the mask's bend is not read until the peeling tool is at work.
    /// </summary>
    static bool IsHalfPeeled(Playthrough game) =>
        game.Tool is FaceMask && GameConst.CurrentCharacter.faceMask.Get<MeshBend>().Offset < 0.01f;
}

public sealed class LipstickShots() : PaintingShots("lipstick")
{
    protected override float SettlingSeconds => 2;
}

public sealed class HairColourShots() : PaintingShots("hair-colour");

public sealed class DisinfectantSprayShots() : PaintingShots("disinfectant-spray");

public sealed class DisinfectantBrushShots() : PaintingShots("disinfectant-brush");

/// <summary>One step on top of another, on dark skin, up to the photographs at the level's end.</summary>
public sealed class MakeoverShots : ShotSet
{
    protected override void Take()
    {
        List<(string, Texture)> pictures = [];
        using var game = MakeUpBenchSteps.Makeover.Open(seed: 14, customer: "f2");
        game.FrameRun += () =>
        {
            // The number of pictures doubles as the index of the next step wanted. Step 0 gives
            // the first picture, the count becomes 1, and step 0 no longer matches. A step that
            // gave no picture would hold up those after it.
            if (game.Tool is StampPainter { currentProgress: > 0.3f } tool
                && game.Gameplay.currentToolIndex == pictures.Count) pictures.Add((tool.Object.Name, Screen()));
        };
        MakeUpBenchSteps.Makeover.Finish(game);
        game.Wait(8);
        SaveScreen("level-end");
        SaveSheet("steps", pictures, columns: 3);
    }
}
