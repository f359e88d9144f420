/*
 * Sets up small scenes around a mannequin, each to show one character component at work: glasses,
 * guide lines round the eyes, a walk and a change of clothes. Each method builds the model,
 * attaches the component and returns an Exhibit, whose action is then called with the time before
 * each frame. Some actions only set the component going at a chosen moment, others move the model,
 * and the walk needs none. Where the body should not distract, Still holds it in a frozen pose.
 */
using Glint.Content.Customers;
using Glint.Workbench.Shots;

namespace Glint.Workbench.Exhibits;

static class FaceExhibits
{
    static readonly Photo Face = new() { Width = 260, Height = 280, Size = 1.2f, Centre = new(0, 9.6f, 0) };

    /// <summary>Pushed up on her forehead, the glasses slide back down when their time is up.</summary>
    public static Exhibit Glasses()
    {
        var model = Still(People.Regulars.First(person => person.Look.Glasses is not null));
        var glasses = CharacterControls.Of(model).Glasses[0];
        // The raised place is worked out from where these glasses already sit, so it suits
        // whichever person was found.
        var controls = glasses.Add(new CharacterGlassesControls
        {
            positionWithLaser = glasses.LocalPosition + new Vector3(0, 0.012f, 0.012f),
            rotationXWithLaser = -28,
        });
        return new("Glasses", model, Face, 3.2f, time =>
        {
            // Time is exactly 0 on the first call only, so the glasses are raised once. Nothing
            // here lowers them; that is left to the component.
            if (time == 0) controls.setGlassesTransform(true);
        });
    }

    /// <summary>Dashes march round her eyes, and follow as she turns.</summary>
    public static Exhibit GuideLines()
    {
        var person = People.Regulars[0];
        var model = Still(person);
        // Two pixels, one white and one pink, make a single pair of dashes. Without repeating, the
        // pair could not fill a whole line.
        var dashes = Texture.Paint(2, 1, uv => uv.X < 0.5f ? Colour.White : Colour.Hex(0xD93A74));
        dashes.Repeats = true;
        // The component and the lines hold this same material, so a change made to it shows on
        // each line at once.
        var material = new Material(Shader.Unlit) { Texture = dashes, IsTwoSided = true };
        var head = CharacterControls.Of(model).m_Face.m_FaceRenderer.Object;
        var landmarks = new Landmarks(FaceModel.For(person.Look.Shape));
        model.Add(new CharacterEyeMakeup
        {
            m_LineMaterial = material,
            m_MakeUpGuides = [.. Enum.GetValues<HeadSide>().Select(side => Around(landmarks.Eye(side).Lifted(0.012f)))],
        });
        return new("Guide lines", model, Face, 1.6f, time => model.Turned(0, time * 16, 0));

        GuideLine Around(Vector3 eye)
        {
            // Nine points at steps of an eighth of a turn: the last falls on the first and closes
            // the oval.
            var points = new SceneObject("Points").Holding(Enumerable.Range(0, 9).Select(i =>
                new SceneObject().At(0.024f * MathF.Cos(i * MathF.Tau / 8), 0.017f * MathF.Sin(i * MathF.Tau / 8))));
            var line = new LineRenderer { Materials = [material], Width = 0.025f, TileLength = 0.12f };
            // The guide hangs from the head, not from the scene, which is why it follows when the
            // model turns.
            return head.AddChild(new SceneObject("Guide").At(eye).With(line).Holding(points))
                .Add(new GuideLine { m_Line = line, m_PointContainer = points });
        }
    }

    public static Exhibit WalkIn()
    {
        var model = Mannequin.Of(People.Regulars[4]).With(new CharacterController_());
        model.Get<Animator>().Play(CustomerAnimator.Standing);
        var photo = Face with { Size = 9, Centre = new(9, 6.8f, 0), Yaw = 0 };
        // The model starts as a child of the destination at 14, and the action is empty because
        // the controller does the walking.
        return new("Walk-in", new SceneObject("Destination").At(14, 0).Holding(model), photo, 6.4f, _ => { });
    }

    /// <summary>She takes on another woman's clothes, and still waves once her bones have been sorted.</summary>
    public static Exhibit Rebinding()
    {
        var model = Mannequin.Of(People.Regulars[0]);
        var wanted = Mannequin.Of(People.Regulars[4]).FindInTree<SkinnedMeshRenderer>()!;
        var updater = model.Add(new SkinnedMeshUpdater { original = wanted });
        model.Get<Animator>().Play("KZB_wave");
        return new("Rebinding", model, Face with { Size = 4, Centre = new(0, 9.6f, 0) }, 1.6f, time =>
        {
            // The clothes change at half a second and the bones are sorted at one second, so the
            // pictures show the state between the two.
            if (Exhibit.Reaches(time, 0.5f))
            {
                Keyboard.ReportText(" ");
                model.FindInTree<SkinnedMeshRenderer>()!.Materials = wanted.Materials;
            }

            if (Exhibit.Reaches(time, 1)) updater.Process();
        });
    }

    static SceneObject Still(Person person) =>
        Mannequin.Of(person).Then(root => CustomerBody.Hold(root, CustomerAnimator.Frozen));
}
