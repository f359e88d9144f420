using Glint.Content.Tools.Care;
using Glint.Workbench.Play;
using Glint.Workbench.Steps;

namespace Glint.Tests.Game.Tools.Care;

public sealed class TweezerGripTests : EngineTest
{
    /// <summary>80 screen units, a third of what it takes at 30 frames a second.</summary>
    const int PullFrames = 10, PullStep = 8;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    public void A_short_pull_leaves_the_hair_stretched_in_the_jaws_with_what_is_left_in_view(float right, float up)
    {
        using var game = BenchStep.Named("brow-tweezer").Open();
        var tweezer = (EyebrowTweezer)game.Tool!;
        var rings = tweezer.Object.FindInTree<TargetRings>()!;
        var hairs = game.Gameplay.eyebrow.m_TweezerEyebrowsContainer.Children;
        Assert.True(hairs.Count >= 2);

        game.PlayUntil(() => tweezer.IsAttached);
        if (!game.Hand.IsDown) game.Hand.Press(GameScreen.Centre);
        game.Hand.Nudge(default);
        var before = tweezer.Strain;
        for (var frame = 0; frame < PullFrames; frame++) game.Hand.Nudge(new Vector2(right, up) * PullStep);
        game.Hand.Release();
        game.Wait(0.5f);

        // Held on to, and a third of the way further out, whichever way the finger went.
        var hair = Assert.IsType<SceneObject>(tweezer.Target);
        Assert.Equal(before + PullFrames * PullStep * 0.0035f / Time.FrameRate / 0.03f, tweezer.Strain, 3);
        var rooted = hair.Get<Rooted>();
        Assert.Equal(float.Lerp(rooted.RestLength, rooted.PulledLength, tweezer.Strain), rooted.Shaft.LocalScale.Y, 3);
        var drawnOut = rooted.Growth.ToWorld(Vector3.UnitY * rooted.Shaft.LocalScale.Y) - rooted.Growth.Position;
        Assert.InRange(Vector2.Dot(Vector2.Normalize(drawnOut.XY()), new(right, up)), 0.9f, 1);

        Assert.True(rings.PullRing.Object.IsShowing);
        Assert.Equal(tweezer.Strain, rings.Filled);
        Assert.Equal(hairs.Where(other => other != hair), rings.Marked);
        Assert.Equal($"{(int)(tweezer.Strain * 100)}% out: hold and drag again", Prompt(game));

        game.Hand.Press(GameScreen.Centre);
        game.Hand.Nudge(new Vector2(right, up) * PullStep);
        Assert.StartsWith("Keep dragging: ", Prompt(game.Wait(0.1f)));
    }

    [Fact]
    public void A_held_hair_stays_held_until_it_pops_and_its_neighbour_is_not_taken_on_in_the_same_pull()
    {
        // Her brows have two hairs on almost the same spot, and another close beside them.
        using var game = BenchStep.Named("brow-tweezer").Open(seed: 5, customer: "f5");
        var tweezer = (EyebrowTweezer)game.Tool!;
        var hairs = game.Gameplay.eyebrow.m_TweezerEyebrowsContainer.Children;
        game.PlayUntil(() => tweezer.IsAttached);
        var hair = tweezer.Target!;
        Assert.Contains(hairs, other => other != hair
            && Vector2.Distance(other.Position.XY(), hair.Position.XY()) < 0.1f);

        // Pulled out in one slow drag, as a player who watches the ring fill, and dragged on over its neighbours.
        if (!game.Hand.IsDown) game.Hand.Press(GameScreen.Centre);
        for (var frame = 0; frame < 120 && hair.Active; frame++)
        {
            game.Hand.Nudge(new(1, 3));
            if (hair.Active) Assert.Same(hair, tweezer.Target);
        }

        Assert.False(hair.Active);
        var left = hairs.Count(other => other.Active);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Hand.Nudge(new(-4, -2));
            Assert.Null(tweezer.Target);
        }

