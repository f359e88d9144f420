/*
 * Draws one step of a level as waiting, highlighted or ticked off. Initialze chooses between the
 * first two, and SetProgress drives the cell from then on. Completion is one-way: once isComplete
 * is set, further progress is ignored.
 */
namespace Glint.Game.Screens;

/// <summary>One procedure in the row: small while it waits, large in its turn, and then a tick for good.</summary>
public sealed class ProgressCellV2 : UiElement
{
    const int Completed = 0, Highlighted = 1;
    /// <summary>
    /// Progress of 0.85 leaves the cell highlighted, while 0.9 or more ticks it off.
    /// </summary>
    const float CompleteFrom = 0.9f;

    public UiImage Icon = null!, tick = null!;

    /// <summary>The second is the highlight.</summary>
    public UiImage[] BGs = [];

    public float smallSize = 30, bigSize = 50;
    public bool isComplete;

    Sprite emptySprite = null!, filledSprite = null!;
    bool isFaceFixCell;

    public void Initialze(Sprite empty, Sprite filled, bool isActive, bool isFaceFix)
    {
        (emptySprite, filledSprite, isFaceFixCell) = (empty, filled, isFaceFix);
        if (isActive) SetState(Highlighted);
        else SetLook(emptySprite, iconScale: 0.7f, smallSize, isLit: false, scale: 1);
    }

    public void SetProgress(float progress)
    {
        // Keeps the tick in place if progress falls later, and stops the shrinking animation from
        // playing again.
        if (isComplete) return;

        isComplete = progress >= CompleteFrom;
        SetState(isComplete ? Completed : Highlighted);
        (Icon.Object.Active, tick.Object.Active) = (!isComplete, isComplete);
    }

    /// <summary>
    /// Changes the look alone. It is SetProgress that records completion in isComplete.
    /// </summary>
    public void SetState(int state)
    {
        if (state == Highlighted)
        {
            // Size and scale multiply: a highlighted cell of 50 appears as 55, but the face-fix
            // cell as 45.
            SetLook(filledSprite, iconScale: 1, bigSize, isLit: true, scale: isFaceFixCell ? 0.9f : 1.1f);
            return;
        }

        (tick.Object.Active, BGs[1].Object.Active, Object.LocalScale) = (true, false, Vector3.One);
        // InBack first swings a little past the starting size, so the cell swells before it
        // shrinks.
        TweenExt.DOFloat(this, bigSize, smallSize, 0.4f, SetSize).WithEase(Ease.InBack);
    }

    void SetLook(Sprite icon, float iconScale, float size, bool isLit, float scale)
    {
        (Icon.Sprite, Icon.Object.LocalScale) = (icon, new(iconScale, iconScale, 1));
        (BGs[1].Object.Active, Object.LocalScale) = (isLit, new(scale));
        SetSize(size);
    }

    /// <summary>
    /// The layout's minimum and the cell's own size change together, so the row makes room as the
    /// cell grows or shrinks.
    /// </summary>
    void SetSize(float side) => Object.Get<UiLayoutItem>().MinSize = Rect.Size = new(side);
}
