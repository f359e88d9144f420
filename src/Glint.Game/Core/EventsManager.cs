namespace Glint.Game.Core;

/// <summary>What tools, the customer and the camera tell each other.</summary>
public static class EventsManager
{
    public static readonly Signal OnBakeFaceColliderMesh = new();
    public static readonly CharacterBodyPartEvent OnBodyPartClicked = new();

    /// <summary>A brush or spray has left the face.</summary>
    public static readonly Signal OnMakeupTakeOut = new();

    public static readonly Signal<bool> OnEyelinerTool = new();
    public static readonly VectorEvent OnMakeUpTool = new();

    /// <summary>Carries the <see cref="AbstractProcedure"/> of the step that has just been shown.</summary>
    public static readonly Signal<object> OnToolSwitched = new();

    public static readonly Signal OnCharacterMovedOut = new();
    public static readonly Signal OnCharacterMovedOutStart = new();
    public static readonly Signal<bool> OnHairSpray = new();
}

public sealed class CharacterBodyPartEvent : Signal<CharacterBodyPart>;

public sealed class VectorEvent : Signal<Vector3>;

public enum CharacterBodyPart
{
    None, LeftEye, RightEye, LeftEar, RightEar, LeftCheek, RightCheek, LeftEyebrow, RightEyebrow,
    Jaw, Nose, Cheek, CheekBlow, Lips,
}
