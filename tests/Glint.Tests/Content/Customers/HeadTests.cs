/*
 * Checks customers' heads: the rosters of people, the lids, hair, beards and sore spots, the
 * painted textures, and what rides on the skin. Most geometric tests build a model, add mesh
 * colliders where needed and cast rays to learn what a camera would see first. Tests of moving
 * skin set blend weights through Make, which runs frames around the change, and then measure
 * against the posed mesh. Gaze and riders likewise need frames to run before their results are
 * read.
 */
using Glint.Content.Customers;
using Glint.Content.Modelling;

namespace Glint.Tests.Content.Customers;

public sealed class HeadTests : EngineTest
{
    /// <summary>
    /// Places in the face mesh's list of submeshes, which ShowsEye uses to cast at skin and eyes
    /// separately; they must follow the order in which the mesh is built.
    /// </summary>
    const int SkinSubmesh = 0, EyeSubmesh = 1;

    public static TheoryData<string> Shapes => [.. FaceShape.All.Select(shape => shape.Name)];

    [Fact]
    public void The_rosters_hold_different_people_of_the_genders_that_the_index_tables_promise()
    {
        // The tables are compared in order with zero-based roster places, so moving a person
        // within a roster breaks them even if nobody is added or removed.
        Assert.Equal(GameConst.maleCharactersIndexes, Places(People.Regulars, CharacterGender.Male));
        Assert.Equal(GameConst.femaleCharactersIndexes, Places(People.Regulars, CharacterGender.Female));
        Assert.Equal(GameConst.vip_maleCharacterIndex, Places(People.Stars, CharacterGender.Male));
        Assert.Equal(GameConst.vip_femaleCharacterIndex, Places(People.Stars, CharacterGender.Female));

        var everyone = People.Regulars.Concat(People.Stars).ToList();
        // Hairdo and hair are compared as a pair: two people may share a hairdo if their hair
        // differs.
        Assert.Distinct(everyone.Select(person => (person.Look.Hairdo, person.Look.Hair)));
        Assert.All(everyone, person => Assert.Equal(person.Gender, person.Outfit.Gender));
        Assert.All(everyone, person => Assert.Same(person.Look.Shape.Plan, person.Look.Hairdo.Plan));

        static IEnumerable<int> Places(IEnumerable<Person> people, CharacterGender gender) =>
            people.Index().Where(entry => entry.Item.Gender == gender).Select(entry => entry.Index);
    }

    [Theory, MemberData(nameof(Shapes))]
    public void Each_lid_covers_its_own_eye_whatever_the_face_is_doing(string shapeName)
    {
        var model = FaceModel.For(FaceShape.All.First(shape => shape.Name == shapeName));
        // This eye is the one that LidLeft covers, although the landmarks call its side Right; the
        // mirrored X below gives the other eye.
        var pupil = new Landmarks(model).Eye(HeadSide.Right).Position;
        foreach (var expression in (string[])["", FaceShapes.Smile, FaceShapes.Sad, FaceShapes.AngryLeft])
        {
            // A new awake face for each expression keeps the weights of the last round out of this
            // one.
            var face = Expressions.Awake(model.Mesh);
            face.SetBlendWeight(model.Mesh.BlendShapeIndex(expression), 100);
            Assert.True(ShowsEye(face, pupil));

            // Weight 0 shuts the lid, so the mesh's resting shape has its eyes closed and an awake
            // face is one with the lid shapes raised. The expression stays at 100 meanwhile.
            face.SetBlendWeight(model.Mesh.BlendShapeIndex(FaceShapes.LidLeft), 0);
            Assert.False(ShowsEye(face, pupil));
            Assert.True(ShowsEye(face, pupil with { X = -pupil.X }));
        }
    }

    [Fact]
    public void No_hairdo_hides_a_piercing_spot()
    {
        foreach (var hairdo in Hairdo.All)
        {
            // One face stands for all on the same plan, so the spots of other shapes on that plan
            // are not tried against this hairdo.
            var marks = new Landmarks(FaceModel.For(FaceShape.All.First(shape => shape.Plan == hairdo.Plan)));
            var hair = new SceneObject().Add(new MeshCollider(HairModel.For(hairdo).Whole));
            foreach (var side in Enum.GetValues<HeadSide>())
            {
                // Ears are viewed from halfway between the side and the front, as the side's
                // number serves as X beside a Z of 1; brows are viewed straight from the front.
                var turned = new Vector3((int)side, 0, 1).Unit();
                Assert.All(marks.EarSpots(side), spot => Assert.False(IsHidden(spot, turned), hairdo.Name));
                Assert.All(marks.BrowSpots(side), spot => Assert.False(IsHidden(spot, Vector3.UnitZ), hairdo.Name));
            }

            // The ray starts one unit out from the spot and runs back to it. Its length of 1 ends
            // it at the skin, so hair behind the spot does not count.
            bool IsHidden(SkinPoint spot, Vector3 towardsCamera) =>
                hair.Raycast(new(spot.Position + towardsCamera, -towardsCamera), maxDistance: 1) is not null;
        }
    }

