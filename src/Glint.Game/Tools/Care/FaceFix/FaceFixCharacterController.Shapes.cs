/*
 * Bends a customer's face out of shape and back by the weights of its mesh's blend shapes.
 * AddBodyPartIndexes has to run first, once the character model is set, since everything else
 * looks shapes up in blendShapesForBodyParts; DistortAsRowAsks then spoils the chosen parts and
 * records the starting value. From there each drag goes through FixFace, MorphBodyPart, Morph and
 * ApplyMorph, and the new weights are read back to report the progress.
 */
namespace Glint.Game.Tools.Care;

public partial class FaceFixCharacterController
{
    /// <summary>
    /// Four blend shapes for each part. A drag to the right lowers entry 2 and then raises entry 3; a drag upwards
    /// lowers entry 1 and then raises entry 0. A cheek has only two shapes, and lists each twice.
    /// </summary>
    public Dictionary<CharacterBodyPart, int[]> blendShapesForBodyParts { get; } = [];

    /// <summary>The distortion value that counts as no progress.</summary>
    float m_initialDistortionValue;

    /// <summary>
    /// These four throw until AddBodyPartIndexes has filled the dictionary. The two cheeks share
    /// the enum's cheek values: Cheek is the key of the left one, CheekBlow that of the right.
    /// </summary>
    int[] idJaw => blendShapesForBodyParts[CharacterBodyPart.Jaw];
    int[] idNose => blendShapesForBodyParts[CharacterBodyPart.Nose];
    int[] idCheeckLeft => blendShapesForBodyParts[CharacterBodyPart.Cheek];
    int[] idCheeckRight => blendShapesForBodyParts[CharacterBodyPart.CheekBlow];

    public void AddBodyPartIndexes()
    {
        foreach (var part in (ReadOnlySpan<CharacterBodyPart>)[CharacterBodyPart.Jaw, CharacterBodyPart.Nose])
        {
            // The order here fixes which entry is which: 0 up, 1 down, 2 right, 3 left. FixFace
            // and DistortBothWays pick entries by these positions.
            string[] directions = ["Up", "Down", "Right", "Left"];
            blendShapesForBodyParts[part] = [.. directions.Select(direction => GetBlendshapeIndex(part, direction))];
        }

        var (sunk, blown) = CheekShapes("Left");
        blendShapesForBodyParts[CharacterBodyPart.Cheek] = [sunk, blown, sunk, blown];
        (sunk, blown) = CheekShapes("Right");
        // Entries 2 and 3 are swapped against the left cheek, so a drag to the right blows out the
        // left cheek but sinks the right one. Upwards sinks either.
        blendShapesForBodyParts[CharacterBodyPart.CheekBlow] = [sunk, blown, blown, sunk];

        (int, int) CheekShapes(string side) =>
            (GetBlendshapeIndex(CharacterBodyPart.Cheek, side), GetBlendshapeIndex(CharacterBodyPart.CheekBlow, side));
    }

    public int GetBlendshapeIndex(CharacterBodyPart part, string postfix) => FindBlendShapeIndex($"{part}-{postfix}");

    public int FindBlendShapeIndex(string name) =>
        m_currentCharacterModel.m_characterSkinRenderer.Mesh.BlendShapeIndex(name);

    public float GetBlendWeight(int index) => m_currentCharacterModel.m_characterSkinRenderer.GetBlendWeight(index);

    public void SetBlendWeight(int index, float value)
    {
        m_currentCharacterModel.m_characterSkinRenderer.SetBlendWeight(index, value);
        // The highlight is a mesh of its own over the face, so it must get each weight too or it
        // would no longer fit the skin. Weights are read from the skin alone.
        m_currentCharacterModel.m_highlightFace.SetBlendWeight(index, value);
    }

    public void FixFace(Vector3 dragVector)
    {
        // With no part selected there is no entry, so the drag changes nothing and reports no
        // progress.
        if (!blendShapesForBodyParts.TryGetValue(m_selectedBodyPart, out var shapes)) return;

        MorphBodyPart(dragVector.X, dragVector.Y, shapes[2], shapes[3], shapes[1], shapes[0], true, true);
    }

