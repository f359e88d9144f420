namespace Glint.Game.Progression;

/// <summary>The screen on which a gift box bounces until the player opens it.</summary>
public sealed partial class GiftPackView : BaseUIScreen
{
    public GiftPackViewRefs m_Refs = null!;
    public GameDataController m_GameData = null!;

    public readonly Signal OnCloseButtonClickEvent = new(), OnGetSkinButtonClickEvent = new();

    /// <summary>The gifts, by the level that brings them.</summary>
    public Dictionary<int, GiftData> m_GiftData = [];

    /// <summary>The level of the gift that is on offer.</summary>
    public int rowIndex;

    Sequence? boxPunchSequence;

    const string UnwonGiftKey = "UnwonGiftLevel";

    public override void Initialize()
    {
        m_GiftData = m_GameData.m_GiftsData.ToDictionary(gift => gift.UnlockLevel);
        ShowGiftPackScreen();

        // The game was closed after a gift level, before its box was opened.
        if (Preferences.Has(UnwonGiftKey) && m_GiftData.TryGetValue(Preferences.GetInt(UnwonGiftKey), out var gift))
            GameManager.Instance.m_toolSkinView.toolSkinsDataObject.UnlockToolSkin(gift.ToolID, gift.ToolSkinID);
        ForgetGift();
    }

    public bool IsGiftLevel(int level) => m_GiftData.ContainsKey(level);

    /// <summary>A replay offers its level's gift again, though the skin is the player's already.</summary>
    bool IsWon(int level) => m_GiftData.TryGetValue(level, out var gift)
        && Preferences.GetInt(ToolSkinsData.GetPrefString(gift.ToolID, gift.ToolSkinID), 0) == 1;

    /// <summary>A level that brings a gift is complete: its gift is the player's, even if the game stops now.</summary>
    public void KeepGift(int level)
    {
        if (IsGiftLevel(level)) Preferences.SetInt(UnwonGiftKey, level);
    }

    /// <summary>The gift has been won, or declined.</summary>
    public void ForgetGift() => Preferences.Delete(UnwonGiftKey);

    /// <summary>Whether the level just played brings a gift, which is then put on offer.</summary>
    public bool ShowGiftPackScreen()
    {
        if (m_GameData.m_LevelData is not { } level || !IsGiftLevel(level.m_LevelNumber)) return false;

        rowIndex = level.m_LevelNumber;
        return true;
    }

    public override void Display()
    {
        base.Display();
        if (AdsManager.Instance.IsRewardedAdLoaded()) m_Refs.m_GetSkin.Object.Get<UiImage>().SetEnabledColor();

        m_Refs.m_GetSkin.Object.Active = true;
        m_Refs.giftNameText.Object.Active = false;
        m_Refs.m_NewSkinText.Object.Active = !IsWon(rowIndex);
        m_Refs.m_CloseButton.Object.Active = m_Refs.waitSpinner.Object.Active = false;
        AdsManager.Instance.HideBanner();
    }

    public override void AnimateOnOpen()
    {
        m_Refs.m_BlurScreen.Capture();
        GameManager.Instance.OnEntryGUI(
            m_Refs.m_BgImage, m_Refs.m_TopSection, m_Refs.m_MidSection, m_Refs.m_BottomSection);

        m_Refs.m_CloseButton.Enabled = m_Refs.Object.Active = m_Refs.m_GiftBox.Active = true;
        m_Refs.m_GiftBoxLid.LocalPosition = new(0, 0, -23);
        m_Refs.m_GiftBoxAnimator.Play("GiftpackAnim");
        boxPunchSequence?.Kill();
        boxPunchSequence = new Sequence()
            .AppendPause(1)
            .Append(m_Refs.m_GiftBox.Scaled(2).PunchScale(new Vector3(0.5f), 0.5f, vibrato: 3))
            .WithLoops(Tween.Forever);
    }

    public override void Hide()
    {
        m_Refs.m_BlurScreen.Capture();
        base.Hide();
    }

    /// <summary>True takes the buttons away, once one has been pressed.</summary>
    public void SetButtonStatus(bool status)
    {
        if (!status) return;

        m_Refs.waitSpinner.Object.Active = m_Refs.m_GetSkin.Object.Active = m_Refs.m_CloseButton.Object.Active = false;
    }

    public void GetSkinClicked() => OnGetSkinButtonClickEvent.Raise();

    protected override void OnEnable() => m_Refs.m_GetSkin.Clicked.AddListener(m_Refs.m_GetSkin, GetSkinClicked);

    protected override void OnDisable() => m_Refs.m_GetSkin.Clicked.Clear();
}
