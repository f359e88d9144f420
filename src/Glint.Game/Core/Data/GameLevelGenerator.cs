/*
 * Builds LevelData rows in code instead of reading them from the meta data. Ordinary levels take
 * their step from a rotating list and their art by chance; VIP levels take their art from the
 * VIP's number, so the same number gives the same art. Both put their tools through InOrderOfPlay.
 * The place in the rotation is static, so it is shared by all callers and starts again with each
 * launch.
 */
using static Glint.Game.Core.ToolType;

namespace Glint.Game.Core;

/// <summary>Makes levels by chance, as a second source beside the meta-data file.</summary>
public static class GameLevelGenerator
{
    /// <summary>The order of play.</summary>
    public static readonly List<ToolType> toolTypesSequence =
        [Tool7, Tool1, Tool5, Tool6, Tool4, Tool2, Tool3, Tool10, Tool8, Tool9, Tool11];

    /// <summary>The steps that are handed out in turn, one to a level.</summary>
    public static readonly List<int> levels = [13, 13, 13];

    static readonly ToolType[] FemaleOnlyTools = [Tool2, Tool3, Tool5, Tool8, Tool9, Tool10, Tool11];
    static int lNumber;

    public static LevelData GenerateLevel()
    {
        var tool = (ToolType)levels[lNumber];
        // The remainder keeps the index inside the list, so the last entry is followed by the
        // first.
        lNumber = (lNumber + 1) % levels.Count;
        return GenerateLevel(InOrderOfPlay([tool]));
    }

    public static LevelData GenerateLevel(IReadOnlyList<ToolType> tools)
    {
        var hasBrows = tools.Contains(Tool1);
        // With Tool1, at least one of tweezerEyebrows and rawEyebrow is 1: a tweezer of -1 forces
        // the raw brow to 1, and only a tweezer of 1 leaves it to chance. Without Tool1 both are
        // -1.
        var tweezer = hasBrows ? RandomSign() : -1;
        return new()
        {
            m_Tools = [.. tools],
            finalEyebrow = UpTo(16),
            tweezerEyebrows = tweezer,
            rawEyebrow = !hasBrows ? -1 : tweezer == -1 ? 1 : RandomSign(),
            eyeMakeup = UpTo(20),
            diyEyeMakeup = UpTo(7),
            eyeLiner = UpTo(12),
            pimple = UpTo(4),
            facemask = UpTo(3),
            faceHair = UpTo(3),
            faceIndexes = tools.Contains(Tool7) ? UpTo(5) : 0,
            lipstick = UpTo(20),
            InfectionSides = [0, 1, 0],
            InfectionMarks = [0, 2, 0],
        };
    }

    public static LevelData GenerateVIPLevel(
        int levelNumber, int vipLevelNumber, List<ToolUnlockData> toolUnlockData, bool isMaleCharacter)
    {
        List<ToolType> unlocked = isMaleCharacter ? [] : [Tool1];
        // The comparison is strict: a tool with unlockAtLevel 10 is first included at level 11.
        unlocked.AddRange(toolUnlockData
            .Where(row => row.unlockAtLevel < levelNumber)
            .Select(row => row.toolType)
            .Where(tool => !isMaleCharacter || !FemaleOnlyTools.Contains(tool)));
        return GenerateVIPLevel(levelNumber, vipLevelNumber, unlocked);
    }

    /// <summary>Always an ear-hair level, whatever is unlocked, with art that follows from the VIP's number.</summary>
    public static LevelData GenerateVIPLevel(int levelNumber, int vipLevelNumber, List<ToolType> unlockedTools)
    {
        // Gives 1 to count, as art numbers start from 1: VIP 5 gets 1 from Cycle(5) and 6 from
        // Cycle(16).
        int Cycle(int count) => vipLevelNumber % count + 1;

        return new()
        {
            m_Tools = InOrderOfPlay([Tool13]),
            finalEyebrow = Cycle(16),
            rawEyebrow = -1,
            tweezerEyebrows = -1,
            pimple = Cycle(4),
            facemask = Cycle(2),
            eyeMakeup = Cycle(5),
            diyEyeMakeup = Cycle(7),
            eyeLiner = Cycle(5),
            faceHair = Cycle(3),
            lipstick = Cycle(20),
        };
    }

    /// <summary>
    /// A tool that is not in the sequence, such as Tool13, has index -1 and so sorts before the
    /// listed ones.
    /// </summary>
    static ToolType[] InOrderOfPlay(ToolType[] tools) => [.. tools.OrderBy(toolTypesSequence.IndexOf)];

    /// <summary>
    /// The range leaves out its upper bound, so the added 1 lets the highest number come up.
    /// </summary>
    static int UpTo(int highest) => Rng.Range(1, highest + 1);

    /// <summary>
    /// Of the twenty values from -10 to 9, ten are negative, so both signs are equally likely.
    /// </summary>
    static int RandomSign() => Rng.Range(-10, 10) < 0 ? -1 : 1;
}