    public void MorphBodyPart(
        float xValue, float yValue, int xIndex1, int xIndex2, int yIndex1, int yIndex2,
        bool horizontalMovement, bool verticalMovement)
    {
        if (horizontalMovement) Morph(xValue, xIndex1, xIndex2);
        // For a cheek both axes work the same two shapes, so this call starts from the weights
        // that the horizontal one has just left.
        if (verticalMovement) Morph(yValue, yIndex1, yIndex2);
        ProgressValue = GetProgress() / 100;
        m_GamePlay.UpdateCurrentToolProgress(ProgressValue, false);
    }

    public void Morph(float value, int index1, int index2)
    {
        // A negative value swaps the shapes, so ApplyMorph only ever gets an amount of zero or
        // more.
        if (value >= 0) ApplyMorph(value, index1, index2);
        else ApplyMorph(-value, index2, index1);
    }

    /// <summary>Takes the first shape down to nothing, and only then pushes the second up.</summary>
    public void ApplyMorph(float value, int firstIndex, int secondIndex)
    {
        var weight = GetBlendWeight(firstIndex);
        var isFlat = Math.Abs(weight) < 1e-6f;
        // What is left of the value at zero is dropped: a weight of 10 with a value of 30 stops at
        // 0, and only the next call raises the second shape.
        SetBlendWeight(firstIndex, isFlat ? 0 : Math.Clamp(weight - value, 0, 100));
        if (isFlat) SetBlendWeight(secondIndex, Math.Clamp(GetBlendWeight(secondIndex) + value, 0, 100));
    }

    /// <summary>100 for a part that is back in shape.</summary>
    public float GetCurrentPartProgress(CharacterBodyPart part) =>
        blendShapesForBodyParts[part].Average(index => 100 - GetBlendWeight(index));

    /// <summary>
    /// Higher means less distorted. Untouched parts count as 100, so one cheek with a shape at 80
    /// scores 60 and the whole face (60 + 100 + 100 + 100) / 4 = 90.
    /// </summary>
    public float GetDistortionValue() => blendShapesForBodyParts.Keys.Average(GetCurrentPartProgress);

    /// <summary>
    /// Full progress is reached at an average of 99, not 100. From a start of 89, a present value
    /// of 94 gives 50.
    /// </summary>
    public float GetProgress() => 100 * Maths.InverseLerp(m_initialDistortionValue, 99, GetDistortionValue());

    public static int PickRandom(int a, int b) => Rng.Range(a, b + 1) * RandomSign();

    static int RandomSign() => Rng.Range(0, 2) == 1 ? 1 : -1;

    void DistortAsRowAsks(FaceFixLevel row)
    {
        if (row.m_Jaw == 1) DistortBothWays(idJaw);
        if (row.m_Nose == 1) DistortBothWays(idNose);
        if (row.m_CheekRight == 1) DistortCheek(idCheeckRight, mayFlip: false);
        if (row.m_CheekLeft == 1) DistortCheek(idCheeckLeft, mayFlip: true);

        // Without this the progress would start at the share of the face that was never out of shape.
        m_initialDistortionValue = GetDistortionValue();

        void DistortBothWays(int[] shapes)
        {
            // On flat shapes this raises one sideways and one vertical shape to at least 75, which
            // leaves the part at 62.5 or less, well under FixedProgress.
            Morph(PickRandom(75, 100), shapes[2], shapes[3]);
            Morph(PickRandom(75, 100), shapes[1], shapes[0]);
        }

        void DistortCheek(int[] shapes, bool mayFlip)
        {
            var amount = PickRandom(70, 95);
            // Only the sign of this draw counts.
            var isFlipped = PickRandom(1, 10) > 0 && mayFlip;
            Morph(isFlipped ? -amount : amount, shapes[1], shapes[0]);
        }
    }
}
