namespace Glint.Content.Customers;

/// <summary>
/// One customer's head, assembled off the stage from shared meshes: everything that is seen, and none of the rules.
/// It is measured in metres from the middle of the eye line, and faces +z.
/// </summary>
public sealed class CustomerHead
{
    public CustomerHead(Look look)
    {
        (Look, Model, Hair, Materials) = (look, FaceModel.For(look.Shape), HairModel.For(look.Hairdo), new(look));
        Landmarks = new(Model);

        var lit = Model.Mesh.Copy();
        lit.Colours = Hair.FaceLight;
        Face = Expressions.Awake(lit, Materials.Face, Materials.Eyes, Materials.Lashes, Materials.Mouth);
        Riders = new() { Face = Face, Model = Model, BrowMaterial = Materials.Brows };

        var ears = Model.Mould.Ears.Mesh.Copy();
        ears.Colours = Hair.EarLight;
        Ears = new(ears, Materials.Skin);

        Eyeballs = [new("Eyeball"), new("Eyeball")];
        HairStyles = Array.ConvertAll(look.Hairdo.Wardrobe(), hairdo => HairStyle.Build(hairdo, look, Materials));
        Glasses = look.Glasses?.Build(look.Shape.Plan);
        Object = new SceneObject("Head").With(Riders).Holding(
            new SceneObject("Face").With(Face, new EyeGaze { Face = Face, Eyeballs = Eyeballs }),
            new SceneObject("Ears").With(Ears),
            Eyes.Holding(Socket(HeadSide.Right, Eyeballs[0]), Socket(HeadSide.Left, Eyeballs[1])),
            Brows.At(Landmarks.BetweenBrows.Position),
            new SceneObject("Hair").Holding(HairStyles.Select(style => style.Object)));
        if (Glasses is not null) Object.AddChild(Glasses);
    }

    public Look Look { get; }
    public FaceModel Model { get; }
    public Landmarks Landmarks { get; }
    public HeadMaterials Materials { get; }

    /// <summary>The hairdo that she comes in with.</summary>
    public HairModel Hair { get; }

    public SceneObject Object { get; }
    public MeshRenderer Face { get; }
    public MeshRenderer Ears { get; }
    public SkinRiders Riders { get; }
    public HairStyle[] HairStyles { get; }
    public SceneObject? Glasses { get; }
    public SceneObject Eyes { get; } = new("Eyes");

    /// <summary>On the screen's left, then its right.</summary>
    public SceneObject[] Eyeballs { get; }

    /// <summary>Empty until a level gives it one of the <see cref="BrowStyle"/> templates.</summary>
    public SceneObject Brows { get; } = new("Brows");

    /// <summary>Makes the shared meshes and textures that a head needs, on any thread.</summary>
    public static void Prepare(Look look)
    {
        var mould = FaceMould.For(look.Shape.Plan);
        Parallel.Invoke(
            Spare.Cores,
            () => HairModel.For(look.Hairdo),
            () => FaceModel.For(look.Shape),
            () => _ = mould.Ears,
            () => _ = mould.Textures);
    }

    /// <summary>An eyeball looks along its y and turns sideways about its x, so its socket lies on its side.</summary>
    SceneObject Socket(HeadSide side, SceneObject eyeball) => new SceneObject(side + " eye")
    {
        LocalPosition = Landmarks.Eye(side).Position,
        LocalRotation = Rotations.Look(Vector3.UnitX, up: Vector3.UnitZ),
    }.Holding(eyeball);
}
