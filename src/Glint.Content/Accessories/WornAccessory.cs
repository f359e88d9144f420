namespace Glint.Content.Accessories;

/// <summary>Marks a gift on a customer, for the photographer to get it into the picture.</summary>
sealed class WornAccessory : Component
{
    public AccessoryType Type;

    /// <summary>Whether it lies above or below a close portrait.</summary>
    public bool NeedsRoom => Type is AccessoryType.Hats or AccessoryType.Tiara or AccessoryType.Necklace;

    /// <summary>Whether it goes wherever her hand does, which may be well below a portrait.</summary>
    public bool IsOnHand => Type is AccessoryType.Rings or AccessoryType.Bracelets;
}
