using Glint.Content.Effects;

namespace Glint.Content.Customers;

/// <summary>The glints that tell the player that a part of the face is done. Measures are the head's metres.</summary>
public static class CompletionEffects
{
    const float InFrontOfFace = 0.11f, LipHeight = -0.052f;

    public static void Wire(CharacterControls rig, SceneObject headMount) => headMount.AddChild(
        new SceneObject("Completion effects").At(0, 0, InFrontOfFace).Holding(
            Fx.Shimmer(0.14f, aspect: 1.2f).At(0, -0.01f).Keep(out rig.faceMaskCompletionParticle),
            Fx.Shimmer(0.07f, aspect: 0.4f).At(0, LipHeight + 0.012f).Keep(out rig.waxStripCompletionParticle),
            Fx.Stars(0.09f).At(0, LipHeight).Keep(out rig.lipBotoxCompletionParticle),
            Fx.Tick(0.045f).At(0, 0.03f).Keep(out rig.tickParticle)));
}
