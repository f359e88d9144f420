/*
 * Builds the loading picture and the first scene around it. Recipe puts the picture and a bar on a
 * canvas of their own, carried by a SceneLoading, and adds one object for each service. GameScene
 * takes Picture alone, hidden, as its cover screen.
 */
using Glint.Content.Customers;
using Glint.Content.Screens;

namespace Glint.Content.Scenes;

/// <summary>The first scene: the logo and a bar, and the services that last for the whole run.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// The main game canvas has order 0, so the loader's canvas lies over it whenever both are
    /// present.
    /// </summary>
    const int AboveEverything = 1000;

    public static SceneRecipe Recipe { get; } = new("Loading", () =>
    {
        Rosters.PrepareFirst();
        var loader = Loader(new SceneLoading());

        // Its first frame holds everything up, and was mostly the reading of its pictures one after another.
        var pictures = loader.FindAllInTree<UiImage>(includeHidden: true).Select(image => image.Sprite).OfType<Sprite>();
        // Distinct stops a sprite that two images share from being prepared twice at once. ForEach
        // returns only when all are done, so the scene is handed over with its pictures ready.
        Parallel.ForEach(pictures.Distinct(), picture => picture.Prepare());
        return [.. Services(), loader];
    });

    /// <summary>
    /// The components are made at the call, but their objects only as the result is enumerated, so
    /// go through it once: a second pass would put the same components on new objects.
    /// </summary>
    public static IEnumerable<SceneObject> Services() => new Component[]
        {
            new SdkStarter(), new AbTestConfigsManager(), new AnalyticsManager(), new PerformanceOptimization(),
            new AdsManager(),
        }
        .Select(service => new SceneObject(service.GetType().Name).With(service));

    public static SceneObject Loader(SceneLoaderBase loader)
    {
        var bar = Ui.Bar(ButtonStyle.Gold, 306, 32, out loader.loadingBar).Placed(225, 690);
        loader.loadingBar.FillAmount = 0;
        return Ui.Canvas("Loader", camera: null, AboveEverything, Picture().Holding(bar))
            .With(loader, loader.m_LoadingCanvasGroup = new());
    }

    public static SceneObject Picture() => Ui.Screen("Loading",
        Ui.Backdrop(0xFF9AD5, 0xF04EAC, 0xB63FC4, 0x6A2FC8),
        Ui.Rays(900, y: 110, strength: 0.2f),
        Ui.Glow(520, y: 130),
        Ui.Sparkles(380, 520, count: 9).At(0, 80),
        Ui.Image(Sprites.LogoMark, 250).Placed(225, 205).Shadowed().With(new Bob()),
        Ui.Title("Glint", size: 128).Styled(style => style with { Halo = Colour.White }).Placed(225, 392).Tilted(3),
        Ui.Ribbon(ButtonStyle.Gold, "BEAUTY & PIERCING", width: 440).Scaled(0.74f).Placed(225, 500).Tilted(3),
        Ui.Title("Loading...", size: 22).Placed(225, 738));
}
