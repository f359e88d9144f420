/*
 * Judges one level row, both as parsed data and as raw cells, and gathers each broken rule with
 * the column to blame. Faults first refuses zeros in the tool cells, then checks the customer, the
 * care steps and the piercing. Require adds a fault whenever a rule fails, and Pair builds on it
 * to keep the list of steps and the cells that give them work in agreement. The list is never
 * cleared, so an instance serves one row and one call of Faults.
 */
using Glint.Content.Customers;
using static Glint.Game.Core.ToolType;

namespace Glint.Workbench.Checks;

/// <summary>The rules that one row must keep if its level is to be finished.</summary>
sealed partial class LevelCheck(LevelData level, string[] cells, bool isVip, bool isFirst)
{
    const int EarWaxColumn = 18, InfectionSidesColumn = 23, InfectionMarksColumn = 24, StepsColumn = 25;

    readonly List<(int Column, string Problem)> faults = [];

    public List<(int Column, string Problem)> Faults()
    {
        foreach (var column in (int[])[NeedleColumn, CurvedNeedleColumn, GunColumn, EarWaxColumn])
            Require(Utils.ToInt(cells[column]) != 0, column, "write -1 for none; 0 shows a tool that never comes");

        CheckCustomer();
        CheckCareSteps();
        CheckPiercing();
        return faults;
    }

    void Require(bool holds, int column, string problem)
    {
        if (!holds) faults.Add((column, problem));
    }

    /// <summary>A step and the cell that gives it something to do come together or not at all.</summary>
    void Pair(ToolType step, bool hasWork, int column, string work) => Require(level.m_Tools.Contains(step) == hasWork,
        column, hasWork ? $"{work}, but step {(int)step} is not listed" : $"step {(int)step} has nothing to do");

    void CheckCustomer()
    {
        var id = level.characterId.ToLowerInvariant();
        var rosterSize = isVip
            ? GameConst.vip_femaleCharacterIndex.Length + GameConst.vip_maleCharacterIndex.Length
            : GameConst.femaleCharactersIndexes.Length + GameConst.maleCharactersIndexes.Length;
        // The order of the arms matters: a lone "f" or "m" must be accepted before other short
        // ids, which pass only in ordinary rows. A longer id needs a number after its first
        // character; "f12" passes whatever the size of the roster, while "x12" needs a roster of
        // at least 12.
        var namesSomebody = id switch
        {
            "f" or "m" => true,
            { Length: < 2 } => !isVip,
            _ => int.TryParse(id[1..], out var n) && (id[0] is 'f' or 'm' || (n >= 1 && n <= rosterSize)),
        };
        Require(namesSomebody, isVip ? 32 : 30, $"\"{level.characterId}\" names no customer");
        Require(level.toneId >= 0, 31, "skin tones are numbered from 0");
    }

    void CheckCareSteps()
    {
        // Any row can be replayed on a man, who has no wax strip.
        Require(GameDataController.SortTools(level.m_Tools).Any(step => step != Tool5), StepsColumn,
            "no step is left to play, at least for a male customer");

        // Ear wax is the one care cell where 0 counts as work, since -1 stands for none; Faults
        // has already reported that 0.
        Pair(Tool12, level.EarWax >= 0, EarWaxColumn, "there is ear wax");
        Pair(Tool13, level.EarPlucking > 0, 19, "there are ear hairs");
        Pair(Tool1, level.tweezerEyebrows > 0, 20, "there are brows or a beard");
        Pair(Tool6, level.BlackHeadTool > 0, 21, "there are blackheads");
        Pair(Tool5, level.faceHair > 0, 22, "there is face hair");
        Require(level.faceHair <= FaceHair.Textures.Length, 22, $"there is no face hair {level.faceHair}");

        Pair(Tool14, level.InfectionSides.Length > 0, InfectionSidesColumn, "there are infections");
        Require(level.InfectionSides.All(side => side is >= 0 and <= 2), InfectionSidesColumn, "sides run from 0 to 2");
        // The two lists are read side by side: sides 0;2 with marks 5;3 pass, but sides 0;2 with a
        // single 5 do not.
        Require(level.InfectionMarks.Length == level.InfectionSides.Length && level.InfectionMarks.All(n => n > 0),
            InfectionMarksColumn, "each side needs a number of marks above 0");
    }
}
