/*
 * Checks tweens and sequences by running whole engine frames and comparing positions at chosen
 * moments. Slide moves one object along X with a linear ease, so its value is proportional to
 * elapsed time, while Note adds names to a shared list that proves which callbacks ran and in what
 * order. Expected values depend on the frame counts run before them, at 30 frames a second.
 */
namespace Glint.Tests.Engine.Tweens;

public sealed class TweenTests : EngineTest
{
    readonly List<string> calls = [];
    readonly SceneObject thing = Stage.Add(new());

    /// <summary>
    /// Rounding to three decimals lets the tests compare with exact numbers in spite of float
    /// error.
    /// </summary>
    float X => MathF.Round(thing.Position.X, 3);

    [Fact]
    public void A_tween_waits_reads_its_start_then_eases_out_and_completes_on_the_frame()
    {
        // The start is read after the delay, so it is 2 and not 0. At 1 s the tween is half
        // through and has covered three quarters of its way: 2 + 8 × 0.75 = 8. The 1.5 s end on
        // frame 45, which is 30 + 14 + 1.
        thing.TweenPosition(Axis.X, 10, 1).WithDelay(0.5f).OnComplete(Note("done")).OnKill(Note("gone"));
        thing.Position = new(2, 0, 0);

        RunSeconds(1);
        Assert.Equal(8, X);
        RunFrames(14);
        Assert.Empty(calls);
        RunFrames();
        Assert.Equal(["done", "gone"], calls);
        Assert.Equal((10, false), (X, Tweening.IsTweening(thing)));
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 2, 10)]
    [InlineData(LoopStyle.Yoyo, 8, 0)]
    [InlineData(LoopStyle.Incremental, 12, 20)]
    public void Loops_go_on_in_their_style(LoopStyle style, float earlyInSecondLoop, float atEnd)
    {
        // At 1.2 s the second loop is a fifth through: Restart gives 2, Yoyo 10 - 2 = 8 and
        // Incremental 10 + 2 = 12.
        Slide(10, 1).WithLoops(2, style);
        RunSeconds(1.2f);
        Assert.Equal(earlyInSecondLoop, X);
        RunSeconds(1);
        Assert.Equal(atEnd, X);
    }

    [Fact]
    public void A_sequence_chains_joins_and_calls_and_does_it_all_again_when_it_loops()
    {
        var sequence = new Sequence()
            .AppendCall(Note("first"))
            .Append(Slide(10, 1).OnComplete(Note("there")))
            .Join(thing.TweenScale(3, 0.5f))
            .AppendPause(0.5f)
            .Append(Slide(4, 0.5f))
            .WithLoops(2);

        // Tweens handed to a sequence do not count as tweens of the object by themselves.
        Assert.False(Tweening.IsTweening(thing));
        RunSeconds(1.7f);
        // The last slide runs from 1.5 s to 2 s, so at 1.7 s X is 10 - 6 × 0.4 = 7.6.
        Assert.Equal((7.6f, 3), (X, thing.LocalScale.X));
        RunSeconds(0.5f);
        // At 2.2 s the second pass is 0.2 s old. X is 2 because the slide starts from 0 again, not
        // from the 4 where the first pass ended.
        Assert.Equal(2, X);
        RunSeconds(2);
        Assert.Equal(["first", "there", "first", "there"], calls);
        Assert.Equal((4, false), (X, sequence.IsAlive));
    }

    [Fact]
    public void A_yoyo_sequence_unwinds_to_where_it_began()
    {
        new Sequence().Append(Slide(10, 1)).Append(Slide(30, 1)).WithLoops(2, LoopStyle.Yoyo);
        // One pass takes 2 s, so 3.5 s is 1.5 s into the way back. That mirrors 0.5 s of the way
        // out, where X is 5.
        RunSeconds(3.5f);
        Assert.Equal(5, X);
        RunSeconds(1);
        Assert.Equal(0, X);
    }

    [Fact]
    public void Killing_with_completion_runs_every_callback_and_killing_from_inside_runs_no_more()
    {
        new Sequence().Append(Slide(10, 1)).AppendCall(Note("inner")).OnComplete(Note("outer")).For(thing);
        Tweening.Kill(thing, complete: true);
        // The first call kills the very sequence that is running it, so the second must not
        // follow, even in the same frame.
        new Sequence().AppendCall(() => Tweening.Kill(thing)).AppendCall(Note("too late")).For(thing);
        RunFrames();

        Assert.Equal(["inner", "outer"], calls);
        Assert.Equal((10, 0), (X, Tweening.Count));
    }

    [Fact]
    public void A_tween_ends_quietly_with_its_target_and_the_later_of_two_wins()
    {
        var doomed = Stage.Add(new());
        // The tween is filed under the test, yet it must end with the object that it scales, and
        // then neither callback runs.
        doomed.TweenScale(2, 1).For(this).OnComplete(Note("done")).OnKill(Note("gone"));
        doomed.Destroy();
        Slide(10, 1);
        Slide(-10, 1);
        RunSeconds(1);
        Assert.Equal((-10, 0), (X, calls.Count));
    }

    [Theory]
    [InlineData(Turn.Shortest, 350, 30, 10)]
    [InlineData(Turn.ByNumbers, 350, 30, 10)]
    [InlineData(Turn.ByNumbers, 0, 300, 150)]
    [InlineData(Turn.AddLocal, 10, 360, 190)]
    public void Rotations_take_the_way_that_is_asked_for(Turn turn, float from, float to, float halfWay)
    {
        thing.Euler = new(0, from, 0);
        // The row from 0 to 300 tells ByNumbers from Shortest: it passes 150, where the shorter
        // way would pass 330. AddLocal makes a whole turn, so half of it is 10 + 180 = 190.
        thing.TweenRotation(new(0, to, 0), 1, turn).WithEase(Ease.Linear);
        RunSeconds(0.5f);
        Assert.Equal(halfWay, thing.Euler.Y, tolerance: 0.05f);
    }

    [Fact]
    public void Punches_and_shakes_move_and_come_back_and_every_ease_is_continuous()
    {
        thing.PunchScale(new(0.5f), 0.6f);
        thing.ShakePosition(Vector3.One, 0.6f);
        RunFrames();
        Assert.True(thing.LocalScale.X > 1.3f && thing.Position != default);
        RunSeconds(0.6f);
        Assert.Equal((Vector3.One, Vector3.Zero), (thing.LocalScale, thing.Position));

        // A jump in an ease would show as a step of more than 0.05 between two neighbours of the
        // 1,001 samples.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.All(Enumerable.Range(0, 1000),
            i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f)));
    }

    Action Note(string call) => () => calls.Add(call);

    ValueTween Slide(float x, float seconds) => thing.TweenPosition(Axis.X, x, seconds).WithEase(Ease.Linear);
}
