namespace Glint.Workbench.Play;

/// <summary>
/// Knows how to play one screen or tool. Every subclass is found by the autoplayer. A skill reads the scene afresh for
/// each move and acts only through the <see cref="Hand"/>, so that it can take over from any state.
/// </summary>
public abstract class Skill
{
    public Playthrough Game { get; internal set; } = null!;

    /// <summary>Skills with a higher priority are asked first: dialogues before what lies under them.</summary>
    public virtual int Priority => 0;

    protected Hand Hand => Game.Hand;

    /// <summary>Makes one short move (a click, one hair plucked), or returns false if there is none to make.</summary>
    public abstract bool TryMove();
}

/// <summary>A skill for the tools of one class, asked only while such a tool is in hand.</summary>
public abstract class ToolSkill<TTool> : Skill where TTool : AbstractTool
{
    public sealed override bool TryMove() => Game.Tool is TTool tool && TryMove(tool);

    protected abstract bool TryMove(TTool tool);
}

/// <summary>Plays the game by asking each skill in turn for a move.</summary>
public sealed class Autoplayer
{
    readonly List<Skill> skills;

    internal Autoplayer(Playthrough game)
    {
        skills = [.. Subclasses.Of<Skill>().OrderByDescending(skill => skill.Priority)];
        skills.ForEach(skill => skill.Game = game);
    }

    /// <summary>For adjusting how one thing is played.</summary>
    public T Skill<T>() where T : Skill => skills.OfType<T>().First();

    /// <summary>Leaves a screen or tool to the caller.</summary>
    public void Forget<T>() where T : Skill => skills.RemoveAll(skill => skill is T);

    /// <returns>Whether any time was spent on a move.</returns>
    public bool Move()
    {
        var frame = Time.Frame;
        return skills.Exists(skill => skill.TryMove()) && Time.Frame != frame;
    }
}
