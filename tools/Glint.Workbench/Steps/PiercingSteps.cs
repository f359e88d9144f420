/*
 * Sets up a level for each piercing tool and tells when that tool's turn starts and ends. The
 * steps differ mainly in the body parts they pass to Ask, which fills the level with tools, trays,
 * markers and wanted earrings. The generic Step goes by the tool in use, while the accessory step
 * goes by the accessories view and the end of the level.
 */
namespace Glint.Workbench.Steps;

/// <summary>The seed picks the spots and the style of the jewellery.</summary>
public sealed class PiercingSteps : BenchSteps
{
    /// <summary>
    /// An earring type is style * TypesPerStyle + body part, with 0 for ear, 1 for eye, 2 for nose
    /// and 3 for lip, so the types run from 0 to 27.
    /// </summary>
    const int Styles = 7, TypesPerStyle = 4;

    public override IEnumerable<BenchStep> Steps =>
    [
        Step<PiercingPointer>("marker", (level, seed) => Ask(level, seed, CustomerSpots.WorkOrder)),
        Step<PiercingNeedle>("needle", (level, seed) => Ask(level, seed, CustomerSpots.Ears)),
        Step<PiercingNeedleCurve>("curved-needle", (level, seed) => Ask(level, seed, CustomerSpots.Face)),
        Step<PiercingGun>("gun", (level, seed) => Ask(level, seed, CustomerSpots.Ears, withGun: true)),
        Step<PiercingEaring>("placing", (level, seed) => Ask(level, seed, CustomerSpots.WorkOrder)),
        Step<JewellaryMaking>("making", (level, seed) =>
        {
            Ask(level, seed, [PiercingPlacement.k_leftEar], spots: _ => [0]);
            // The product alone is an ear type, as the ear's number is 0: seed 9 gives style 2 and
            // type 8.
            level.brokenJewellaryData = new() { earringType = (EarringTypeNew)(seed % Styles * TypesPerStyle) };
        }),
        new("accessory", (level, seed) =>
        {
            Ask(level, seed, [PiercingPlacement.k_leftEar], withGun: true);
            level.hasAccessory = 1;
        })
        {
            HasBegun = game => game.World.accessoriesView.IsRunning,
            IsDone = game => game.Manager.isLevelEnd,
        },
    ];

    /// <summary>
    /// Makes a level ask for piercings, with the tools, requests and trays that it takes to finish them.
    /// </summary>
    /// <param name="spots">The spots wanted on a body part; by default, one.</param>
    public static void Ask(
        LevelData level, int seed, PiercingPlacement[] parts, bool withGun = false,
        Func<PiercingPlacement, int[]>? spots = null)
    {
        spots ??= part => [(seed + (int)part) % SpotCount(part)];
        level.m_Tools = [ToolType.Tool11];
        level.piercingGun = withGun ? 1 : -1;
        // The gun does the ears in the needle's stead, so only one of the two is ever on. The
        // curved needle depends on the other parts alone.
        level.piercingNeedle = !withGun && parts.Any(part => part.IsEar) ? 1 : -1;
        level.piercingNeedleCurve = parts.Any(part => !part.IsEar) ? 1 : -1;
        level.costForEveryJeweleryItem = ["10", "20", "30", "40", "RV", "60", "70", "80"];
        // With the gun, earringId stays at 0 or 1 instead of going up to 3. For seed 3 without it,
        // the first three items have types 12, 12 and 16 and ids 3, 2 and 1. All trays are filled
        // before Wanted looks items up in them.
        level.itemsInTrayForEar = Tray(0, 8, withGun ? 2 : 4);
        (level.itemsInTrayForEye, level.itemsInTrayForNose) = (Tray(1, 6, 2), Tray(2, 5, 2));
        level.itemsInTrayForLip = Tray(3, 3, 2);

        (level.LeftEarMarkers, level.LeftEarEarrings) = Wanted(PiercingPlacement.k_leftEar);
        (level.RightEarMarkers, level.RightEarEarrings) = Wanted(PiercingPlacement.k_rightEar);
        (level.LeftBrowMarkers, level.LeftEyebrowEarrings) = Wanted(PiercingPlacement.k_leftEyebrow);
        (level.RightBrowMarkers, level.RightEyebrowEarrings) = Wanted(PiercingPlacement.k_rightEyebrow);
        (level.NoseMarkers, level.noseEarrings) = Wanted(PiercingPlacement.k_nose);
        (level.UpperLipMarkers, level.upperLipsEarrings) = Wanted(PiercingPlacement.k_upperLip);

        // The first two of a tray are in the seed's style, and one of them is asked for.
        EaringDataNew[] Tray(int bodyPart, int count, int models) =>
        [
            .. Enumerable.Range(0, count).Select(i => new EaringDataNew
            {
                earringType = (EarringTypeNew)((seed + Math.Max(i - 1, 0)) % Styles * TypesPerStyle + bodyPart),
                earringId = (seed + i * 3) % models,
            }),
        ];

        (int[], EaringDataNew[]) Wanted(PiercingPlacement part)
        {
            // A part not asked for gets two empty arrays. Otherwise each mark takes one of the
            // tray's first two items by parity: mark 3 takes item 1, mark 4 item 0.
            var marks = parts.Contains(part) ? spots(part) : [];
            return (marks, Array.ConvertAll(marks, mark => level.TrayItemsFor(part)[mark % 2]));
        }
    }

    public static int SpotCount(PiercingPlacement part) => part.IsEar ? 5 : part.IsBrow ? 2 : 3;

    /// <summary>
    /// IsDone is also true before the tool has come up, so it tells something only once HasBegun
    /// has been true.
    /// </summary>
    static BenchStep Step<TTool>(string name, Action<LevelData, int> describe) => new(name, describe)
    {
        HasBegun = game => game.Tool is TTool,
        IsDone = game => game.Tool is not TTool,
    };
}
