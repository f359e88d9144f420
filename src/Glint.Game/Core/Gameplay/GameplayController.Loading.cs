/*
 * Builds the next customer and fits it out for the picked level. SetUpCharacter comes first: it
 * sets GameConst.CurrentCharacter, which the Customer shorthand reads, and LoadGame then takes
 * over the level data and calls LoadLevel. LoadLevel grows ear hair, eyebrows, blackheads and
 * beard before it hands the level to the tool procedures. To play another level on the same
 * customer, ClearCustomer has to run before the next LoadGame.
 */
namespace Glint.Game.Core;

// Seating the customer, and growing what the level's tools will remove.
public sealed partial class GameplayController
{
    public const float FloorHeight = -11.05643f;

    const float ShortCustomerHeight = -10.5f, FinalEyebrowDepth = -0.0035f;

    /// <summary>
    /// Eyebrow and blackheads are filled by each LoadLevel, so ClearCustomer uses them without a
    /// null check and must not run before the first load.
    /// </summary>
    public CharacterEyebrow eyebrow = null!;
    public CharacterBlackheads blackheads = null!;
    /// <summary>
    /// Ear hair and beard stay null on a level that doesn't call for them, so test them before use.
    /// </summary>
    public EarHairControls? earHair;
    public CharacterBeard? beard;

    public void SetUpCharacter()
    {
        var world = m_GameplayWorldRefs;
        var roster = Manager.isVIPLevel ? Manager.m_VIPCharacterInfo : Manager.m_CharacterInfo;
        // The modulo wraps the pick round the roster: with 5 tones, pick 7 gives tone 2 of the
        // array, index 2.
        var tone = roster.characterTones[GameConst.m_PickAvatar % roster.characterTones.Length];
        var customer = tone.character.Build().At(0, 0, 0).Turned(0, 0, 0);
        // Must be set before the next line, since Customer reads it.
        GameConst.CurrentCharacter = customer.FindInTree<CharacterControls>(includeHidden: true)!;
        // The short customer's container sits about 0.56 higher than the usual floor height.
        var height = Customer.isSmallHeightCharacter ? ShortCustomerHeight : FloorHeight;
        world.m_CharactersContainer.SetLocalPositionY(height);
        world.currentCharacter = world.m_CharactersContainer.AddChild(customer);
        (earHair, beard) = (null, null);

        if (Manager.isVIPLevel && Customer.isWaringGlasses)
        {
            Customer.isWaringGlasses = false;
            foreach (var glasses in Customer.Glasses) glasses.Destroy();
        }

        canShowAccessoryView = !Manager.isVIPLevel && Manager.m_GameData.m_LevelData.hasAccessory > 0;
        var accessory = canShowAccessoryView
            ? world.accessoriesView.SetNextAccessory(Customer.hairsOverEarsIndexes)
            : null;
        // Needs the accessory chosen above; it is null on VIP levels and on levels without one.
        Customer.SetUpCharacter(tone, accessory);
        // Takes the last character of the trimmed name as a digit: a name ending in "3" gives 3,
        // but one ending in "12" gives 2. Customer names must therefore end in the digit of their
        // type.
        GameConst.m_PickAvatarType = customer.Name.Trim()[^1] - '0';
    }

    /// <summary>Sets the picked level up on the seated customer.</summary>
    public void LoadGame()
    {
        m_LevelData = Manager.m_GameData.m_LevelData;
        m_CurrentLevelProgress = new(m_LevelData);
        // Except works on sets, so besides dropping Tool5 for men it also drops repeated steps.
        // The new list is written to the level data object that the manager holds too.
        if (GameConst.IsCustomerMale) m_LevelData.m_Tools = [.. m_LevelData.m_Tools.Except([ToolType.Tool5])];

        m_GameplayView.levelProgressHandler.Initialize(m_LevelData.m_Tools);
        LoadLevel();
        // Comes after Tool5 is taken out for men, so that their mask gets 0 for the face hair
        // detail.
        FindFaceMaskMaterial()
            .SetFloat("_PimplesDetail", HasStep(ToolType.Tool4) ? 1 : 0)
            .SetFloat("_FaceHairDetail", HasStep(ToolType.Tool5) ? 1 : 0);
    }

