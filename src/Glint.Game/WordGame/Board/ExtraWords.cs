namespace Glint.Game.WordGame.Lexiweave;

/// <summary>Counts the real words that the player found beside the puzzle's own.</summary>
public sealed class ExtraWords : UIComponentBase
{
    public UiLabel extraWordsText = null!;

    float restX;

    public void SetNumExtraWordsFound(int value) => extraWordsText.Text = value.ToString();

    public void Shake()
    {
        StopRoutines();
        StartRoutine(Utilities.Shake(10, 0.05f, (x, time) => UIAnimation.PositionX(RectT, restX + x, time).Play()));
    }

    protected override void OnCreate() => restX = RectT.AnchoredPosition.X;
}
