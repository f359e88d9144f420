namespace Glint.Content.Customers;

/// <summary>Moves the irises, which the face's shader draws, to wherever two eyeball objects look.</summary>
public sealed class EyeGaze : Component
{
    const int EyeSlot = 1;

    /// <summary>Iris radii for a quarter turn. Eyes that rose as far as they swing would stare.</summary>
    static readonly Vector2 Travel = new(1.9f, 0.8f);

    public MeshRenderer Face = null!;

    /// <summary>The one at +x, then the one at -x.</summary>
    public SceneObject[] Eyeballs = [];

    protected override void OnLateUpdate() => Follow();

    /// <summary>Shows the gaze now, as for a picture that is taken before the frame's end.</summary>
    public void Follow()
    {
        var (first, second) = (Shift(Eyeballs[0]), Shift(Eyeballs[1]));
        var gaze = new Vector4(first, second.X, second.Y);
        var eyes = Face.Materials[EyeSlot];
        if (eyes.GetVector("_Gaze") != gaze) eyes.SetVector("_Gaze", gaze);
    }

    /// <summary>A portrait keeps its face, whatever is done to the customer afterwards.</summary>
    protected override void OnCopied(Component original) =>
        Face.Materials = Array.ConvertAll(Face.Materials, material => material.Copy());

    static Vector2 Shift(SceneObject eyeball) =>
        (eyeball.Parent!.LocalRotation * eyeball.LocalRotation).Rotate(Vector3.UnitY).XY() * Travel;
}
