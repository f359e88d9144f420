using Glint.Content.Customers;
using Glint.Workbench.Play;
using Glint.Tests.Content;

namespace Glint.Tests.Content.Customers;

public class VisitTests : EngineTest
{
    [Fact]
    public void The_copy_on_the_stand_keeps_her_pose_colours_and_jewellery_and_is_framed()
    {
        using var game = Playthrough.Start();
        var studio = game.World.initCharacterRenderTexture;
        var compared = false;
        studio.Framing.Add(camera =>
        {
            // The gallery's picture follows a frame later, of the same copy, while she has moved on.
            if (!game.Manager.isLevelEnd || camera != studio.pictureCam) return;

            var (live, copy) = (game.World.currentCharacter, studio.characterContainer.Children.Single());
            Assert.Equal(Looks(live), Looks(copy));
            Assert.Equal(Shape(live), Shape(copy), (a, b) => Vector3.Distance(a, b) < 1e-3f);

            var jewels = CharacterControls.Of(copy).earringContainer.FindAllInTree<MeshRenderer>();
            Assert.NotEmpty(jewels);
            Assert.All(jewels.Select(jewel => camera.WorldToScreen(jewel.Bounds.Centre).XY() / camera.PixelSize),
                place => Assert.InRange(Vector2.Distance(place, new(0.5f)), 0, 0.3f));
            compared = true;
        });

        game.FinishLevel();
        Assert.True(compared);

        static IEnumerable<Vector3> Shape(SceneObject customer) =>
            customer.FindInTree<SkinnedMeshRenderer>()!.PosedMesh.Positions;
    }

    /// <summary>Each part judged by its own size drew her face full over a lighter body, or nothing lighter.</summary>
    [Fact]
    public void She_is_drawn_lighter_as_a_whole_in_the_studio_and_full_at_work_and_on_the_stand()
    {
        // The first day opens at the chair; later ones in the room.
        using var game = Playthrough.Start(level: 2).ToMenu().Wait(1);
        Assert.All(AsSeen(game.World.currentCharacter), Assert.True);

        game.StartLevel().Wait(1);
        Assert.All(AsSeen(game.World.currentCharacter), Assert.False);

        var studio = game.World.initCharacterRenderTexture;
        var pictured = 0;
        studio.Framing.Add(camera =>
        {
            if (!game.Manager.isLevelEnd || camera != studio.pictureCam) return;

            Assert.All(Thinned(studio.characterContainer.Children.Single()),
                renderer => Assert.False(IsLighter(renderer, camera)));
            pictured++;
        });
        game.FinishLevel();
        Assert.True(pictured > 0);

        static List<MeshRenderer> Thinned(SceneObject customer)
        {
            List<MeshRenderer> thinned =
                [.. customer.FindAllInTree<MeshRenderer>().Where(renderer => renderer.Distant is not null)];
            Assert.True(thinned.Count >= 2, "Too few of her meshes have lighter forms.");
            return thinned;
        }

        // Whether each part is drawn lighter by the camera that shows it: the room and play have cameras of their
        // own, and she moves from the room's layer to play's.
        static IEnumerable<bool> AsSeen(SceneObject customer) => Thinned(customer).Select(renderer => IsLighter(
            renderer, Camera.Running.Single(camera => Layers.Includes(camera.LayerMask, renderer.Object.Layer))));

        static bool IsLighter(MeshRenderer renderer, Camera camera) =>
            renderer.ShapeFor(camera).Mesh != renderer.PosedMesh;
    }

    [Fact]
    public void Dressing_the_next_customer_leaves_the_one_walking_out_as_she_was()
    {
        using var game = Playthrough.Start();
        game.PlayUntil(() => game.Manager.isLevelEnd).Wait(3);
        var leaving = game.World.currentCharacter;
        var (before, checks) = (Looks(leaving), 0);
        game.FrameRun += () =>
        {
            if (!leaving.Exists() || game.World.currentCharacter == leaving) return;

            Assert.Equal(before, Looks(leaving));
            checks++;
        };

        game.ToMenu();
        Assert.True(checks > 10);
    }

