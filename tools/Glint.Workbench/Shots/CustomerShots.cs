/*
 * Photographs the customers' faces, hair, ears, brows and beards, one sheet for each subject.
 * Every picture takes the same path: Seat builds a figure with a still gaze, the caller changes
 * what it wants to show, and Picture frames a place on the face, takes the photo and destroys the
 * figure. A rig is therefore good for one picture only. Seat also makes its figure
 * GameConst.CurrentCharacter, which is shared state that the next call replaces.
 */
using Glint.Content.Customers;

namespace Glint.Workbench.Shots;

/// <summary>Everyone, every expression, and the close-ups that the tools zoom in to.</summary>
sealed class CustomerShots : ShotSet
{
    /// <summary>The camera sizes of the play view, a piercing and the nose strip.</summary>
    const float PlaySize = 2.2f, PiercingSize = 1.1f, NoseSize = 0.5f;

    /// <summary>
    /// People are picked by their place in Regulars here and below, so reordering that list changes
    /// who is shown, and the beards need men from 23 to 28.
    /// </summary>
    static readonly Person Her = People.Regulars[0], Him = People.Regulars[23];

    protected override void Take()
    {
        var everyone = People.Regulars.Concat(People.Stars);
        SaveSheet("everyone", everyone.Select(person => (person.Name, Portrait(Seat(person)))), columns: 10);
        SaveSheet("expressions", ExpressionsOf(Her), columns: 7);
        SaveSheet("expressions-men", ExpressionsOf(Him), columns: 7);
        SaveSheet("ears", [.. Ears(Her), .. Ears(People.Regulars[7]), .. Ears(Him), .. Ears(People.Regulars[3])], 4);
        SaveSheet("close-ups", [.. CloseUps(Her), .. CloseUps(People.Regulars[12])], columns: 4);
        SaveSheet("hair", Hairdo.All.Select(Turned), columns: 6);
        SaveSheet("hair-at-the-ear", Hairdo.All.Select(AtTheEar), columns: 6);
        // Three people with six mixes each, so in six columns every row is one person.
        SaveSheet("wince", Wince(), columns: 6);
        SaveSheet("growth", [.. Beards(), .. FaceHairs(), .. Brows()], columns: 6);
    }

    static IEnumerable<(string, Texture)> ExpressionsOf(Person person) => Expressions.All.Select((shape, index) =>
    {
        var rig = Seat(person);
        var face = rig.m_Face.m_FaceRenderer;

        // Each is shown as the game plays it: a lid shut, the sad faces at half weight, both cheeks together.
        var isSad = shape.To.Sad + shape.To.Disgust > 0 || shape.To.Squeeze != default;
        // The position in Expressions.All serves as the blend shape's index, so the list must
        // follow the mesh's order. A shape that starts from Asleep gets 0, which shows the lid
        // shut; a sad, disgusted or squeezing one gets 50, and the rest 100. The index + 1 below
        // relies on the right-hand shape coming straight after the left.
        face.SetBlendWeight(index, shape.From == Expressions.Asleep ? 0 : isSad ? 50 : 100);
        if (shape.Name == FaceShapes.SqueezeLeft) face.SetBlendWeight(index + 1, 50);
        if (shape.Name == FaceShapes.BlowLeft) face.SetBlendWeight(index + 1, 100);
        return (shape.Name, FaceOf(rig));
    });

    /// <summary>The shapes that the game plays on top of one another.</summary>
    static IEnumerable<(string, Texture)> Wince() =>
        from person in new[] { Her, People.Regulars[3], Him }
        from weights in new (string Name, int Weight)[][]
        {
            [.. Both(FaceShapes.LidLeft, FaceShapes.LidRight, 50)],
            [.. Both(FaceShapes.LidLeft, FaceShapes.LidRight, 0), (FaceShapes.Smile, 100)],
            [
                .. Both(FaceShapes.LidLeft, FaceShapes.LidRight, 0), (FaceShapes.JawDown, 33), (FaceShapes.JawLeft, 20),
                .. Both(FaceShapes.AngryLeft, FaceShapes.AngryRight, 100),
            ],
            [.. Both(FaceShapes.LidLeft, FaceShapes.LidRight, 0), (FaceShapes.Sad, 100)],
            [(FaceShapes.Sad, 100)],
            [(FaceShapes.Smile, 100), (FaceShapes.JawDown, 60)],
        }
        /// <summary>
        /// Seating happens inside the select, so each mix starts from a fresh face and no weight
        /// carries over from the one before.
        /// </summary>
        select ("", FaceOf(Making(Seat(person), weights)));

    static (string, int)[] Both(string left, string right, int weight) => [(left, weight), (right, weight)];

    static CharacterControls Making(CharacterControls rig, (string Name, int Weight)[] weights)
    {
        var face = rig.m_Face.m_FaceRenderer;
        // Looks shapes up by name, unlike ExpressionsOf, so their order doesn't matter here.
        foreach (var (name, weight) in weights) face.SetBlendWeight(face.Mesh.BlendShapeIndex(name), weight);
        return rig;
    }

    static (string, Texture) Turned(Hairdo hairdo)
    {
        // First throws if nobody wears the hairdo, so every one in Hairdo.All needs a wearer among
        // the regulars. AtTheEar has the same need.
        var rig = Seat(People.Regulars.First(person => person.Look.Hairdo == hairdo));
        return (hairdo.Name, Picture(rig, new() { Width = 400, Height = 500, Size = 1.7f, Yaw = 132 }, default));
    }

