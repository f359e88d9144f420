namespace Glint.Game.Tools.Piercing;

/// <summary>
/// A piece of jewellery, whose front is +z. Its first child carries the collider that it is picked by.
/// </summary>
public abstract class JewelModel : Component
{
    public const string StudTag = "Stud", EarringTag = "Earring";

    protected const float FitTime = 0.5f, PulseTime = 0.2f;

    /// <summary>It is one that the customer asked for.</summary>
    public bool isCorrect;

    public int reward;

    /// <summary>What it faces while it is carried.</summary>
    public SceneObject? m_LookTarget;

    public bool adjustFace = true;

    protected abstract float TurnRate { get; }

    /// <summary>Flies to the spot and settles into it.</summary>
    public abstract void FitTo(PiercingPoint point, PiercingPlacement placement);

    public void AdjustFace()
    {
        if (!adjustFace || m_LookTarget is null) return;

        var facing = Rotations.Look((Object.Position - m_LookTarget.Position) with { Z = -1 });
        Object.Rotation = Quaternion.Lerp(Object.Rotation, facing, Time.Delta * TurnRate);
    }

    /// <summary>Keeps its eye on the target, which moves when the customer smiles or winces on the way.</summary>
    protected void FlyTo(SceneObject target, float depth) => Tweening.Custom(FitTime, () =>
    {
        var start = Object.Position;
        return progress => Object.Position = Vector3.Lerp(start, target.Position + Vector3.UnitZ * depth, progress);
    }).For(Object);

    protected static void Click()
    {
        HapticsController.HeavyHapticImpact();
        SoundsController.PlaySound(SoundType.JewelryPlacement);
    }
}
