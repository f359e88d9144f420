/*
 * Covers the accessory offered at the end of a level: which one is picked, what taking or skipping
 * it does, and that an offer left open survives a relaunch. The first test works on the data
 * alone, building it afresh for each launch, so what was offered before can only come from what is
 * saved. The others play the game up to the accessory view and then tap its buttons or relaunch.
 */
using Glint.Workbench.Steps;
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Tools.Piercing;

public class AccessoryTests : EngineTest
{
    [Fact]
    public void Each_accessory_is_offered_once_across_launches_and_the_lists_are_kept_apart()
    {
        static AccessoriesData Launch()
        {
            AccessoryType[] kinds = [AccessoryType.Hats, AccessoryType.Rings, AccessoryType.Tiara];
            var data = new AccessoriesData { accessories = [.. kinds.Select(kind => new Accessory { type = kind })] };
            // The men's list is made from a copy, so that marking a woman's accessory as used
            // cannot mark the man's through a shared object.
            data.maleAccessories = data.Copy().accessories;
            data.LoadData();
            return data;
        }

        Assert.Equal(AccessoryType.Hats, Launch().GetAccessoryForCharacter(CharacterGender.Female).type);
        Assert.Equal(AccessoryType.Rings, Launch().GetAccessoryForCharacter(CharacterGender.Female).type);
        // The man starts again at the first kind although two have gone to women, and his turn
        // does not move the women's list on: the next woman gets the third.
        Assert.Equal(AccessoryType.Hats, Launch().GetAccessoryForCharacter(CharacterGender.Male).type);
        Assert.Equal(AccessoryType.Tiara, Launch().GetAccessoryForCharacter(CharacterGender.Female).type);
        Assert.Equal([true, false, false], Launch().maleAccessories.Select(accessory => accessory.isUsedOnce));

        // Once each has been offered, any of them may come.
        var offers = Enumerable.Range(0, 12).Select(_ => Launch().GetAccessoryForCharacter(CharacterGender.Female));
        Assert.Equal(3, offers.DistinctBy(accessory => accessory.type).Count());
    }

    [Fact]
    public void Taking_the_accessory_puts_it_on_once_and_ends_the_level()
    {
        var step = BenchStep.Named("accessory");
        using var game = step.Open();
        var view = game.World.accessoriesView;
        var anchor = AccessoriesView.AnchorFor(view.accessory!.type, GameConst.CurrentCharacter);
        var before = anchor.Children.Count;

        game.Wait(1.5f);
        game.Hand.Tap(view.watchRVButton.Rect.ScreenCentre);
        // The second tap must not put on another: the count below allows for just one more child.
        game.Hand.Tap(view.watchRVButton.Rect.ScreenCentre);

        Assert.Equal(before + 1, anchor.Children.Count);
        Assert.True(GameConst.IsAccessoryPhoto);
        game.WaitUntil(() => game.Manager.isLevelEnd, seconds: 1.2f);
    }

    [Fact]
    public void Skipping_the_accessory_ends_the_level_without_it()
    {
        using var game = BenchStep.Named("accessory").Open();
        var view = game.World.accessoriesView;
        var anchor = AccessoriesView.AnchorFor(view.accessory!.type, GameConst.CurrentCharacter);
        var before = anchor.Children.Count;

        game.Wait(1.5f);
        // Switched on by hand, so the test does not depend on when the view itself would show the
        // button.
        view.skipButton.Object.Active = true;
        game.Hand.Tap(view.skipButton.Rect.ScreenCentre);
        game.WaitUntil(() => game.Manager.isLevelEnd, seconds: 0.5f);

        Assert.Equal(before, anchor.Children.Count);
        Assert.False(view.m_UIObject.Active || GameConst.IsAccessoryPhoto);
    }

    [Fact]
    public void An_accessory_that_waits_to_be_taken_is_offered_again_after_a_relaunch()
    {
        using var game = Playthrough.Start(level: 3); // A woman, who always sits for this level.
        var offered = Offered();
        // FindIndex gives -1 when the accessory on view is not one of the list's own objects.
        // Without this check, two misses would compare as equal.
        Assert.True(offered >= 0);

        game.Relaunch();
        Assert.Equal(offered, Offered());

        int Offered()
        {
            var view = game.PlayUntil(() => game.World.accessoriesView.m_UIObject.IsShowing).World.accessoriesView;
            // A place in the list can be compared across a relaunch, even if the accessory objects
            // are made anew.
            return view.accessoriesData.accessories.FindIndex(accessory => ReferenceEquals(accessory, view.accessory));
        }
    }
}
