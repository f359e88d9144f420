using Glint.Content.Screens;

namespace Glint.Content;

/// <summary>Hands the engine everything that the game is made of.</summary>
public static class GameContent
{
    /// <summary>Once, before the first scene is loaded.</summary>
    public static void Install() =>
        Stage.Recipes = [new("Title", () => [Ui.Canvas("Title", null, 0, Ui.Image(Sprites.LogoMark, 200))])];
}
