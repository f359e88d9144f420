/*
 * Runs a routine while enabled that sets the three hands about once a second; disabling stops it,
 * as the loop has no end of its own.
 */
namespace Glint.Game.Core;

/// <summary>Turns a clock's hands, about their own up axis, to the local time.</summary>
public sealed class WallClock : Component
{
    public SceneObject m_SecondsHandle = null!, m_MinutesHandle = null!, m_HoursHandle = null!;

    public void UpdateTime()
    {
        var now = Time.LocalDate;
        // At 15:20:45 the hands are set to -270, -120 and -90 degrees; the hour hand moves only on
        // the hour.
        m_SecondsHandle.LocalEuler = new(0, -now.Second * 6, 0);
        m_MinutesHandle.LocalEuler = new(0, -now.Minute * 6, 0);
        m_HoursHandle.LocalEuler = new(0, -(now.Hour % 12) * 30, 0);
    }

    protected override void OnEnable() => StartRoutine(TimeCoRountine());

    protected override void OnDisable() => StopRoutines();

    IEnumerator<Wait> TimeCoRountine()
    {
        while (true)
        {
            UpdateTime();
            yield return Wait.Seconds(1);
        }
    }
}
