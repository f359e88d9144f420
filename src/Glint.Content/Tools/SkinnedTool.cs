namespace Glint.Content.Tools;

/// <summary>The tools of the cabinet. The numbers are their unlock ids, which saved skins refer to.</summary>
public enum SkinnedTool
{
    PiercingGun = 0,
    Disinfectant = 1,
    PiercingNeedle = 2,
    EyebrowTweezer = 3,
    CurvedNeedle = 4,
    BlackheadTweezer = 5,
    BeardTrimmer = 6,
    WaxStrip = 7,
    EarWaxGun = 8,
    EarHairTweezer = 9,
}
