namespace Glint.Content.Customers;

/// <summary>
/// A dressed, animated body that waits for a head. It is in metres under a root of scale 10, whose origin is on the
/// floor under her head when she sits. It is made off the stage, on any thread.
/// </summary>
public sealed class CustomerBody
{
    /// <summary>Between pinched knees and bulging shoulders.</summary>
    const float JointRoundness = 0.55f;

    static readonly Model FloorShadow =
        Decal(new(Finish.Halo, 0x5A2A4E), radius: 0.28, strength: 0.6).FaceUp().Up(0.002).ToModel();

    readonly Outfit outfit;
    readonly Dictionary<Slot, Material> materials = [];
    readonly SceneObject[] bones, shoes;
    readonly SceneObject phone;

    static CustomerBody() => Cloths.Register();

    /// <param name="skin">Draws bare skin. Mesh colours hold ambient light, key light and flush.</param>
    public CustomerBody(Outfit outfit, Material skin)
    {
        (this.outfit, materials[Slot.Skin]) = (outfit, skin);
        var (body, figure) = (outfit.Physique, Tailor.Make(outfit));

        SceneObject[] joints = [.. Bones.All.Select(bone => new SceneObject(bone.Name()))];
        HeadPivot = joints[(int)Bone.Head].Named("Nape").AddChild(new("Head Pivot"));
        HeadPivot.LocalEuler = CharacterHeadControls.RestRotation;
        bones = [.. joints];
        bones[(int)Bone.Head] = HeadPivot;
        HeadMount = Anchor("Head Mount", Bone.Head, body.HeadOrigin);
        phone = bones[(int)Bone.Hand].AddChild(Phone.InHand(body));

        var clothes = Wear("Clothes", figure.Clothes, MaterialOf);
        shoes = [.. outfit.Shoes.Zip(figure.Shoes, WearShoes)];
        shoes[0].Active = true;

        var poser = new BodyPoser { Physique = body, Joints = joints, HeadMount = HeadMount };
        poser.FloorShadow = FloorShadow.ToObject("Floor shadow");
        poser.Clothes = clothes.Get<MeshRenderer>();
        Animator = CustomerAnimator.Create();
        Root = new SceneObject("Customer").Scaled(1 / Physique.Metres).With(Animator, poser).Holding(
            new SceneObject("Figure").Holding(
                [new SceneObject("Skeleton").Holding(joints), clothes, .. shoes, poser.FloorShadow]));
        foreach (var track in Enumerable.Range(0, BodyPose.TrackCount))
            poser.Pose.Values[track] = Idles.Still.Sample(track, 0) ?? default;
        poser.Solve();
    }

    public SceneObject Root { get; }
    public Animator Animator { get; }

    /// <summary>What the game tilts. The top of the neck follows it.</summary>
    public SceneObject HeadPivot { get; }

    /// <summary>The middle of the eye line, facing +z; upright while the pivot is at rest.</summary>
    public SceneObject HeadMount { get; }

    /// <summary>Holds a model at a moment of one of its states, as for a picture.</summary>
    public static void Hold(SceneObject root, string state, float seconds = 0)
    {
        var animator = root.Get<Animator>();
        animator.Play(state);
        animator.Advance(seconds);
        animator.Enabled = false;
        root.Get<BodyPoser>().Solve();
    }

    /// <summary>Gives the rig all that belongs to the body. Its hair materials must be set first.</summary>
    public void Wire(CharacterControls rig)
    {
        var body = outfit.Physique;
        rig.Shoes = shoes;
        rig.SkinMaterials = [materials[Slot.Skin], materials[Slot.Skin]];
        rig.PhoneObject = phone;

        // The necklace hangs from the base of the neck; a bracelet and a ring go round their anchor's y.
        rig.necklaceContainer = Anchor("Necklace", Bone.Chest, body[Bone.Neck]);
        rig.braceletContainer = Around("Bracelet", Bone.Wrist, body.AlongArm(Physique.ArmLength - 0.2f));
        rig.ringContainer = Around("Ring", Bone.Ring, Vector3.Lerp(body[Bone.Ring], body[Bone.RingTip], 0.62f));

        Root.Add(new WaitsInChair { Customer = rig, Figure = Root.Child("Figure")! });
        Root.Add(new CharacterAnimationEventHandler { CharacterControls = rig });
        rig.Object.Add(Clothes(rig));
    }