    /// <summary>Removes what was grown for one level, so that another can be loaded on the same customer.</summary>
    public void ClearCustomer()
    {
        // At once: a replay pictures the customer as its level begins, before this frame is over.
        eyebrow.Clear(atOnce: true);
        earHair?.Clear();
        beard?.Clear();
        blackheads.Clear(atOnce: true);
        (earHair, beard) = (null, null);
    }

    public void LoadLevel()
    {
        LevelBonus = TotolBonusPoints = JewelaryBonus = TotalJewelaryBonus = 0;
        LoadEarHair();
        LoadEyebrow();
        LoadBlackHeads();
        LoadBeard();
        // The position in the list is cast to a ToolType, so the procedures must stand in the
        // order of that enum.
        foreach (var (slot, procedure) in m_GameplayWorldRefs.m_Tools.Index())
        {
            procedure.m_IsToolInUse = HasStep((ToolType)slot);
            procedure.LoadLevel(m_LevelData);
        }
    }

    public Material FindFaceMaskMaterial() => Utils.FindMaterial(Customer.m_Face.m_FaceRenderer, "makeup")!;

    public void EnableDiyMakeup()
    {
        m_GameplayView.UpdateDiyMakeupState(true);
        // The swap keeps the slot's index, on which LoadLevel relies. Initialize calls this before
        // it initializes the procedures, so the one put in here is included.
        m_GameplayWorldRefs.m_Tools[(int)ToolType.Tool2] = m_GameplayWorldRefs.m_DiyEyeMakeUp;
    }

    bool HasStep(ToolType tool) => m_LevelData.m_Tools.Contains(tool);

    void LoadEarHair()
    {
        if (m_LevelData.EarPlucking <= 0) return;

        earHair = Customer.m_EarHairs;
        earHair.GenerateEarHair(Rng.Range(2, 5));
        earHair.Initialize();
    }

    void LoadEyebrow()
    {
        eyebrow = Customer.m_Eyebrows;
        // finalEyebrow counts from 1, so shape 1 is index 0 in both art lists.
        var (art, shape) = (m_GameplayWorldRefs.m_EyebrowLevelsRefs, m_LevelData.finalEyebrow - 1);
        var isFemale = !GameConst.IsCustomerMale;

        eyebrow.m_FinalEyebrowsContainer = art.FinalEyebrows[shape].Spawn(eyebrow.Object).At(0, 0, FinalEyebrowDepth);
        // Where there is no extra or tweezer hair, an empty object takes its place, so both
        // containers exist by the time Initialize runs.
        eyebrow.m_ExtraEyebrowsContainer = m_LevelData.rawEyebrow > 0 && isFemale
            ? art.RawEyebrows[shape].Spawn(eyebrow.Object)
            : eyebrow.Object.AddChild(new("Extra"));
        if (m_LevelData.tweezerEyebrows > 0 && isFemale) eyebrow.GenerateTweezerEyebrowLevelV2(Rng.Range(2, 7));
        else eyebrow.m_TweezerEyebrowsContainer = eyebrow.Object.AddChild(new("Tweezer"));

        eyebrow.Initialize();
    }

    void LoadBlackHeads()
    {
        blackheads = Customer.Object.Parent!.FindInTree<CharacterBlackheads>(includeHidden: true)!;
        // Both the level's blackhead value and the Tool6 step are needed; otherwise the two
        // containers are made empty.
        if (m_LevelData.BlackHeadTool > 0 && HasStep(ToolType.Tool6))
        {
            blackheads.GenerateLevel(Rng.Range(5, 20), Rng.Range(2, 5));
        }
        else
        {
            blackheads.m_MajorBlackheads = blackheads.Object.AddChild(new("Major"));
            blackheads.m_SmallBlackheads = blackheads.Object.AddChild(new("Minor"));
        }
    }

    void LoadBeard()
    {
        if (Customer is not MaleCharacterControls man || !HasStep(ToolType.Tool1)) return;

        // For a man rawEyebrow goes to the beard; LoadEyebrow uses it for women only.
        man.LoadBeard(m_LevelData.rawEyebrow);
        beard = man.m_Beard;
    }
}
