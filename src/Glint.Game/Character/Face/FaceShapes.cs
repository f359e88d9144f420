namespace Glint.Game.Character;

/// <summary>The names of the head's blend shapes.</summary>
public static class FaceShapes
{
    public const string Smile = "Head_SmileShape", Sad = "Head_SadShape";
    public const string AngryLeft = "Head_Eye_Angry_LShape", AngryRight = "Head_Eye_Angry_RShape";

    /// <summary>An eye is open at full weight.</summary>
    public const string LidLeft = "Head_EyeBlink_L", LidRight = "Head_EyeBlink_R";

    public const string JawDown = "Jaw-Down", JawLeft = "Jaw-Left";
    public const string LipFiller = "Lips-Botox", Pout = "Mouth-Pout", Disgust = "Mouth-Eww";
    public const string BlowRight = "CheekBlow-Right", BlowLeft = "CheekBlow-Left";
    public const string SqueezeRight = "Cheek-Right", SqueezeLeft = "Cheek-Left";

    /// <summary>The index of the first of these shapes that the mesh has, or -1.</summary>
    internal static int ShapeIndex(this MeshRenderer renderer, params string[] names) =>
        names.Select(renderer.Mesh.BlendShapeIndex).FirstOrDefault(index => index >= 0, -1);

    /// <summary>Adds a steady change of a value.</summary>
    internal static Sequence AppendRamp(
        this Sequence sequence, float from, float to, float seconds, Action<float> show, Ease ease = Ease.Linear) =>
        sequence.Append(TweenExt.DOFloat(sequence, from, to, seconds, show).WithEase(ease));

    /// <summary>Adds a rise from 0 to 1, a hold, and the way back.</summary>
    internal static Sequence AppendSwell(this Sequence sequence, float seconds, float hold, Action<float> show) =>
        sequence.AppendRamp(0, 1, seconds, show).AppendPause(hold).AppendRamp(1, 0, seconds, show);
}