    CharacterCloths Clothes(CharacterControls rig)
    {
        if (outfit.Line == ClothesLine.Bespoke) return new CharacterClothsMaleVIP();
        if (outfit.Line != ClothesLine.Everyday)
        {
            var star = new CharacterClothsVIP();
            (star.frok, star.frokTextures) = Garments(ClothesLine.Gown);
            (star.shirtPant, star.shirtPantTextures) = Garments(ClothesLine.Stage);
            (star.suit, star.suitTextures) = Garments(ClothesLine.Suit);
            return star;
        }

        // Hair gets its strands from its shader, so its only texture is the one that it already has.
        var hair = rig.HairMaterials.FirstOrDefault() ?? outfit.Top.NewMaterial("No hair");
        var everyday = new CharacterClothsNormal
        {
            ShirtTextureNumbers = outfit.ShirtNumbers,
            ShirtMaterial = MaterialOf(Slot.Top),
            PantsMaterial = MaterialOf(Slot.Bottom),
            ShoesMaterial = MaterialOf(Slot.Shoe),
            ShoesTextures = [.. outfit.Shoes.Select(shoe => shoe.Upper.Texture)],
            HairMaterial = hair,
            HairTextures = [hair.Texture ?? new Cloth(0xFFFFFF, Gloss: 1).Texture],
        };
        if (outfit.Gender == CharacterGender.Male) everyday.PantTextureNumbers = Cloths.MensLegs;
        return everyday;
    }

    /// <summary>A star wears one line of clothes; the materials of the other two dress nothing.</summary>
    (Material, Texture[]) Garments(ClothesLine line) => line == outfit.Line
        ? (MaterialOf(Slot.Top), [.. Cloths.Of(line).Select(cloth => cloth.Texture)])
        : (outfit.Top.NewMaterial("Unworn"), [outfit.Top.Texture]);

    /// <summary>Each body has materials of its own, so that dressing one customer leaves the others alone.</summary>
    Material MaterialOf(Slot slot)
    {
        if (materials.TryGetValue(slot, out var known)) return known;

        var cloth = slot == Slot.Shoe ? outfit.Shoes[0].Upper : outfit.ClothOf(slot);
        var material = materials[slot] = cloth.NewMaterial(slot.ToString());
        material.IsTwoSided = slot is Slot.Top or Slot.Bottom or Slot.Inset or Slot.Trim or Slot.Shirt;
        return material;
    }

    SceneObject WearShoes(Shoe shoe, Garment legs) => Wear($"{shoe.Cut}", legs,
        slot => slot == Slot.Sole ? new Cloth(shoe.Sole).NewMaterial("Sole") : MaterialOf(slot)).Hidden();

    SceneObject Wear(string name, Garment garment, Func<Slot, Material> materialOf) => new SceneObject(name).With(
        new SkinnedMeshRenderer(garment.Mesh, [.. garment.Slots.Select(materialOf)])
        {
            Bones = bones,
            Roundness = JointRoundness,
        });

    /// <summary>An object that a bone carries, placed on the resting body.</summary>
    SceneObject Anchor(string name, Bone bone, Vector3 place) =>
        bones[(int)bone].AddChild(new(name)).At((place - outfit.Physique[bone]) * Physique.Metres);

    /// <summary>On the right arm: y towards the finger tips, and z out of the back of the hand.</summary>
    SceneObject Around(string name, Bone bone, Vector3 place) => Anchor(name, bone, place)
        .Then(anchor => anchor.LocalRotation = Rotations.Look(Physique.ArmOutward, Physique.ArmAxis));
}
