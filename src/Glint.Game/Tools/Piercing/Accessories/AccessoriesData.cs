namespace Glint.Game.Tools.Piercing;

public enum AccessoryType { Hats, Glasses, Earings, Necklace, Rings, Bracelets, Tiara, Hairpin }

/// <summary>A gift that a customer leaves with.</summary>
public record Accessory
{
    public AccessoryType type;

    /// <summary>The hair style that a hat is made for, or -1 for any.</summary>
    public int hairIndex = -1;

    public bool isUsedOnce;

    /// <summary>The model on the offer screen, and the one that is worn.</summary>
    public Template displayPrefab = null!, accessoryPrefab = null!;
}

/// <summary>The accessories there are. Each is offered once before any is offered again.</summary>
public class AccessoriesData
{
    public const string ACCESSORIES_MALE_KEY = "ACCESSORIES_MALE_";
    public const string ACCESSORIES_NORMAL_KEY = "ACCESSORIES_NORMAL_";
    public const string ACCESSORIES_VIP_KEY = "ACCESSORIES_VIP_";

    public List<Accessory> accessories = [], vipAccessories = [], maleAccessories = [];

    public AccessoriesData Copy() => new()
    {
        accessories = accessories.ConvertAll(accessory => accessory with { }),
        vipAccessories = vipAccessories.ConvertAll(accessory => accessory with { }),
        maleAccessories = maleAccessories.ConvertAll(accessory => accessory with { }),
    };

    public void LoadData()
    {
        Load(accessories, ACCESSORIES_NORMAL_KEY);
        Load(vipAccessories, ACCESSORIES_VIP_KEY);
        Load(maleAccessories, ACCESSORIES_MALE_KEY);

        static void Load(List<Accessory> list, string prefix)
        {
            foreach (var (i, accessory) in list.Index())
                accessory.isUsedOnce = BVPrefs.GetBool(prefix + i, accessory.isUsedOnce);
        }
    }

    /// <summary>
    /// Chooses an accessory for the seated customer, which counts as offered from now on, whether or not it is ever
    /// taken. Offers come on ordinary levels only, so the VIP flag and the hair styles, which would serve only the
    /// VIP list, are not consulted.
    /// </summary>
    public Accessory GetAccessoryForCharacter(List<int> hairsOverEars, bool isVIPCharacter, int currentActiveHair) =>
        GetAccessoryForCharacter(GameConst.CurrentCharacter.gender);

    public Accessory GetAccessoryForCharacter(CharacterGender gender)
    {
        var (list, prefix) = ListFor(gender);
        var index = list.FindIndex(accessory => !accessory.isUsedOnce);
        if (index < 0) index = Rng.Range(0, list.Count);

        list[index].isUsedOnce = true;
        BVPrefs.SetBool(prefix + index, true);
        return list[index];
    }

    /// <summary>Names an accessory of a customer's list as its saved flag does.</summary>
    public string NameOf(Accessory accessory, CharacterGender gender)
    {
        var (list, prefix) = ListFor(gender);
        return prefix + list.FindIndex(candidate => ReferenceEquals(candidate, accessory));
    }

    /// <summary>The accessory of a customer's list that a name given by <see cref="NameOf"/> stands for.</summary>
    public Accessory? Named(string name, CharacterGender gender)
    {
        var (list, prefix) = ListFor(gender);
        return name.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(name[prefix.Length..], out var index)
            && index >= 0 && index < list.Count
            ? list[index]
            : null;
    }

    /// <summary>Forgets, for this run only, which of the women's accessories have been offered.</summary>
    public void ClearAllUsedState()
    {
        foreach (var accessory in accessories.Concat(vipAccessories)) accessory.isUsedOnce = false;
    }

    (List<Accessory> List, string Prefix) ListFor(CharacterGender gender) => gender == CharacterGender.Male
        ? (maleAccessories, ACCESSORIES_MALE_KEY)
        : (accessories, ACCESSORIES_NORMAL_KEY);
}
