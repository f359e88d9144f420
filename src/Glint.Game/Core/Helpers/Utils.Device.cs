/*
 * Answers questions about the device and builds the paths of downloaded files in the data folder.
 * Initialize stores the results of the three phone checks in static fields, which the matching
 * properties read, so those properties are false until it has run.
 */
namespace Glint.Game.Core;

public static partial class Utils
{
    static bool isIphoneX, isOldIphone, isMiddleIphone;

    public static bool IsIphoneX => isIphoneX;
    public static bool IsOldIphone => isOldIphone;
    public static bool IsMiddleIphone => isMiddleIphone;

    public static void Initialize() =>
        (isOldIphone, isIphoneX, isMiddleIphone) = (IsOlderIphone(), IsiPhoneX(), IsMidIphone());

    /// <summary>
    /// Matches this exact size only: the same screen reported as 2436 by 1125 does not count.
    /// </summary>
    public static bool IsiPhoneX() => GameScreen.Size == new Vector2(1125, 2436);

    public static bool IsOlderIphone() => true;

    public static bool IsMidIphone() => true;

    public static float DeviceAspectRatio() => 1 / GameScreen.Aspect;

    public static bool IsInternetAvailable() => Hardware.Network.IsReachable;

    public static string GetPathForDownloadMeta() => $"{App.DataFolder}/metaData.csv";

    public static string GetPathForDownloadedLanguageFile() => $"{App.DataFolder}/LanguageFile.csv";
}
