/*
 * Supplies the animator's face layer, whose clips drive blend shapes on the customer's face mesh.
 * Each clip pairs a table of peak values with a strength curve, and the callback multiplies the
 * two at the current time. Create returns a new layer on each call, at weight 0, over one shared
 * set of clips.
 */
namespace Glint.Content.Customers;

/// <summary>Expressions that play over whatever the body is doing, once the game gives the layer some weight.</summary>
static class FaceLayer
{
    const float Seconds = 3;

    /// <summary>
    /// Rises by 0.4 s and is back to 0 at 2.4 s, well inside the 3 s clip, so the face is at rest
    /// before the clip ends.
    /// </summary>
    static readonly Curve Passing = new((0, 0), (0.4f, 1), (1.8f, 0.9f), (2.4f, 0));
    static readonly Curve Lasting = new((0, 0), (0.2f, 1));

    static readonly Dictionary<string, Posable> Shapes = new[]
    {
        FaceShapes.Smile, FaceShapes.Sad, FaceShapes.JawDown, FaceShapes.JawLeft, FaceShapes.Pout,
        FaceShapes.BlowLeft, FaceShapes.BlowRight, FaceShapes.AngryLeft, FaceShapes.AngryRight,
    }.ToDictionary(name => name, Posable.BlendShape);

    /// <summary>The face at rest, under the names by which the menu's idle loop may first ask for it.</summary>
    static readonly IEnumerable<Clip> Rests = Enumerable.Range(0, 5).Select(n => Expression($"{n}", Lasting, []));

    static readonly Clip[] Clips =
    [
        .. Rests,
        Expression("KZG_idle1", Passing, new() { [FaceShapes.Smile] = 70 }),
        Expression("KZG_idle2", Passing, new() { [FaceShapes.Smile] = 100, [FaceShapes.JawDown] = 35 }),
        Expression("KZG_idle3", Passing, new() { [FaceShapes.Pout] = 80 }),
        Expression("KZG_idle4", Passing, new() { [FaceShapes.BlowLeft] = 80, [FaceShapes.BlowRight] = 80 }),
        Expression("KZG_idle5", Passing, new() { [FaceShapes.JawLeft] = 45, [FaceShapes.Pout] = 30 }),
        Expression("KZG_idle6", Passing, new() { [FaceShapes.JawDown] = 55 }),
        Expression("KZB_idleangry", Lasting,
            new() { [FaceShapes.AngryLeft] = 100, [FaceShapes.AngryRight] = 100, [FaceShapes.Sad] = 25 }),
    ];

    public static ClipLayer Create() => new("FaceLayer", Clips) { Weight = 0 };

    static Clip Expression(string name, Curve strength, Dictionary<string, float> peaks) => new(name, Seconds,
        (pose, time) =>
        {
            // A body without a face is left untouched.
            if (pose.Root.Get<BodyPoser>().Face is not { } face) return;

            // Shapes without a peak are written as 0, which clears what another expression left
            // behind. In KZG_idle2 at 1.8 s, JawDown gets 35 × 0.9 = 31.5.
            foreach (var (shape, property) in Shapes)
                pose.Set(face, property, peaks.GetValueOrDefault(shape) * strength.Evaluate(time));
        });
}
