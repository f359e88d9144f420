/*
 * Spawns the first customer in the character data and distorts her face, either from saved weights
 * or at random. SetupLevel runs the steps in the order they need: the old model goes, the new one
 * gets its level data, and the distortion comes last because it reads both.
 * SaveCurrentBlendShapeValues writes the weights now on the face back to the level data, from
 * which a user-defined level loads them.
 */
namespace Glint.Game.Tools.Care;

// Builds a face-fix customer outside any level, so that distortions can be shaped by hand and saved.
public partial class FaceFixCharacterController
{
    public CharacterRefs m_characterRefs = null!;

    /// <summary>
    /// Reads the model's level data, so it works only after SetCharacterModel has assigned that.
    /// </summary>
    List<CharacterBodyPart> AuthoredParts => m_currentCharacterModel.levelData!.bodyPartsToFix[0].bodyPartsToFix;

    public static bool IsTeenCharacter() => true;

    public static bool IsMaleCharacter() => false;

    public void SetupLevel()
    {
        m_selectedBodyPart = CharacterBodyPart.None;
        ProgressValue = 0;
        ResetCharacterModel();
        SetCharacterModel();
        SetCharacterModelState(true);
        ResetBlinking();
        ResetAnimations();
        DistortCharacterFace();
    }

    public void ResetCharacterModel()
    {
        if (m_currentCharacterModel.Exists()) m_currentCharacterModel.Object.Destroy();
        m_currentCharacterModel = null!;
    }

    public void SetCharacterModel()
    {
        var data = m_characterRefs.m_characterLevelsData[0];
        var model = data.characterPrefab[0].Spawn(m_characterRefs.m_characterContainer).At(0, -0.55f, -1.6f);
        m_currentCharacterModel = model.Get<CharacterModelRefs>();
        m_currentCharacterModel.levelData = data;
        AddBodyPartIndexes();
        // Parts that are not to be fixed count as already checked off, so they are not waiting for
        // a checkmark.
        foreach (var part in Enum.GetValues<CharacterBodyPart>()) checkmarkPlayed[part] = !AuthoredParts.Contains(part);
    }

    /// <summary>The model is shown whatever the state: authoring has no use for a hidden one.</summary>
    public void SetCharacterModelState(bool state) => SetCharacterAppearance();

    public void SetCharacterAppearance() => m_currentCharacterModel.m_characterObject.Active = true;

    public void DistortCharacterFace()
    {
        // GameOver may have left a smile or a frown on the face.
        foreach (var index in m_expressionBlendIndexes) SetBlendWeight(index, 0);

        var data = m_currentCharacterModel.levelData!;
        if (data.isUserDefinedLevel[0])
        {
            // With nothing saved yet, the face is left undistorted, ready to be shaped by hand.
            if (data.userDefinedBlendshapeValues is not { Count: > 0 } saved) return;

            // The saved values need an entry for each authored part, as
            // SaveCurrentBlendShapeValues writes them.
            foreach (var (index, weight) in AuthoredParts.SelectMany(part => saved[part]))
                SetBlendWeight(index, weight);
        }
        else
        {
            foreach (var shapes in AuthoredParts.Select(part => blendShapesForBodyParts[part]))
            {
                // A part's shapes are used as two pairs, so each part needs at least four, with
                // the partners side by side.
                Distort(shapes[0], shapes[1]);
                Distort(shapes[2], shapes[3]);
            }
        }

        // Measured after the weights are set, as this is the distortion that the fixing starts
        // from.
        m_initialDistortionValue = GetDistortionValue();
    }

    /// <summary>
    /// Sets one shape of the pair, index2 on a positive sign and otherwise index1, to a weight of
    /// at least 70. The other is left alone.
    /// </summary>
    public void Distort(int index1, int index2) =>
        SetBlendWeight(RandomSign() > 0 ? index2 : index1, Rng.Range(70, 100));

    public void SaveCurrentBlendShapeValues()
    {
        var values = new DictionaryCharacterBodyPartIntFloat();
        foreach (var part in AuthoredParts)
        {
            values[part] = new();
            // Zero weights are saved too, so loading restores each shape of the part.
            foreach (var index in blendShapesForBodyParts[part]) values[part][index] = GetBlendWeight(index);
        }

        m_currentCharacterModel.levelData!.UpdateUserDefinedBlendshapeValues(values);
    }
}
