namespace Glint.Game.Character;

/// <summary>
/// The rig of a customer: everything that tools and screens need of her, reached through
/// <see cref="GameConst.CurrentCharacter"/>. It sits on a direct child of the model's root.
/// </summary>
public partial class CharacterControls : Component
{
    const float NeutralMood = 0.5f;

    public CharacterType type;
    public CharacterGender gender;

    // Found at set-up
    public CharacterEyesControls m_Eyes = null!;
    public CharacterEyebrow m_Eyebrows = null!;
    public EarHairControls m_EarHairs = null!;
    public CharacterFaceSkin m_Face = null!;
    public CharacterHeadControls m_HeadControls = null!;
    public CharacterModelRefs modelRefs = null!;
    public CharacterTone characterTone = null!;

    public bool isSmallHeightCharacter, isWaringGlasses, isHoldingPhone = true;
    public SceneObject[] Shoes = [], Glasses = [];
    public SceneObject? PhoneObject;

    /// <summary>The scale of her copies on the picture stand.</summary>
    public Vector3 pictureScale = new(10);

    // Where tools and jewellery go
    public PiercingPoint[] leftEarPoints = [], rightEarPoints = [], rightEyebrowPoints = [], leftEyebrowPoints = [];
    public PiercingPoint[] nosePoints = [], upperLipPoints = [];
    public SceneObject earringContainer = null!, necklaceContainer = null!, braceletContainer = null!;
    public SceneObject ringContainer = null!, GlassesContainer = null!;
    public SceneObject waxStripContainer = null!, blackheadMaskStripContainer = null!, lipBotoxContainer = null!;
    public MeshRenderer waxStrip = null!, lipBotoxStrip = null!;

    /// <summary>The rig of the model that an object is part of.</summary>
    public static CharacterControls Of(SceneObject part) => part.FindAbove<CharacterControls>()
        ?? part.FindAbove<CharacterModelRefs>()?.Object.FindInTree<CharacterControls>(includeHidden: true)
        ?? throw new InvalidOperationException($"{part} is not part of a customer.");

    /// <summary>Dresses and colours the customer at random, within her model's own sets.</summary>
    public virtual void SetUpCharacter(CharacterTone tone, Accessory? accessory)
    {
        UpdatePartRefs();
        characterTone = tone;
        var shoe = setArray(Shoes, Rng.Range(0, Shoes.Length));

        var isMale = gender == CharacterGender.Male;
        SetSkinTexture(tone, isMale ? null : colorsData.GetCombination(LevelToneId()));
        SetHairColor(vipHairColorIndex);
        SetEyeColor(-1);
        if (this is MaleCharacterControls { beardMat: { } beard }) beard.Colour = hairColour;

        SetDefaultExpression();
        Object.Find<CharacterCloths>()?.Setup(-1, shoe, -1);
        if (!isMale) SetHairCollidersState(false);
    }

    public void UpdatePartRefs()
    {
        var root = Object.Parent!;
        modelRefs = root.Get<CharacterModelRefs>();
        m_Eyes = Part<CharacterEyesControls>();
        m_Eyebrows = Part<CharacterEyebrow>();
        m_EarHairs = Part<EarHairControls>();
        m_Face = Part<CharacterFaceSkin>();
        m_HeadControls = Part<CharacterHeadControls>();

        T Part<T>() where T : class => root.FindInTree<T>(includeHidden: true)!;
    }

    /// <summary>Shows one variant, a random one if the index names none, and returns which.</summary>
    public int setArray(SceneObject[] objs, int index)
    {
        if (index < 0 || index >= objs.Length) index = Rng.Range(0, objs.Length);

        ShowOnly(objs, index);
        SetColor(objs[index].Get<Renderer>(), Colour.White);
        return index;
    }

    public void SetDefaultExpression() => m_Face.SetFaceExpresstions(NeutralMood);

    public CharacterTone GetSkinTone() => characterTone;

    public void ShowPhone() => SetPhoneShown(true);

    public void HidePhone() => SetPhoneShown(false);

    protected override void OnEnable() => EventsManager.OnCharacterMovedOutStart.Add(HidePhone);

    protected override void OnDisable() => EventsManager.OnCharacterMovedOutStart.Remove(HidePhone);

    static int LevelToneId() => GameManager.Instance.m_GameData.m_LevelData.toneId;

    static void ShowOnly(IEnumerable<SceneObject> variants, int shown)
    {
        foreach (var (index, variant) in variants.Index()) variant.Active = index == shown;
    }

    void SetPhoneShown(bool shown)
    {
        if (isHoldingPhone && PhoneObject.Exists()) PhoneObject.Active = shown;
    }
}
