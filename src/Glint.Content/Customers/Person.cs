namespace Glint.Content.Customers;

/// <summary>One of the studio's customers.</summary>
public sealed record Person(string Name, Outfit Outfit, Look Look)
{
    public bool IsStar => Outfit.Line != ClothesLine.Everyday;

    public CharacterGender Gender => Look.IsMale ? CharacterGender.Male : CharacterGender.Female;

    /// <summary>Picks the set of lipstick textures.</summary>
    public CharacterType Type =>
        IsStar ? Look.IsMale ? CharacterType.VIPMaleCharacter1 : CharacterType.VIPCharacter1
        : Look.Shape == FaceShape.Almond ? CharacterType.Asian
        : Look.Shape == FaceShape.Full ? CharacterType.African
        : CharacterType.Caucasian;

    /// <summary>Makes the shared meshes and textures that she needs, on any thread.</summary>
    public void Prepare()
    {
        Parallel.Invoke(Spare.Cores, () => CustomerHead.Prepare(Look), () => Outfits.Prepare(Outfit));
        Look.Shape.Brows.On(FaceModel.For(Look.Shape), isOvergrowth: false);

        // A rehearsal, thrown away: it makes whatever else the model shares with its later instances.
        CustomerModel.Build(this);
    }

    public CharacterTone ToRosterEntry()
    {
        // A man's tone is applied twice, to his texture and to his material.
        var tone = SkinTones.All[Look.Tone];
        return new()
        {
            character = new(() => Arrivals.Take(this)),
            gender = Gender,
            skinColor = Look.IsMale ? Colour.From(Vector4.SquareRoot(tone.Vector)) : tone,
            skinTexture = SkinTones.Untinted,
        };
    }
}
