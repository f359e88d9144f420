/*
 * Checks the order in which a frame calls components, routines, tweens and drawing, and how
 * objects, scenes and pointer input go through their lives. Most of the tests on objects add a
 * Probe, which writes the name of a callback into a list as it runs, and then compare that list or
 * a count. The scene tests set Stage.Recipes, ask for a load or unload, and run frames, since the
 * request is only carried out by them.
 */
namespace Glint.Tests.Engine.Scenes;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Stage.Add(new("probe")).Add(new Probe { Calls = calls });
        probe.StartRoutine(Steps());
        Tweening.After(0, () => calls.Add("tween"));
        // Destruction is put off: the object still gets the whole frame's callbacks and goes just
        // before drawing.
        probe.Object.Destroy();
        // This probe keeps its own list, so its callbacks stay out of the shared one and only its
        // routine's "end" appears there.
        Stage.Add(new()).Add<Probe>().StartRoutine(AfterDrawing());

        GameLoop.RunFrame(() => calls.Add("draw"));

        Assert.Equal(
            "create enable start physics update routine tween late disable destroy draw end", string.Join(' ', calls));

        IEnumerator<Wait> Steps()
        {
            // A routine that waits one frame before its first line still continues within the
            // frame that follows.
            yield return Wait.Frame;
            calls.Add("routine");
        }

        IEnumerator<Wait> AfterDrawing()
        {
            yield return Wait.EndOfFrame;
            calls.Add("end");
        }
    }

    [Fact]
    public void A_second_has_thirty_updates_and_fifty_physics_steps()
    {
        Stage.Add(new()).Add(new Probe { Calls = calls });
        RunSeconds(1);
        // Frames last 1/30 second and physics steps 1/50, so some frames hold two steps and others
        // one.
        Assert.Equal((30, 50), (calls.Count(c => c == "update"), calls.Count(c => c == "physics")));
    }

    [Fact]
    public void Nothing_is_called_until_an_object_shows_and_it_is_created_only_once()
    {
        var child = new SceneObject("child").With(new Probe { Calls = calls });
        var parent = Stage.Add(new SceneObject("parent").Holding(child).Hidden());
        RunFrames();
        Assert.Empty(calls);

        parent.Active = true;
        parent.Active = false;
        // The child itself was never hidden, only its parent, so leaving the parent shows it
        // again. It gets a second enable but no second create, and no start, as no frame has run
        // since.
        child.SetParent(null);
        Assert.Equal(["create", "enable", "disable", "enable"], calls);
    }

    [Fact]
    public void Hiding_stops_routines_but_only_destruction_or_cancelling_stops_delayed_calls()
    {
        Probe hidden = NewProbe(), cancelled = NewProbe(), destroyed = NewProbe();
        var routine = hidden.StartRoutine(Later());
        // Half a second is 15 frames, so the calls are due in the fifteenth and not in the
        // fourteenth.
        foreach (var probe in new[] { hidden, cancelled, destroyed }) probe.CallLater(probe.Ring, 0.5f);
        hidden.Object.Active = false;
        cancelled.CancelCalls(nameof(Probe.Ring));
        destroyed.Object.Destroy(0.2f);

        RunFrames(14);
        // The routine would have rung after 0.1 second, so zero here also proves that hiding
        // stopped it.
        Assert.Equal(0, hidden.Rings);
        RunFrames();
        Assert.Equal((1, 0, 0), (hidden.Rings, cancelled.Rings, destroyed.Rings));
        Assert.False(routine.IsRunning || destroyed.Exists());

        static Probe NewProbe() => Stage.Add(new()).Add<Probe>();

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(0.1f);
            hidden.Ring();
        }
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_still_run()
    {
        // Without a list, each of this probe's callbacks throws. It is added first, so it would be
        // the one to hold up the other.
        Stage.Add(new()).Add(new Probe { Calls = null! });
        Stage.Add(new()).Add(new Probe { Calls = calls });
        RunFrames();
        Assert.Contains("update", calls);
        Assert.NotEmpty(Exceptions);
        // The throwing probe goes before the list is emptied, because its disable and destroy
        // callbacks throw as well.
        Stage.Roots.First().DestroyNow();
        Exceptions.Clear();
    }

    [Fact]
    public void A_single_load_replaces_every_scene_but_the_survivors()
    {
        var prepared = false;
        Stage.Recipes =
        [
            new("first", () => [new("doomed"), new("survivor")]),
            new("second", () => [new($"built {prepared}")]) { Preparations = () => [() => prepared = true] },
        ];
        Stage.Load("first");
        RunFrames();
        Stage.KeepAcrossScenes(Stage.Roots.Last());

        var load = Stage.Load("second");
        // Holds the load at the prepared stage; the old scene is replaced only once this is set
        // back.
        load.MayEnter = false;
        RunFrames(3);
        Assert.Equal((SceneLoad.Prepared, false), (load.Progress, load.IsDone));

        load.MayEnter = true;
        RunFrames();
        Assert.Equal(["survivor", "built True"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_scene_whose_preparation_fails_closes_the_game_with_the_reason_rather_than_waiting_for_it()
    {
        Stage.Recipes =
        [
            new("loading", () => [new("bar")]),
            new("game", () => [new("studio")]) { Preparations = () => [() => throw new IOException("No models.")] },
        ];
        Stage.Load("loading");
        RunFrames();

        var load = Stage.Load("game", LoadMode.Additive);
        RunFrames(3);

        // A failed preparation never completes the load, so code that waits on IsDone alone would
        // wait for ever; the quit request ends the game instead.
        Assert.False(load.IsDone);
        Assert.True(App.IsQuitRequested);
        Assert.Equal("The scene \"game\" cannot be loaded. No models.", App.Failure);
        Exceptions.Clear();
    }

    [Fact]
    public void An_unload_is_under_way_until_its_frame_ends_and_then_done_with_its_scene_gone()
    {
        Stage.Recipes = [new("first", () => [new("first's")]), new("second", () => [new("second's")])];
        Stage.Load("first");
        RunFrames();
        Stage.Load("second", LoadMode.Additive);
        RunFrames();

        var unload = Stage.Unload(0);
        // Read before a frame has run, so it shows that Unload only asks and the scene is still
        // there.
        var asked = (unload.Progress, unload.IsDone, Stage.IsLoaded(0));
        RunFrames();

        Assert.Equal(((0f, false, true), (1f, true, false)), (asked, (unload.Progress, unload.IsDone, Stage.IsLoaded(0))));
        Assert.Equal(["second's"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void An_instant_click_and_a_flick_each_take_their_own_frames()
    {
        // Five reports arrive before a single frame. They must be spread over five frames, or a
        // press and its release would cancel out unseen.
        Pointer.ReportPress(new(100, 100));
        Pointer.ReportMove(new(150, 100));
        Pointer.ReportRelease(new(150, 100));
        Pointer.ReportPress(new(900, 900));
        Pointer.ReportRelease(new(900, 900));

        var frames = Enumerable.Range(0, 5).Select(_ =>
        {
            RunFrames();
            return (Pointer.WasPressed, Pointer.IsHeld, Pointer.WasReleased, Pointer.Delta.X);
        });
        // The second press lands 750 to the right of the release, but a jump between touches is
        // not movement, so its delta is 0.
        Assert.Equal(
            [(true, true, false, 0), (false, true, false, 50), (false, false, true, 0),
                (true, true, false, 0), (false, false, true, 0)],
            frames.ToList());
    }

    sealed class Probe : Component
    {
        public List<string> Calls = [];
        public int Rings;

        public void Ring() => Rings++;

        protected override void OnCreate() => Calls.Add("create");
        protected override void OnEnable() => Calls.Add("enable");
        protected override void OnStart() => Calls.Add("start");
        protected override void OnPhysicsStep() => Calls.Add("physics");
        protected override void OnUpdate() => Calls.Add("update");
        protected override void OnLateUpdate() => Calls.Add("late");
        protected override void OnDisable() => Calls.Add("disable");
        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