        // A new grip takes the next.
        game.PlayUntil(() => tweezer.IsAttached, seconds: 5);
        Assert.Equal(left, hairs.Count(other => other.Active));
    }

    [Fact]
    public void Hairs_side_by_side_are_each_ringed_and_no_two_rings_overlap()
    {
        // Her brows have two hairs on almost the same spot, and another close beside them.
        using var game = BenchStep.Named("brow-tweezer").Open(seed: 5, customer: "f5");
        var rings = game.Tool!.Object.FindInTree<TargetRings>()!;
        game.Wait(0.5f);

        var shown = rings.Object.Children.Where(ring => ring.IsShowing).ToList();
        var hairs = game.Gameplay.eyebrow.m_TweezerEyebrowsContainer.Children;
        Assert.True(shown.Count < hairs.Count);
        Assert.Contains(shown, ring => Nearest(ring).Distance < rings.Size);
        foreach (var ring in shown)
        {
            var (other, distance) = Nearest(ring);
            Assert.True(distance > Radius(ring) + Radius(other), $"Rings overlap, {distance:0.000} apart.");
        }

        // Where the tweezer takes hold of it.
        foreach (var root in hairs.Select(hair => hair.Position.XY()))
            Assert.Contains(shown, ring => Vector2.Distance(ring.Position.XY(), root) < Radius(ring));

        (SceneObject Ring, float Distance) Nearest(SceneObject ring) => shown.Where(other => other != ring)
            .Select(other => (other, Vector2.Distance(other.Position.XY(), ring.Position.XY())))
            .MinBy(pair => pair.Item2);

        // Where the drawn band ends.
        static float Radius(SceneObject ring) => 0.46f * ring.WorldScale.X;
    }

    [Theory]
    [InlineData("f2", -1)]
    [InlineData("f2", 1)]
    [InlineData("f5", -1)]
    [InlineData("f9", 1)]
    [InlineData("f9", -1)]
    public void The_hair_caught_is_the_one_under_the_drawn_tips(string customer, int side)
    {
        using var game = BenchStep.Named("brow-tweezer").Open(customer: customer);
        var tweezer = (EyebrowTweezer)game.Tool!;
        game.PlayUntil(() => tweezer.isAllSet);
        var hairs = game.Gameplay.eyebrow.m_TweezerEyebrowsContainer.Children.Where(hair => hair.Active).ToList();
        var middle = hairs.Average(hair => hair.Position.X);
        var aimed = hairs.Where(hair => float.Sign(hair.Position.X - middle) == side)
            .MinBy(hair => Vector2.Distance(Hand.ScreenOf(hair.Position), Hand.ScreenOf(Tips())))!;

        // A player aims by eye, the finger down: the jaws' points, drawn on the screen, go over the root.
        Assert.True(game.Hand.Steer(Tips, () => aimed.Position, until: () => tweezer.IsAttached, seconds: 4));
        Assert.Same(aimed, tweezer.Target);
        var jaws = Hand.ScreenOf(aimed.Position + Vector3.UnitX * 0.1f) - Hand.ScreenOf(aimed.Position);
        Assert.InRange(Vector2.Distance(Hand.ScreenOf(aimed.Position), Hand.ScreenOf(Tips())), 0, jaws.Length() + 10);

        // It snaps on to what it caught, and the drawn tips close where the jaws hold the hair, not some way off.
        game.Wait(0.2f);
        var rooted = aimed.Get<Rooted>();
        var held = rooted.Growth.ToWorld(Vector3.UnitY * rooted.Shaft.LocalScale.Y * rooted.Hold);
        Assert.InRange(Vector2.Distance(Hand.ScreenOf(held), Hand.ScreenOf(Tips())), 0, 4);

        Vector3 Tips() => tweezer.m_TweezerModel.Object.Position;
    }

    static string Prompt(Playthrough game) => game.Manager.m_GamePlayView.m_ToolsMenu[(int)ToolType.Tool1]
        .FindAllInTree<UiLabel>().SingleOrDefault(label => label.Object.IsShowing)?.Text ?? "";
}
