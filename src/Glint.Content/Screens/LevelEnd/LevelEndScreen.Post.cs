using static Glint.Content.Screens.ButtonStyle;

namespace Glint.Content.Screens;

public static partial class LevelEndScreen
{
    const float PostWidth = 398, PostHeight = 372, PhotoWidth = 178, PhotoHeight = 222, PhotoX = 93, PhotoY = 14;

    /// <summary>How far below the picture's edge the middle of a caption is; it covers the picture by 7.</summary>
    const float CaptionBelow = 8;

    static SceneObject Post(LevelEndRefs refs) => Ui.Group("Post", Ui.Card("Card", PostWidth, PostHeight,
        Ui.Image(Sprites.Disc, 40, -162, 154).Tinted(Pink.Face).Holding(Ui.Image(Sprites.Sparkle, 26)),
        Ui.Text("", -44, 154, size: 22, width: 180).Aligned(Anchor.Left).Keep(out refs.m_InstaName),
        Photo(-PhotoX, out refs.initialImage),
        Photo(PhotoX, out refs.finalImage),
        MagazineCover().Keep(out refs.magazineCoverContainer),
        Caption(Grey, "BEFORE", -PhotoX),
        Caption(Pink, "AFTER", PhotoX),
        Ui.Image(Sprites.Heart, 30, -166, -134).With(new Pulse { Largest = 1.15f, Period = 0.7f }),
        Ui.Text("0", -74, -134, size: 21, width: 140).Aligned(Anchor.Left).Keep(out refs.m_TotalLikes),
        Ui.Text("", -26, -161, size: 17, width: 308).Aligned(Anchor.Left).Tinted(Ui.Muted)
            .Keep(out refs.m_InstaComment),
        Smiley().At(158, -146).Keep(out refs.m_Smiley),
        CashTag(out refs.m_EarneCashText).Keep(out refs.m_CashTag),
        CashTag(out refs.m_VIPEarnedCashText).Keep(out refs.m_VIPCashTag).Holding(
            Ui.Plate(ButtonStyle.Gold.Sprite, 124, 32,
                Ui.Title("VIP +", -32, 2, size: 14, width: 46, outline: ButtonStyle.Gold.Outline),
                Ui.Title("", 24, 2, size: 17, width: 60, outline: ButtonStyle.Gold.Outline)
                    .Keep(out refs.m_VIPCustomerBonusCashText))
            .Tilted(8).At(-126, -2))).Tilted(2));

    static SceneObject Photo(float x, out UiImage image) =>
        Ui.Well(PhotoWidth, PhotoHeight, Ui.Photo(PhotoWidth, PhotoHeight, 14).Keep(out image)).At(x, PhotoY);

    /// <summary>
    /// Hangs from the picture's lower edge, so that it hides no more than a strip of clothes: the hands, a pendant
    /// or a bracelet are often just above.
    /// </summary>
    static SceneObject Caption(ButtonStyle style, string text, float x) =>
        Ui.Plate(style.Sprite, 96, 30, Ui.Title(text, y: 2, size: 14, width: 80, outline: style.Outline))
            .Named($"{text} caption").At(x, PhotoY - PhotoHeight / 2 - CaptionBelow);

    /// <summary>
    /// Dresses the second picture up as the cover of a glossy. Its words keep to the top, over her hair: she has no
    /// gift to wear there, and her face, hands and new jewellery are all lower down.
    /// </summary>
    static SceneObject MagazineCover() => Ui.Box("Magazine cover", PhotoWidth, PhotoHeight,
        Ui.Plate(Sprites.Named("frame-gold"), PhotoWidth + 10, PhotoHeight + 10),
        Ui.Reward("GLAM", y: 88, size: 36, width: 150).Styled(style => style with { Tracking = 0.16f }),
        Ui.Title("COVER STAR", y: PhotoHeight / 2 + 3, size: 13, width: 110),
        Ui.Sparkles(220, 260, 5)).At(PhotoX, PhotoY);

    static SceneObject CashTag(out UiLabel amount) =>
        Ui.Plate(Sprites.CashTag, 132, 56,
            Ui.Title("$0", 12, 2, size: 29, width: 88, outline: Green.Outline).Keep(out amount))
            .Shadowed().At(138, 170).Tilted(-8);

    /// <summary>It rests until told to swoon, which is reaction 3.</summary>
    static SceneObject Smiley()
    {
        var face = Ui.Image(Sprites.EmoticonLove, 56);
        var swoon = new Clip("Swoon", 1.2f, (pose, time) =>
        {
            var wave = MathF.Sin(time / 1.2f * MathF.Tau);
            pose.Turn(face, Rotations.Euler(0, 0, 14 * wave));
            pose.Scale(face, new Vector3(1 + 0.14f * wave * wave));
        }) { Loops = true };
        var startsSwooning =
            new ClipTransition("Rest", "Swoon") { When = smiley => smiley.GetInt("AnimationType") == 3 };
        return Ui.Group("Smiley", face)
            .With(new Animator(new ClipLayer("Base", [Clip.Empty("Rest"), swoon], startsSwooning)));
    }
}