    /// <summary>As a piercing shows it, which is where hair is seen closest and longest.</summary>
    static (string, Texture) AtTheEar(Hairdo hairdo)
    {
        var person = People.Regulars.First(one => one.Look.Hairdo == hairdo);
        // The ear's place is worked out from this person's own head shape, so the camera finds it
        // on any head.
        var ear = new Landmarks(FaceModel.For(person.Look.Shape)).OnEar(HeadSide.Left, 0.12f, 0).Position;
        var photo = new Photo { Width = 540, Height = 960, Size = PiercingSize, Yaw = 132 };
        return (hairdo.Name, Picture(Seat(person), photo, ear));
    }

    static IEnumerable<(string, Texture)> Ears(Person person) => Enum.GetValues<HeadSide>().Select(side =>
    {
        var ear = new Landmarks(FaceModel.For(person.Look.Shape)).OnEar(side, 0.12f, 0).Position;
        // Half the piercing's camera size, for a closer view. The side's number turns the camera
        // by 45 degrees a unit from 180, so the enum's values matter and not just its names.
        var photo = new Photo { Width = 480, Height = 560, Size = PiercingSize / 2, Yaw = 180 + 45 * (int)side };
        return ($"{person.Name}, {side}", Picture(Seat(person), photo, ear));
    });

    static IEnumerable<(string, Texture)> CloseUps(Person person)
    {
        var photo = new Photo { Width = 540, Height = 960, Size = PlaySize };
        // Places in the face renderer's own space, which Picture turns into world positions.
        Vector3 middle = new(0, -0.015f, 0), nose = new(0, -0.028f, 0);
        yield return ("Play", Picture(Seat(person), photo, middle));
        yield return ("Turned", Picture(Seat(person), photo with { Yaw = 135 }, middle));
        yield return ("Piercing", Picture(Seat(person), photo with { Size = PiercingSize }, nose));
        yield return ("Nose", Picture(Seat(person), photo with { Size = NoseSize }, nose));
    }

    static IEnumerable<(string, Texture)> Beards() => Enumerable.Range(0, 6).Select(index =>
    {
        // The cast throws for anyone without a male rig. Six men share three trimmer styles, so
        // the fourth man has the first style again.
        var rig = (MaleCharacterControls)Seat(People.Regulars[23 + index]);
        var hairs = rig.m_Styles.m_TrimmerStyles[index % 3].m_Hairs;
        rig.m_Beard.GenerateBeard(hairs);
        return ($"{hairs.Length} tufts", FaceOf(rig));
    });

    static IEnumerable<(string, Texture)> FaceHairs() => Enumerable.Range(0, 6).Select(index =>
    {
        // Three textures on each of two people: index 4 is the second texture on Regulars[12].
        var rig = Seat(People.Regulars[index < 3 ? 2 : 12]);
        rig.MakeupMaterial.SetTexture("_FaceHair", FaceHair.Textures[index % 3]).SetFloat("_FaceHairDetail", 1);
        return ($"Face hair {index % 3 + 1}", FaceOf(rig));
    });

    static IEnumerable<(string, Texture)> Brows() => BrowStyle.All.Select((style, index) =>
    {
        var rig = Seat(People.Regulars[4 + index], style);
        // Every second style also gets its raw brows, in the same container as the finished ones
        // that Seat has put there, so the sheet shows both conditions.
        if (index % 2 == 1) BrowStyle.Raw(style).Spawn(rig.eyebrowsContainer);
        return (style.Name, FaceOf(rig));
    });

    static CharacterControls Seat(Person person, BrowStyle? brows = null)
    {
        var root = Stage.Add(CustomerModel.Build(person));
        CustomerBody.Hold(root, CustomerAnimator.Frozen);
        var rig = GameConst.CurrentCharacter = root.FindInTree<CharacterControls>()!;
        BrowStyle.Final(brows).Spawn(rig.eyebrowsContainer).At(BrowFitter.FinalOffset);
        // Stops the eyes from moving by themselves, then forces them open, so that nothing but the
        // caller's changes sets one picture apart from another.
        rig.m_Eyes.Enabled = false;
        rig.m_Eyes.LookSequence?.Kill();
        rig.m_Eyes.OpenEyes(force: true);
        return rig;
    }

    static Texture Portrait(CharacterControls rig) =>
        Picture(rig, new() { Width = 270, Height = 400, Size = 1.95f }, new(0, -0.015f, 0));

    static Texture FaceOf(CharacterControls rig) =>
        Picture(rig, new() { Width = 320, Height = 360, Size = 0.92f }, new(0, -0.028f, 0));

    /// <summary>Photographs a place on her head, and sends her away.</summary>
    static Texture Picture(CharacterControls rig, Photo photo, Vector3 place)
    {
        // Lets the caller's changes reach the figure before the face's position is read and the
        // photo taken. The root goes last, since the photo is taken of it.
        RunFrames();
        var picture = (photo with { Centre = rig.m_Face.m_FaceRenderer.Object.ToWorld(place) }).Of(rig.Object.Root);
        rig.Object.Root.DestroyNow();
        return picture;
    }
}
