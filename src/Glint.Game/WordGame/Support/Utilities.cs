namespace Glint.Game.WordGame.Lexiweave;

public static class Utilities
{
    /// <summary>Where one rectangle's middle shows, measured from another's middle and in its units.</summary>
    public static Vector2 SwitchToRectTransform(UiRect from, UiRect to) =>
        to.FromScreen(from.ScreenCentre) - to.Rect.Centre;

    /// <summary>Jerks something to and fro, starting by <paramref name="amount"/>, and back to rest.</summary>
    /// <param name="moveTo">Starts a move to an offset, over a duration.</param>
    public static IEnumerator<Wait> Shake(float amount, float stepTime, Action<float, float> moveTo)
    {
        foreach (var side in (int[])[1, -1, 1, -1, 0])
        {
            moveTo(side * amount, stepTime);
            yield return Wait.Seconds(stepTime);
        }
    }
}
