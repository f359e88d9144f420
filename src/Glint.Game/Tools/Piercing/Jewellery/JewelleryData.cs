namespace Glint.Game.Tools.Piercing;

/// <summary>A style crossed with the body part that it is made for: style × 4 + part.</summary>
public enum EarringTypeNew
{
    k_Female_Simple_Earing, k_Female_Simple_Brow, k_Female_Simple_Nose, k_Female_Simple_Lip,
    k_Female_Elegant_Earing, k_Female_Elegant_Brow, k_Female_Elegant_Nose, k_Female_Elegant_Lip,
    k_Female_Gothic_Earing, k_Female_Gothic_Brow, k_Female_Gothic_Nose, k_Female_Gothic_Lip,
    k_Female_Kawaii_Earing, k_Female_Kawaii_Brow, k_Female_Kawaii_Nose, k_Female_Kawaii_Lip,
    k_Male_Basic_Earing, k_Male_Basic_Brow, k_Male_Basic_Nose, k_Male_Basic_Lip,
    k_Male_Punk_Earing, k_Male_Punk_Brow, k_Male_Punk_Nose, k_Male_Punk_Lip,
    k_Male_Fancy_Earing, k_Male_Fancy_Brow, k_Male_Fancy_Nose, k_Male_Fancy_Lip,
}

/// <summary>A jewel that a level requests, or offers in a tray.</summary>
public class EaringDataNew
{
    public EarringTypeNew earringType;

    /// <summary>Which of the type's models; it wraps around.</summary>
    public int earringId;

    /// <summary>The spot that the request card shows it on.</summary>
    public int placementIndex;

    public bool IsSameJewelAs(EaringDataNew other) => earringType == other.earringType && earringId == other.earringId;
}

/// <summary>The jewel that a level offers to make.</summary>
public class BrokenJewellaryData
{
    public EarringTypeNew earringType;
    public int earringId, placementIndex;
}

/// <summary>The catalogue's models of one type, and their icons.</summary>
public class Jewlery
{
    public EarringTypeNew earringType;
    public List<Template> JewleryList = [];
    public IReadOnlyList<Sprite> Icons = [];
}

/// <summary>The catalogue's craftable jewels of one type.</summary>
public class BrokenJewellary
{
    public EarringTypeNew earringType;
    public List<BJewellary> bJewellaries = [];
}

public class BJewellary
{
    public int earringId, placementIndex;

    /// <summary>The finished jewel: a <see cref="BrokenEarringModel"/> beside an <see cref="EarringModel"/>.</summary>
    public Template finalEarrings = null!;
}
