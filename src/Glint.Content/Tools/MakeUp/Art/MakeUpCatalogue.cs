/*
 * Connects the generated art to the fields from which levels pick it by index. Fill is the entry
 * point: it stores the lists of the other art classes and converts the colour codes kept here. The
 * order of a list is therefore part of its meaning, and moving an entry changes what a level's
 * number selects.
 */
namespace Glint.Content.Tools.MakeUp;

/// <summary>The art that levels name by number. Each texture is drawn when a level first asks for it.</summary>
static class MakeUpCatalogue
{
    /// <summary>
    /// The sets may differ in length, here from five to eight shades.
    /// </summary>
    static readonly int[][] ShadeSets =
    [
        [0xFF8CC0, 0xC088FF, 0x70B8FF, 0x68E8C8, 0xFFE070, 0xFFA070],
        [0xFFD8A0, 0xF0A868, 0xD88058, 0xB87060, 0xFFB8A8],
        [0xA0F0FF, 0x68C0FF, 0x7088FF, 0x58E0D0, 0xC0B0FF],
        [0xFFC0D8, 0xFF88B0, 0xF06090, 0xD070C0, 0xFFA098, 0xFFE0B0],
        [0xD8F880, 0x88E080, 0x50C8A0, 0xF8E068, 0xC8B070],
        [0xE0C0FF, 0xB088F0, 0x9070C0, 0x8888A8, 0xF098E0],
        [0xFF7070, 0xFFA858, 0xFFF068, 0x80F078, 0x60D8FF, 0x8890FF, 0xD080FF, 0xFF80D0],
    ];

    /// <summary>What each hair style is dyed to.</summary>
    static readonly int[] HairSprays = [0xF0589C, 0x9C64E8, 0x28B8C8, 0xF06838, 0xC838A8, 0x4C80F0];

    /// <summary>The tired colours that she comes in with. The pulse takes 0.3 off their saturation.</summary>
    static readonly int[] FadedHair = [0x6C5440, 0x54402E, 0xC8B080, 0x804C34, 0x46322A];

    /// <summary>
    /// Needs an existing art object and overwrites the members it sets.
    /// </summary>
    public static void Fill(EyebrowLevelsRefs art)
    {
        (art.EyeMakeUps, art.VIPEyeMakeUps) = (EyeShadows.Ordinary, EyeShadows.ForVips);
        (art.EyeLiners, art.VIPEyeLiners) = (LinerStyle.Ordinary, LinerStyle.ForVips);
        // One set of pictures serves the ordinary and the VIP liners, which have the same order.
        art.EyeLinerThumbnails = LinerStyle.Thumbnails;
        (art.FaceMasks, art.FaceMaskTubeTextures) = (MaskDesign.Creams, MaskDesign.Tubes);
        (art.VIPFaceMasks, art.VIPFaceMaskTubeTextures) = (MaskDesign.VipCreams, MaskDesign.VipTubes);
        (art.Pimples, art.VIPPimples, art.VIPMalePimples) = (Pimples.Ordinary, Pimples.ForVips, Pimples.ForMaleVips);
        (art.LipSticks, art.DefaultLipSticks) = (Lipsticks.Painted, Lipsticks.Bare);
        // These are the plain shades, while the lips may show them slightly tinted to suit the
        // customer.
        art.LipStickTubeColors = Lipsticks.Colours;
        (art.VipHairSprayColor, art.VipHairOverlayColor) = (Colours(HairSprays), Colours(FadedHair));
        art.MakeUpsData = [.. ShadeSets.Select(set => new MakeUpData(Colours(set)))];
        // Reads MakeUpsData, so it must follow the line above. Hue is a circle cut at red:
        // 0xFF7070, with hue 0, sorts first, while pinks such as 0xFF88B0 go to the far end.
        art.MakeupColors = [.. art.MakeUpsData.SelectMany(set => set.m_MakeUpShades).OrderBy(c => c.ToHsv().Hue)];
        art.FaceSprayMask = new(() => MaskDesign.Lather(0xDCF8FF, thickness: 0.6f, bubbles: 260));
    }

    static List<Colour> Colours(int[] codes) => [.. codes.Select(rgb => Colour.Hex(rgb))];
}
