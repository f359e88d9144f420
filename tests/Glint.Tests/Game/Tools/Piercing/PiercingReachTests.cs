/*
 * Plays whole piercing steps to their end under varied faces, sloppy hands and resets, then counts
 * or locates the jewels that the character wears. The reset tests hook FrameRun before Finish, so
 * that their resets fall amid the play. The table of customers also feeds a theory in
 * UncoveredSpotTests.
 */
using Glint.Content.Customers;
using Glint.Workbench.Play;
using static Glint.Game.Tools.Piercing.PiercingPlacement;

namespace Glint.Tests.Game.Tools.Piercing;

/// <summary>Whatever the face, the hand and the interruptions, the step can be finished.</summary>
public class PiercingReachTests : PiercingTest
{
    /// <summary>
    /// Numbers are given within each sex before DistinctBy drops repeated shapes, so an id such as
    /// "f3" still means the third woman among the regulars. Sloppiness alternates down the list:
    /// false, true, false.
    /// </summary>
    public static TheoryData<string, bool> OneCustomerOfEachFaceShape =>
    [
        .. People.Regulars.GroupBy(person => person.Look.IsMale)
            .SelectMany(group =>
                group.Select((person, i) => (person.Look.Shape, Id: $"{(group.Key ? 'm' : 'f')}{i + 1}")))
            .DistinctBy(customer => customer.Shape)
            .Select((customer, i) => (customer.Id, i % 2 == 1)),
    ];

    [Theory, MemberData(nameof(OneCustomerOfEachFaceShape))]
    public void Every_spot_gets_a_jewel_that_sits_in_it(string customer, bool sloppy)
    {
        using var game = Open(CustomerSpots.WorkOrder, spots: [0, 1, 2, 3, 4], sloppy: sloppy, customer: customer);
        Finish(game);

        var jewels = WornJewels();
        Assert.Equal(CustomerSpots.All.Count(), jewels.Count);
        Assert.All(CustomerSpots.All, spot =>
            Assert.Contains(jewels, jewel => Vector3.Distance(jewel.Object.Position, spot.Position) < 0.045f));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    public void Resets_at_any_moment_lose_nothing(int seed, bool withGun, bool making)
    {
        using var game = Open(
            [k_leftEar, k_rightEar, k_nose], spots: [0, 1], withGun, seed: seed, sloppy: true,
            adjust: level => level.brokenJewellaryData = making ? new() : null);
        game.Autoplayer.Skill<MakingSkill>().Accepts = true;
        var dice = new Random(seed);
        game.FrameRun += () =>
        {
            // A seeded chance of 1 in 25 per frame, drawn only while a tool is out and the pointer
            // is up.
            if (game.Tool is not null && !Pointer.IsHeld && dice.Next(25) == 0) game.Gameplay.ResetButtonClicked();
        };
        Finish(game);

        // Three parts with two spots each make 6.
        Assert.Equal(making ? 1 : 6, WornJewels().Count);
    }

    [Fact]
    public void A_reset_on_the_frame_that_a_tool_finishes_does_not_take_that_back()
    {
        using var game = Open([k_leftEar, k_nose]);
        game.FrameRun += () =>
        {
            if (game.Tool is PiercingTool { isPiercingCompleted: true }) game.Gameplay.ResetButtonClicked();
        };
        Finish(game);

        Assert.Equal(2, WornJewels().Count);
    }
}
