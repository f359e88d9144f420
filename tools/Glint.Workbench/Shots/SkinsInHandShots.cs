using Glint.Content.Tools;
using Glint.Workbench.Steps;

namespace Glint.Workbench.Shots;

/// <summary>Each skinned tool at work, in its own colours and in the two skins that gifts bring.</summary>
sealed class SkinsInHandShots : ShotSet
{
    static readonly string[] Steps =
    [
        "gun", "infection-spray", "needle", "brow-tweezer", "curved-needle", "blackheads", "beard-trimmer",
        "wax-strip", "ear-wax", "ear-tweezer",
    ];

    protected override void Take()
    {
        var skins = Steps.Zip(Enum.GetValues<SkinnedTool>(), InHand).ToList();
        SaveSheet("first-five", ByRows(skins[..5]), columns: 5, cellWidth: 300);
        SaveSheet("last-five", ByRows(skins[5..]), columns: 5, cellWidth: 300);
    }

    static IEnumerable<(string, Texture)> ByRows(List<(string, Texture)[]> tools) =>
        Enumerable.Range(0, 3).SelectMany(skin => tools.Select(tool => tool[skin]));

    (string, Texture)[] InHand(string step, SkinnedTool tool)
    {
        using var game = BenchStep.Named(step).Open(Seed);
        game.Wait(3.5f);
        var look = tool.Look();
        return Array.ConvertAll(look.Textures, texture =>
        {
            look.Material.Texture = texture;
            return (look.Name, Screen());
        });
    }
}
