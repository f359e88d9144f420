namespace Glint.Game.Character;

/// <summary>Moves a customer's head while her animator is off, and clears the way to her ear or nose.</summary>
public sealed class CharacterHeadControls : Component
{
    const float TiltDegrees = 20, TiltSeconds = 0.2f, ReturnSeconds = 2, TrimmerGap = 0.01f, ResetSeconds = 0.1f;

    /// <summary>The local angles at which the face is square to the camera.</summary>
    public static readonly Vector3 RestRotation = new(-10, 0, 0);

    /// <summary>The pivot that all turns act on.</summary>
    public SceneObject m_Head = null!;

    public Vector3 initRotation = RestRotation;
    public SceneObject[] transformsToReset = [];
    public float intensity = 0.25f, faceDownLimit = 20, faceUpLimit = 359;
    public bool _animating;

    // The ear-wax step shows a cut-away head in place of the whole one.
    public MeshRenderer headMesh = null!;
    public SceneObject headEarWax = null!, Eyes = null!, WaxContainer = null!;

    // After a slip of the trimmer, the head stays tilted until the trimmer moves off.
    public Routine? BringHeadBackRoutine;
    public Tween? BringHeadBackTween;
    public SceneObject trimmer = null!;
    public Vector3 m_TrimmerPosition;
    public float gap;

    public void Init() => initRotation = RestRotation;

    public void HeadTilt(float yAxis)
    {
        BringHeadBackTween?.Kill();
        BringHeadBackRoutine?.Stop();

        var angles = m_Head.LocalEuler;
        angles.X += intensity * yAxis * TiltDegrees;
        if (angles.X < faceDownLimit || angles.X > faceUpLimit)
            BringHeadBackTween = m_Head.TweenLocalRotation(angles, TiltSeconds);

        trimmer = GameManager.Instance.m_Gameplay.FindProcedureObject(ToolType.Tool1)
            .Object.FindInTree<EyebrowTrimmer>(includeHidden: true)!.m_Tool;
        m_TrimmerPosition = trimmer.Position;
        BringHeadBackRoutine = StartRoutine(TakingHeadBack(ReturnSeconds, 0));
    }

    public IEnumerator<Wait> TakingHeadBack(float time, float delay)
    {
        while ((gap = Vector3.Distance(trimmer.Position, m_TrimmerPosition)) < TrimmerGap) yield return Wait.Frame;

        ReturnToRest(time);
        yield return Wait.Frame;
        BringHeadBackRoutine = null;
    }

    public void Updates()
    {
        if (BringHeadBackRoutine is null) return;

        var brow = GameManager.Instance.m_Gameplay.eyebrow.Object;
        gap = Vector2.Distance(brow.Position.XY(), trimmer.Position.XY());
    }

    public void BringHeadBack(float time, float delay) =>
        BringHeadBackTween = TweenExt.DOInvoke(this, delay, () => ReturnToRest(time));

    public void ResetTransform()
    {
        foreach (var part in transformsToReset)
        {
            part.TweenLocalPosition(Axis.X, 0, ResetSeconds);
            part.TweenLocalRotation(Vector3.Zero, ResetSeconds);
        }
    }

    /// <param name="check">False shows the cut-away head, true the whole one.</param>
    public void TurnThingsForEarWax(bool check)
    {
        headMesh.Enabled = Eyes.Active = CharacterControls.Of(Object).eyebrowsContainer.Active = check;
        headEarWax.Active = !check;
        TurnGlasses(check);
    }

    public void TurnGlasses(bool check)
    {
        if (CharacterControls.Of(Object) is not { isWaringGlasses: true } rig) return;

        foreach (var glasses in rig.Glasses) glasses.Active = check;
    }

    /// <summary>Nods up or down now and then, for ever.</summary>
    public void PlayLookAnimation()
    {
        _animating = true;
        var pitch = Rng.Range(-45f, 45f);
        new Sequence().For(this)
            .AppendRamp(0, pitch, 0.25f, Nod, Ease.OutQuad)
            .AppendPause(Rng.Range(0.5f, 1.5f))
            .AppendRamp(pitch, 0, 0.25f, Nod, Ease.OutQuad)
            .OnComplete(() =>
            {
                _animating = false;
                CallLater(PlayLookAnimation, Rng.Range(5f, 10f));
            });

        void Nod(float degrees) => m_Head.LocalEuler = new(degrees, 0, 0);
    }

    void ReturnToRest(float seconds) => BringHeadBackTween = m_Head.TweenLocalRotation(initRotation, seconds);
}
