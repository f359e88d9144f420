namespace Glint.Content.Studio;

/// <summary>The hands of the wall clock, which tell the real time.</summary>
public static class ClockHands
{
    static readonly Model Hours = Hand(Ink, 0.68, 0.1), Minutes = Hand(Ink, 1.05, 0.07);
    static readonly Model Seconds = Hand(Berry, 1.1, 0.035);

    public static void Fit(SceneObject dial)
    {
        // The clock turns each hand backwards about its y axis, so that axis points into the wall.
        var clock = new WallClock();
        dial.Holding(new SceneObject("Spindle").At(0, 0, 0.46f).Turned(-90, 0, 0).Holding(
            Hours.ToObject("Hours").Keep(out clock.m_HoursHandle),
            Minutes.ToObject("Minutes").Keep(out clock.m_MinutesHandle),
            Seconds.ToObject("Seconds").Keep(out clock.m_SecondsHandle))).With(clock);
    }

    static Model Hand(int colour, double length, double width) =>
        Tube(Matte(colour), width, [(0, 0), (0, length)], 5).FaceFront().ToModel();
}
