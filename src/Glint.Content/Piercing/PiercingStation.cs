/*
 * Builds the piercing tools, gathers them in one procedure, and registers that with its hint and
 * request cards in the game's wiring.
 */
using Glint.Content.Scenes;

namespace Glint.Content.Piercing;

/// <summary>The piercing step and its six tools.</summary>
public static class PiercingStation
{
    /// <summary>
    /// Each action forces lazy models or pictures ahead of AddTo; any not forced by then are made
    /// when first read, during the build.
    /// </summary>
    public static IEnumerable<Action> Preparations =>
    [
        () => _ = PenRig.Model.Value,
        () => _ = (NeedleRigs.Straight.Value, NeedleRigs.Curved.Value),
        () => _ = GunRig.Models.Value,
        () => _ = (TrayRig.Models.Value, PlacingRig.Tongs.Value, MakingRig.Models.Value),
        () => _ = TrayRig.ArrowPicture.Texture,
        MakingFlourish.Prepare,
    ];

    public static void AddTo(Wiring wiring)
    {
        var camera = wiring.UiCamera;
        AbstractTool[] tools =
        [
            PenRig.Build(camera), NeedleRigs.BuildStraight(), NeedleRigs.BuildCurved(camera),
            MakingRig.Build(camera), GunRig.Build(camera), PlacingRig.Build(),
        ];
        // Made before the gesture hint, which needs it. The hint joins the procedure's objects,
        // while its hand goes on a screen of its own.
        var procedure = new PiercingProcedure { allTools = tools, m_Tools = tools };
        var (hint, hand) = GestureHint.Build(procedure);
        wiring.AddScreen(ScreenOrder.ToolOverlays, RequestCards.Build(wiring.Gameplay.m_toolProgressView));
        wiring.AddScreen(ScreenOrder.Hint, hand);
        wiring.AddProcedure(ToolType.Tool11, procedure, [.. tools.Select(tool => tool.Object), hint]);
    }
}
