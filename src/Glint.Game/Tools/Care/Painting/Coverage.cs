namespace Glint.Game.Tools.Care;

/// <summary>
/// Counts pixels. Those of a level texture with any alpha are to be painted; those of a mask with any red have been.
/// </summary>
public static class Coverage
{
    const int BytesPerPixel = 4, Alpha = 3;

    public static int CountWanted(byte[] level)
    {
        var count = 0;
        for (var i = Alpha; i < level.Length; i += BytesPerPixel)
        {
            if (level[i] != 0) count++;
        }

        return count;
    }

    /// <summary>The wanted pixels that are painted, in each half. The middle column belongs to the left.</summary>
    public static (int Left, int Right) CountPainted(byte[] level, byte[] painted, int width)
    {
        int left = 0, right = 0;
        for (var i = 0; i < level.Length; i += BytesPerPixel)
        {
            if (level[i + Alpha] == 0 || painted[i] == 0) continue;

            if (i / BytesPerPixel % width > width * 0.5f) right++;
            else left++;
        }

        return (left, right);
    }
}
