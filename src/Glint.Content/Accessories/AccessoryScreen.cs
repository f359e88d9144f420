/*
 * Builds the screen on which a gift is offered and connects it to the accessories view of the
 * world. AddTo first gives the view its catalogue and gameplay controller, then lays out the
 * content, where each Keep stores an object in the field through which the view reaches it. The
 * finished screen carries the view itself and starts hidden.
 */
using Glint.Content.Effects;
using Glint.Content.Scenes;
using Glint.Content.Screens;

namespace Glint.Content.Accessories;

public static class AccessoryScreen
{
    /// <summary>
    /// Shared by the rays, glow, sparkles and prize, so that they stay centred on one another.
    /// </summary>
    const float PrizeY = 40;

    /// <summary>
    /// Confetti is thrown from the prize's place in the world; this far back, the gameplay camera sees it.
    /// </summary>
    const float PrizeDepth = 7200;

    public static void AddTo(Wiring wiring)
    {
        var view = wiring.World.accessoriesView;
        (view.accessoriesData, view.gameplayController) = (AccessoryCatalogue.Build(), wiring.Gameplay);
        var content = Ui.Screen("Content",
            Ui.Rays(900, PrizeY, strength: 0.28f, turning: 0).Scaled(0).Keep(out view.rays),
            Ui.Glow(430, PrizeY, strength: 0.35f),
            Ui.Sparkles(370, 400, 8).At(0, PrizeY),
            new SceneObject("Prize").At(0, PrizeY, PrizeDepth).Scaled(0).Keep(out view.displayObjectContainer),
            Fx.ConfettiCannons(Ui.Width).PlayingWhenShown().OnLayer(Layers.UI),
            Ui.Ribbon(ButtonStyle.Gold, "A LITTLE GIFT", y: 270, width: 380),
            Ui.Title("One last touch for the photo!", y: -190, size: 24),
            Ui.Image(Sprites.Sparkle, 36, y: -300).With(new Spin { Speed = -240 }).Keep(out view.waitSpinner),
            Ui.Button(ButtonStyle.Green, "WEAR IT", y: -300).RestingAt(0.5f).Scaled(0).Keep(out view.watchRVButton),
            Ui.Button(ButtonStyle.Grey, "Skip", y: -368, width: 140, height: 48).Hidden().Keep(out view.skipButton));
        // The backdrop is a sibling of the content, so moving or scaling m_UIContainer leaves it
        // filling the screen.
        var screen = Ui.Screen("Accessory",
            Ui.Backdrop(0x1E6CC8, 0x8450E8, 0xC048C8), content.Keep(out view.m_UIContainer));
        wiring.AddScreen(ScreenOrder.Accessories, screen.With(view).Hidden().Keep(out view.m_UIObject));
    }
}
