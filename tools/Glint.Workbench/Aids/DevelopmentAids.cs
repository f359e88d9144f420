/*
 * Opens camera aids, spare loaders and a generated level inside a running game, to be tried by
 * hand. The verb looks a name up in the table and passes the function found there to the
 * hand-played window. The camera aids start a playthrough and then add their objects to its stage.
 * The loaders work the other way round: they replace the scene recipes before the game starts, so
 * that the launch itself goes through them.
 */
using System.CommandLine;
using Glint.Content.Scenes;
using Glint.Content.Screens;
using Glint.Workbench.Play;
using Glint.Workbench.Steps;

namespace Glint.Workbench.Aids;

/// <summary>The components that no player meets, each set up in the real game.</summary>
public static class DevelopmentAids
{
    public static readonly Dictionary<string, Func<Playthrough>> All = new()
    {
        ["camera-panel"] = CameraPanel,
        ["orbit"] = Orbit,
        ["projection"] = Projection,
        ["plain-loader"] = () => WithLoader(() => LoadingScreen.Loader(new LoadingScene())),
        ["slider-loader"] = () => WithLoader(SliderLoader),
        ["generated-level"] = GeneratedLevel,
    };

    public static Command CreateVerb()
    {
        // Accepting only the table's keys means that the lookup below cannot miss, and a new entry
        // in the table is offered at once.
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. All.Keys]);
        var verb = new Command("aid", "Open a camera aid, a spare loader or a generated level in a window.") { name };
        verb.SetAction(given => HandWindow.Play(All[given.GetRequiredValue(name)]));
        return verb;
    }

    static Playthrough CameraPanel()
    {
        // The top of each slider's range, one for each row. The nine rows are 50 apart, from 200
        // down to -200, so a longer list needs a taller panel.
        float[] highest = [1, 2, 3, 45, 45, 15, 4, 4, 10];
        var game = Playthrough.Start(level: 2).StartLevel();
        var configs = new CameraConfigs();
        var rows = highest.Select((most, i) => Ui.Group("Row",
            Ui.Text("", y: 18, size: 15, width: 280),
            Ui.Slider(280, 0, most, height: 18).At(0, -4)).At(0, 200 - 50 * i));
        // The panel and the button are built as arguments, so Keep has filled both fields of the
        // configs before With attaches them.
        game.Manager.cameraController.Object.AddChild(Ui.Canvas("Camera tuning", camera: null, order: 10,
            Ui.Panel("Values", 340, 510, rows).Hidden().Keep(out configs.m_Panel),
            Ui.IconButton(ButtonStyle.Violet, Sprites.Gear).Placed(42, 758).Keep(out configs.m_ActivationButton))
            .With(configs));
        return game.Wait(0.1f);
    }

    /// <summary>Drag with the second button, and turn the wheel.</summary>
    static Playthrough Orbit() => WithInspectionCamera(head => new CameraOrbit { target = head, distance = 6 });

    /// <summary>Press the space key.</summary>
    static Playthrough Projection() => WithInspectionCamera(_ => new PerspectiveSwitcher { orthographicSize = 2.5f });

    static Playthrough WithInspectionCamera(Func<SceneObject, Component> aid)
    {
        var game = Playthrough.Start().ToMenu();
        var head = Stage.Add(new SceneObject("Head").At(0, -1.7f));
        var camera = new Camera { Order = 10, LayerMask = GameLayers.Foreground, Background = Colour.Hex(0xBFE6E2) };
        // Six units in front of the head, the same distance that the orbit aid is given.
        Stage.Add(new SceneObject("Inspection camera").At(0, -1.7f, -6).With(camera, aid(head)));
        return game.Wait(0.1f);
    }

    /// <summary>
    /// The loader is passed as a function because its objects must be made when the loading scene
    /// is, not when the launch is described. The game scene stays second in the list, for the
    /// loader to go on to.
    /// </summary>
    static Playthrough WithLoader(Func<SceneObject> loader) => Playthrough.Start(new Launch
    {
        WaitsForMenu = false,
        Before = () => Stage.Recipes =
            [new("Loading", () => [.. LoadingScreen.Services(), loader()]), GameScene.Recipe],
    });

    static SceneObject SliderLoader()
    {
        var (view, controller) = (new LoadingView(), new LoadingController());
        var dots = Texture.Paint(64, 64, uv =>
            Colour.White.SetAlpha(0.18f * Maths.Ramp(0.2f, 0.17f, (uv - Anchor.Centre).Length())));
        // The material lays the dot out 9 times across and 16 down, which needs a texture that
        // repeats beyond its edges.
        dots.Repeats = true;
        var pattern = new Material(Shader.Unlit) { Blending = Blending.Alpha, Texture = dots }
            .SetScale(Material.MainTexture, new(9, 16));
        controller.m_LoadingView = view;
        // The canvas is still being built here, so the routine waits until the scene has loaded.
        Stage.SceneLoaded.Add(Begin);
        return Ui.Canvas("Loader", camera: null, order: 1000,
            LoadingScreen.Picture(),
            new SceneObject("Pattern").Scaled(Ui.Width, Ui.Height, 1).OnLayer(Layers.UI)
                .With(view.m_Pattern = new MeshRenderer(Quads.Unit, pattern)),
            Ui.Slider(300, 0, 1).Placed(225, 690).Keep(out view.m_ProgressSlider)).With(view, controller);

        void Begin(Scene scene)
        {
            // Begin takes itself off first, or the game scene's own loading would call it again
            // and start a second load.
            Stage.SceneLoaded.Remove(Begin);
            controller.StartRoutine(controller.LoadGameplay());
        }
    }

    /// <summary>
    /// The level is generated from the running game's data, so the playthrough has to start before
    /// it can be asked for.
    /// </summary>
    static Playthrough GeneratedLevel()
    {
        var game = Playthrough.Start(level: 4);
        return game.StartLevel(game.Data.GenerateLevel());
    }
}
