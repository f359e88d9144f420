namespace Glint.Game.WordGame;

/// <summary>The seated customer asks for help with the word game on her phone.</summary>
public sealed class WordGameTutorialView : BaseUIScreen
{
    const string OfferParameter = "Offer";
    const float CloseDelay = 0.3f, LivePictureZoom = 1.3f;
    const int LivePictureSize = 320;

    enum Pose { Resting = -1, Greeting, Asking, HandingOver, EmptyHanded }

    public WordGameTutorialViewRefs Refs = null!;
    public GameManager m_GameManager = null!;
    public GameDataController m_GameData = null!;
    public RenderCharacterImage m_CharacterImageRenderer = null!;

    // Let go of once the offer is over: a customer held here would stay in memory for the rest of the day.
    CharacterControls? currentCharacter;
    Animator? characterAnimator;
    RenderTexture? livePicture;
    Pose pose = Pose.Resting;
    bool isAnswered;

    public override void Display()
    {
        base.Display();
        OnViewShown();
    }

    public void OnSupButtonClicked()
    {
        if (pose == Pose.Greeting) ShowConcentView();
    }

    public void OnAcceptButtonClicked() => Answer(StartOnBoardTutorial);

    public void OnNoThanksButtonClicked() => Answer(() =>
    {
        m_GameData.SaveWordGameSkipped(true);
        ShowPanels("CloseConcentUI");
        HideSoon();
    });

    public void OnWelcomeButtonClicked()
    {
        ShowPanels("CloseWelcomeUI");
        HideSoon();
    }

    /// <summary>Puts the customer and the picture stand back as the offer found them.</summary>
    public void Restore()
    {
        m_GameManager.SetBackgroundBlur(false);
        if (currentCharacter.Exists())
        {
            Strike(Pose.Resting);
            currentCharacter.PhoneObject?.Active = false;
        }

        (currentCharacter, characterAnimator) = (null, null);
        if (livePicture is null) return;

        m_CharacterImageRenderer.pictureCam.Object.Active = false;
        livePicture.Destroy();
        livePicture = null;
        m_GameManager.SetInitialCharacterImage();
    }

    protected override void OnStart() => RegisterButtonEvents();

    void RegisterButtonEvents()
    {
        Bind(Refs.m_SupButton, OnSupButtonClicked);
        Bind(Refs.m_SupButton2, OnSupButtonClicked);
        Bind(Refs.m_AcceptButton, OnAcceptButtonClicked);
        Bind(Refs.m_NoThanksButton, OnNoThanksButtonClicked);
        Bind(Refs.m_WelcomeButton, OnWelcomeButtonClicked);

        static void Bind(UiButton button, Action handler) => button.Clicked.Add(() =>
        {
            SoundsController.PlaySound(SoundType.ButtonClick);
            handler();
        });
    }

    void OnViewShown()
    {
        currentCharacter = GameConst.CurrentCharacter;
        characterAnimator = currentCharacter.modelRefs.m_characterAnimator;
        isAnswered = false;
        ShowSupView();
    }

    void ShowSupView()
    {
        Strike(Pose.Greeting);
        currentCharacter?.PhoneObject?.Active = true;
        TweenExt.DOInvoke(this, 1.5f, () => ShowPanels("OpenSupUI"));
    }

    void ShowConcentView()
    {
        Strike(Pose.Asking);
        ShowPanels("CloseSupUI");
        TweenExt.DOInvoke(this, 0.75f, () => ShowPanels("OpenConcentUI"));
        m_GameManager.SetBackgroundBlur(true);
        Refs.m_SpeechBubbleText.Text =
            "I'm stuck on a level of this awesome word game I love, can you help me? <size=60>😊</size>";
    }

    /// <summary>The buttons can still be hit while their panel leaves, but only the first answer counts.</summary>
    void Answer(Action answer)
    {
        if (isAnswered) return;

        isAnswered = true;
        answer();
    }

    void StartOnBoardTutorial()
    {
        Strike(Pose.HandingOver);
        ShowPanels("CloseConcentUI", fade: 0.2f);
        m_GameData.SaveWordGameUnlocked(true);
        var (animator, texture) = LoadTutorialLivePicture();
        TweenExt.DOInvoke(this, 0.1f,
            () => WordGameWrapper.ShowTutorial(this, texture, animator, OnPhoneTaken, HideSoon));
    }

    void OnPhoneTaken()
    {
        Strike(Pose.EmptyHanded);
        currentCharacter?.PhoneObject?.Active = false;
    }

    (Animator, Texture) LoadTutorialLivePicture()
    {
        ClearExistingPictureCharacter();
        var clone = CreateCharacterCloneForLivePicture();
        var controls = clone.FindInTree<CharacterControls>()!;
        controls.m_Eyes.OpenEyes(true);
        controls.SetEyelinerGuide(false);
        controls.SetEyemakeupGuide(false, 0);
        controls.m_Face.TempSmile(1.5f);
        controls.PhoneObject?.Active = false;
        controls.modelRefs.m_characterAnimator.SetInt(OfferParameter, (int)Pose.Resting);

        livePicture = m_CharacterImageRenderer.StartFilming(LivePictureSize);
        return (controls.modelRefs.m_characterAnimator, livePicture);
    }

    void ClearExistingPictureCharacter()
    {
        foreach (var copy in m_CharacterImageRenderer.characterContainer.Children.ToArray()) copy.DestroyNow();
    }

    SceneObject CreateCharacterCloneForLivePicture()
    {
        var clone = currentCharacter!.modelRefs.Object.CopyOffStage().At(0, -1).Turned(0, 0, 0);
        (clone.LocalScale, clone.Active) = (currentCharacter.pictureScale * LivePictureZoom, true);
        return m_CharacterImageRenderer.characterContainer.AddChild(clone);
    }

    void Strike(Pose next) => characterAnimator?.SetInt(OfferParameter, (int)(pose = next));

    void ShowPanels(string state, float fade = 0) => Refs.m_UiAnimator.CrossFadeSeconds(state, fade);

    void HideSoon() => TweenExt.DOInvoke(this, CloseDelay, Hide);
}
