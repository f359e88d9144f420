/*
 * Poses and animates a customer's body and measures where its feet and head end up. Spawn builds a
 * body and puts its root on the stage; a test then either sets a clip and time directly through
 * CustomerBody.Hold or lets the animator run for some frames or seconds. Positions are read only
 * after that, because they depend on the pose. One test needs no body and compares the outfits'
 * data.
 */
using Glint.Content.Customers;

namespace Glint.Tests.Content.Customers;

public class BodyTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_every_state_a_sole_is_on_the_floor(bool isMale)
    {
        var body = Spawn(isMale);
        // The shoes are picked by place, as the second skinned renderer in the tree, so reordering
        // the body's parts would make this measure something else.
        var shoes = body.Root.FindAllInTree<SkinnedMeshRenderer>()[1];
        foreach (var clip in body.Animator.Layers[0].Clips)
        {
            for (var time = 0f; time < Math.Min(clip.Length, 4); time += 0.1f)
            {
                CustomerBody.Hold(body.Root.At(time * 9, 0), clip.Name, time);
                var lowest = shoes.Bounds.Min.Y;
                Assert.True(Math.Abs(lowest) < 0.08f, $"{clip.Name} at {time:0.0} s is {lowest} off the floor.");
            }
        }
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(11.8f, false)]
    [InlineData(9, true)]
    public void A_planted_foot_does_not_slide_at_the_speeds_of_coming_and_going(float speed, bool isMale)
    {
        var body = Spawn(isMale);
        SceneObject[] toes = [.. body.Root.Tree().Where(bone => bone.Name.EndsWith("Toe"))];
        body.Root.Turned(0, 90, 0);
        body.Animator.Play(CustomerAnimator.Walk);
        List<float> slips = [];
        for (var frame = 0; frame < 30; frame++)
        {
            var before = Array.ConvertAll(toes, toe => toe.Position);
            body.Root.Position += Vector3.UnitX * speed / Time.FrameRate;
            RunFrames();
            // The planted foot is the one whose toe moves least along X, hence Min. Of the 30
            // slips in rising order the one at index 24 is judged, so the five largest may be over
            // the limit.
            slips.Add(toes.Zip(before, (toe, was) => Math.Abs(toe.Position.X - was.X)).Min());
        }

        // Of a stride of 0.3 or more a frame; the moments when the weight changes feet are let off.
        Assert.InRange(slips.Order().ElementAt(24), 0, 0.04f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void From_any_idle_she_is_square_to_the_tools_before_the_animator_is_switched_off(int idle, bool isMale)
    {
        var body = Spawn(isMale);
        body.Root.Turned(0, 180, 0);
        body.Animator.SetInt("IdleId", idle);
        body.Animator.Play(CustomerAnimator.SitDown);
        RunSeconds(2.5f);
        // The idle must have been reached before the trigger is set, or the test would freeze some
        // other pose.
        Assert.Equal($"Idle{idle}", body.Animator.Current().Name);

        body.Animator.SetTrigger("freeze");
        RunSeconds(0.3f);
        AssertNear(new(0, 9.505f, 0), body.HeadMount.Position, tolerance: 0.1f);
        Assert.InRange(body.HeadMount.Position.Y, 9.48f, 9.53f);
        AssertNear(-Vector3.UnitZ, body.HeadMount.Forward);
    }

    [Theory]
    [InlineData(1, "Flounce")]
    [InlineData(2, "Storm")]
    public void A_snubbed_star_walks_off_without_being_told_to(int rejection, string walk)
    {
        var animator = Spawn().Animator;
        animator.SetInt("RejectionId", rejection);
        // Playback starts at this state with only the rejection number set; the animator has to
        // reach the walk by itself within 1.8 seconds.
        animator.Play("KZG_situp_11");
        RunSeconds(1.8f);
        Assert.Equal(walk, animator.Current().Name);
    }

    [Fact]
    public void No_two_everyday_cuts_can_come_in_the_same_shirt()
    {
        Outfit[] cuts = [.. Outfits.Women, .. Outfits.Men];

        Assert.All(cuts, cut => Assert.NotEmpty(cut.ShirtNumbers));
        // The numbers of both genders are pooled, so a repeat within one cut fails as well.
        Assert.Distinct(cuts.SelectMany(cut => cut.ShirtNumbers));
    }

    static CustomerBody Spawn(bool isMale = false)
    {
        var body = new CustomerBody(isMale ? Outfits.Men[0] : Outfits.Women[1], new(Shader.Unlit));
        Stage.Add(body.Root);
        return body;
    }
}
