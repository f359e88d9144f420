namespace Glint.Content.Customers;

/// <summary>Grows the pieces of a pair of brows, as soon as its object is put under a head.</summary>
public sealed class BrowFitter : Component
{
    /// <summary>Where a level's loading puts the final brows, after it has made them.</summary>
    public static readonly Vector3 FinalOffset = new(0, 0, -0.0035f);

    public BrowStyle? Style;
    public bool IsOvergrowth;

    protected override void OnParentChanged()
    {
        if (Object.Children.Count > 0 || Object.FindAbove<SkinRiders>() is not { } riders) return;

        var origin = new Landmarks(riders.Model).BetweenBrows.Position + (IsOvergrowth ? default : FinalOffset);
        foreach (var piece in (Style ?? riders.Model.Shape.Brows).On(riders.Model, IsOvergrowth))
        {
            var renderer = Expressions.Awake(piece.Mesh, riders.BrowMaterial);
            riders.Overlays.Add(renderer);
            Object.AddChild(new SceneObject("Brow piece") { LocalRotation = BrowPiece.Upright }
                .At(piece.Centre - origin)
                .Tagged(IsOvergrowth ? "Eyebrow-ExtraHair" : "Eyebrow-Final")
                .With(renderer, new MeshCollider(piece.Mesh)));
        }
    }
}
