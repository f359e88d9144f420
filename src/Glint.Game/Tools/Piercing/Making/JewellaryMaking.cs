namespace Glint.Game.Tools.Piercing;

/// <summary>
/// Offers to make a jewel. If the player accepts, they carry its pieces back onto its outline, and it is fitted to
/// the customer's left ear in place of all other jewellery.
/// </summary>
public partial class JewellaryMaking : TrayRowTool
{
    const float SpinTime = 1.5f, OfferDelay = 1.5f;

    public BJewellary currentBJewellary = null!;

    /// <summary>The offer's panel, and its buttons, which come a little later.</summary>
    public SceneObject consentBox = null!, UIContainer = null!;

    public UiButton playJM = null!, ignoreJM = null!;
    public SceneObject consentBoxJewelContainer = null!, jewellayMakingScreen = null!;
    public JewellaryMakingHandler jewellaryMakingHandler = null!;
    public BrokenEarringModel? brokenEarringModel;

    public override void Initialize() => ReadyHook();

    public override void LoadLevel(LevelData level)
    {
        base.LoadLevel(level);
        ParkHook();
        currentBJewellary = IconRefs.Instance.GetTargetBrokenJewellary(level.brokenJewellaryData!);
        UIContainer.Active = false;
    }

    public override void ResetTool()
    {
        base.ResetTool();
        ResetToolPosition();
    }

    public void ResetToolPosition() => m_Tool.LocalPosition = new(Wings, -2);

    public override void OnToolStatusChanged(bool status)
    {
        Log.Error($"tool status{status}");
        if (status)
        {
            m_Gameplay.SetCameraZoom(2.2f, 2.2f);
            Customer.ResetRotation();
            AdsManager.Instance.HideBanner();
            ReInit();
        }

        m_Tool.Active = status;
    }

    public void ReInit()
    {
        isAllSet = consentBox.Active = true;
        jewellayMakingScreen.Active = TrayContainerParent.Active = false;
        PlaceMakeAbleEarring();
        TweenExt.DOInvoke(this, OfferDelay, () => UIContainer.Active = true);
    }

    public void PlaceMakeAbleEarring()
    {
        foreach (var old in consentBoxJewelContainer.Children) old.Destroy();
        currentBJewellary.finalEarrings.Spawn(consentBoxJewelContainer);
        Spin(consentBoxJewelContainer).WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }

    public void PlayGame()
    {
        m_Gameplay.skipPiercing = true;
        consentBox.Active = false;
        jewellayMakingScreen.Active = true;
        SetUpGame_();
    }

    public void IgnoreGame()
    {
        m_Gameplay.skipPiercing = consentBox.Active = false;
        OnToolCompleted.Raise();
    }

    public void SetUpGame_()
    {
        brokenEarringModel = jewellaryMakingHandler.SeperateAllPiecess(currentBJewellary);
        TrayContainerParent.Active = true;
    }

    public void SetCurrentPiercePoint() => CallLater(SetUpEverything, 0.1f);

    public void SetUpEverything()
    {
        Customer.ResetRotation();
        Customer.SetToCenterX(0.3f);
        TweenExt.DOInvoke(this, 0.25f, () =>
        {
            m_Tool.Active = true;
            setupUINew();
        });
        m_Gameplay.m_Camera.SetCameraHeight(0, 0.1f);
    }

    public void setupUINew() => SlideTraysIn();

    /// <summary>A made jewel goes to the first spot of the left ear, which is ready as it is.</summary>
    public void SetUpBrokenPoints() { }

    /// <summary>Every piece is put home whole wherever it is dropped, so there is no better or worse placing.</summary>
    public void PerfectlyPlaced(bool isPerfect) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        playJM.Clicked.Add(PlayGame);
        ignoreJM.Clicked.Add(IgnoreGame);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        playJM.Clicked.Clear();
        ignoreJM.Clicked.Clear();
    }

    Tween Spin(SceneObject thing) =>
        Tweening.Custom(SpinTime, () => progress => thing.LocalEuler = new(0, progress * 360, 0)).For(this);
}
