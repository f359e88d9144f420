/*
 * Polls a StripTool after each frame's updates and reacts to its flags. While a snapped strip
 * waits ungrabbed, a timer runs, and past Patience a hand repeats the pulling gesture. When the
 * strip comes off, a copy of it flies away, so the tool's own object is left alone.
 */
using Glint.Content.Screens;

namespace Glint.Content.Tools.Care;

/// <summary>Shows which way a strip is pulled, and sends it flying, sticky side out, once it is off.</summary>
public sealed class StripShow : Component
{
    const float Patience = 0.7f, GestureSeconds = 1.3f, FlightSeconds = 0.9f;

    static readonly Vector3 GestureStart = new(-0.3f, -0.32f, 0), Gesture = new(0.85f, 0.3f, 0);

    public StripTool Tool = null!;
    public SpriteRenderer Hand = null!;

    public static void Prepare() => _ = Sprites.Hand.Texture;

    float waited;
    bool wasOff;

    public static SceneObject Build(StripTool tool)
    {
        var show = new StripShow { Tool = tool, Hand = new(Sprites.Hand, width: 0.42f) };
        return new SceneObject("Strip show").With(show).Holding(new SceneObject("Hand").With(show.Hand).Hidden());
    }

    /// <summary>
    /// A strip already off at this point must not count as newly off.
    /// </summary>
    protected override void OnEnable() => wasOff = Tool.isPeelOffStripCompleted;

    protected override void OnLateUpdate()
    {
        var isOff = Tool.isPeelOffStripCompleted;
        if (isOff && !wasOff && !Tool.m_Tool.Active) Fling(Tool.m_Tool);
        wasOff = isOff;

        // Grabbing the strip resets the wait, so the hint needs the full 0.7 seconds again.
        waited = Tool.isStripSnapped && !Tool.grabbedStrip && !isOff ? waited + Time.Delta : 0;
        Hand.Object.Active = waited > Patience;
        if (!Hand.Object.Active) return;

        var phase = Maths.Repeat((waited - Patience) / GestureSeconds, 1);
        var place = Tool.m_Tool.Position with { Z = ToolRig.Depth };
        Hand.Object.Position = place + GestureStart + Gesture * Maths.Ramp(0.15f, 0.8f, phase);
        // The hand moves only between 0.15 and 0.8 of a cycle, within the span where it is fully
        // opaque, so its jump back is unseen.
        Hand.Alpha = Maths.Ramp(0, 0.12f, phase) * Maths.Ramp(1, 0.85f, phase);
    }

    void Fling(SceneObject strip)
    {
        var flying = strip.Copy(Object);
        (flying.Position, flying.Rotation) = (strip.Position with { Z = ToolRig.Depth }, strip.Rotation);
        (flying.LocalScale, flying.Active) = (strip.WorldScale, true);
        // The target is relative, so the position must be set first.
        flying.TweenPosition(flying.Position + new Vector3(1.2f, 1.1f, 0), FlightSeconds).WithEase(Ease.InCubic);
        flying.Destroy(FlightSeconds);
    }
}
