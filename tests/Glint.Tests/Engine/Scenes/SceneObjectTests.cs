/*
 * Checks rotations, parenting and copying of scene objects. The rotation test compares fixed cases
 * and then random angles; the parenting test follows a grandchild through world positions; the
 * copying tests change or raise something on one side and look at the other. Links and Pairing
 * exist only to give a copy different kinds of reference to carry over.
 */
using CsCheck;

namespace Glint.Tests.Engine.Scenes;

public sealed class SceneObjectTests : EngineTest
{
    /// <summary>
    /// Up to two full turns either way, so that angles outside 0 to 360 are covered.
    /// </summary>
    static readonly Gen<Vector3> Angles = Gen.Select(Gen.Float[-720, 720], Gen.Float[-720, 720], Gen.Float[-720, 720])
        .Select(angles => new Vector3(angles.Item1, angles.Item2, angles.Item3));

    [Fact]
    public void Euler_angles_turn_z_then_x_then_y_and_read_back_within_one_turn()
    {
        AssertNear(Vector3.UnitX, Rotations.Euler(0, 90, 0).Rotate(Vector3.UnitZ));
        // Z takes X to Y, then x takes Y to Z, then y takes Z back to X. Another order would end
        // elsewhere.
        AssertNear(Vector3.UnitX, Rotations.Euler(90, 90, 90).Rotate(Vector3.UnitX));
        AssertNear(new(350, 0, 0), Rotations.Euler(-10, 0, 0).ToEuler());
        Angles.Sample(angles =>
        {
            var back = Rotations.Euler(angles).ToEuler();
            Assert.All([back.X, back.Y, back.Z], angle => Assert.True(angle is >= 0 and < 360));
            // Different angles can describe the same rotation, so the rotations are compared and
            // not the numbers.
            Assert.InRange(Rotations.Angle(Rotations.Euler(angles), Rotations.Euler(back)), 0, 0.5f);
        });
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_moving_a_parent_moves_what_is_below()
    {
        var parent = new SceneObject().At(1, 2, 3).Turned(0, 90, 0).Scaled(10);
        var child = new SceneObject().At(5, 5, 5).Turned(30, 0, 0).Scaled(2);
        var grandchild = child.AddChild(new SceneObject().At(1, 0, 0));

        child.SetParent(parent);
        // The child at x = 5 has scale 2, which puts the grandchild at 5 + 1 * 2 = 7; the new
        // parent's turn and scale of 10 must not show.
        AssertNear(new(7, 5, 5), grandchild.Position);
        AssertNear(new(30, 0, 0), child.Euler);
        // The world scale stays 2, so under a parent of scale 10 the local one becomes 0.2.
        AssertNear(new(0.2f), child.LocalScale);

        parent.LocalPosition += Vector3.UnitY;
        AssertNear(new(7, 6, 5), grandchild.Position);
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_only_what_lies_outside()
    {
        SceneObject outside = new(), part = new SceneObject("part").With(new Links());
        // Part lies inside the object to be copied, so these references must turn to the copy's
        // part; Outside must stay as it is.
        var links = new Links { Outside = outside, Parts = [part], Pair = new() { Other = part.Get<Links>() } };
        links.Changed.Add(() => Assert.Fail("A listener of the original heard the copy."));
        var original = Stage.Add(new SceneObject().With(links).Holding(part.Hidden()));

        var copy = original.Copy();

        var (copied, copiedPart) = (copy.Get<Links>(), copy.Child("part")!);
        Assert.Same(outside, copied.Outside);
        Assert.Same(copiedPart, copied.Parts.Single());
        Assert.Same(copiedPart.Get<Links>(), copied.Pair!.Other);
        Assert.Same(part, links.Parts.Single());
        Assert.False(copiedPart.Active);
        // Would be 2 if the original's private count had been carried over before the copy's own
        // creation.
        Assert.Equal(1, copied.TimesCreated);
        // Fails the test if the original's listener was copied along with the signal.
        copied.Changed.Raise();
    }

    [Fact]
    public void A_copy_does_not_follow_changes_to_the_materials_that_the_original_owned()
    {
        var shared = new Material(Shader.Unlit);
        var original = Stage.Add(new()).Add(new MeshRenderer(new(), shared));
        original.OwnMaterial.Colour = Colour.Red;
        var copy = original.Object.Copy().Get<MeshRenderer>();

        original.OwnMaterial.Colour = Colour.Blue;

        // The shared material stays white because OwnMaterial gave the original one of its own.
        // The copy keeps the red of the moment it was made.
        Assert.Equal((Colour.White, Colour.Red), (shared.Colour, copy.Material.Colour));
    }

    sealed class Links : Component
    {
        public readonly Signal Changed = new();
        public SceneObject? Outside;
        public List<SceneObject> Parts = [];
        public Pairing? Pair;
        int timesCreated;

        public int TimesCreated => timesCreated;

        protected override void OnCreate() => timesCreated++;
    }

    [Copied]
    sealed class Pairing
    {
        public Links? Other;
    }
}
