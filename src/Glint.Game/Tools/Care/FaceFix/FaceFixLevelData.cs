namespace Glint.Game.Tools.Care;

/// <summary>Weights by blend-shape index.</summary>
public sealed class DictionaryIntFloat : SerializableDictionary<int, float>;

public sealed class DictionaryCharacterBodyPartIntFloat : SerializableDictionary<CharacterBodyPart, DictionaryIntFloat>;

public sealed class CharacterBody
{
    public List<CharacterBodyPart> bodyPartsToFix = [];
}

/// <summary>A set of customers for authoring face fixes, with the weights that were shaped by hand.</summary>
public sealed class FaceFixLevelData
{
    public string[] characterName = [];
    public Template[] characterPrefab = [];
    public bool[] isRandomCustomization = [true];
    public List<CharacterBody> bodyPartsToFix = [];

    /// <summary>Whether the saved weights take the place of a random distortion.</summary>
    public bool[] isUserDefinedLevel = [];

    public DictionaryCharacterBodyPartIntFloat? userDefinedBlendshapeValues;

    public DictionaryCharacterBodyPartIntFloat? GetUserDefinedBlendShapeValues() => userDefinedBlendshapeValues;

    public void UpdateUserDefinedBlendshapeValues(DictionaryCharacterBodyPartIntFloat values)
    {
        userDefinedBlendshapeValues = new();
        foreach (var (part, weights) in values)
        {
            var copy = userDefinedBlendshapeValues[part] = new();
            foreach (var (index, weight) in weights) copy[index] = weight;
        }
    }
}

/// <summary>What the authoring set-up builds its customer from, and where it puts her.</summary>
public sealed class CharacterRefs : Component
{
    public FaceFixLevelData[] m_characterLevelsData = [];
    public SceneObject m_characterContainer = null!;
}