    [Fact]
    public void No_beard_grows_over_a_sore_spot()
    {
        // The sore's red flush, as wide as it is drawn.
        const float soreRadius = 0.019f;
        var men = People.Regulars.Concat(People.Stars).Where(person => person.Look.IsMale);
        // Men who share a face shape are tried once, by the first of them.
        foreach (var man in men.DistinctBy(person => person.Look.Shape))
        {
            var rig = CustomerModel.Build(man).FindInTree<MaleCharacterControls>()!;
            // Roots and spots are compared by their stored local positions, so the model needs no
            // place on the stage; both must be given in the same space.
            var roots = rig.m_Styles.m_TrimmerStyles.SelectMany(style => style.m_Hairs).Select(hair => hair.position);
            var spots = rig.m_CharacterInfectionRefs;
            var sides = new[]
            {
                spots.m_CharacterInfectionRightFaceTransforms, spots.m_CharacterInfectionFrontFaceTransforms,
                spots.m_CharacterInfectionLeftFaceTransforms,
            };

            // Without this, a side with no spots would pass the distance check unnoticed.
            Assert.All(sides, side => Assert.NotEmpty(side));
            Assert.All(sides.SelectMany(side => side), spot => Assert.True(
                roots.Min(root => Vector3.Distance(root, spot.LocalPosition)) > soreRadius,
                $"{man.Name} {roots.Min(root => Vector3.Distance(root, spot.LocalPosition))} {spot.LocalPosition}"));
        }
    }

    /// <summary>
    /// Degrees of turn away from facing the camera, tried for each spot.
    /// </summary>
    static readonly float[] Headings = [-60, -45, -30, -15, 0, 15, 30, 45, 60];

    public static TheoryData<string> Men => [.. People.Regulars.Concat(People.Stars)
        .Where(person => person.Look.IsMale).Select(person => person.Name)];

    /// <summary>
    /// Each sore spot, at some heading at which it faces the camera, lies clear of every beard that the man can grow
    /// and of his glasses: the middle of its red flush and all but one of four points round it.
    /// </summary>
    [Theory, MemberData(nameof(Men))]
    public void No_beard_or_pair_of_glasses_hides_a_sore_spot(string name)
    {
        // FlushReach is how far the four outer test points lie from the spot's middle; InFront is
        // how far before the skin each ray starts.
        const float FlushReach = 0.012f, InFront = 5;
        var person = People.Regulars.Concat(People.Stars).First(person => person.Name == name);
        var man = Stage.Add(CustomerModel.Build(person)).FindInTree<MaleCharacterControls>()!;
        // Rays meet colliders only, so the glasses' meshes are given some before they can count as
        // cover.
        foreach (var part in man.Glasses.SelectMany(glasses => glasses.FindAllInTree<MeshRenderer>()))
            part.Object.Add(new MeshCollider(part.Mesh));

        var spots = man.m_CharacterInfectionRefs.Sides.SelectMany(side => side).ToList();
        spots.ForEach(spot => spot.Active = true);
        List<string> hidden = [];
        foreach (var (index, style) in man.m_Styles.m_TrimmerStyles.Index())
        {
            // The same beard object is refilled for each style, so the last style's tufts must go
            // first or they would be counted against this one.
            man.m_Beard.Clear();
            man.m_Beard.GenerateBeard(style.m_Hairs);

            // The tufts' colliders wait for the trimmer; here they stand for what the tufts cover.
            man.m_Beard.Object.FindAllInTree<BoxCollider>().ForEach(tuft => tuft.Enabled = true);
            // Facing means a forward Z under -0.6, which is within about 53 degrees of straight at
            // the camera. A spot that never gets there is tried at its best heading, so no spot is
            // skipped.
            foreach (var spot in spots)
            {
                // The headings at which the spot faces the camera, or else the one at which it comes nearest.
                var facing = Headings.Where(yaw => Turned(yaw).Forward.Z < -0.6f).DefaultIfEmpty(
                    Headings.MinBy(yaw => Turned(yaw).Forward.Z)).ToList();
                // Turned rotates the man himself and returns the same spot, so each heading must
                // be tested before the next turn. One clear heading is enough to pass.
                if (facing.All(yaw => IsHidden(Turned(yaw))))
                    hidden.Add($"beard {index}, spot at {spot.LocalPosition} facing {string.Join(" ", facing)}");

                // As in the studio, she faces the camera, which looks along +z.
                SceneObject Turned(float angle)
                {
                    man.characterTransform.LocalRotation = Rotations.Euler(0, 180 + angle, 0);
                    return spot;
                }
            }
        }

        Assert.True(hidden.Count == 0, string.Join("; ", hidden));

        static bool IsHidden(SceneObject spot)
        {
            Vector3[] flush =
            [
                default, new(FlushReach, 0, 0), new(-FlushReach, 0, 0), new(0, FlushReach, 0), new(0, -FlushReach, 0),
            ];
            var covered = flush.Select(point => IsCovered(spot.ToWorld(point))).ToList();
            // Index 0 is the middle. Once that is clear, the count covers the outer points alone:
            // one covered point passes, two make the spot hidden.
            return covered[0] || covered.Count(isCovered => isCovered) > 1;
        }

        // Only hits nearer than 4.99 of the 5 units count, which leaves out anything lying at the
        // skin itself. The tag and names then limit cover to beard tufts and glasses.
        static bool IsCovered(Vector3 skin) => PhysicsWorld
            .RaycastAll(new(skin - Vector3.UnitZ * InFront, Vector3.UnitZ))
            .Exists(hit => hit.Distance < InFront - 0.01f
                && (hit.Collider.Object.Tag == "Beard-ExtraHair" || hit.Collider.Object.Name is "Glasses" or "Lenses"));
    }

