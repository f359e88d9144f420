namespace Glint.Game.Progression;

/// <summary>The value indexes the lists of buttons, steps and prices; the name is part of preference keys.</summary>
public enum SaloonDecorationGroupType { Station, Furniture, Decor }

public enum SaloonDecorType { StationTable, Chair, Mirror, Sofa, Cabinet, SofaTable, Lamp, Rug, Wallpaper, Clock }

/// <summary>One step of decoration: which variant of which kind it shows.</summary>
public readonly record struct SaloonDecorationItemIndex(SaloonDecorType decorType, int itemIndex);

/// <summary>A group's steps, in the order in which they are bought.</summary>
public sealed class SaloonDecorationGroupUpgradeData
{
    public SaloonDecorationGroupType groupType;
    public List<SaloonDecorationItemIndex> upgradeOrder = [];
}

/// <summary>The price of each of a group's steps.</summary>
public sealed class SaloonUpgradePriceModel
{
    public SaloonDecorationGroupType groupType;
    public List<int> prices = [];
}

/// <summary>How far the player has come in one group.</summary>
public sealed class SaloonUpgradeGroupData
{
    /// <summary>The last step bought, or -1.</summary>
    public int currentLevel;

    public SaloonDecorationGroupType type;

    /// <summary>When the group's free upgrade lapses.</summary>
    public DateTime timeForAdButton;

    /// <summary>Purchases since the last free upgrade or day end.</summary>
    public int upgradesBeforeAdsButton;
}
