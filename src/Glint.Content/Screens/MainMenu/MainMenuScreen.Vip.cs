using static Glint.Content.Screens.ButtonStyle;

namespace Glint.Content.Screens;

public static partial class MainMenuScreen
{
    const float CrestY = 274;

    /// <summary>
    /// Dims the room and lights it from behind the star. Being on a canvas of the room's own camera, it is drawn before
    /// the customer is. In the overview that camera draws her too, so there the room stays lit.
    /// </summary>
    public static SceneObject VipStage(MainMenuView view, CameraController cameras)
    {
        var refs = view.Refs;
        var night = Sprites.Gradient(
            Colour.Hex(0x35114F, 0.96f), Colour.Hex(0x6B2A9E, 0.84f), Colour.Hex(0x8A2A8E, 0.9f));
        var stage = Ui.Screen("Stage",
            Ui.Screen("Blur").With(new ScreenBlur()).Keep(out refs.blur).Hidden(),
            Ui.Plate(night, 0, 0).Stretched().Holding(
                Ui.Glow(620, y: 90).Tinted(Colour.Hex(0xFF9E4A, 0.7f)),
                Ui.Rays(900, y: 90, turning: 0).Tinted(Colour.Hex(0xFFC94A, 0.6f)).With(new PopIn { From = 0.2f })
                    .Keep(out refs.rays).Hidden(),
                Ui.Sparkles(440, 560, 9))
            .With(new ShownWhile(() => refs.vipLogo.Object.Active && !cameras.isSaloonView, fadeSeconds: 0.4f)));
        return Ui.Canvas("VIP stage", cameras.m_SalonCamera, 0, stage)
            .With(new Follow(() => stage.Active = refs.UIContainer.IsShowing));
    }

    static SceneObject VipOffer(MainMenuRefs refs) => Ui.Screen("VIP offer",
        Ui.Group("Banners",
            Banner(-1).At(-400, 22).Keep(out refs.vipBannerLeft),
            Banner(1).At(400, -34).Keep(out refs.vipBannerRight)).At(0, CrestY).Tilted(8),
        Crest().Keep(out refs.vipLogo).Hidden(),
        VipButton(refs).Keep(out refs.m_StartVIPCustomerButton).Hidden(),
        Ui.Button(Grey, "No thanks", 150, -200, 120, 44).Keep(out refs.m_SkipVIPCustomerButton).Hidden(),
        Spinner.Build(56).At(0, BottomRowY).Keep(out refs.waitSpinner).Hidden());

    /// <summary>The cloth trails behind its object, so that it is out of sight before it slides in.</summary>
    static SceneObject Banner(int side) =>
        Ui.Group("Banner", Ui.Plate(Sprites.VipBanner, 480, 64).At(side * 92, 0).Tilted(side < 0 ? 0 : 180));

    static SceneObject Crest() => Ui.Box("Crest", 200, 200,
            Ui.Image(Sprites.VipBadge, 184).Shadowed(),
            Ui.Reward("VIP", y: -18, size: 54, width: 120))
        .At(0, CrestY + 12).RestingAt(0.4f).With(new UiGroup());

    static SceneObject VipButton(MainMenuRefs refs) => Ui.Button(ButtonStyle.Gold, "START VIP", y: BottomRowY).Holding(
        Ui.Box("Face", 268, 64,
            Ui.Plate(null, 34, 120).Glowing(0.35f).Tilted(-24).At(-400, 0).Keep(out refs.m_VIPButtonShine))
            .At(0, 3).With(new UiMask { CornerRadius = 20 }),
        Ui.Pill(220, 44, Ui.Title("BONUS", size: 23, width: 190).Keep(out refs.bonusCash)).At(0, 74).With(new PopIn()),
        Ui.Counter(Sprites.Diamond, "+0", 96).At(8, 120).Keep(out refs.diamondsContainer).Keep(out refs.bonusDiamonds));
}
