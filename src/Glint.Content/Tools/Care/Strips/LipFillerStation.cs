using Glint.Content.Screens;

namespace Glint.Content.Tools.Care;

/// <summary>The lip patch's step, with the hand that shows how it comes off.</summary>
static class LipFillerStation
{
    /// <summary>The rules slide the hand to a local x of 4; this makes that a short pull up and to the right.</summary>
    const float GestureScale = 0.22f, GestureAngle = 20;

    public static SceneObject Build(LipBotox tool)
    {
        FaceStrips.Supply(tool);
        var hand = new SceneObject("Hand").With(new SpriteRenderer(Sprites.Hand, width: 0.42f / GestureScale));
        return ToolRig.Station(tool, "Lip filler", start: new(0, -2.9f)).Holding(
            new SceneObject("Gesture").At(-0.3f, -2.45f, ToolRig.Depth).Turned(0, 0, GestureAngle).Scaled(GestureScale)
                .Holding(hand.Hidden().Keep(out tool.m_Hand)));
    }
}
