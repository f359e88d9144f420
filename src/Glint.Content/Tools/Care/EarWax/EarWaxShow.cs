namespace Glint.Content.Tools.Care;

/// <summary>Slides the gun in once the close-up is ready, sheds crumbs as it works, and fills the jar.</summary>
public sealed class EarWaxShow : Component
{
    const float WaitingX = -0.6f, FallSeconds = 0.85f;
    const int GoodLoad = 14;

    public WaxingGun Gun = null!;
    public SceneObject Slide = null!, Heap = null!;

    /// <summary>Points into the jar once there is a good load to drop, or nothing more to fetch.</summary>
    public SceneObject Arrow = null!;

    public ParticleEmitter Crumbs = null!;

    int total, carried, dropped;

    protected override void OnEnable()
    {
        (total, carried, dropped, Slide.Active) = (0, 0, 0, false);
        foreach (var lump in Heap.Children) lump.Active = false;
    }

    protected override void OnLateUpdate()
    {
        if (!Slide.Active && Gun.isSetUpForWax)
        {
            total = Gun.WaxInEar.Count() + Gun.CarriedCount;
            Slide.At(WaitingX, 0).Active = true;
            Slide.TweenLocalPosition(Vector3.Zero, 0.4f).WithEase(Ease.OutCubic);
        }

        if (Gun.CarriedCount > carried) Crumbs.Emit(2);
        if (Gun.CarriedCount < carried) Fill(dropped += carried);
        carried = Gun.CarriedCount;
        Arrow.Active = carried >= GoodLoad || (carried > 0 && !Gun.WaxInEar.Any());
        if (Arrow.Active) Arrow.At(0, 0.02f * Math.Abs(MathF.Sin(Time.Now * 5)));
    }

    void Fill(int pieces) => TweenExt.DOInvoke(this, FallSeconds, () =>
    {
        foreach (var lump in Heap.Children.Take(Heap.Children.Count * pieces / Math.Max(total, 1))) lump.Active = true;
    });
}
