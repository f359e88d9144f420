/*
 * Ties tools to their sprites through two arrays in different orders, and fills an icon catalogue
 * from the same sprites. ByProcedure and ByUnlock are read by index, so the order of their entries
 * is what links a picture to its tool; ByUnlock takes its order from the values of SkinnedTool.
 * Both are computed properties, so every read builds a new array. Fill writes to the IconRefs it
 * is given, with help from Both for grey twins and PairOf for a mirrored pair.
 */
using Glint.Content.Tools;
using SkiaSharp;

namespace Glint.Content.Screens;

/// <summary>Which picture stands for which tool, wherever the screens show one.</summary>
public static class ToolIcons
{
    /// <summary>Indexed by <see cref="ToolType"/>.</summary>
    public static Sprite[] ByProcedure =>
    [
        Sprites.ToolBrowTweezer, Sprites.Named("tool-eye-shadow"), Sprites.Named("tool-eyeliner"),
        Sprites.Named("tool-face-mask"), Sprites.ToolWaxStrip, Sprites.ToolNoseStrip, Sprites.Named("tool-face-fix"),
        Sprites.Named("tool-lipstick"), Sprites.Named("tool-hair-colour"), Sprites.Named("tool-lip-filler"),
        Sprites.ToolEarrings, Sprites.ToolEarWaxGun, Sprites.ToolTweezer, Sprites.ToolSpray,
    ];

    /// <summary>Indexed by an unlock row's tool index.</summary>
    public static Sprite[] ByUnlock => [.. Enum.GetValues<SkinnedTool>().Select(tool => tool switch
    {
        SkinnedTool.PiercingGun => Sprites.ToolGun,
        SkinnedTool.Disinfectant => Sprites.ToolSpray,
        SkinnedTool.PiercingNeedle => Sprites.ToolNeedle,
        SkinnedTool.EyebrowTweezer => Sprites.ToolBrowTweezer,
        SkinnedTool.CurvedNeedle => Sprites.ToolCurvedNeedle,
        SkinnedTool.BlackheadTweezer => Sprites.ToolBlackheadTweezer,
        SkinnedTool.BeardTrimmer => Sprites.ToolBeardTrimmer,
        SkinnedTool.WaxStrip => Sprites.ToolWaxStrip,
        SkinnedTool.EarWaxGun => Sprites.ToolEarWaxGun,
        _ => Sprites.ToolTweezer,
    })];

    /// <summary>
    /// Returns a new array in the same order and leaves the given one as it was, so an index into
    /// icons also finds its grey twin.
    /// </summary>
    public static Sprite[] InGrey(Sprite[] icons) => Array.ConvertAll(icons, icon => icon.Greyscale);

    /// <summary>Fills in all of the catalogue but its jewellery.</summary>
    public static void Fill(IconRefs icons)
    {
        (icons.ear, icons.twoEars) = (Sprites.CardEar, PairOf(Sprites.CardEar));
        (icons.toolEarMarker, icons.toolWaxStrip) = (Sprites.ToolMarker, Sprites.ToolWaxStrip);
        (icons.toolTweezerEyebrow, icons.toolHairPlucker) = (Sprites.ToolBrowTweezer, Sprites.ToolTweezer);
        icons.toolTrimmerEyebrow = icons.toolTrimmerBeared = Sprites.ToolBeardTrimmer;
        icons.toolBlackHeadTweezer = Sprites.ToolBlackheadTweezer;

        (icons.toolNeedle, icons.toolNeedle_GS) = Both(Sprites.ToolNeedle);
        (icons.toolCurvyNeedle, icons.toolCurvyNeedle_GS) = Both(Sprites.ToolCurvedNeedle);
        (icons.toolGun, icons.toolGun_GS) = Both(Sprites.ToolGun);
        (icons.toolEarWaxStick, icons.toolEarWaxStick_GS) = Both(Sprites.ToolEarWaxGun);
        (icons.toolTweezer, icons.toolTweezer_GS) = Both(Sprites.ToolTweezer);
        (icons.toolDisinfectantSpray, icons.toolDisinfectantSpray_GS) = Both(Sprites.ToolSpray);
        (icons.eyebrowHairPluck, icons.eyebrowHairPluck_GS) = Both(Sprites.Named("area-brow"));
        (icons.Beared, icons.Beared_GS) = Both(Sprites.Named("area-beard"));
        (icons.NoseBlackHeads, icons.NoseBlackHeads_GS) = Both(Sprites.Named("area-nose"));
        (icons.UpperLipsWax, icons.UpperLipsWax_GS) = Both(Sprites.Named("area-lip"));

        // The coloured sprite comes first and the grey one second. Both have the same type, so the
        // compiler won't notice if a pair of targets above is listed the other way round.
        static (Sprite, Sprite) Both(Sprite icon) => (icon, icon.Greyscale);
    }

    /// <summary>
    /// Makes a picture twice as wide, with half unchanged on the right and its mirror image on the
    /// left.
    /// </summary>
    static Sprite PairOf(Sprite half) => Sprite.Drawn(half.Size with { X = half.Size.X * 2 }, canvas =>
    {
        // The right half of the new canvas: for a sprite 100 wide, x runs from 100 to 200.
        var area = SKRect.Create(half.Size.X, 0, half.Size.X, half.Size.Y);
        half.Draw(canvas, area);
        // Mirrors about the seam, so with a width of 100 the area from 100 to 200 lands on 100 to
        // 0. This has to follow the first draw, or both copies would land on the left.
        canvas.Scale(-1, 1, half.Size.X, 0);
        half.Draw(canvas, area);
    });
}
