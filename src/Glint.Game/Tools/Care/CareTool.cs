namespace Glint.Game.Tools.Care;

/// <summary>What the care and make-up tools share: the drag, the customer, and how a step is reported.</summary>
public abstract class CareTool : AbstractTool
{
    /// <summary>How see-through a tool is while it works, so that the player can see what lies under it.</summary>
    protected const float WorkingAlpha = 0.3f;

    protected const float CentringSeconds = 0.3f;

    const float EmoticonScale = 0.05f;
    static readonly Vector3 EmoticonOffset = new(-0.06f, 0.06f, 0);

    protected static CharacterControls Customer => GameConst.CurrentCharacter;
    protected static GameplayController m_Gameplay => GameManager.Instance.m_Gameplay;
    protected static Camera m_MainCamera => Camera.Main!;
    protected static bool IsVipLevel => GameManager.Instance.isVIPLevel;

    /// <summary>The finger is down, and not on a button.</summary>
    protected static bool IsTouchingScene => Pointer.IsHeld && !Utils.IsPointerOverUIObject(Pointer.Position);

    /// <summary>World units of pending movement for each pixel dragged.</summary>
    protected abstract float DragFactor { get; }

    public virtual void OnDrag(Vector2 delta) => m_DragMovement += new Vector3(delta * DragFactor, 0);

    public virtual void TapHoldStart() { }

    public virtual void TapHoldEnd() { }

    protected override void OnEnable()
    {
        m_DragMovement = default;
        InputManager.TapHoldStart.Add(TapHoldStart);
        InputManager.OnDrag.Add(OnDrag);
        InputManager.TapHoldEnd.Add(TapHoldEnd);
    }

    protected override void OnDisable()
    {
        InputManager.TapHoldStart.Remove(TapHoldStart);
        InputManager.OnDrag.Remove(OnDrag);
        InputManager.TapHoldEnd.Remove(TapHoldEnd);
    }

    protected static Material FindMakeUpMaterial() => Utils.FindMaterial(Customer.m_Face.m_FaceRenderer, "makeup")!;

    protected static void ResetCameraZoom() => m_Gameplay.SetCameraZoom(2.2f, 1.9f);

    protected static void ShowEmoticon(FaceType face, Vector3 near) => ShowEmoticonAt(face, near + EmoticonOffset);

    protected static void ShowEmoticonAt(FaceType face, Vector3 position) =>
        m_Gameplay.m_GameplayWorldRefs.emoticonController.ShowEmoticon(face, position, EmoticonScale);

    protected static void ShowPleasure(Vector3 near)
    {
        ShowEmoticon(FaceType.Cool, near);
        SoundsController.PlayHappySound(false);
    }

    protected static void ShowPain(Vector3 near)
    {
        ShowEmoticon(FaceType.Pain, near);
        SoundsController.PlayOwSound();
    }

    /// <summary>Marks the end of one stage of a step.</summary>
    protected static void Celebrate()
    {
        GameManager.Instance.PlayConfetti();
        Customer.m_Face.TempSmile(1.5f);
    }

    protected static void SetAlpha(IEnumerable<Material> materials, float alpha)
    {
        foreach (var material in materials) material.Colour = material.Colour with { A = alpha };
    }

    /// <summary>Closes a share of the gap to the wanted rotation; the rate is per second.</summary>
    protected static Quaternion Turned(Quaternion from, Quaternion to, float rate) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(Time.Delta * rate));

    /// <summary>
    /// Takes the pending drag, all but a remainder of <paramref name="slack"/> units a second. That much stays behind
    /// and adds to later drags, which steadies a trembling finger.
    /// </summary>
    protected Vector3 TakeDrag(float slack)
    {
        var step = Maths.MoveTowards(m_DragMovement, Vector3.Zero, slack * Time.Delta);
        m_DragMovement -= step;
        return step;
    }

    /// <summary>Where the tool is next, as it eases after the finger within its limits.</summary>
    protected Vector3 EasedPosition(Vector3 step) =>
        Maths.Lerp(m_Tool.Position, LimitPosition(m_Tool.Position + step), Time.Delta * 10);

    protected void TurnToLookTarget(SceneObject model, Vector3 up, float rate) =>
        model.Rotation = Turned(model.Rotation, Rotations.Look(m_LookTarget.Position - model.Position, up), rate);

    protected void TurnToCamera(float rate) => m_Tool.LocalRotation =
        Turned(m_Tool.LocalRotation, Rotations.Look(m_Tool.Position - m_MainCamera.Object.Position), rate);

    /// <summary>Puts the tool out of sight, from where it flies in.</summary>
    protected void Park() => m_Tool.LocalPosition = m_Tool.LocalPosition with { X = -2, Y = -2.203f };

    /// <summary>Only VIP customers get the trail.</summary>
    protected void SetGoldenTrail(bool moving)
    {
        if (m_GoldenTrailParticle.Exists()) m_GoldenTrailParticle.Active = moving && IsVipLevel;
    }

    /// <summary>Dresses the materials in the best skin that the player has won for this tool.</summary>
    protected void ApplySkin(params IEnumerable<Material> materials)
    {
        var skins = GameManager.Instance.m_toolSkinView.toolSkinsDataObject;
        skins.SetToolSkin(ToolUnlockID);
        foreach (var material in materials) material.Texture = skins.getUnlockedSkin(ToolUnlockID);
    }

    protected void Complete(string analyticsId)
    {
        OnToolCompleted.Raise();
        AnalyticsManager.LogToolCompleteEvent(analyticsId);
    }
}
