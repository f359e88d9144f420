/*
 * Plays the piercing steps on the bench and catches each tool at chosen moments. Take lists
 * captions with a condition on the tool and a delay in seconds. Watch opens the step, registers
 * the conditions with the game, and finishes the step while they take their screens. The
 * conditions read the tools' own counters and flags, so a change to how a tool counts can move or
 * lose a picture here.
 */
using Glint.Workbench.Steps;

namespace Glint.Workbench.Shots;

/// <summary>Each piercing tool in the middle of its work.</summary>
sealed class PiercingShots : ShotSet
{
    /// <summary>
    /// Shared by the tools and emptied for each. Screens are added as they are taken, so a sheet
    /// follows the order of play, not that of the table.
    /// </summary>
    readonly List<(string, Texture)> moments = [];

    protected override void Take()
    {
        // The marker's count tells the places apart: 2 is the right ear, 3 the brow, 5 the nose
        // and 6 the lip. No picture is asked for at 4.
        Watch<PiercingPointer>("marker",
            ("presented", pen => pen.m_Tool.Position.Y > -2.3f && pen.holdingTap, 0.2f),
            ("stamping", pen => pen.markerCount == 1, 0.35f),
            ("right ear", pen => pen.markerCount == 2, 0),
            ("brow", pen => pen.markerCount == 3, 0),
            ("nose", pen => pen.markerCount == 5, 0),
            ("lip", pen => pen.markerCount == 6, 0.4f));
        // There may be no current point; the comparison with 1.3 and the pattern for the right ear
        // are then both false. A negative rotation marks the right ear.
        Watch<PiercingNeedle>("needle",
            ("in hand", needle => needle.m_Tool.Active, 0.1f),
            ("at the spot", needle => needle.isPiercing, 0),
            ("going through", needle => needle.currentPoint?.swellFactor > 1.3f, 0),
            ("pierced", needle => !CustomerSpots.Of(PiercingPlacement.k_leftEar).Any(spot => spot.isPierceable), 0.5f),
            ("right ear", needle => needle.currentPoint is { n_characterRotation: < 0, swellFactor: > 0.8f }, 0));
        // The first turn is taken past 120 degrees, the named places already past 70.
        Watch<PiercingNeedleCurve>("curved-needle",
            ("in hand", needle => needle.m_Tool.Active && needle.isAllSet, 0.1f),
            ("at the spot", needle => needle.isPiercing, 0),
            ("turning", needle => needle.finalAngle > 120, 0),
            ("lip", needle => Turning(needle, PiercingPlacement.k_upperLip), 0),
            ("left brow", needle => Turning(needle, PiercingPlacement.k_leftEyebrow), 0),
            ("right brow", needle => Turning(needle, PiercingPlacement.k_rightEyebrow), 0));
        // The shot and its end share one condition and differ by delay: 0.7 s and 1.4 s after the
        // animation starts. The later moments also ask for the right ear, so that the first ear
        // cannot set them off.
        Watch<PiercingGun>("gun",
            ("tray", gun => gun.TrayContainerParent.Active, 0.6f),
            ("loaded", gun => gun.lastSelectedStud is not null, 0.4f),
            ("charging", gun => gun.timeOnPiercePoint > 2.5f, 0),
            ("shot", gun => gun.isToolAnimationRunning, 0.7f),
            ("done", gun => gun.isToolAnimationRunning, 1.4f),
            ("right ear loaded", gun => AtRightEar(gun) && gun.lastSelectedStud is not null, 0.4f),
            ("right ear", gun => AtRightEar(gun) && gun.toolHasControl, 0.7f),
            ("right ear shot", gun => AtRightEar(gun) && gun.isToolAnimationRunning, 0.7f));
        Watch<PiercingEaring>("placing",
            ("tray", tool => tool.TrayContainerParent.Active, 0.6f),
            ("carrying", tool => tool.currentEarring is not null, 0.35f),
            ("fitted", tool => tool.currentIndex == 1, 1.6f),
            ("brow tray", tool => tool.earringPlacement.IsBrow && tool.TrayContainerParent.Active, 0.6f),
            ("nose tray", tool => tool.earringPlacement == PiercingPlacement.k_nose && tool.m_Tool.Active, 0.6f),
            ("all placed", tool => CustomerSpots.FirstOpen(CustomerSpots.WorkOrder) is null, 2.2f));
        // The pieces count down to 0. Before the bench is there the model is null, and null is not
        // equal to 0, so the last two moments cannot come early. They share a condition and are
        // taken 2 s and 3.7 s after it.
        Watch<JewellaryMaking>("making",
            ("offer", tool => tool.UIContainer.Active, 0.2f),
            ("bench", tool => tool.brokenEarringModel is not null, 0.1f),
            ("carrying", tool => tool.currentPiece is not null && tool.brokenEarringModel!.totalPieces == 2, 0.3f),
            ("finished", tool => tool.brokenEarringModel?.totalPieces == 0, 2),
            ("worn", tool => tool.brokenEarringModel?.totalPieces == 0, 3.7f));
    }

    static bool AtRightEar(PiercingGun gun) => gun.currentPoint is { n_characterRotation: < 0 };

    /// <summary>
    /// The current point is looked at only once the pattern holds, so it must be set whenever the
    /// needle is piercing.
    /// </summary>
    static bool Turning(PiercingNeedleCurve needle, PiercingPlacement part) =>
        needle is { isPiercing: true, finalAngle: > 70 } && CustomerSpots.PartOf(needle.currentPoint!) == part;

    /// <summary>
    /// The name picks the bench step and also names the sheet. The step's tool must be a TTool, or
    /// the cast throws. The conditions hold on to that tool, so they can be registered only after
    /// the step is open, and must be in place before Finish plays it.
    /// </summary>
    void Watch<TTool>(string name, params (string Caption, Func<TTool, bool> When, float Delay)[] wanted)
        where TTool : AbstractTool
    {
        var step = BenchStep.Named(name);
        using var game = step.Open(Seed);
        var tool = (TTool)game.Tool!;
        moments.Clear();
        foreach (var (caption, when, delay) in wanted)
            game.When(() => when(tool), () => moments.Add((caption, Screen())), delay);
        step.Finish(game);
        SaveSheet(name, moments, columns: 3);
    }
}
