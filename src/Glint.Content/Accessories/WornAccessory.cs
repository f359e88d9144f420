namespace Glint.Content.Accessories;

/// <summary>Marks a gift on a customer, for the photographer to get it into the picture.</summary>
sealed class WornAccessory : Component
{
    public AccessoryType Type;

    /// <summary>Whether it lies above or below a close portrait.</summary>
    public bool NeedsRoom => Type is AccessoryType.Hats or AccessoryType.Tiara or AccessoryType.Necklace;
}
