namespace Glint.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    Additive,
}

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which the scene is prepared and only waits to be let in.</summary>
    public const float Prepared = 0.9f;

    readonly List<Job> jobs;

    internal SceneLoad(SceneRecipe recipe, LoadMode mode)
    {
        (Recipe, Mode) = (recipe, mode);
        jobs = [.. recipe.Preparations().Select(Job.Run)];
    }

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>While false, a prepared scene is held back.</summary>
    public bool MayEnter { get; set; } = true;

    public Signal Completed { get; } = new();

    internal SceneRecipe Recipe { get; }
    internal LoadMode Mode { get; }

    /// <summary>Updates the progress, and tells whether the scene can be built now.</summary>
    internal bool Poll()
    {
        var done = jobs.Count(job => job.IsDone);
        Progress = done == jobs.Count ? Prepared : Prepared * done / jobs.Count;
        return done == jobs.Count && MayEnter;
    }

    internal void Finish()
    {
        (Progress, IsDone) = (1, true);
        Completed.Raise();
    }
}
