namespace Glint.Content.Customers;

/// <summary>One of a customer's hair styles. One that she does not wear gets its meshes only if shown.</summary>
public sealed class HairStyle : Component
{
    static readonly Mesh Nothing = new() { Submeshes = [[]] };

    public Hairdo Hairdo = null!;
    public MeshRenderer Back = null!, Front = null!, Ties = null!;

    /// <summary>On top of the hair at the front of the crown, facing forward.</summary>
    public SceneObject Tiara = null!;

    /// <summary>On the hair above her left temple, facing out.</summary>
    public SceneObject Pin = null!;

    public static HairStyle Build(Hairdo hairdo, Look look, HeadMaterials materials)
    {
        var cloth = Finishes.New(Finish.Matte);
        cloth.Colour = Colour.Hex(look.Ties);
        var style = new HairStyle
        {
            Hairdo = hairdo,
            Back = new(Nothing, materials.Hair),
            Front = new(Nothing, materials.Hair),
            Ties = new(Nothing, cloth),
        };
        new SceneObject(hairdo.Name) { Active = hairdo == look.Hairdo }
            .With(style, style.Back)
            .Holding(
                new SceneObject("Front").With(style.Front),
                new SceneObject("Ties").With(style.Ties),
                new SceneObject("Tiara").Keep(out style.Tiara),
                new SceneObject("Pin").Keep(out style.Pin));
        if (style.Object.Active) style.Grow();
        return style;
    }

    protected override void OnCreate()
    {
        Grow();
        if (Object.FindAbove<CharacterModelRefs>() is not null)
            CharacterControls.Of(Object).m_HairColliderMesh[Hairdo.Style] = HairModel.For(Hairdo).Whole;
    }

    void Grow()
    {
        var model = HairModel.For(Hairdo);
        (Back.Mesh, Front.Mesh, Ties.Mesh) = (model.Back, model.Front, model.Ties ?? Nothing);
        (Tiara.LocalPosition, Pin.LocalPosition) = (model.Crown.Position, model.Temple.Position);
        Pin.LocalRotation = model.Temple.Facing;
    }
}
