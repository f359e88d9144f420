/*
 * Builds the tool that carries a picked jewel to its hole, with tongs whose model is shared with
 * the making bench.
 */
using Glint.Content.Effects;
using Glint.Content.Tools;

namespace Glint.Content.Piercing;

public static class PlacingRig
{
    public static Lazy<Model> Tongs { get; } =
        new(() => PiercingTools.Tongs().Baked(0.8).Scale(0.075).TurnZ(-40).ToModel());

    public static PiercingEaring Build()
    {
        var tool = new PiercingEaring { ToolIndex = 4, m_ToolRenderer = Tongs.Value.ToRenderer() };
        tool.Mount("Placing", new(0, -2.85f, -6), lookAt: new(0, 0, 30), reach: new(1, 1.5f));

        // The tool is put 0.4 above a picked jewel, which then hangs 0.1 below the hook: a little clear of the finger.
        var hook = new SceneObject("Hook").At(0, -0.2f).Keep(out tool.EarringContainer);
        // At y -0.3, where the jewel hangs, so that the feeler senses at the jewel and the tongs
        // turn about it, not the hook.
        var grip = hook.LocalPosition + new Vector3(0, -0.1f, 0);
        tool.m_Tool.Holding(
            hook,
            PiercingView.Feeler(0.075f, 6, out tool.m_ToolRigidbody).At(grip),
            new SceneObject("Turn").At(grip).Keep(out tool.m_ToolObjectForRotation).Holding(
                new SceneObject("Tongs").At(0, 0, 0.3f).Hidden().With(tool.m_ToolRenderer).Keep(out tool.circle)));
        // Held by the tool's root, not by m_Tool, so the stars do not follow the drag.
        tool.Object.AddChild(Fx.Stars(0.8f).InFront().Keep(out tool.starparticleSystem));
        TrayRig.Equip(tool, jewelScale: 1);
        return tool;
    }
}
