/*
 * Checks trigger contacts, collisions, ray casts and sphere casts against box, sphere, capsule and
 * mesh colliders. Contact tests put an Ear beside a collider or body, run frames so that the
 * physics steps happen, and then read what the Ear wrote down. Cast tests ask PhysicsWorld
 * directly, without running a frame. Two tests also measure the memory allocated on the current
 * thread, to keep large meshes cheap.
 */
namespace Glint.Tests.Engine.Physics;

public class PhysicsTests : EngineTest
{
    public static TheoryData<string> Kinds => ["box", "sphere", "capsule", "mesh", "convex"];

    [Theory, MemberData(nameof(Kinds))]
    public void Both_sides_hear_of_a_trigger_contact_that_follows_scale(string kind)
    {
        Ear onBody = new(), onTarget = new();
        var tip = new SceneObject("tip").With(new SphereCollider { Radius = 0.01f, IsTrigger = true });
        // The collider sits on the child, while the body and its Ear sit on the parent; the
        // contact must still reach the parent's Ear. The tip's front is at -0.08 + 0.01 = -0.07
        // and the target's at -0.05, so they start 0.02 apart.
        var tool = Stage.Add(new SceneObject().At(0, 0, -0.08f).With(new Body(), onBody).Holding(tip));
        var target = Stage.Add(new SceneObject("target").Scaled(0.1f).With(UnitCollider(kind), onTarget));
        RunFrames(2);
        Assert.Empty(onBody.Heard);

        // The target's front moves to -0.075, past the tip's front at -0.07, though neither object
        // has moved.
        target.Scaled(0.15f);
        RunFrames(2);
        tool.At(0, 0, -1);
        RunFrames(2);

        // Stay is heard again while the contact lasts, so repeats are dropped before the order is
        // compared.
        Assert.Equal(["enter target", "stay target", "exit target"], onBody.Heard.Distinct());
        Assert.Equal(["enter tip", "stay tip", "exit tip"], onTarget.Heard.Distinct());
        // Distinct would hide a second enter, so it is counted here on the full list.
        Assert.Single(onBody.Heard, "enter target");
    }

    [Fact]
    public void A_contact_needs_a_body_and_ends_in_silence_when_a_side_is_hidden()
    {
        var ear = new Ear();
        // Both boxes lie at the origin and overlap from the start, so only the missing body keeps
        // them silent.
        var tool = Stage.Add(new SceneObject().With(new BoxCollider { IsTrigger = true }, ear));
        var target = Stage.Add(new SceneObject("target").With(new BoxCollider()));
        RunFrames(2);
        Assert.Empty(ear.Heard);

        tool.Add<Body>();
        RunFrames(2);
        target.Active = false;
        RunFrames(2);
        target.Active = true;
        RunFrames(2);

        // Hiding the target gives no exit, yet showing it again counts as a new contact: two
        // enters and nothing between them but stays.
        Assert.Equal(["enter target", "enter target"], ear.Heard.Where(news => !news.StartsWith("stay")));
    }

    [Fact]
    public void A_falling_body_reports_where_it_collides()
    {
        var (ear, body) = (new Ear(), new Body { Falls = true });
        Stage.Add(new SceneObject().At(2, 1, 0).With(new SphereCollider { Radius = 0.2f }, body, ear));
        Stage.Add(new SceneObject().At(0, -0.5f, 0).With(new BoxCollider { Size = new(10, 1, 10) }));
        // The impulse throws the body up first, so it is still above its starting height of 1 at
        // half a second.
        body.AddImpulse(new(0, 3, 0));
        RunSeconds(0.5f);
        Assert.True(body.Position.Y > 1);

        RunSeconds(0.5f);
        // The floor's centre is at -0.5 and it is 1 thick, so its top, where the ball lands, is at
        // y = 0.
        AssertNear(new(2, 0, 0), ear.FirstCollision!.Point, 0.08f);
        AssertNear(Vector3.UnitY, ear.FirstCollision.Normal, 0.05f);
    }

    [Fact]
    public void Rays_read_texture_coordinates_before_and_after_the_mesh_is_sorted()
    {
        var sheet = Stage.Add(new SceneObject().At(1, 2, 3).Turned(10, 30, 0).Scaled(2, 0.5f, 1));
        sheet.Add(new MeshCollider(Sheet(40)));
        for (var i = 0; i < 60; i++)
        {
            var uv = new Vector2(Rng.Value, Rng.Value);
            // Turns texture coordinates into the matching point of the sheet, which spans -0.5 to
            // 0.5 at a depth of -0.5.
            var point = sheet.ToWorld(new(uv.X - 0.5f, uv.Y - 0.5f, -0.5f));
            // The direction has length 3 on purpose: the distance must still come back as 5 world
            // units, not as a multiple of the direction.
            var hit = PhysicsWorld.Raycast(new(point - Vector3.UnitZ * 5, Vector3.UnitZ * 3))!.Value;

            AssertNear(new(uv, 5), new(hit.Uv, hit.Distance));
            AssertNear(-sheet.Forward, hit.Normal);
            // The same point is approached from behind, where the sheet's triangles do not stop a
            // ray.
            Assert.Null(PhysicsWorld.Raycast(new(point + Vector3.UnitZ * 5, -Vector3.UnitZ)));
            // Sixty pauses spread the rays over at least 120 milliseconds, so that they can fall
            // both before and after the sorting.
            Thread.Sleep(2);
        }
    }

