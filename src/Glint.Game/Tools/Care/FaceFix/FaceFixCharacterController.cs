namespace Glint.Game.Tools.Care;

/// <summary>
/// Pushes a distorted face back into shape, a part at a time. There is no tool to see: a drag anywhere works the
/// highlighted part, and a release with the part nearly right moves on to the next.
/// </summary>
public partial class FaceFixCharacterController : AbstractTool
{
    /// <summary>A part this far back in shape, out of 100, is fixed.</summary>
    public const float FixedProgress = 95;

    public Template checkmarkPrefab = null!;

    readonly InputManager m_inputController = new();
    readonly Dictionary<CharacterBodyPart, bool> checkmarkPlayed = [];
    IReadOnlyList<FaceFixLevel> m_faceFixLevels = [];
    CharacterModelRefs m_currentCharacterModel = null!;
    int m_level, sequenceIndex;

    public CharacterBodyPart m_selectedBodyPart { get; private set; }
    public float ProgressValue { get; set; }

    /// <summary>The part whose turn it is, or none after the last.</summary>
    public CharacterBodyPart PartToFix => sequenceIndex < FixOrder.Length
        ? Enum.Parse<CharacterBodyPart>(FixOrder[sequenceIndex].ToString())
        : CharacterBodyPart.None;

    FaceFixSequence[] FixOrder => m_faceFixLevels[m_level].m_FaceFix;

    static GameplayController m_GamePlay => GameManager.Instance.m_Gameplay;

    public override void Initialize() { }

    public override void LoadLevel(LevelData level)
    {
        ShowTutorial(false);
        if (!m_IsToolInUse) return;

        var data = GameManager.Instance.m_GameData;
        var wasJustUnlocked = data.m_toolsUnlockData
            .Where(row => row.toolType == ToolType.Tool7)
            .Take(1)
            .Any(row => row.unlockAtLevel + 1 == data.LoadNumberLevel());
        ShowTutorial(wasJustUnlocked && !GameManager.Instance.isVIPLevel);

        (sequenceIndex, m_faceFixLevels, m_level) = (0, data.m_FaceFixDataModel, level.faceIndexes);
        checkmarkPlayed.Clear();
        m_currentCharacterModel = GameConst.CurrentCharacter.Object.FindAbove<CharacterModelRefs>()!;
        AddBodyPartIndexes();
        DistortAsRowAsks(m_faceFixLevels[m_level]);
    }

    public override void ResetTool() { }

    public override void OnToolStatusChanged(bool status)
    {
        m_currentCharacterModel.m_blendShapeColliders.Active = status;
        m_currentCharacterModel.m_highlightFace.Object.Active = status;
        if (status) CreateHighlights();
        else ShowTutorial(false);
    }

    public void BodyPartClicked(CharacterBodyPart bodyPart)
    {
        if (bodyPart != m_selectedBodyPart)
        {
            if (bodyPart != CharacterBodyPart.None)
            {
                StopPulse();
            }
            else
            {
                Highlight(bodyPart, highlightOffColor);
                StartAnimateFacePartSequence();
            }
        }

        m_selectedBodyPart = bodyPart;
        LookAt();
    }

    public void CheckForNextBodypart()
    {
        var part = m_selectedBodyPart;
        if (part == CharacterBodyPart.None) return;
        if (GetCurrentPartProgress(part) < FixedProgress && !checkmarkPlayed.GetValueOrDefault(part)) return;

        checkmarkPlayed[part] = true;
        ShowCheckmark(part);
        GameManager.Instance.PlayConfetti();
        GetFaceSequenceIndex(sequenceIndex + 1);
        if (PartToFix == CharacterBodyPart.None) m_selectedBodyPart = CharacterBodyPart.None;

        HapticsController.MediumHapticImpact();
        UpdateHighlightMaterialColor();
        StartAnimateFacePartSequence();
    }

    protected override void OnEnable() => EventsManager.OnBodyPartClicked.Add(BodyPartClicked);

    protected override void OnDisable() => EventsManager.OnBodyPartClicked.Remove(BodyPartClicked);

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed)
        {
            canSendHapticsForCorrectPosition = true;
            m_selectedBodyPart = PartToFix;
        }

        if (Pointer.IsHeld)
        {
            m_inputController.DragControls();
            FixFace(m_inputController.MovementDirection);
        }

        if (Pointer.WasReleased) CheckForNextBodypart();
    }

    /// <summary>
    /// After the tweens, or the pulse, which goes on while the part is held, would paint over the colour that tells
    /// how near the part is.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (Pointer.IsHeld) UpdateHighlightMaterialColor();
    }

    /// <summary>Moves on to that step of the fix order, and announces it.</summary>
    void GetFaceSequenceIndex(int index)
    {
        sequenceIndex = index;
        EventsManager.OnBodyPartClicked.Raise(PartToFix);
        if (PartToFix != CharacterBodyPart.None) return;

        OnToolCompleted.Raise();
        AnalyticsManager.LogToolCompleteEvent("face_fix");
    }
}
