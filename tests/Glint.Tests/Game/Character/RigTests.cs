/*
 * Checks the parts of a customer's rig that levels act on: infections, turning, brows, blackheads
 * and ear hairs. The base class builds a customer for each test and exposes her controls as Rig.
 * The brow tests first call Brow, which hangs a finished brow style and an empty container on her,
 * because the generators work on those containers.
 */
using Glint.Content.Customers;

namespace Glint.Tests.Game.Character;

public class RigTests : CustomerTest
{
    [Theory]
    [InlineData(new[] { 1, 0 }, new[] { 2, 3 }, new[] { 2, 3 })]
    [InlineData(new[] { 0, 1, 0 }, new[] { 0, 2, 1 }, new[] { 0, 2, 1 })]
    [InlineData(new[] { 7, 2 }, new[] { 1, 99 }, new[] { 4 })]
    public void Each_infected_side_takes_its_own_count(int[] sides, int[] marks, int[] expected)
    {
        Rig.m_CharacterInfectionRefs = new()
        {
            m_CharacterInfectionRightFaceTransforms = Spots(),
            m_CharacterInfectionFrontFaceTransforms = Spots(),
            m_CharacterInfectionLeftFaceTransforms = Spots(),
        };
        // The result has one list for each side that exists, in the order asked. Side 7 is
        // skipped, 99 marks are cut to the 4 spots there are, and a side named twice ends with the
        // count of its later entry.
        var shown = Rig.ActivateInfections(new() { InfectionSides = sides, InfectionMarks = marks });

        Assert.Equal(expected, shown.Select(side => side.Count));
        // Spots that were not chosen must be hidden, not merely missing from the result.
        Assert.All(Rig.m_CharacterInfectionRefs.Sides.SelectMany(side => side),
            spot => Assert.Equal(shown.Exists(side => side.Contains(spot)), spot.Active));

        static SceneObject[] Spots() => [new(), new(), new(), new()];
    }

    [Theory]
    [InlineData(30, 90, 0.5f)]
    [InlineData(-30, -90, -0.75f)]
    public void The_spray_turns_her_no_further_than_side_on(float drag, float limit, float shiftThere)
    {
        var root = Rig.characterTransform;
        // A hundred drags are far more than the turn needs, so the limit is what stops her.
        for (var i = 0; i < 100; i++) Rig.RotateForPiercingPointer(default, new(drag, 0));

        // Angle and limit have the same sign, so the share is positive both ways. At 72 of 90
        // degrees it is 0.8, and she must have moved 0.8 × 0.5 = 0.4 sideways; at -72 it is 0.8 ×
        // -0.75 = -0.6.
        var share = Maths.Signed(root.LocalEuler.Y) / limit;
        Assert.InRange(share, 0.6f, 1);
        AssertNear(new(share * shiftThere, 0, 0), root.LocalPosition);
    }

    [Fact]
    public void Stopping_the_brow_highlight_leaves_the_brow_its_own_colour()
    {
        var brow = Brow();
        brow.GenerateTweezerEyebrowLevelV2(2);
        brow.Initialize();
        brow.AnimateEyehair();
        RunSeconds(0.5f);
        // The highlight colours a material of its own. The brow's usual material is the reference
        // that it must return to.
        Assert.NotEqual(brow.m_ExtraEyebrowMaterial.Colour, brow.m_AnimatedExtraEyebrowMaterial!.Colour);

        brow.StopAnimating();
        RunSeconds(0.5f);
        Assert.Equal(brow.m_ExtraEyebrowMaterial.Colour, brow.m_AnimatedExtraEyebrowMaterial.Colour);
    }

    [Fact]
    public void A_highlight_ends_with_its_customer()
    {
        var brow = Brow();
        brow.GenerateTweezerEyebrowLevelV2(2);
        brow.Initialize();
        brow.AnimateTweezerEyehair();
        Rig.characterTransform.DestroyNow();
        RunFrames(2);
        // The count covers all tweens, so nothing else that ran for the customer may outlive her
        // either.
        Assert.Equal(0, Tweening.Count);
    }

    [Fact]
    public void Asking_for_more_brow_hairs_than_there_are_pieces_gives_one_to_a_piece()
    {
        var brow = Brow();
        // The pieces are counted before generating, and the request goes five beyond that.
        var pieces = brow.m_FinalEyebrowsContainer.FindAllInTree<MeshRenderer>().Count;
        brow.GenerateTweezerEyebrowLevel(pieces + 5);
        Assert.Equal(pieces, brow.m_TweezerEyebrowsContainer.Children.Count);
    }

    [Fact]
    public void Pulled_blackheads_come_back_where_they_were()
    {
        var blackheads = Rig.characterTransform.FindInTree<CharacterBlackheads>()!;
        blackheads.GenerateLevel(small: 5, major: 3);
        var places = blackheads.m_MajorBlackheadObjects.ConvertAll(blackhead => blackhead.Position);
        // Each blackhead is moved as well as hidden, so a reset that only showed them again would
        // fail.
        blackheads.m_MajorBlackheadObjects.ForEach(blackhead => blackhead.At(1, 2, 3).Hidden());

        blackheads.ResetBlackhead();
        var showing = blackheads.m_MajorBlackheads.Children.Where(blackhead => blackhead.Active);
        Assert.Equal(places, showing.Select(blackhead => blackhead.Position));
        // The reset must not add a second set of small ones to the 5 already there.
        Assert.Equal(5, blackheads.m_SmallBlackheads.Children.Count);
    }

    [Fact]
    public void An_odd_ear_hair_goes_to_the_right_ear_and_a_plucked_one_no_longer_counts()
    {
        var ears = Rig.characterTransform.FindInTree<EarHairControls>(includeHidden: true)!;
        ears.GenerateEarHair(3);
        // Three halves to 1 for the left ear, and the right takes the remaining 2.
        Assert.Equal((1, 2), (ears.RemainingLeftEarHairs(), ears.RemainingRightEarHairs()));
        ears.RightEarContainer.Children[0].Hidden();
        Assert.Equal(2, ears.RemainingHairs());
    }

    /// <summary>
    /// Call it before any generator, and once in a test, since each call adds new objects under the
    /// brow.
    /// </summary>
    CharacterEyebrow Brow()
    {
        var brow = Rig.m_Eyebrows;
        brow.m_FinalEyebrowsContainer = BrowStyle.Final().Spawn(brow.Object);
        brow.m_ExtraEyebrowsContainer = brow.Object.AddChild(new());
        return brow;
    }
}