    [Fact]
    public void A_ray_along_a_mesh_looks_at_the_triangles_it_passes_without_gathering_them()
    {
        Stage.Add(new SceneObject().With(new MeshCollider(Sheet(150))));
        // The ray starts 0.0001 in front of the sheet and closes in by 0.00014 per unit of x. It
        // skims over the triangles from x = -0.5 and meets the sheet only near x = 0.11.
        var ray = new Ray(new(-0.6f, -0.6f, -0.5001f), Vector3.Normalize(new(1, 1, 1.4e-4f)));
        // This first cast stays outside the measurement, so that one-time costs are not counted.
        Assert.NotNull(PhysicsWorld.Raycast(ray));

        // Pointers and tools cast rays at the customer on every frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) PhysicsWorld.Raycast(ray);
        var each = (GC.GetAllocatedBytesForCurrentThread() - before) / 10;
        Assert.True(each < 2048, $"A ray took {each} bytes.");
    }

    [Fact]
    public void A_mesh_that_a_box_takes_in_whole_touches_it_without_gathering_its_triangles()
    {
        var ear = new Ear();
        Stage.Add(new SceneObject().With(new Body(), ear, new MeshCollider(Sheet(150)) { IsTrigger = true }));
        // The box reaches from z = -1 to 0 and holds the whole sheet, which lies at -0.5.
        Stage.Add(new SceneObject("box").At(0, 0, -0.5f).With(new BoxCollider()));
        RunFrames(2);
        Assert.Contains("stay box", ear.Heard);

        // A tool's mesh inside the customer's bounds offers all its 45,000 triangles; the first that touches is enough.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(4);
        var each = (GC.GetAllocatedBytesForCurrentThread() - before) / 4;
        // The shift binds before the comparison, so the limit is 65,536 bytes.
        Assert.True(each < 64 << 10, $"A frame took {each} bytes.");
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Casts_find_the_nearest_collider_within_their_mask_and_reach(string kind)
    {
        var far = Stage.Add(new SceneObject().At(0, 0, 9).OnLayer(18).With(UnitCollider(kind)));
        var near = Stage.Add(new SceneObject().At(0, 0, 4).With(UnitCollider(kind)));
        Stage.Add(new SceneObject().At(0, 0, 2).OnLayer(Layers.IgnoreRays).With(UnitCollider(kind)));
        var ray = new Ray(default, Vector3.UnitZ);

        // The fronts lie at 3.5 and 8.5. The far one was added first, so the order must come from
        // distance; the object at 2 is on the layer that rays ignore.
        Assert.Equal([near, far], PhysicsWorld.RaycastAll(ray).Select(hit => hit.Object));
        // The reach ends 0.1 short of the nearest front.
        Assert.Null(PhysicsWorld.Raycast(ray, maxDistance: 3.4f));
        AssertNear(new(0, 0, 8.5f), PhysicsWorld.Raycast(ray, layerMask: Layers.Mask(18))!.Value.Point, 0.01f);

        var swept = PhysicsWorld.SphereCast(ray, 0.005f, 50, Layers.Mask(18))!.Value;
        AssertNear(new(0, 0, 8.5f), swept.Point, 0.01f);
        AssertNear(-Vector3.UnitZ, swept.Normal, 0.05f);
        // The line passes 0.1 beside the half-unit-wide shapes, so only the sphere's radius of 0.2
        // lets it touch.
        Assert.NotNull(PhysicsWorld.SphereCast(ray with { Origin = new(0.6f, 0, 0) }, 0.2f));
    }

    /// <summary>A collider whose front is half a unit before its object.</summary>
    static Collider UnitCollider(string kind) => kind switch
    {
        "box" => new BoxCollider(),
        "sphere" => new SphereCollider(),
        "capsule" => new CapsuleCollider(),
        _ => new MeshCollider(Sheet(9)) { IsConvex = kind == "convex" },
    };

    static Mesh Sheet(int cells)
    {
        var row = cells + 1;
        // The remainder is the column and the whole-number quotient the row; dividing by the cells
        // brings both into 0 to 1.
        var uvs = Enumerable.Range(0, row * row).Select(i => new Vector2(i % row, i / row) / cells).ToArray();
        // Keeps the points that begin a cell; the last column and last row have no neighbour
        // beyond them.
        var corners = Enumerable.Range(0, row * cells).Where(i => i % row < cells);
        return new()
        {
            Uvs = uvs,
            Positions = [.. uvs.Select(uv => new Vector3(uv, 0) - new Vector3(0.5f))],
            Submeshes = [[.. corners.SelectMany(i => new[] { i, i + row, i + 1, i + 1, i + row, i + row + 1 })]],
        };
    }

    sealed class Ear : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter
    {
        public List<string> Heard { get; } = [];
        public Collision? FirstCollision { get; private set; }

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Object.Name}");
        public void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Object.Name}");
        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Object.Name}");
        /// <summary>
        /// Later collisions, such as those after a bounce, do not replace the first.
        /// </summary>
        public void OnCollisionEnter(Collision collision) => FirstCollision ??= collision;
    }
}
