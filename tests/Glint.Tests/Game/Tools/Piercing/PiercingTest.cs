using Glint.Workbench.Play;
using Glint.Workbench.Steps;
using static Glint.Game.Tools.Piercing.PiercingPlacement;

namespace Glint.Tests.Game.Tools.Piercing;

/// <summary>Base of the tests that play piercing levels of their own making in the real game.</summary>
public abstract class PiercingTest : EngineTest
{
    protected static readonly PiercingPlacement[] LeftEar = [k_leftEar];

    protected static Playthrough Open(
        PiercingPlacement[] parts, int[]? spots = null, bool withGun = false, Action<LevelData>? adjust = null,
        int seed = 1, bool sloppy = false, string? customer = null) =>
        new BenchStep("test", (level, _) =>
        {
            PiercingSteps.Ask(level, seed, parts, withGun, spots is null
                ? null
                : part => Array.FindAll(spots, spot => spot < PiercingSteps.SpotCount(part)));
            adjust?.Invoke(level);
        }).Open(seed, sloppy, customer);

    protected static TTool Reach<TTool>(Playthrough game, Func<TTool, bool>? state = null) where TTool : AbstractTool
    {
        game.PlayUntil(() => game.Tool is TTool tool && state?.Invoke(tool) != false, seconds: 200);
        return (TTool)game.Tool!;
    }

    protected static void Finish(Playthrough game) => game.PlayUntil(() => game.Gameplay.isToolComplete, seconds: 900);

    /// <summary>The line that the piercing step's panel shows under the work.</summary>
    /// <remarks>A line on its way in or out, with its words held, is not yet or no longer read.</remarks>
    protected static string Prompt(Playthrough game) =>
        PromptLabel(game) is { } label && ShownAlpha(label.Object) > 0.9f ? label.Text : "";

    /// <summary>The label of the piercing panel's current line, faded out or not.</summary>
    protected static UiLabel? PromptLabel(Playthrough game) =>
        game.Manager.m_GamePlayView.m_ToolsMenu[(int)ToolType.Tool11]
            .FindAllInTree<UiLabel>().SingleOrDefault(label => label.Object.IsShowing);

    /// <summary>How opaque the groups above make a thing: a line that fades out keeps its last words.</summary>
    protected static float ShownAlpha(SceneObject? thing)
    {
        var alpha = 1f;
        for (; thing is not null; thing = thing.Parent) alpha *= thing.Find<UiGroup>()?.Alpha ?? 1;
        return alpha;
    }

    /// <summary>The four cards of what the customer wants, as the game poses them.</summary>
    protected static SceneObject[] Cards(Playthrough game)
    {
        var strip = game.Gameplay.m_toolProgressView;
        PiercingIndicator[] cards =
            [strip.earPiercingIndicator, strip.eyebrowPiercingIndicator, strip.nosePiercingIndicator,
             strip.lipsPiercingIndicator];
        return Array.ConvertAll(cards, card => card.piercingReferenceContainer.Object);
    }

    /// <summary>The drawing of a card, which is what covers the customer.</summary>
    protected static UiRect ArtOf(SceneObject card) =>
        card.FindAllInTree<UiRect>().First(rect => rect.Object.Name == "Art");

    protected static List<JewelModel> WornJewels() =>
        GameConst.CurrentCharacter.characterTransform.FindAllInTree<JewelModel>();

    protected static PiercingProcedure ProcedureOf(Playthrough game) =>
        (PiercingProcedure)game.Gameplay.FindProcedureObject(ToolType.Tool11);

    protected static (int, int, int, int) Bonuses(Playthrough game) => (
        game.Gameplay.LevelBonus, game.Gameplay.TotolBonusPoints,
        game.Gameplay.JewelaryBonus, game.Gameplay.TotalJewelaryBonus);
}
