using Glint.Workbench.Play;

namespace Glint.Workbench.Steps;

/// <summary>One step of play, opened by itself on a customer.</summary>
/// <param name="Describe">Fills in a blank level so that it has this step. The seed may vary it.</param>
public sealed record BenchStep(string Name, Action<LevelData, int> Describe)
{
    /// <summary>An ordinary level with no VIP, offer or guidance.</summary>
    const int PlainLevel = 4;

    /// <summary>Who sits in the chair unless told otherwise: "f" or "m", with or without a number.</summary>
    public string Customer { get; init; } = "f";

    /// <summary>Runs before the game loads, for switches and preferences.</summary>
    public Action? BeforeLaunch { get; init; }

    /// <summary>Runs at the menu, before the level is loaded, to put a tool that has no slot into one.</summary>
    public Action<Playthrough>? Install { get; init; }

    /// <summary>What the autoplayer plays up to first, when this is not the level's first tool.</summary>
    public Func<Playthrough, bool> HasBegun { get; init; } = game => game.Tool is not null;

    public Func<Playthrough, bool> IsDone { get; init; } = game => game.Gameplay.isToolComplete;

    public static IReadOnlyList<BenchStep> All { get; } = [.. Subclasses.Of<BenchSteps>().SelectMany(set => set.Steps)];

    public static BenchStep Named(string name) => All.First(step => step.Name == name);

    /// <summary>A level that asks for nothing.</summary>
    public static LevelData BlankLevel() => new()
    {
        finalEyebrow = 1, lipstick = 1, eyeMakeup = -1, eyeLiner = -1, pimple = -1, facemask = -1,
        EarWax = -1, piercingNeedle = -1, piercingNeedleCurve = -1, piercingGun = -1,
    };

    /// <summary>Launches the game and goes as far as the beginning of the step.</summary>
    public Playthrough Open(int seed = 1, bool sloppy = false, string? customer = null)
    {
        var game = Playthrough.Start(new Launch
        {
            Level = PlainLevel, Seed = seed, Before = BeforeLaunch, WaitsForMenu = false,
        });
        try
        {
            // The tables are read a frame before the first customer is chosen from them.
            game.WaitUntil(() => Stage.Find<GameDataController>()?.m_LevelsData.Count > 0);
            var level = BlankLevel();
            (level.characterId, level.toneId) = (customer ?? Customer, seed % 8);
            Describe(level, seed);
            game.Data.m_LevelsData[PlainLevel - 1] = level;

            game.WaitForGameScene().ToMenu();
            Install?.Invoke(game);
            game.StartLevel(level.Copy()).PlayUntil(() => HasBegun(game));
            game.Hand.IsSloppy = sloppy;
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void Finish(Playthrough game) => game.PlayUntil(() => IsDone(game), what: $"the end of {Name}");
}

/// <summary>Some steps for the tool verb. Every subclass is found by it.</summary>
public abstract class BenchSteps
{
    public abstract IEnumerable<BenchStep> Steps { get; }

    /// <summary>
    /// A man grows a beard only for a level that trims it, and the disinfectant must work beside it: so his level
    /// trims it next.
    /// </summary>
    protected static void GrowBeard(LevelData level)
    {
        if (level.characterId.StartsWith('m'))
            (level.m_Tools, level.tweezerEyebrows) = ([.. level.m_Tools, ToolType.Tool1], 1);
    }

    /// <summary>A level whose only step is the one in this slot.</summary>
    protected static BenchStep Step(string name, ToolType slot, Action<LevelData, int> describe) =>
        new(name, (level, seed) =>
        {
            level.m_Tools = [slot];
            describe(level, seed);
        });
}
