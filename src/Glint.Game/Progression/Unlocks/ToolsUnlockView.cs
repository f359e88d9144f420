namespace Glint.Game.Progression;

/// <summary>The screen that reveals a new tool. It also keeps the unlock track and the cabinet's slots.</summary>
public sealed partial class ToolsUnlockView : BaseUIScreen
{
    // Degrees a frame, and how much of that is lost each second.
    const float FirstSpin = 15, SettledSpin = 5, SpinDrag = 4;

    public SceneObject tapToContinue = null!;
    public ToolsUnlockRefs m_Refs = null!;

    /// <summary>By tool index.</summary>
    public Template[] toolsPhysicalObjects = [];

    /// <summary>The revealed model, until it goes into the cabinet.</summary>
    public SceneObject? currentUnlockedToolObject;

    public float rotationMultiplier = 1;
    public ToolSkin? toolSkin;

    Vector3? unlockButtonScale;

    public override void Display()
    {
        base.Display();
        UpdateToolsProgress();
        if (currentToolsPercentage >= 100) OnAnimationComplete();

        var unlock = m_Refs.m_Unlock.Object;
        unlock.LocalScale = unlockButtonScale ??= unlock.LocalScale;
        unlock.TweenScale(0.4f, 2).WithEase(Ease.InOutSine).WithDelay(1.5f).WithLoops(Tween.Forever, LoopStyle.Yoyo)
            .OnStart(() => unlock.Active = true);

        GameManager.Instance.OnEntryGUI(
            m_Refs.m_BgImage, m_Refs.m_TopSection, m_Refs.m_MidSection, m_Refs.m_BottomSection);
        Log.Info("Unlock View Shown");
        unlock.Active = true;
        m_Refs.m_Skip.Object.Active = m_Refs.waitSpinner.Object.Active = false;
        unlock.Get<SetupToolUnlockButton>().SetupRVButton();
        SoundsController.PlaySound(SoundType.ToolGift);
    }

    /// <summary>The reveal: the next tool of the track grows out of the rays.</summary>
    public void OnAnimationComplete()
    {
        var row = CurrentToolToUnlockData;
        ToolsUnlocked++;

        Tweening.Kill(m_Refs.m_Rays, complete: true);
        GameManager.Instance.m_Gameplay.PlayConfetti(m_Refs.m_Rays.Position);
        m_Refs.m_Rays.Spin(new(0, 0, 360), 10);
        Grow(m_Refs.m_Rays, 0.5f);

        m_Refs.m_UnlockToolNameText.Text = row.toolName;
        Grow(m_Refs.m_UnlockToolNameText.Object, 0.5f).WithEase(Ease.OutBack);

        currentUnlockedToolObject = toolsPhysicalObjects[row.ToolIndex].Spawn(m_Refs.m_IconContainer);
        GameManager.Instance.m_toolSkinView.toolSkinsDataObject.UnlockToolSkin(row.ToolIndex, 0);
        ToolRackPosition.MakeOpaque(currentUnlockedToolObject);
        Grow(currentUnlockedToolObject.OnLayer(Layers.UI), 0.4f).WithEase(Ease.OutBack);
        rotationMultiplier = FirstSpin;
        AnalyticsManager.LogToolUnlockEvent(row.toolName);
    }

    public void WatchVideoToUnlock()
    {
        GameManager.Instance.showToolUnlock = true;
        Hide();
    }

    /// <summary>The decline button: the tool is the player's all the same, but goes to the cabinet unseen.</summary>
    public void SkipToolUnlock()
    {
        GameManager.Instance.showToolUnlock = false;
        Hide();
    }

    /// <summary>
    /// Takes the skin chosen on the rack as the one that its tool, or sub-tool, wears in the catalogue. The skin it
    /// wore before goes back to being merely unlocked.
    /// </summary>
    public void OnChangeActiveSkin(ToolSkin skin)
    {
        var catalogue = GameManager.Instance.m_toolSkinView.toolSkinDataObject;
        if (catalogue.GetActiveSkin(skin.toolType, skin.isSubTool) is { } worn && !ReferenceEquals(worn, skin))
            worn.toolSkinState = ToolSkinState.Unlocked;
        skin.toolSkinState = ToolSkinState.Active;
    }

    /// <summary>Makes the next reveal show a skin in place of the tool.</summary>
    public void UpdateToolWithSkin(ToolSkin skin)
    {
        toolSkin = skin;
        m_Refs.m_UnlockToolNameText.Text = "NEW SKIN UNLOCKED";
        if (skin.objectForToolUnlocked is { } model) toolsPhysicalObjects[CurrentToolToUnlockData.ToolIndex] = model;
    }

    protected override void OnEnable()
    {
        m_Refs.m_Unlock.Clicked.Add(WatchVideoToUnlock);
        m_Refs.m_Skip.Clicked.Add(SkipToolUnlock);
    }

    protected override void OnDisable()
    {
        m_Refs.m_Unlock.Clicked.Remove(WatchVideoToUnlock);
        m_Refs.m_Skip.Clicked.Remove(SkipToolUnlock);
    }

    protected override void OnUpdate()
    {
        if (!currentUnlockedToolObject.Exists()) return;

        currentUnlockedToolObject.RotateInWorld(Vector3.UnitY * rotationMultiplier);
        if (rotationMultiplier > SettledSpin)
            rotationMultiplier = Math.Max(rotationMultiplier - SpinDrag * Time.Delta, SettledSpin);
    }

    static ValueTween Grow(SceneObject subject, float duration)
    {
        var size = subject.LocalScale;
        subject.LocalScale = Vector3.Zero;
        return subject.TweenScale(size, duration);
    }
}
