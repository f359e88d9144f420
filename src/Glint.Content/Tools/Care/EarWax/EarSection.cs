using Glint.Content.Customers;
using Glint.Content.Effects;

namespace Glint.Content.Tools.Care;

/// <summary>The head that is shown for the ear-wax step: the customer's own face, opened up beside the ear.</summary>
static class EarSection
{
    const float Unit = 0.01f;
    const int Groups = 7, PiecesInGroup = 6;

    static readonly Lazy<Model> Inside = new(() => InWorld(EarAnatomy.Section()).ToModel());

    // The skin's shader reads a vertex's colour as its openness, its light and its flush.
    static readonly Lazy<Mesh> CutEdge =
        new(() => InWorld(Tube(Matte(0xFFFF58), 1.2, EarAnatomy.Edge, 10).Forward(1)).ToMesh());

    static readonly Lazy<Model[]> LumpModels =
        new(() => [.. Enumerable.Range(0, 6).Select(variant => EarAnatomy.Lump(variant).ToModel())]);

    public static Model[] Lumps => LumpModels.Value;

    public static void Prepare() => _ = (Inside.Value, CutEdge.Value, Lumps);

    public static void Add(CharacterControls rig, CustomerHead head)
    {
        var controls = rig.m_HeadControls;
        var face = Expressions.Awake(head.Face.Mesh, head.Face.Materials);
        var section = new SceneObject("Section").With(new SectionPlacer()).Holding(
            Inside.Value.ToObject("Inside"),
            new SceneObject("Cut edge").With(new MeshRenderer(CutEdge.Value, head.Materials.Skin)),
            new SceneObject("Wax").Holding(Enumerable.Range(0, Groups).Select(Clump)).Keep(out controls.WaxContainer),
            Sensitive((EarAnatomy.Eardrum + 5.5, 0), width: 10, height: 30),
            Fx.Shimmer(0.4f, aspect: 1.6f).InFront().PlayingWhenShown().At(0.08f, 0));
        section.Holding(EarAnatomy.Sores.Select(sore => Sensitive(sore, width: 2.6, height: 2.2)));

        head.Object.AddChild(new SceneObject("Ear-wax head")
            .With(face, new CopyblendShapes { m_Source = head.Face, m_Target = face })
            .Holding(section)
            .Hidden()
            .Keep(out controls.headEarWax));
    }

    /// <summary>Clumps line the canal's floor and roof, clear of the sores; the last plugs its middle.</summary>
    static SceneObject Clump(int index)
    {
        Point[] middles = [(-0.6, -4.4), (-0.9, 4.6), (3.8, -4), (8.4, 3.9), (12, -2.6), (12.2, 3.4), (6, 0.2)];
        var chance = new Random(index);
        return new SceneObject("Clump").Holding(Enumerable.Range(0, PiecesInGroup).Select(piece =>
        {
            var distance = piece == 0 ? 0 : 1.3 + 0.5 * chance.NextDouble();
            var offset = Polar(distance, piece * 72 + chance.Next(40)).Vector;
            var place = middles[index].Vector + offset * Point.Of(1, 0.8) + Point.Of(0, 0, piece == 0 ? 4 : 3);
            return Lumps[(index + piece) % Lumps.Length].ToObject("Wax")
                .Tagged("Wax")
                .With(new SphereCollider { Radius = 1 })
                .At(InWorld(place))
                .Scaled(Unit * (piece == 0 ? 1.55f : 0.85f + 0.45f * chance.NextSingle()));
        }));
    }

    static SceneObject Sensitive(Point middle, double width, double height) => new SceneObject("Sensitive")
        .Tagged("ear-sensitive-part")
        .OnLayer(WaxingGun.SensitiveLayer)
        .At(InWorld(middle.Vector))
        .With(new BoxCollider { Size = Point.Of(width, height, 2) * Unit });

    static Vector3 InWorld(Vector3 place) => place * new Vector3(Unit, Unit, -Unit);

    static Shape InWorld(Shape shape) => shape.Scale(Unit, Unit, -Unit);
}

/// <summary>Holds the section square in the close-up, in front of the face and hair, however the head sways.</summary>
public sealed class SectionPlacer : Component
{
    public const float Depth = -1.6f;

    /// <summary>The middle of the close-up for the current customer.</summary>
    public static Vector2 Middle =>
        new(WaxingGun.ViewX, WaxingGun.ViewHeightFor(GameConst.CurrentCharacter.Object.Parent!.Name));

    protected override void OnEnable() => Place();

    protected override void OnLateUpdate() => Place();

    void Place()
    {
        (Object.Position, Object.Rotation) = (new(Middle, Depth), Quaternion.Identity);
        Object.LocalScale = Vector3.One / Object.Parent!.WorldScale;
    }
}
