using Glint.Content.Accessories;
using Glint.Content.Customers;
using Glint.Content.Effects;
using Glint.Content.Piercing;
using Glint.Content.Screens;
using Glint.Content.Studio;
using Glint.Content.WordGame;
using Glint.Content.Tools.Care;
using Glint.Content.Tools.MakeUp;

namespace Glint.Content.Scenes;

/// <summary>The scene in which the whole game is played.</summary>
public static class GameScene
{
    public static SceneRecipe Recipe { get; } = new("Game", Build) { Preparations = Preparations };

    /// <summary>Heavy things, which are made side by side behind the loading screen.</summary>
    static IEnumerable<Action> Preparations() =>
    [
        ParticleLooks.Prepare,

        // Customers
        Rosters.Prepare,
        () => _ = FaceHair.Textures,
        Emoticons.Prepare,

        // Studio
        .. StudioBuilder.Preparations,
        DayCompleteScreen.Prepare,

        // Piercing
        .. PiercingStation.Preparations,

        // Care
        .. CareSteps.Preparations,

        // Word game
        WordGameOffer.Prepare,

        // Sound
        () => _ = Sounds.SoundTable.Data,
    ];

    static IEnumerable<SceneObject> Build()
    {
        var wiring = new Wiring();
        CameraRig.AddTo(wiring);
        AddCustomerPlace(wiring);
        AddCelebrations(wiring);

        // Customers
        Rosters.AddTo(wiring);

        // Pictures
        PictureStand.AddTo(wiring);
        Emoticons.AddTo(wiring);

        // Studio
        StudioBuilder.AddTo(wiring);
        ProgressionScreens.AddTo(wiring);

        // Screens
        GameScreens.AddTo(wiring);

        // Piercing
        PiercingStation.AddTo(wiring);
        AccessoryScreen.AddTo(wiring);

        // Care
        CareSteps.AddTo(wiring);

        // Make-up
        MakeUpSteps.AddTo(wiring);

        // Word game
        WordGameOffer.AddTo(wiring);

        wiring.AddScreen(ScreenOrder.Cover, LoadingScreen.Picture().Hidden().Keep(out wiring.Manager.m_LoadingScreen));
        return
        [
            new SceneObject("Game").With(wiring.Start, wiring.Input, new SoundsController())
                .Holding(new SceneObject("GameManager").With(wiring.Manager, wiring.Data, wiring.Gameplay)),
            wiring.Scenery.With(wiring.World),
            Ui.Canvas("Screens", wiring.UiCamera, order: 0, wiring.Screens).With(new UIManager()),
        ];
    }

    /// <summary>The customer faces the camera, and turns with the chair.</summary>
    static void AddCustomerPlace(Wiring wiring) => wiring.Scenery.AddChild(
        wiring.World.Chairs.Holding(wiring.World.m_CharactersContainer.At(0, GameplayController.FloorHeight)));

    static void AddCelebrations(Wiring wiring)
    {
        var (world, particles) = (wiring.World, wiring.Gameplay.m_ParticleController);
        wiring.Scenery.Holding(
            new SceneObject("Celebrations").With(particles).Holding(
                StepConfetti().Keep(out particles.m_Confetti),
                Fx.DollarRain(screenWidth: 2.5f).InFront().At(0, -1.7f, -8).Keep(out particles.m_Dollars)),
            Fx.LikeBurst(size: 7).InFront().At(0, -1, -6).Hidden().Keep(out world.m_LikeBurstParticle),
            Fx.VipBurst(size: 9).InFront().At(0, -2, -6).Hidden().Keep(out world.m_VipBurstParticle));
    }

    /// <summary>
    /// The game sets it off at the world's origin, which is above the customer's head and out of view. It is gone
    /// once the camera pulls back to the studio.
    /// </summary>
    static SceneObject StepConfetti()
    {
        const float Size = 2.6f;
        var confetti = Fx.Confetti(Size).InFront();
        foreach (var emitter in confetti.FindAllInTree<ParticleEmitter>())
            emitter.Offset += new Vector3(CameraRig.CentreX, -2.3f, 0) / Size;
        return confetti.With(new KeptToCloseUp(confetti.Get<ParticleEmitter>()));
    }
}
