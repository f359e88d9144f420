/*
 * Two sequences started in OnCreate, one for blinks and one for glances, each end by calling the
 * method that builds the next. Both work through shared state: eyeLid, squint and eyeLookView hold
 * the present pose, which UpdateEyes shows again. While OpenEyesSequence plays, blinks stop and
 * glances move only the eyeballs; while m_ApplyingMakeUp is set, glances leave the lids alone and
 * a blink moves just one.
 */
namespace Glint.Game.Character;

/// <summary>Blinks a customer's eyes and lets them wander. A lid's value is 1 when open and 0 when closed.</summary>
public sealed partial class CharacterEyesControls : Component
{
    const float Full = 100, BlinkSeconds = 0.1f, GlanceSeconds = 0.4f;

    public CharacterEye[] m_CharacterEyes = [];
    public MeshRenderer m_Head = null!;
    public Material? m_GlassesMaterial, m_EyeBallMaterial;
    public Colour m_NormalGlasses, m_AbnormalGlasses;
    public Vector3 eyeLookView;
    public float eyeLid = 1, squint;
    public Sequence? LookSequence, BlinkSequence;

    /// <summary>A wink or a flutter, which has the lids to itself until it ends or somebody else sets them.</summary>
    public Sequence? OpenEyesSequence;

    /// <summary>The right lid, the left lid, and the right and left frown.</summary>
    int[] blinkBlendShapes = [-1, -1, -1, -1];

    bool IsWinking => OpenEyesSequence is { IsPlaying: true };

    public void SetEyesState(float left, float right)
    {
        // Ended first, or its next step would overwrite the lids set here. Steps of that sequence
        // must therefore call SetLids, since this method would kill them.
        OpenEyesSequence?.Kill();
        SetLids(left, right);
    }

    /// <param name="force">Opens them at once and ends the blinking; otherwise they flutter open.</param>
    public void OpenEyes(bool force)
    {
        if (!force)
        {
            OpenEyes();
            return;
        }

        // Blinking then stays off until JustOneEye starts it again.
        BlinkSequence?.Kill();
        eyeLid = 1;
        SetEyesState(1, 1);
    }

    public void OpenEyes()
    {
        Log.Info("OpenEyes");
        m_ApplyingMakeUp = false;
        OpenEyesSequence?.Kill();
        OpenEyesSequence = NewSequence().AppendRamp(1, 0, BlinkSeconds, Close).AppendSwell(BlinkSeconds, 0, Close);

        // Arguments are evaluated from left to right, so the second already reads the new eyeLid:
        // a closure of 0.3 puts both lids at 0.7.
        void Close(float closure) => SetLids(eyeLid = 1 - closure, eyeLid);
    }

    /// <summary>Winks, and then takes up blinking again.</summary>
    public void JustOneEye()
    {
        BlinkSequence?.Kill();
        var winksLeft = Rng.Range(0, 2) == 1;
        SetEyesState(1, 1);
        OpenEyesSequence = NewSequence().AppendSwell(BlinkSeconds, 0.5f, closure =>
        {
            eyeLid = 1 - closure;
            SetLids(winksLeft ? eyeLid : 1, winksLeft ? 1 : eyeLid);
        });
        TweenExt.DOInvoke(this, Rng.Range(2, 4), PlayBlinkAnimation);
    }

    /// <summary>
    /// Setting the lids here ends a wink, which is why Glance calls Gaze alone during one.
    /// </summary>
    public void Look(float horizontal, float vertical, float lid, float squint)
    {
        Gaze(horizontal, vertical, squint);
        if (!m_ApplyingMakeUp) SetEyesState(lid, lid);
    }

    public void UpdateEyes() => Look(eyeLookView.X, eyeLookView.Y, eyeLid, squint);

    public void SetSquintState(float state)
    {
        squint = 1 - state;
        UpdateEyes();
    }

    public void AngryEyes() => NewSequence().AppendSwell(0.2f, 1.5f, anger =>
    {
        foreach (var frown in blinkBlendShapes[2..]) m_Head.SetBlendWeight(frown, anger * Full);
    });

    public void SetGlassesLensState(float state)
    {
        // Anything below 1 leaves the colour as it is.
        if (state >= 1) m_GlassesMaterial?.Colour = m_NormalGlasses;
    }

    public void SetEyeColorState(float state) =>
        m_EyeBallMaterial?.SetOffset("_MaskMap", new(0, 0.2f * Maths.Clamp01(state)));

    protected override void OnCreate()
    {
        string[] shapes = [FaceShapes.LidRight, FaceShapes.LidLeft, FaceShapes.AngryRight, FaceShapes.AngryLeft];
        blinkBlendShapes = Array.ConvertAll(shapes, m_Head.Mesh.BlendShapeIndex);
        PlayBlinkAnimation();
        PlayLookAnimation();
        m_GlassesMaterial?.Colour = m_AbnormalGlasses;
    }

    void PlayBlinkAnimation()
    {
        // JustOneEye also gets here, by a delayed call; killing the old sequence keeps two blink
        // loops from running together.
        BlinkSequence?.Kill();
        BlinkSequence = NewSequence()
            .AppendSwell(BlinkSeconds, 0, Blink)
            .AppendPause(Rng.Range(2.5f, 6))
            .AppendCall(PlayBlinkAnimation);
    }

    void Blink(float closure)
    {
        if (IsWinking) return;

        eyeLid = 1 - closure;
        // OnApplyMakeUp sets lastFaceSideIsRight when it closes the left eye. Slot 0, the right
        // lid, then blinks, and the painted eye stays shut.
        if (m_ApplyingMakeUp) m_Head.SetBlendWeight(blinkBlendShapes[lastFaceSideIsRight ? 0 : 1], eyeLid * Full);
        else SetLids(eyeLid, eyeLid);
    }

    void PlayLookAnimation()
    {
        var goal = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0);
        LookSequence = NewSequence()
            .AppendRamp(0, 1, GlanceSeconds, Glance, Ease.OutQuad)
            .AppendPause(0.5f)
            .AppendRamp(1, 0, GlanceSeconds, Glance, Ease.OutQuad)
            .AppendPause(Rng.Range(3f, 5f))
            .AppendCall(PlayLookAnimation);

        void Glance(float amount)
        {
            eyeLookView = goal * amount;
            if (IsWinking) Gaze(eyeLookView.X, eyeLookView.Y, squint);
            else UpdateEyes();
        }
    }

    void Gaze(float horizontal, float vertical, float narrowing)
    {
        foreach (var eye in m_CharacterEyes) eye.Look(horizontal, vertical, narrowing);
    }

    void SetLids(float left, float right)
    {
        // Full weight means open, and the right lid comes first in the array: SetLids(0, 1) puts
        // slot 0 at 100 and slot 1 at 0.
        m_Head.SetBlendWeight(blinkBlendShapes[0], right * Full);
        m_Head.SetBlendWeight(blinkBlendShapes[1], left * Full);
    }

    Sequence NewSequence() => new Sequence().For(this);
}
