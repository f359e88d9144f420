/*
 * Plays a short wince on the brows, lids and jaw. PlayGaspAnimation turns the table of frames into
 * one sequence of ramps, each blending two neighbouring frames, and Apply writes the blend to the
 * face's shapes and to the eyebrow object. The shape indices are filled in by OnEnable and the
 * brows' resting position by OnStart, so both have to run before the first wince.
 */
namespace Glint.Game.Character;

public sealed partial class CharacterFaceSkin
{
    const float WinceChance = 0.7f, WincedBrowScale = 0.95f;

    /// <summary>Each frame of the wince, and the seconds from it to the next.</summary>
    static readonly (MyKeyFrame Frame, float Seconds)[] Wince =
    [
        (MyKeyFrame.Create(0, 0, 100, 100, 0, 0), 0.02f),
        (MyKeyFrame.Create(25, 25, 74, 74, 8, 5), 0.02f),
        (MyKeyFrame.Create(74, 74, 25, 25, 24, 14), 0.02f),
        (MyKeyFrame.Create(100, 100, 0, 0, 33, 20), 0.02f),
        (MyKeyFrame.Create(100, 100, 0, 0, 31, 19), 0.06f),
        (MyKeyFrame.Create(100, 100, 0, 0, 16, 10), 0.02f),
        (MyKeyFrame.Create(100, 100, 0, 0, 10, 6), 0.02f),
        (MyKeyFrame.Create(74, 74, 25, 25, 5, 3), 0.02f),
        (MyKeyFrame.Create(25, 25, 74, 74, 1.4f, 0.8f), 0.02f),
        (MyKeyFrame.Create(0, 0, 100, 100, 0, 0), 0),
    ];

    public Sequence? gaspTween;

    /// <summary>How far the brows move at the height of a wince.</summary>
    public Vector3 m_GaspAnimationOffset = new(0.0035f, 0.01f, 0);

    /// <summary>
    /// Holds indices in the order in which Apply lists its weights, since the two are paired by
    /// position.
    /// </summary>
    int[] gaspTweenBlendShapes = [];
    CharacterEyebrow? m_Eyebrow;
    Vector3 m_InitialEyebrowPosition;

    /// <summary>Usually winces, and unless this is the last pluck of a series a woman may cry out.</summary>
    public void PlayGaspAnimation(bool isLast)
    {
        // A wince under way is left to finish; otherwise a draw above 0.7 skips both the cry and
        // the movement.
        if (gaspTween is { IsPlaying: true } || Rng.Value > WinceChance) return;
        if (!isLast && CharacterControls.Of(Object).gender == CharacterGender.Female)
            SoundsController.PlayOwSound();

        // Lies between 0.5 and 1 and is where each ramp ends: at 0.5, the ramp from 0 to 25 stops
        // at 12.5.
        var intensity = 1 - Rng.Range(0, 0.5f);
        gaspTween = NewSequence();
        // Ten frames give nine ramps, 0.22 seconds in all; the last frame only serves as a target,
        // so its own time is not used.
        foreach (var ((from, seconds), (to, _)) in Wince.Zip(Wince.Skip(1)))
            gaspTween.AppendRamp(0, intensity, seconds, t => Apply(MyKeyFrame.Lerp(from, to, t)), Ease.OutQuad);

        // A weak wince stops short of every frame, the last included.
        gaspTween.OnComplete(() => Apply(Wince[^1].Frame));
    }

    protected override void OnStart()
    {
        m_Eyebrow = CharacterControls.Of(Object).m_Eyebrows;
        // Read once and used as the base of each offset, so that repeated winces do not add up.
        m_InitialEyebrowPosition = m_Eyebrow?.Object.LocalPosition ?? default;
        m_IsHairSprayAppliedOnFace = false;
    }

    void Apply(MyKeyFrame frame)
    {
        // The left weight alone drives the brows: at 74, they move by 0.74 of the offset and
        // shrink to 0.963.
        var anger = Maths.Clamp01(frame.AngryLeft / Full);
        m_Eyebrow?.Object
            .At(m_InitialEyebrowPosition + m_GaspAnimationOffset * anger)
            .Scaled(float.Lerp(1, WincedBrowScale, anger));

        float[] weights =
            [frame.AngryLeft, frame.AngeryRight, frame.BlinkLeft, frame.BlinkRight, frame.JawDown, frame.JawLeft];
        foreach (var (shape, weight) in gaspTweenBlendShapes.Zip(weights)) Set(weight, shape);
    }

    public readonly record struct MyKeyFrame(
        float AngryLeft, float AngeryRight, float BlinkLeft, float BlinkRight, float JawDown, float JawLeft)
    {
        public static MyKeyFrame Create(
            float angryleft, float angryRight, float blinkleft, float blinkRight, float jawDown, float jawLeft) =>
            new(angryleft, angryRight, blinkleft, blinkRight, jawDown, jawLeft);

        public static MyKeyFrame Lerp(MyKeyFrame start, MyKeyFrame next, float progress) => new(
            Maths.Lerp(start.AngryLeft, next.AngryLeft, progress),
            Maths.Lerp(start.AngeryRight, next.AngeryRight, progress),
            Maths.Lerp(start.BlinkLeft, next.BlinkLeft, progress),
            Maths.Lerp(start.BlinkRight, next.BlinkRight, progress),
            Maths.Lerp(start.JawDown, next.JawDown, progress),
            Maths.Lerp(start.JawLeft, next.JawLeft, progress));
    }
}
