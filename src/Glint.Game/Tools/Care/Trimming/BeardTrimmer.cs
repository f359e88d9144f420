namespace Glint.Game.Tools.Care;

/// <summary>Shaves the beard. Once most of it is gone, the last few stalks go by themselves.</summary>
public class BeardTrimmer : Trimmer
{
    const float CompletionThreshold = 0.85f, CountDelay = 0.1f;
    const int StalksPerFrame = 500;

    public MeshRenderer m_ToolRenderer = null!;

    readonly List<SceneObject> falling = [];
    CharacterBeard? m_Beard;
    Routine? count;
    bool isRecountDue;

    /// <summary>A stalk counts as present until it has finished falling and is destroyed.</summary>
    public BoxCollider[] m_TotalExtraBeardHairs { get; private set; } = [];

    protected override string ExtraTag => "Beard-ExtraHair";
    protected override string FinalTag => "Beard-Final";

    public override void Initialize()
    {
        base.Initialize();
        LoadSkin();
    }

    public override void LoadLevel(LevelData level)
    {
        m_Beard = m_Gameplay.beard;
        m_TotalExtraBeardHairs = m_Beard.Exists() ? [.. m_Beard.m_BeardContainer.FindAllInTree<BoxCollider>()] : [];
        falling.Clear();
        isRecountDue = false;
        isAllSet = true;
    }

    public override void OnToolStatusChanged(bool status)
    {
        if (!status)
        {
            PutAway();
        }
        else if (!m_Beard.Exists())
        {
            Complete("trimmer_beard");
        }
        else
        {
            canPlayTrimmerSound = true;
            LoadSkin();
            foreach (var stalk in m_TotalExtraBeardHairs) stalk.Enabled = true;
            Customer.SetToCenterX(CentringSeconds);
        }
    }

    public void LoadSkin() => ApplySkin(m_ToolRenderer.Material);

    public override void CutHair(Collider hair)
    {
        if (hair.Object.FindAbove<BeardHairMono>() is not { } stalk) return;

        // A stalk on its way down must not be cut a second time.
        hair.Enabled = false;
        stalk.SetFalling();
        falling.Add(stalk.Object);
    }

    /// <summary>Only the last of a quick series of cuts leads to a count.</summary>
    public void UpdateProgress()
    {
        count?.Stop();
        isRecountDue = false;
        count = StartRoutine(CountStalks());
    }

    public void ClearBeard()
    {
        foreach (var stalk in m_TotalExtraBeardHairs.Where(stalk => stalk.Exists())) stalk.Object.Destroy();
    }

    protected override void ScheduleCheck() => UpdateProgress();

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // After a fast shave there is nothing left to cut by the time the stalks have gone, so going starts a count.
        isRecountDue |= falling.RemoveAll(stalk => stalk.IsDestroyed) > 0;
        if (isRecountDue && !isComplete && count is not { IsRunning: true }) UpdateProgress();
    }

    IEnumerator<Wait> CountStalks()
    {
        yield return Wait.Seconds(CountDelay);

        var present = 0;
        for (var i = 0; i < m_TotalExtraBeardHairs.Length; i++)
        {
            if (m_TotalExtraBeardHairs[i].Exists()) present++;
            if (i % StalksPerFrame == 0) yield return Wait.Frame;
        }

        var progress = 1 - (float)present / Math.Max(m_TotalExtraBeardHairs.Length, 1);
        isComplete = progress >= CompletionThreshold;
        m_Gameplay.UpdateCurrentToolProgress(progress, isComplete);
        if (!isComplete) yield break;

        Tweening.Kill(this);
        ClearBeard();
        Complete("trimmer_beard");
        Celebrate();
    }
}
