namespace Glint.Game.Tools.Piercing;

/// <summary>A place in a tray. Its object's only child is the jewel in it; the trimmings are its siblings.</summary>
public class Slot : Component
{
    public const string PremiumPrice = "RV", PremiumTag = "PremiumEarring";
    public const int PremiumReward = 250;

    public MeshRenderer premiumJewelleryCard = null!;
    public Material premiumJewelleryCardMaterial = null!;
    public SceneObject AdsButton = null!, AdsParticles = null!;
    public WorldText Reward = null!;

    /// <summary>The slot's number across all trays.</summary>
    public int Index;

    public JewelModel? Jewel => Object.Children.FirstOrDefault()?.Find<JewelModel>();

    /// <summary>What an entry of the level's price list is worth, if it can be read.</summary>
    public static int? ValueOf(string? price) =>
        price == PremiumPrice ? PremiumReward : int.TryParse(price, out var value) ? value : null;

    public void SetIndex(int index) => Index = index;

    /// <summary>A stud is taken by its own collider, so choosing its slot asks nothing more.</summary>
    public void SelectedStud() { }

    public void SetSlotUI(string? rewardString)
    {
        AdsButton.Active = Reward.Object.Active = false;
        if (string.IsNullOrEmpty(rewardString)) return;

        var isPremium = rewardString == PremiumPrice;
        AdsParticles.Active = isPremium;
        if (isPremium) premiumJewelleryCard.Material = premiumJewelleryCardMaterial;
        if (ValueOf(rewardString) is { } value) Reward.Text = $"${value}<b>+</b>";
    }
}
