namespace Glint.Content.Customers;

/// <summary>The blend shapes of every face. The mesh itself has its eyes shut; the two lid shapes open them.</summary>
public static class Expressions
{
    public const string Smile = "Head_SmileShape", Sad = "Head_SadShape";
    public const string OpenLeft = "Head_EyeBlink_L", OpenRight = "Head_EyeBlink_R";

    static readonly FacePose Rest = FacePose.Resting;

    public static FacePose Asleep { get; } = Rest with { Closed = Halves.Both(1) };

    /// <summary>
    /// Each shape is the move from one pose to another. The sad faces are only ever played at half weight, so their
    /// full poses are overdone.
    /// </summary>
    public static IReadOnlyList<(string Name, FacePose From, FacePose To)> All { get; } =
    [
        (Smile, Rest, Rest with { Smile = 1.1f, Gape = 0.9f }),
        (Sad, Rest, Rest with { Smile = -0.5f, Sad = 1.9f }),
        ("Head_Eye_Angry_LShape", Rest, Rest with { Smile = -0.1f, Angry = new(Left: 1) }),
        ("Head_Eye_Angry_RShape", Rest, Rest with { Smile = -0.1f, Angry = new(Right: 1) }),
        (OpenLeft, Asleep, Rest with { Closed = new(Right: 1) }),
        (OpenRight, Asleep, Rest with { Closed = new(Left: 1) }),
        ("Jaw-Down", Rest, Rest with { Smile = -0.1f, Gape = 1.3f, Jaw = new(0, -0.35f) }),

        // Shapes are named for the customer's own left and right, while poses go by the screen's.
        ("Jaw-Right", Rest, Rest with { Jaw = new(1, 0) }),
        ("Jaw-Left", Rest, Rest with { Jaw = new(-1, 0) }),
        ("Jaw-Up", Rest, Rest with { Jaw = new(0, 1) }),
        ("Lips-Botox", Rest, Rest with { Swell = 1 }),
        ("Mouth-Pout", Rest, Rest with { Smile = 0.1f, Pout = 1, Swell = 0.6f }),
        ("Mouth-Eww", Rest, Rest with { Smile = -0.6f, Disgust = 2.1f }),
        ("CheekBlow-Right", Rest, Rest with { Smile = 0.15f, Pout = 0.25f, Puff = new(Left: 1) }),
        ("CheekBlow-Left", Rest, Rest with { Smile = 0.15f, Pout = 0.25f, Puff = new(Right: 1) }),
        ("Cheek-Right", Rest, Rest with { Smile = -0.05f, Squeeze = new(Left: 2.1f) }),
        ("Cheek-Left", Rest, Rest with { Smile = -0.05f, Squeeze = new(Right: 2.1f) }),
        ("Nose-Up", Rest, Rest with { Nose = new(0, 1) }),
        ("Nose-Down", Rest, Rest with { Nose = new(0, -1) }),
        ("Nose-Right", Rest, Rest with { Nose = new(1, 0) }),
        ("Nose-Left", Rest, Rest with { Nose = new(-1, 0) }),
    ];

    /// <summary>Draws a mesh that has these shapes, with the eyes open.</summary>
    public static MeshRenderer Awake(Mesh mesh, params Material[] materials)
    {
        var renderer = new MeshRenderer(mesh, materials);
        renderer.SetBlendWeight(mesh.BlendShapeIndex(OpenLeft), 100);
        renderer.SetBlendWeight(mesh.BlendShapeIndex(OpenRight), 100);
        return renderer;
    }
}