    [Fact]
    public async Task A_face_made_in_spare_time_takes_no_buffers_for_each_of_its_poses()
    {
        // The plan's shared work is done once, for the first face on it, and is not what is weighed here.
        var shape = FaceShape.All[0];
        _ = FaceModel.For(shape);
        // The new name makes this a different shape on the same plan, so that For has a face to
        // model here.
        var fresh = shape with { Name = shape.Name + " made again" };

        var allocated = await Spare.Make(() =>
        {
            // The counter belongs to the current thread, so both readings are taken inside the
            // delegate, on whichever thread runs it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            _ = FaceModel.For(fresh);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        // About 8.7 MB; a pair of buffers for each of its 23 poses was 16.4 MB.
        Assert.InRange(allocated, 0, 12 << 20);
    }

    [Fact]
    public void A_place_on_the_plan_and_its_texture_coordinates_map_to_each_other()
    {
        var grid = FaceMould.For(FacePlan.Female).Grid;
        // Each place goes to texture coordinates and back. Z is dropped because the grid's point
        // also has depth, which the plan's flat place lacks.
        foreach (var place in (Vector2[])[new(0, -0.3f), new(0.36f, 0.2f), new(-0.5f, -0.4f), new(0.1f, -0.6f)])
            AssertNear(new(place, 0), grid.PointAt(grid.UvAt(place.X, place.Y)) with { Z = 0 }, tolerance: 0.003f);
    }

    [Fact]
    public void Upper_lip_hair_is_kept_only_in_a_window_around_the_lip_that_the_tiling_finds()
    {
        var (grid, tiling, mouth) = (FaceMould.For(FacePlan.Female).Grid, FaceHair.Tiling, FacePlan.Female.MouthHeight);
        // Tiling holds the scale in X and Y and the offset in Z and W. The loop undoes it, taking
        // the offset off before dividing, to get from the window back to face coordinates.
        var (scale, offset) = (new Vector2(tiling.X, tiling.Y), new Vector2(tiling.Z, tiling.W));
        foreach (var hair in FaceHair.Textures)
        {
            // The limit is 131,072 pixels, for example 512 by 256.
            Assert.InRange(hair.Width * hair.Height, 1, 1024 * 1024 / 8);
            var hairs = 0;
            for (var y = 0; y < hair.Height; y++)
            {
                for (var x = 0; x < hair.Width; x++)
                {
                    if (hair[x, y].A == 0) continue;

                    // Drawn clamped to the window's rim, any hair there would smear over the face.
                    Assert.True(x > 0 && y > 0 && x < hair.Width - 1 && y < hair.Height - 1);
                    // The half steps take the pixel's centre: in a window 256 wide, x = 64 gives
                    // 64.5 / 256, about 0.252.
                    var window = new Vector2(x + 0.5f, y + 0.5f) / new Vector2(hair.Width, hair.Height);
                    var place = grid.PointAt((window - offset) / scale);
                    Assert.InRange(place.X, -0.3f, 0.3f);
                    Assert.InRange(place.Y, mouth - 0.02f, mouth + 0.2f);
                    hairs++;
                }
            }

            // A blank texture would pass the checks above, since clear pixels are skipped; the
            // least count rules that out.
            Assert.InRange(hairs, 5000, int.MaxValue);
        }
    }

    [Fact]
    public void The_face_textures_that_only_the_device_keeps_are_painted_again_alike()
    {
        var textures = FaceMould.For(FacePlan.Male).Textures;
        // Source is called to paint the pixels anew, and the result must equal what the texture
        // holds, value for value.
        Assert.All((Texture[])[textures.Shading, textures.Regions], texture =>
            Assert.Equal(texture.Pixels, texture.Source!()));
    }

    [Fact]
    public void Brows_and_jewellery_move_with_the_skin_and_come_back_with_it()
    {
        var head = new CustomerHead(People.Regulars[0].Look);
        var jewellery = Stage.Add(head.Object).AddChild(new("Jewellery"));
        // The stud follows the skin because its parent is registered as a carrier; this has to
        // happen before the face is posed.
        head.Riders.Carriers.Add(jewellery);
        var spot = head.Landmarks.UpperLipSpots[0];
        var stud = jewellery.AddChild(spot.Anchor("Stud"));
        var brow = BrowStyle.Final().Spawn(head.Brows).At(BrowFitter.FinalOffset).FindInTree<MeshRenderer>()!;
        // Taken before any expression is set, to compare with the raised brow later.
        var restingBrow = brow.Bounds.Centre;

        Make(head.Face, FaceShapes.Smile, 100);
        // The landmark keeps its resting position while the stud moves, so the gap between them
        // shows how far the smile carried the stud.
        Assert.True(Vector3.Distance(spot.Position, stud.Position) > 0.002f);
        Assert.InRange(DistanceToSkin(head.Face, stud.Position), 0, 0.0012f);

        // The smile is taken off first, or the brow would be measured under two expressions at
        // once.
        Make(head.Face, FaceShapes.Smile, 0);
        Make(head.Face, FaceShapes.Sad, 100);
        Assert.True(brow.Bounds.Centre.Y > restingBrow.Y + 0.003f);
        Assert.All(brow.PosedMesh.Positions, point =>
            Assert.InRange(DistanceToSkin(head.Face, brow.Object.ToWorld(point)), 0, 0.004f));

        Make(head.Face, FaceShapes.Sad, 0);
        AssertNear(spot.Position, stud.Position, tolerance: 1e-5f);
    }

    [Fact]
    public void The_rules_glances_move_both_irises_sideways_or_upwards()
    {
        var head = new CustomerHead(People.Regulars[0].Look);
        Stage.Add(head.Object);

        var sideways = Gaze(horizontal: 1, vertical: 0);
        Assert.True(Math.Abs(sideways.X) > 0.2f && Math.Abs(sideways.Y) < 0.01f);
        var upwards = Gaze(horizontal: 0, vertical: 1);
        Assert.True(Math.Abs(upwards.Y) > 0.1f && Math.Abs(upwards.X) < 0.01f);
        // X and Z are the sideways parts for the two eyes; being equal, they show both irises
        // turning the same way.
        Assert.Equal(sideways.X, sideways.Z, tolerance: 1e-4f);

        Vector4 Gaze(float horizontal, float vertical)
        {
            foreach (var eyeball in head.Eyeballs)
                new CharacterEye { m_Eyeball = eyeball }.Look(horizontal, vertical, 0);
            // The look reaches the material's vector only once frames have run.
            RunFrames();
            return head.Materials.Eyes.GetVector("_Gaze");
        }
    }

    static void Make(MeshRenderer face, string shape, float weight)
    {
        // Frames run before the change so that followers are settled in the old pose, and after it
        // so that they catch up with the new one.
        RunFrames();
        face.SetBlendWeight(face.Mesh.BlendShapeIndex(shape), weight);
        RunFrames();
    }

    /// <summary>
    /// Measures to the nearest vertex and not to the surface between vertices, so the true distance
    /// can be smaller but not larger.
    /// </summary>
    static float DistanceToSkin(MeshRenderer face, Vector3 point) =>
        face.PosedMesh.Positions.Min(vertex => Vector3.Distance(vertex, point));

    static bool ShowsEye(MeshRenderer face, Vector3 place)
    {
        float Distance(int submesh)
        {
            // Takes the posed positions with a single submesh's triangles, so skin and eye can
            // each be hit without the other in the way.
            var part = new Mesh { Positions = face.PosedMesh.Positions, Submeshes = [face.Mesh.Submeshes[submesh]] };
            var hit = new SceneObject().Add(new MeshCollider(part)).Raycast(new(place with { Z = 1 }, -Vector3.UnitZ));
            return hit?.Distance ?? float.PositiveInfinity;
        }

        // The nearer surface is the one seen. A miss counts as infinitely far, so a place where
        // neither is hit does not show the eye.
        return Distance(EyeSubmesh) < Distance(SkinSubmesh);
    }
}
