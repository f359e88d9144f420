namespace Glint.Game.Tools.Care;

/// <summary>The numbers of one peel, as bend offsets: the further the offset falls, the more has come off.</summary>
public sealed record PeelTuning(float Start, float Gain, float Min, float Max, float Off, float IdleFrom, float IdleTo)
{
    public static PeelTuning Strip { get; } = new(0.04f, 0.1f, -0.2f, 0.04f, -0.04f, 0.03f, 0.01f);
    public static PeelTuning NoseStrip { get; } = Strip with { Min = -0.05f, Max = 0.05f };
    public static PeelTuning Mask { get; } = new(0.1f, 0.15f, -0.5f, 0.1f, -0.07f, 0.09f, 0.06f);
}

public enum PeelEvent { None, Grabbed, Released, CameOff }

/// <summary>Peeling something off the face: the player presses anywhere, and pulls to the right and up.</summary>
public sealed class Peel(PeelTuning tuning)
{
    const float HapticInterval = 0.1f, LeastAlignment = 0.05f;

    /// <summary>Pushing this way lays the strip back down.</summary>
    static readonly Vector2 peelOffDirection = Vector2.Normalize(new(-0.5f, -0.25f));

    Vector2 lastFingerPosition;
    float currentWaitTillNextHaptic;
    Tween? stripIdleTween;

    public MeshBend? bendModifier { get; private set; }
    public bool IsGrabbed { get; private set; }
    public bool IsOff { get; private set; }
    public bool IsIdling => stripIdleTween is not null;
    public bool IsUntouched => !IsGrabbed && Math.Abs(Offset - tuning.Start) < 1e-6f;

    public float Offset
    {
        get => bendModifier?.Offset ?? tuning.Start;
        set => bendModifier?.Offset = value;
    }

    /// <summary>Starts afresh on a new strip.</summary>
    public void Begin(MeshBend bend)
    {
        bendModifier = bend;
        Reset();
    }

    public void Reset()
    {
        LetGo();
        Offset = tuning.Start;
    }

    /// <summary>Forgets the pull, and leaves the bend as it is.</summary>
    public void LetGo()
    {
        StopIdling();
        IsGrabbed = IsOff = false;
    }

    /// <summary>Lifts a corner over and over, to invite the first pull.</summary>
    public void StartIdling()
    {
        Offset = tuning.IdleFrom;
        stripIdleTween = TweenExt.DOFloat(bendModifier!, tuning.IdleFrom, tuning.IdleTo, 1, offset => Offset = offset)
            .WithEase(Ease.InOutSine)
            .WithLoops(Tween.Forever, LoopStyle.Yoyo);
    }

    /// <summary>Follows the finger for one physics step.</summary>
    public PeelEvent Step(Camera camera)
    {
        if (IsOff) return PeelEvent.None;

        var finger = camera.ScreenToWorld(Pointer.Position).XY();
        var result = PeelEvent.None;
        if (!IsGrabbed)
        {
            if (!Pointer.WasPressed || Utils.IsPointerOverUIObject(Pointer.Position)) return PeelEvent.None;

            (IsGrabbed, lastFingerPosition, result) = (true, finger, PeelEvent.Grabbed);
        }
        else if (Pointer.WasReleased)
        {
            IsGrabbed = false;
            return PeelEvent.Released;
        }

        StopIdling();
        Pull(finger - lastFingerPosition);
        lastFingerPosition = finger;
        KeepHapticRhythm();
        return IsOff ? PeelEvent.CameOff : result;
    }

    void Pull(Vector2 movement)
    {
        var alignment = Vector2.Dot(peelOffDirection, movement.Unit());
        if (Math.Abs(alignment) <= LeastAlignment) return;

        Offset = Math.Clamp(Offset + alignment * movement.Length() * tuning.Gain, tuning.Min, tuning.Max);
        if (Offset < tuning.Off) (IsOff, IsGrabbed) = (true, false);
    }

    void KeepHapticRhythm()
    {
        if (currentWaitTillNextHaptic > 0)
        {
            currentWaitTillNextHaptic -= Time.Delta;
            return;
        }

        HapticsController.LowHapticImpact();
        currentWaitTillNextHaptic += HapticInterval;
    }

    void StopIdling()
    {
        stripIdleTween?.Kill();
        stripIdleTween = null;
    }
}
