/*
 * Plants hairs at random places in marked boxes by each ear, counts those still active, and
 * flashes them through one shared material. GenerateEarHair has to run before Initialize, which
 * takes the total and hands out the material from the hairs that exist at that moment.
 */
namespace Glint.Game.Character;

/// <summary>The stray hairs at a customer's ears. One counts as plucked once its object is switched off.</summary>
public sealed class EarHairControls : Component
{
    const float LeftHairSize = 1.2f, RightHairSize = 0.8f;

    /// <summary>One child for each hair, whose two children mark the corners of the box that it grows in.</summary>
    public SceneObject LeftEarPositions = null!, RightEarPositions = null!;

    public SceneObject LeftEarContainer = null!, RightEarContainer = null!;
    public MeshCollider[] m_Colliders = [];
    public Template[] HairPrefabs = [];
    public Material m_TweezerEyebrowMaterial = null!;
    public int totalExtraEyebrows;
    public Material? m_AnimatedTweezerEyebrowMaterial;

    /// <summary>The right ear gets the odd hair.</summary>
    public void GenerateEarHair(int count)
    {
        // Halving rounds down, so a count of 5 grows 2 hairs here and 3 on the right. Each hair
        // uses the marker of its own index, so an ear needs at least as many markers as hairs.
        for (var i = 0; i < count / 2; i++) Grow(i, LeftEarPositions, LeftEarContainer, LeftHairSize);
        for (var i = 0; i < count - count / 2; i++)
        {
            var hair = Grow(i, RightEarPositions, RightEarContainer, RightHairSize);
            hair.LocalEuler = hair.LocalEuler with { Y = 180 };
        }
    }

    public void Clear()
    {
        // Copied to an array first, so that destroying hairs does not disturb the collections
        // being walked.
        foreach (var hair in LeftEarContainer.Children.Concat(RightEarContainer.Children).ToArray()) hair.DestroyNow();
    }

    public Vector3 RandomPositionBetweenPoints(int index, SceneObject container)
    {
        var corners = container.Children[index].Children;
        // Each axis gets its own random fraction, which reaches the whole box and not just the
        // line between its corners: from (0, 0, 0) to (2, 4, 6), fractions of 0.5, 0.25 and 1 give
        // (1, 1, 6).
        return Vector3.Lerp(corners[0].Position, corners[1].Position, new Vector3(Rng.Value, Rng.Value, Rng.Value));
    }

    public void Initialize()
    {
        m_Colliders = [.. Object.FindAllInTree<MeshCollider>(includeHidden: true)];
        totalExtraEyebrows = RemainingHairs();
        // The flashing changes this copy, which leaves the source material's colour intact as the
        // one to return to. Both ears share the copy, so they flash together.
        m_AnimatedTweezerEyebrowMaterial = m_TweezerEyebrowMaterial.Copy();
        RightEarContainer.Wear(m_AnimatedTweezerEyebrowMaterial);
        LeftEarContainer.Wear(m_AnimatedTweezerEyebrowMaterial);
    }

    public int RemainingHairs() => RemainingLeftEarHairs() + RemainingRightEarHairs();

    public int RemainingLeftEarHairs() => LeftEarContainer.Children.Count(hair => hair.Active);

    public int RemainingRightEarHairs() => RightEarContainer.Children.Count(hair => hair.Active);

    public void AnimateTweezerEyehair()
    {
        // Does nothing until Initialize has made the copy.
        if (m_AnimatedTweezerEyebrowMaterial is { } material)
            MaterialLoops.Flash(this, material, m_TweezerEyebrowMaterial.Colour);
    }

    SceneObject Grow(int index, SceneObject markers, SceneObject ear, float size) =>
        Growths.Plant(HairPrefabs, ear, size, () => RandomPositionBetweenPoints(index, markers));
}
