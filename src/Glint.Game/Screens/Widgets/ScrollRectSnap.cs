/*
 * Collects the items once in OnStart, then finds the one nearest the marker in each frame and,
 * unless a drag is on, eases the panel until that item is centred. StartDrag and EndDrag must be
 * called in pairs, since the easing stays off in between. Lists of fewer than two items are left
 * where they are.
 */
namespace Glint.Game.Screens;

/// <summary>Settles a horizontal list with its nearest item on the centre marker.</summary>
public sealed class ScrollRectSnap : Component
{
    const float ItemPitch = 80, SnapDistance = 5, DefaultSpeed = 5;

    public UiRect panel = null!, center = null!;

    /// <summary>Holds a template, and then the items.</summary>
    public SceneObject container = null!;

    public int startButton = 3;
    public float lerpSpeed = DefaultSpeed;

    List<SceneObject> bttn = [];
    bool dragging;

    public int minButtonNum { get; private set; }

    public void StartDrag() => (dragging, lerpSpeed) = (true, DefaultSpeed);

    public void EndDrag() => dragging = false;

    protected override void OnStart()
    {
        bttn = [.. container.Children.Skip(1)];
        // startButton counts from 1: button 3 puts the panel at -160.
        if (bttn.Count >= 2) panel.AnchoredPosition = new((1 - startButton) * ItemPitch, 0);
    }

    protected override void OnUpdate()
    {
        if (bttn.Count < 2) return;

        var distance = bttn.ConvertAll(item => Math.Abs(center.Object.Position.X - item.Position.X));
        // On a tie the later item wins.
        minButtonNum = distance.LastIndexOf(distance.Min());
        if (dragging) return;

        var target = -bttn[minButtonNum].Get<UiRect>().AnchoredPosition.X;
        var x = Maths.Lerp(panel.AnchoredPosition.X, target, Time.Delta * lerpSpeed);
        // Easing alone only creeps closer, so the last 5 units are jumped.
        panel.SetAnchoredX(Math.Abs(x - target) < SnapDistance ? target : x);
    }
}
