namespace Glint.Game.Tools.Piercing;

/// <summary>
/// The screen that ends some levels: an accessory turning in a ray of light, for the customer to wear.
/// </summary>
public class AccessoriesView : BaseUIScreen
{
    const float PopTime = 0.4f, TurnTime = 5;
    const string OfferKey = "AccessoryOnOffer";

    public AccessoriesData accessoriesData = null!;
    public UiButton watchRVButton = null!, skipButton = null!;
    public SceneObject displayObjectContainer = null!, rays = null!;
    public GameplayController gameplayController = null!;
    public Accessory? accessory;
    public UiImage waitSpinner = null!;

    bool isLoaded;

    /// <param name="hairsOverEars">Her hair styles that hide the ears; the choice does not mind them.</param>
    public Accessory SetNextAccessory(List<int> hairsOverEars)
    {
        var (gender, level) = (GameConst.CurrentCharacter.gender, GameManager.Instance.m_GameData.m_LevelNumber);
        var kept = null as Accessory;

        // The choice is made as a level loads, which can be long before this screen first shows.
        if (!isLoaded)
        {
            accessoriesData = accessoriesData.Copy();
            accessoriesData.LoadData();
            isLoaded = true;

            // The game was closed before this level was complete: its accessory waits for the player still.
            if (BVPrefs.GetString(OfferKey).Split(' ') is [var offeredAt, var name] && offeredAt == $"{level}")
                kept = accessoriesData.Named(name, gender);
        }

        accessory = kept ?? accessoriesData.GetAccessoryForCharacter(
            hairsOverEars, GameManager.Instance.isVIPLevel, GameConst.CurrentCharacter.GetActiveHairIndex());
        BVPrefs.SetString(OfferKey, $"{level} {accessoriesData.NameOf(accessory, gender)}");
        return accessory;
    }

    /// <summary>The level is complete, so its accessory has been offered and taken, or turned down.</summary>
    public void ForgetOffer() => BVPrefs.DeleteKey(OfferKey);

    public override void Display()
    {
        base.Display();
        watchRVButton.Object.Get<UiImage>().Colour = Colour.White;
        AdsManager.Instance.HideBanner();
        gameplayController.PlayConfetti(displayObjectContainer.Position);
        skipButton.Object.Active = false;

        foreach (var old in displayObjectContainer.Children.Reverse()) old.Destroy();
        var model = accessory!.displayPrefab.Spawn(displayObjectContainer);
        model.FindAllInTree<MeshRenderer>().ForEach(renderer => renderer.Order = 1);

        displayObjectContainer.LocalRotation = rays.LocalRotation = Quaternion.Identity;
        displayObjectContainer.Spin(new(0, 360, 0), TurnTime);
        rays.Spin(new(0, 0, 360), TurnTime);
        rays.TweenScale(1, PopTime);
        displayObjectContainer.TweenScale(1, PopTime).WithDelay(0.2f)
            .OnStart(() => SoundsController.PlaySound(SoundType.LevelComplete));
        watchRVButton.Object.TweenScale(0.5f, 0.3f).WithDelay(1).OnComplete(() => waitSpinner.Object.Active = false);
    }

    public override void Hide()
    {
        base.Hide();
        foreach (var part in new[] { displayObjectContainer, rays, watchRVButton.Object })
        {
            Tweening.Kill(part);
            part.Turned(0, 0, 0).Scaled(0);
        }
    }

    public void RewardAccessory()
    {
        isRewardedButtonClicked = true;
        HandleAccessoryGotten();
    }

    /// <summary>Puts the accessory on the customer, whose picture then goes to the gallery.</summary>
    public void HandleAccessoryGotten()
    {
        gameplayController.PlayConfetti(displayObjectContainer.Position);
        Hide();
        accessory!.accessoryPrefab.Spawn(AnchorFor(accessory.type, GameConst.CurrentCharacter))
            .PunchScale(new(0.05f), 0.9f, vibrato: 1, elasticity: 1).WithEase(Ease.InCubic);
        gameplayController.ProceedToLevelEndScreen(1);
        SoundsController.PlaySound(SoundType.ToolGift);
        GameConst.IsAccessoryPhoto = true;
    }

    /// <summary>The customer leaves without the accessory.</summary>
    public void SkipAccessory()
    {
        Hide();
        gameplayController.ProceedToLevelEndScreen(0);
    }

    public static SceneObject AnchorFor(AccessoryType type, CharacterControls customer) => type switch
    {
        AccessoryType.Necklace => customer.necklaceContainer,
        AccessoryType.Rings => customer.ringContainer,
        AccessoryType.Bracelets => customer.braceletContainer,
        AccessoryType.Tiara => customer.m_CharacterHairRefs.acc_TiaraContainer[customer.GetActiveHairIndex()],
        AccessoryType.Hairpin => customer.m_CharacterHairRefs.acc_HairPinContainer[customer.GetActiveHairIndex()],
        _ => customer.gender == CharacterGender.Male ? customer.GlassesContainer : customer.m_HeadControls.m_Head,
    };

    protected override void OnEnable()
    {
        watchRVButton.Clicked.Add(RewardAccessory);
        skipButton.Clicked.Add(SkipAccessory);
    }

    protected override void OnDisable()
    {
        watchRVButton.Clicked.Remove(RewardAccessory);
        skipButton.Clicked.Remove(SkipAccessory);
    }
}
