/*
 * Checks how long particle effects play, how stopping differs from hiding, how particles follow
 * their object, and how arrivals at a goal are counted.
 */
namespace Glint.Tests.Engine.Particles;

public sealed class ParticleEmitterTests : EngineTest
{
    [Fact]
    public void An_effect_plays_until_the_last_particle_of_its_children_has_gone()
    {
        // At 0.4 seconds both bursts are alive, 3 + 2 = 5; the last of them dies at 0.7.
        var root = Add(new() { Bursts = [new(3), new(2, 0.2f)], Duration = 0.3f, Lifetime = 0.5f });
        var child = root.Object.AddChild(new()).Add(new ParticleEmitter { PerSecond = 10, Lifetime = 2 });

        root.Play();
        RunSeconds(0.4f);
        Assert.Equal(5, root.Count);

        RunSeconds(1);
        // The root has no particles left but still plays, because its child's live for two
        // seconds.
        Assert.Equal((0, true), (root.Count, root.IsPlaying));
        Assert.InRange(child.Count, 9, 10);

        RunSeconds(2);
        Assert.False(root.IsPlaying);
    }

    [Fact]
    public void Stopping_lets_particles_fly_on_while_hiding_clears_them()
    {
        // Looping carries emission past the 0.1 second duration: 60 in one second, and none dies
        // within the test's two.
        var spray = Add(new() { Loops = true, PerSecond = 60, Duration = 0.1f, Lifetime = 5, PlaysOnEnable = true });
        RunSeconds(1);

        spray.Stop();
        RunSeconds(1);
        Assert.Equal((60, false), (spray.Count, spray.IsPlaying));

        spray.Object.Active = false;
        spray.Object.Active = true;
        Assert.Equal((0, true), (spray.Count, spray.IsPlaying));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void Particles_move_in_the_scale_of_their_object_and_follow_it_only_in_its_space(bool inWorld, float x)
    {
        var emitter = Add(new() { InWorldSpace = inWorld, Cone = 0, Speed = 2, Lifetime = 5 });
        emitter.Object.Scaled(3);

        emitter.Emit(1);
        // The object moves after the particle is out, so only a particle in the object's space is
        // carried to x = 10. Either way it rises by speed 2 * scale 3 * 1 second = 6.
        emitter.Object.At(10, 0);
        RunSeconds(1);

        AssertNear(new(x, 6, 0), emitter.Bounds.Centre);
    }

    [Fact]
    public void Every_particle_reaches_its_goal_and_is_counted_once()
    {
        var goal = Stage.Add(new SceneObject().At(40, 25));
        var emitter = Add(new() { Goal = goal, Speed = (1, 30), Lifetime = (0.6f, 1.2f) });
        var arrivals = 0;
        // One call may report several arrivals, so the counts are added up.
        emitter.Arrived.Add(count => arrivals += count);

        emitter.Emit(12);
        RunSeconds(1.3f);

        Assert.Equal((12, 0), (arrivals, emitter.Count));
    }

    static ParticleEmitter Add(ParticleEmitter emitter) => Stage.Add(new SceneObject()).Add(emitter);
}
