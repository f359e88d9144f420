namespace Glint.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    Additive,
}

/// <summary>A scene's load or unload, which runs by itself while its owner looks at it once a frame.</summary>
public abstract class SceneOperation
{
    /// <summary>From 0 to 1, which it reaches only when done.</summary>
    public float Progress { get; private protected set; }

    public bool IsDone { get; private set; }

    public Signal Completed { get; } = new();

    private protected void Finish()
    {
        (Progress, IsDone) = (1, true);
        Completed.Raise();
    }
}

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad : SceneOperation
{
    /// <summary>The progress at which the scene is prepared and only waits to be let in.</summary>
    public const float Prepared = 0.9f;

    readonly List<Job> jobs;

    internal SceneLoad(SceneRecipe recipe, LoadMode mode)
    {
        (Recipe, Mode) = (recipe, mode);
        jobs = [.. recipe.Preparations().Select(Job.Run)];
    }

    /// <summary>While false, a prepared scene is held back.</summary>
    public bool MayEnter { get; set; } = true;

    internal SceneRecipe Recipe { get; }
    internal LoadMode Mode { get; }

    /// <summary>Updates the progress, and tells whether the scene can be built now.</summary>
    internal bool Poll()
    {
        var done = jobs.Count(job => job.IsDone);
        Progress = done == jobs.Count ? Prepared : Prepared * done / jobs.Count;
        return done == jobs.Count && MayEnter;
    }

    internal void Enter() => Finish();
}

/// <summary>A scene on its way off the stage. Its objects go at the end of the frame in which it was asked for.</summary>
public sealed class SceneUnload : SceneOperation
{
    internal void Leave() => Finish();
}
