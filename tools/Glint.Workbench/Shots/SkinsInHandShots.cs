/*
 * Plays a bench step for each skinned tool, once per skin, and lays the screens out on one sheet
 * per skin. The games run one after another while SaveSheet enumerates the lazy Zip.
 */
using Glint.Content.Tools;
using Glint.Workbench.Steps;

namespace Glint.Workbench.Shots;

/// <summary>Each skinned tool at work, in the two skins that gifts bring.</summary>
sealed class SkinsInHandShots : ShotSet
{
    /// <summary>
    /// Paired by position with the SkinnedTool values in ascending order. Zip stops at the shorter
    /// side, so a missing name would drop a tool without an error.
    /// </summary>
    static readonly string[] Steps =
    [
        "gun", "infection-spray", "needle", "brow-tweezer", "curved-needle", "blackheads", "beard-trimmer",
        "wax-strip", "ear-wax", "ear-tweezer",
    ];

    protected override void Take()
    {
        for (var skin = 1; skin <= 2; skin++)
        {
            var tools = Steps.Zip(Enum.GetValues<SkinnedTool>(), (step, tool) => InHand(step, tool, skin));
            SaveSheet($"skin-{skin}", tools, columns: 5, cellWidth: 360);
        }
    }

    (string, Texture) InHand(string name, SkinnedTool tool, int skin)
    {
        // The preference is set before launch, as the game loads.
        var step = BenchStep.Named(name) with
        {
            BeforeLaunch = () => Preferences.SetInt(ToolSkinsData.GetPrefString((int)tool, skin), 1),
        };
        using var game = step.Open(Seed);

        // Blackheads begin with a strip, which has no skins.
        if (tool == SkinnedTool.BlackheadTweezer) game.PlayUntil(() => game.Tool is PluckTool { Strain: > 0 });
        game.Wait(3.5f);
        return (tool.Look().Name, Screen());
    }
}
