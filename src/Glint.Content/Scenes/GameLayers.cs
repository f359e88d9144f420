namespace Glint.Content.Scenes;

public static class GameLayers
{
    /// <summary>The room, which only the studio camera sees.</summary>
    public const int Salon = 8;

    /// <summary>The customer's chair, which both cameras take turns to draw.</summary>
    public const int Chair = 10;

    public const int Lips = 9;

    /// <summary>What the gameplay camera sees: the customer, the chair and the tools.</summary>
    public static readonly int Foreground = ~Layers.Mask(Salon, Layers.UI);

    public static void Define()
    {
        Layers.Define("Salon", Salon);
        Layers.Define("Lips", Lips);
    }
}
