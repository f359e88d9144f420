using Glint.Workbench.Shots;

namespace Glint.Workbench.Exhibits;

/// <summary>A small model that shows off a component which no level uses.</summary>
/// <param name="Act">Called before each frame with the seconds since the model appeared.</param>
sealed record Exhibit(string Name, SceneObject Model, Photo Photo, float Seconds, Action<float> Act)
{
    /// <summary>True on the one frame at which that many seconds have passed.</summary>
    public static bool Reaches(float time, float moment) => Math.Abs(time - moment) < 0.5f / Time.FrameRate;

    /// <summary>From 0 to 1 during one stage of several, each a second long.</summary>
    public static float Stage(float time, int stage) => Maths.Clamp01((time - stage) * 1.05f);
}
