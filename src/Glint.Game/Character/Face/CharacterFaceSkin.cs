/*
 * Shows moods, lip filling and mouth movement by writing weights from 0 to 100 to the head's blend
 * shapes. OnEnable looks up the shape indices, and Set does the writing for lasting expressions
 * and for timed sequences alike. As the last write to a shape wins, the sequences are kept in
 * fields, and a lasting expression stops them before it sets its own weights. The hair spray flag
 * turns away changes of mood while the spray is on her face.
 */
namespace Glint.Game.Character;

/// <summary>A customer's expressions, played on the blend shapes of her head.</summary>
public sealed partial class CharacterFaceSkin : Component
{
    const float Full = 100, QuickSeconds = 0.1f, GrimaceSeconds = 1.5f;
    /// <summary>
    /// A fixed place in the mesh's list of shapes, not looked up by name as the others are, so it
    /// depends on the order of the head's shapes.
    /// </summary>
    const int MouthShape = 11;

    public MeshRenderer m_FaceRenderer = null!;
    public Sequence? tempSmileSequence, tempSadSequence, lipBotoxSeq;

    /// <summary>While set, nothing makes her smile.</summary>
    public bool m_IsHairSprayAppliedOnFace;

    // Indices of the head's shapes; -1 for one that it lacks.
    int[] m_Expression = [-1, -1], exp_CheckBlow = [], exp_CheckSqueez = [];
    int exp_Pout = -1, exp_Eww = -1, lipBotoxId = -1;

    /// <summary>
    /// The two places follow the order in which OnEnable fills m_Expression.
    /// </summary>
    int SmileShape => m_Expression[0];
    int SadShape => m_Expression[1];

    CharacterEyesControls m_Eyes => CharacterControls.Of(Object).m_Eyes;

    /// <summary>Sad below 0.3, smiling above 0.7, and neutral between.</summary>
    public void SetFaceExpresstions(float value)
    {
        // Exactly 0.3 and exactly 0.7 count as neutral, which clears both shapes.
        if (value < 0.3f) Set(Full, SadShape);
        else if (value > 0.7f) Set(Full, SmileShape);
        else Set(0, SmileShape, SadShape);
    }

    public void Happy()
    {
        if (m_IsHairSprayAppliedOnFace) return;

        // The grimace is brought to its end before any weight is set, so that its closing step
        // cannot overwrite the new face.
        EndSadFace();
        Set(0, SadShape);
        LevelEndHappy();
    }

    public void Sad()
    {
        // Stops the sequences first; a smile still running would write over the weights set below.
        LevelEndSad(1);
        Set(0, SmileShape);
        Set(Full, SadShape);
    }

    public void Happy(float value)
    {
        if (!m_IsHairSprayAppliedOnFace) Set(value * Full, SmileShape);
    }

    public void Sad(float value)
    {
        if (!m_IsHairSprayAppliedOnFace) Set(value * Full, SadShape);
    }

    public void LevelEndHappy()
    {
        // Without this, the fall of a passing smile would take the lasting one back to 0.
        tempSmileSequence?.Kill();
        Set(Full, SmileShape);
    }

    /// <summary>Stops the passing expressions where they are.</summary>
    public void LevelEndSad(float factor)
    {
        tempSadSequence?.Kill();
        tempSmileSequence?.Kill();
    }

    public void HairSprayApplied(bool onFace)
    {
        if (onFace == m_IsHairSprayAppliedOnFace) return;

        // The flag changes only after this, because Sad(float) does nothing while it is set;
        // raised first, it would block the very frown that the spray should cause.
        if (onFace) Sad(1);
        else Set(0, SmileShape, SadShape);
        m_IsHairSprayAppliedOnFace = onFace;
    }

    public void ApplyLipBotox(Action? callback)
    {
        // Two ramps on the same shape would fight over its weight. The new one starts from 0 and
        // reaches full weight after 2.5 seconds, pause included.
        lipBotoxSeq?.Kill();
        lipBotoxSeq = NewSequence()
            .AppendPause(0.5f)
            .AppendRamp(0, Full, 2, weight => Set(weight, lipBotoxId), Ease.InOutSine)
            .OnComplete(callback);
    }

    public void ResetLipBotox()
    {
        // A ramp left running would raise the weight again after the reset.
        lipBotoxSeq?.Kill();
        Set(0, lipBotoxId);
    }

    /// <summary>Smiles and frowns by turns, for ever.</summary>
    public void PlayRandomExpressionsAnimation() => NewSequence()
        .AppendSwell(QuickSeconds, 1, Happy).AppendPause(2)
        .AppendSwell(QuickSeconds, 1, Sad).AppendPause(2 + Rng.Range(1f, 2f))
        .AppendCall(PlayRandomExpressionsAnimation);

    /// <summary>Moves the mouth now and then, for ever.</summary>
    public void AnimateMouth() => NewSequence()
        .AppendRamp(0, 1, QuickSeconds, SetMouthCloseState)
        .AppendRamp(1, 0.99f, 1, SetMouthCloseState)
        .AppendRamp(1, 0, QuickSeconds, SetMouthCloseState)
        .AppendPause(Rng.Range(10f, 20f))
        .AppendCall(AnimateMouth);

    public void SetMouthCloseState(float state) => Set(state * Full, MouthShape);

    public void HappyOneEyeBlink()
    {
        // Both steps use the eyes found now; the second follows 1 to 1.5 seconds later.
        m_Eyes.OpenEyes(true);
        TweenExt.DOInvoke(this, Rng.Range(1f, 1.5f), m_Eyes.JustOneEye);
    }

    protected override void OnEnable()
    {
        // Where two names are given, the first that the mesh has is taken, so heads with either
        // spelling work.
        m_Expression = [Find(FaceShapes.Smile, "Head_HappyShape"), Find(FaceShapes.Sad, "Head_Sadshape")];
        // The order must match the weights in Apply: brows, lids, then jaw, left before right.
        gaspTweenBlendShapes =
        [
            Find(FaceShapes.AngryLeft, "Head_Eye_Angry_Lshape"), Find(FaceShapes.AngryRight),
            Find(FaceShapes.LidLeft), Find(FaceShapes.LidRight), Find(FaceShapes.JawDown), Find(FaceShapes.JawLeft),
        ];
        (lipBotoxId, exp_Pout, exp_Eww) = (Find(FaceShapes.LipFiller), Find(FaceShapes.Pout), Find(FaceShapes.Disgust));
        Log.Error($"ewww{exp_Eww}");
        exp_CheckBlow = [Find(FaceShapes.BlowRight), Find(FaceShapes.BlowLeft)];
        exp_CheckSqueez = [Find(FaceShapes.SqueezeRight), Find(FaceShapes.SqueezeLeft)];

        int Find(params string[] names) => m_FaceRenderer.ShapeIndex(names);
    }

    Sequence NewSequence() => new Sequence().For(this);

    void Set(float weight, params ReadOnlySpan<int> shapes)
    {
        foreach (var shape in shapes) m_FaceRenderer.SetBlendWeight(shape, weight);
    }
}
