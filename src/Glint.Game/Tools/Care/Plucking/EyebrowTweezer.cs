namespace Glint.Game.Tools.Care;

/// <summary>Pulls the stray brow hairs, either as a step of its own or after the eyebrow trimmer.</summary>
public class EyebrowTweezer : HairTweezer
{
    /// <summary>Raised along with the tool's completion, for a trimmer that has handed over to it.</summary>
    public readonly Signal OnCompleteEvent = new();

    public CharacterEyebrow eyebrow = null!;

    bool checkForTwee = true;
    SceneObject? checkedHairs;

    public int m_TweezerEyebrowCount { get; private set; }
    public int remainingEyebrowCount { get; private set; } = -1;

    public bool HasHairs => Hairs.Exists() && Hairs.Children.Count > 0;

    protected override int Remaining => remainingEyebrowCount;

    SceneObject? Hairs => eyebrow.m_TweezerEyebrowsContainer;

    public override void LoadLevel(LevelData level)
    {
        eyebrow = m_Gameplay.eyebrow;
        StartOver();
    }

    public override void ResetTool()
    {
        m_TweezerEyebrowCount = 0;
        Detach();
        SetJaws(Closed);
    }

    public override void OnToolStatusChanged(bool status)
    {
        if (!status) return;

        Customer.SetToCenterX(CentringSeconds);
        LoadSkin();
    }

    public override void LoadSkin() => ApplySkin(m_TweezerModel.Material);

    public void CheckForTweezer()
    {
        SoundsController.StopToolSound(ToolType.Tool1);
        if (!HasHairs)
        {
            SoundsController.PlaySound(SoundType.ToolComplete);
            Finish();
            return;
        }

        foreach (var collider in Hairs!.FindAllInTree<MeshCollider>()) collider.Enabled = true;
        FlyIn();
    }

    /// <summary>Brings the tweezer to its start point, and makes the hairs to be pulled glint.</summary>
    public void FlyIn()
    {
        Preferences.SetInt("ToolUnlocked" + 8, 1);
        Object.Active = m_Tool.Active = true;
        m_Tool.TweenPosition(m_StartPoint.Position, 0.2f).OnComplete(() => isAllSet = true);
        eyebrow.AnimateTweezerEyehair();
        OnToolStatusChanged(true);
    }

    public override void UpdateProgress()
    {
        remainingEyebrowCount = Hairs?.Children.Count(hair => hair.Active) ?? 0;
        if (remainingEyebrowCount == 0) Finish();
    }

    protected override void OnPhysicsStep()
    {
        // The reset button grows new brows, with their colliders off, without telling the tools.
        if (Hairs != checkedHairs) StartOver();

        if (checkForTwee)
        {
            checkForTwee = false;
            CheckForTweezer();
        }

        if (IsInHand && !HoldOn()) FollowAndLook();
    }

    void StartOver()
    {
        checkedHairs = Hairs;
        m_TweezerEyebrowCount = remainingEyebrowCount = Hairs?.Children.Count ?? 0;
        checkForTwee = true;
        Detach();
        SetJaws(Open);
    }

    void Finish()
    {
        Complete("tweezer_eyebrow");
        OnCompleteEvent.Raise();
    }
}