    /// <summary>Modelling takes many megabytes; unlike time, that does not depend on the machine.</summary>
    [Fact]
    public void A_customer_who_has_been_prepared_arrives_without_any_modelling()
    {
        CustomerModel.Build(People.Regulars[0]);
        CustomerModel.Build(People.Regulars[23]);
        foreach (var person in new[] { People.Regulars[6], People.Regulars[25], People.Stars[2] })
        {
            person.Prepare();
            var before = GC.GetAllocatedBytesForCurrentThread();
            CustomerModel.Build(person);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
        }
    }

    [Fact]
    public void The_customer_begun_with_the_loading_screen_is_kept_until_the_rules_choose_someone()
    {
        var (first, next) = (People.Regulars[0], People.Regulars[23]);
        Arrivals.MakeSoon(first);
        Person? chosen = null;
        Stage.Add(new SceneObject("Arrivals").With(new Arrivals { Foresee = () => chosen }));

        // The game scene's first frames come before its first level is loaded.
        RunSeconds(1);
        Assert.Equal([first], Arrivals.Expected);

        chosen = next;
        RunSeconds(1);
        Assert.Equal([next], Arrivals.Expected);
        Arrivals.MakeNow(next);
    }

    [Fact]
    public void A_returning_customer_is_made_again_ahead_and_looks_as_she_did_on_her_first_visit()
    {
        // She comes back two levels later, in the same skin tone.
        Arrivals.LetsGoOfLeavers = true;
        var metaData = WithTone(MetaDataTests.With(MetaLoader.Levels, 3, 30, "f1"), level: 3, tone: "1");
        using var game = Playthrough.Start(new Launch { MetaData = metaData }).ToMenu();
        var (first, firstFace) = (Model(game.World.currentCharacter), Face(game.World.currentCharacter));

        // What she alone used went with her, but she is made again ahead, so no frame makes her when she returns.
        game.FinishLevel().PlayUntil(() => game.Manager.isLevelEnd);
        Assert.Contains(People.Regulars[0], Arrivals.Expected);
        var (mostMade, madeSoFar) = (0L, GC.GetAllocatedBytesForCurrentThread());
        game.FrameRun += () =>
        {
            var made = GC.GetAllocatedBytesForCurrentThread();
            (mostMade, madeSoFar) = (Math.Max(mostMade, made - madeSoFar), made);
        };
        game.ToMenu();
        Assert.Equal(3, game.LevelNumber);
        Assert.NotSame(firstFace, Face(game.World.currentCharacter));
        Assert.Equal(first, Model(game.World.currentCharacter));
        Assert.InRange(mostMade, 0, 40_000_000);

        static FaceModel Face(SceneObject customer) => customer.FindInTree<SkinRiders>(includeHidden: true)!.Model;
    }

    /// <summary>
    /// Her modelled parts, and the colours of her head; not what a level grows, such as brows and hairs, nor the
    /// clothes, which each visit draws afresh.
    /// </summary>
    static List<string> Model(SceneObject customer) =>
    [
        .. from renderer in customer.FindAllInTree<MeshRenderer>(includeHidden: true)
        let isWorn = renderer is SkinnedMeshRenderer
        where isWorn || renderer.Object.Name is "Face" or "Ears" || renderer.Object.Parent?.Name == "Hair"
        let mesh = renderer.Mesh!
        select string.Join(' ', renderer.Object.Name, mesh.Name, mesh.TriangleCount, Sum(mesh.Positions),
            Sum(mesh.Colours.Select(colour => colour.AsVector3())), Sum(mesh.Uvs.Select(uv => new Vector3(uv, 0))),
            mesh.BlendShapes.Length, isWorn ? "" : string.Join(' ', renderer.Materials.Select(material =>
                $"{material.Colour} {material.Texture?.Width} {material.Texture?.Pixels.Sum(value => value)}"))),
    ];

    static Vector3 Sum(IEnumerable<Vector3> values) => values.Aggregate(Vector3.Zero, (sum, value) => sum + value);

    static string WithTone(string metaData, int level, string tone) =>
        MetaDataTests.With(MetaLoader.Levels, level, 31, tone, metaData);

    static List<(string, Colour, Texture?)> Looks(SceneObject customer) =>
    [
        .. from renderer in customer.FindAllInTree<MeshRenderer>()
        where renderer is not SpriteRenderer // The photographer adds glints.
        from material in renderer.Materials
        select (renderer.Object.Name, material.Colour, material.Texture),
    ];
}
