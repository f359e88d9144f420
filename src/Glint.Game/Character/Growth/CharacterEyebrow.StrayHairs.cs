namespace Glint.Game.Character;

public sealed partial class CharacterEyebrow
{
    const float HairSize = 0.8f, DropBelowBrow = 0.04f;

    /// <summary>Scatters pluckable hairs just below the final brow, each turned away from its piece of it.</summary>
    public void GenerateTweezerEyebrowLevelV2(int count)
    {
        var surfaces = StartHairs().ConvertAll(piece => new MeshSurface(piece));
        for (var i = 0; i < count; i++)
        {
            var surface = Rng.Pick(surfaces);
            var position = surface.GetRandomVertexPosition() - Object.Up * DropBelowBrow;
            var direction = (position - surface.renderer!.Bounds.Centre).Unit();
            CreateTweezerEyebrowV2(position, direction, m_TweezerEyebrowsContainer);
        }
    }

    /// <param name="rotation">A direction: the further it is from the hair's own, the more the hair is turned.</param>
    public void CreateTweezerEyebrowV2(Vector3 position, Vector3 rotation, SceneObject parent)
    {
        var hair = Growths.Plant(m_TweezerEyebrowPrefabs, parent, HairSize, () => position);
        hair.LocalRotation *= Rotations.Around(hair.Forward, Maths.Angle(hair.Forward, rotation));
    }

    /// <summary>Spreads hairs evenly over the pieces of the final brow, at most one to a piece.</summary>
    public void GenerateTweezerEyebrowLevel(int count)
    {
        var pieces = StartHairs();
        if (count <= 0) return;

        for (var i = 0; i < pieces.Count; i += Math.Max(pieces.Count / count, 1))
        {
            var bounds = pieces[i].Bounds;
            CreateTweezerEyebrow(bounds.Centre - Vector3.UnitZ * bounds.Extents.Z, m_TweezerEyebrowsContainer);
        }
    }

    public void CreateTweezerEyebrow(Vector3 point, SceneObject parent)
    {
        var hair = Growths.Plant(m_TweezerEyebrowPrefabs, parent, HairSize, () => point);
        var (isRight, isFlipped) = (point.X > 0, Rng.Value > 0.5f);
        var yaw = (isRight, isFlipped) switch
        {
            (true, true) => 180 + 1.2f * Rng.Range(15f, 45f),
            (true, false) => -2 * Rng.Range(30f, 60f),
            (false, true) => 180 - 1.2f * Rng.Range(15f, 45f),
            (false, false) => 1.2f * Rng.Range(30f, 45f),
        };
        hair.LocalEuler = new(-10.3f, yaw, isRight ? 155 : -25);
    }

    /// <summary>Makes the hairs' container, and returns the pieces of the final brow.</summary>
    List<MeshRenderer> StartHairs()
    {
        m_TweezerEyebrowsContainer = Object.AddChild(new("Tweezer Eyebrows"));
        return m_FinalEyebrowsContainer.FindAllInTree<MeshRenderer>();
    }
}
