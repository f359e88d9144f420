namespace Glint.Workbench.Steps;

/// <summary>The care steps that levels show.</summary>
public sealed class CareBenchSteps : BenchSteps
{
    public override IEnumerable<BenchStep> Steps =>
    [
        Step("infection-spray", ToolType.Tool14, (level, seed) => (level.InfectionSides, level.InfectionMarks) =
            seed % 2 == 1 ? ((int[])[0, 1, 2], (int[])[1, 2, 1]) : ([2, 0], [3, 2])),
        Step("ear-tweezer", ToolType.Tool13, (level, _) => level.EarPlucking = 1),
        Step("brow-tweezer", ToolType.Tool1, (level, _) => level.tweezerEyebrows = 1),
        Step("beard-trimmer", ToolType.Tool1, (level, _) => level.tweezerEyebrows = 1) with { Customer = "m" },
        Step("ear-wax", ToolType.Tool12, (level, _) => level.EarWax = 1),
        Step("wax-strip", ToolType.Tool5, (level, seed) => level.faceHair = 1 + seed % 3),
        Step("blackheads", ToolType.Tool6, (level, _) => level.BlackHeadTool = 1),
    ];

    static BenchStep Step(string name, ToolType slot, Action<LevelData, int> describe) => new(name, (level, seed) =>
    {
        level.m_Tools = [slot];
        describe(level, seed);
    });
}
