/*
 * Makes levels from seeds, and shows that the content check accepts them and that a playthrough
 * can finish them, with a neat hand and a sloppy one.
 */
using Glint.Workbench.Checks;
using Glint.Workbench.Play;

namespace Glint.Tests;

/// <summary>Any level that passes the content check can be finished, and not only the game's own.</summary>
public sealed class RandomLevelTests : EngineTest
{
    [Fact]
    public void Made_up_levels_pass_the_check() => Assert.Empty(
        Enumerable.Range(1, 20).SelectMany(seed => new MetaDataCheck().Faults(new RandomTrack(seed).MetaData())));

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Made_up_levels_can_be_finished(int seed, bool sloppy)
    {
        using var game = Playthrough.Start(
            new Launch { Level = 2, Seed = seed, IsSloppy = sloppy, MetaData = new RandomTrack(seed).MetaData() });
        var (served, pierced) = (0, 0);
        for (; game.LevelNumber < 7; served++)
        {
            game.ToMenu().PlayUntil(() => game.Manager.isLevelEnd, seconds: 1500);
            var level = game.Data.m_LevelData;
            var worn = GameConst.CurrentCharacter.characterTransform.FindAllInTree<JewelModel>().Count;
            var shootsWholeEars = level.piercingGun > 0 && level.MarkerCount() == 0;
            var madeOne = level.brokenJewellaryData is not null && game.Gameplay.skipPiercing;
            // A level whose jewel is made on the bench, with piercing skipped, ends with that one
            // worn. A piercing gun with no markers fills whole ears, ten in all, and otherwise
            // each marker gets one.
            Assert.Equal(madeOne ? 1 : shootsWholeEars ? 10 : level.MarkerCount(), worn);
            pierced += worn;
            game.ToMenu();
        }

        const int Levels = 5, Vips = 1;
        // Levels 2 to 6 are five, and one more visit is served without raising the level number.
        Assert.Equal(Levels + Vips, served);
        Assert.True(pierced > served);
    }
}
