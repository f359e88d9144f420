/*
 * Plays clips on a doll with one child, Arm, and reads where Arm ends up. Spawn puts the animator
 * on the stage, RunSeconds moves the game on, and the pose is then compared with hand-worked
 * numbers. Slide shows its own playing time as Arm's x, while Raised holds y at 2, so a mixed
 * position tells how much of each clip went in.
 */
namespace Glint.Tests.Engine.Animation;

public class AnimatorTests : EngineTest
{
    static readonly Clip Slide = new("Slide", 1, (pose, time) => pose.Move(pose["Arm"], new(time, 0, 0)));
    static readonly Clip Raised = new("Raised", 1, (pose, _) => pose.Move(pose["Arm"], new(0, 2, 0)));

    [Fact]
    public void A_cross_fade_mixes_both_clips_while_the_old_one_plays_on()
    {
        // The fade starts at 0.2 s and is half done at 0.4 s. Slide has by then reached x 0.4, so
        // the even mix with (0, 2) is (0.2, 1); had Slide frozen at the fade's start, x would be
        // 0.1.
        var (animator, arm) = Spawn(new(Slide, Raised));
        RunSeconds(0.2f);
        animator.CrossFade("Raised", 0.4f);
        RunSeconds(0.2f);
        AssertNear(new(0.2f, 1, 0), arm.LocalPosition);
        RunSeconds(0.2f);
        AssertNear(new(0, 2, 0), arm.LocalPosition);
    }

    [Fact]
    public void A_half_weight_layer_stays_half_way_from_what_lies_beneath()
    {
        // Half of 2 over a rest pose of 0 is 1. Running many frames matters: blending onto the
        // last frame's result instead of the base layer would creep towards 2.
        var (animator, arm) = Spawn(new(new ClipLayer("Base", [Clip.Empty("Rest")]), new("Top", [Raised])));
        animator.SetLayerWeight(animator.LayerIndex("Top"), 0.5f);
        RunSeconds(1);
        AssertNear(new(0, 1, 0), arm.LocalPosition);
    }

    [Fact]
    public void A_trigger_is_used_up_by_its_transition_and_the_clip_then_leads_back()
    {
        // Slide lasts 1 s, so it is still current at 0.9 s and has given way by 1.4 s. A trigger
        // left set would send Raised straight back to Slide.
        var (animator, _) = Spawn(new(new ClipLayer("Base", [Raised, Slide],
            new(null, "Slide") { Trigger = "Go" }, new("Slide", "Raised") { AtEnd = true })));
        animator.SetTrigger("Go");
        RunSeconds(0.9f);
        Assert.Equal("Slide", animator.Current().Name);
        RunSeconds(0.5f);
        Assert.Equal("Raised", animator.Current().Name);
    }

    [Theory]
    [InlineData(0f, false, 1)]
    [InlineData(1f, false, 1)]
    [InlineData(0.25f, true, 3)]
    public void An_event_fires_once_each_time_it_is_passed(float time, bool loops, int expected)
    {
        // In 2.5 s a looping clip of 1 s passes 0.25 three times, at 0.25, 1.25 and 2.25. The
        // other cases put the event on the very first and very last moment of a clip that plays
        // once.
        var (animator, _) = Spawn(new(Slide with { Loops = loops, Events = [new(time, nameof(Bell.Ring))] }));
        var bell = animator.Object.Add<Bell>();
        RunSeconds(2.5f);
        Assert.Equal(expected, bell.Rings);
    }

    [Fact]
    public void A_copy_carries_on_by_itself_while_the_disabled_original_leaves_its_pose_alone()
    {
        var (animator, arm) = Spawn(new(Slide));
        RunSeconds(0.5f);
        // The copy takes over the playing time too: it goes on from 0.5 to 0.7 instead of starting
        // at 0.
        var copy = animator.Object.Copy();
        animator.Enabled = false;
        RunSeconds(0.2f);
        AssertNear(new(0.5f, 0, 0), arm.LocalPosition);
        AssertNear(new(0.7f, 0, 0), copy.Child("Arm")!.LocalPosition);
    }

    [Fact]
    public void A_skinned_mesh_follows_its_bone_but_is_not_skinned_again_for_moving_as_a_whole()
    {
        var (animator, arm) = Spawn(new(Raised));
        // The vertex hangs a quarter on the doll and three quarters on Arm, which Raised lifts by
        // 2, so it rises by 0.75 * 2 = 1.5.
        var mesh = new Mesh
        {
            Positions = [Vector3.UnitX],
            BoneWeights = [new(0, 1, 0, 0, new(0.25f, 0.75f, 0, 0))],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
        var skin = animator.Object.Add(new SkinnedMeshRenderer(mesh) { Bones = [animator.Object, arm] });
        RunFrames();
        AssertNear(new(1, 1.5f, 0), skin.PosedMesh.Positions[0]);

        var version = skin.PosedMesh.Version;
        animator.Object.At(3, -11, 2).Turned(0, 137, 0).Scaled(10);
        Assert.Equal(version, skin.PosedMesh.Version);
    }

    [Fact]
    public void A_curve_never_overshoots_its_keys()
    {
        var curve = new Curve((0, 0), (0.1f, 9), (1, 10), (2, 10));
        // Samples run from -0.05 to 2.14, past both end keys. Each may fall below the one before
        // by rounding only, which catches a dip as well as a bulge above 10 after the steep first
        // stretch.
        var values = Enumerable.Range(-5, 220).Select(i => curve.Evaluate(i / 100f)).ToList();
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second, pair.First - 1e-4f, 10.0001f));
        Assert.Equal(9, curve.Evaluate(0.1f), 3);
    }

    static (Animator Animator, SceneObject Arm) Spawn(Animator animator)
    {
        Stage.Add(new SceneObject("Doll").With(animator).Holding(new SceneObject("Arm").Keep(out var arm)));
        return (animator, arm);
    }

    sealed class Bell : Component
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;
    }
}
