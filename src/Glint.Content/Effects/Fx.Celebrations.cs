/*
 * Builds the party effects, each a scene object made of one or more particle emitters. The public
 * methods choose the mix, and private builders give each kind of particle its defaults, which a
 * caller then overrides through And. Sizes, speeds and offsets are written for an effect one unit
 * across, and the size passed to Effect sets the scale; the full-screen effects therefore take the
 * screen's width and must sit at its middle. The like and VIP bursts play whenever they are shown.
 */
using Glint.Content.Screens;

namespace Glint.Content.Effects;

public static partial class Fx
{
    /// <summary>Half the height of a screen that is one unit wide.</summary>
    const float ScreenTop = 0.5f / GameScreen.Aspect;

    /// <summary>A party popper: up and out from one point, then fluttering down. Over in about two seconds.</summary>
    public static SceneObject Confetti(float size) => Effect("Confetti", size,
        Scraps(90, Vector3.UnitY, cone: 62, speed: (0.6f, 3.4f), seconds: 1.9f),
        Streamers(10, Vector3.UnitY, cone: 55, speed: (1.4f, 3), seconds: 1.9f),
        Glints(12, 0.42f, (0.06f, 0.12f), 0.7f),
        Flash(ParticleLooks.Ripple, 0.6f, 0.35f, Colour.White));

    /// <summary>Two cannons that fire across a whole screen from its sides. Place it in the middle.</summary>
    public static SceneObject ConfettiCannons(float screenWidth) => Effect("Confetti cannons", screenWidth,
    [
        Scraps(50, -Vector3.UnitY, cone: 60, speed: (0.1f, 0.9f), seconds: 3.6f).And(fall =>
        {
            fall.Area = new(0.5f, 0.08f, 0);
            // Starts above the top edge, so the scraps fall into view instead of appearing in it.
            fall.Offset = new(0, ScreenTop + 0.1f, 0);
            // Replaces the single burst of 50 with three waves, 60 scraps in all.
            fall.Bursts = [new(25, 0.25f), new(20, 0.7f), new(15, 1.2f)];
            // Has to outlast the last wave, at 1.2 seconds; the 0 that Scraps sets suits only a
            // burst at the very start.
            fall.Duration = 1.3f;
        }),
        .. Cannon(side: -1),
        .. Cannon(side: 1),
    ]);

    /// <summary>Banknotes and coins that fall through a whole screen. Place it in the middle.</summary>
    public static SceneObject DollarRain(float screenWidth) => Effect("Dollar rain", screenWidth,
        Rain(ParticleLooks.Banknote, perSecond: 24, size: (0.075f, 0.11f), gravity: 1.9f).And(notes =>
        {
            notes.Aspect = 16 / 9f;
            notes.Sway = 0.22f;
            // Slower than the 250 to 500 that Rain sets, so the notes turn over more lazily than
            // the coins.
            notes.Tumble = (120, 300);
        }),
        Rain(ParticleLooks.Of(Sprites.Coin), perSecond: 10, size: (0.06f, 0.085f), gravity: 2.6f));

    /// <summary>Hearts and thumbs that bubble up around a happy customer. Plays when shown.</summary>
    public static SceneObject LikeBurst(float size) => Effect("Like burst", size,
        Rising(ParticleLooks.Reactions, (0.1f, 0.15f)).And(likes => likes.Frames = ParticleLooks.ReactionFrames),
        Rising(ParticleLooks.Of(Sprites.Heart), (0.05f, 0.1f)),
        Glints(16, 0.55f, (0.05f, 0.11f), 1)).PlayingWhenShown();

    /// <summary>A fountain of riches for a star. Plays when shown.</summary>
    public static SceneObject VipBurst(float size) => Effect("VIP burst", size,
        Fountain(ParticleLooks.Of(Sprites.Diamond), 5, (0.1f, 0.14f)),
        Fountain(ParticleLooks.Star, 9, (0.07f, 0.13f)),
        Fountain(ParticleLooks.Of(Sprites.Coin), 8, (0.08f, 0.1f)).And(coins => coins.Tumble = (300, 600)),
        Glints(24, 0.6f, (0.06f, 0.14f), 1.3f),
        Flash(ParticleLooks.Ripple, 1.1f, 0.5f, Gold)).PlayingWhenShown();

    /// <summary>Hearts that drift upwards for as long as it plays.</summary>
    public static SceneObject Hearts(float size) => Effect("Hearts", size, new ParticleEmitter
    {
        Material = ParticleLooks.Of(Sprites.Heart), Loops = true, PerSecond = 3.5f, Lifetime = (1.4f, 2),
        Area = new(0.4f, 0.05f, 0), IsFlat = true, Cone = 15, Speed = (0.3f, 0.5f), Sway = 0.15f,
        Angle = (-20, 20), Size = (0.12f, 0.2f), SizeOverLife = Popping,
    });

    /// <summary>
    /// Takes -1 for the left edge and 1 for the right, and mirrors both the aim and the mount with
    /// it.
    /// </summary>
    static ParticleEmitter[] Cannon(int side)
    {
        // Points up and inwards: the left cannon, at -1, gets (0.48, 1), about 26 degrees off the
        // vertical towards the middle.
        var aim = new Vector3(-0.48f * side, 1, 0);
        return
        [
            Scraps(70, aim, cone: 20, speed: (1.6f, 5.6f), seconds: 3.2f).And(Mount),
            Streamers(7, aim, cone: 18, speed: (2.5f, 5.4f), seconds: 3.2f).And(Mount),
        ];

        // The screen's edge is at 0.5, so the muzzle is 0.04 outside it and the scraps fly in from
        // out of sight.
        void Mount(ParticleEmitter part) => part.Offset = new(0.54f * side, -0.35f, 0);
    }

    /// <summary>
    /// Throws everything in one burst at the start, hence the duration of 0. Lifetimes spread from
    /// 70% of the given seconds to the whole, so 1.9 gives 1.33 to 1.9 and the scraps don't all
    /// vanish together. Streamers builds on these settings, so a change to drag, gravity, sway or
    /// palette reaches it too.
    /// </summary>
    static ParticleEmitter Scraps(int count, Vector3 aim, float cone, Spread speed, float seconds) => new()
    {
        Material = ParticleLooks.Confetti, Frames = ParticleLooks.ConfettiFrames, Palette = Party,
        Bursts = [new(count)], Duration = 0, Lifetime = (0.7f * seconds, seconds),
        IsFlat = true, Direction = aim, Cone = cone, Speed = speed, Drag = 3.6f, Gravity = 1.5f, Sway = 0.1f,
        Angle = (0, 360), Spin = (-200, 200), Tumble = (280, 720), Size = (0.042f, 0.068f), SizeOverLife = Lasting,
    };

    /// <summary>
    /// Takes the motion and colours of Scraps, then swaps the look, so it must override whatever
    /// belongs to the confetti picture.
    /// </summary>
    static ParticleEmitter Streamers(int count, Vector3 aim, float cone, Spread speed, float seconds) =>
        Scraps(count, aim, cone, speed, seconds).And(curls =>
        {
            curls.Material = ParticleLooks.Streamer;
            // The streamer's material has a single picture, so the confetti's frame count must not
            // carry over.
            curls.Frames = 1;
            curls.Aspect = 0.375f;
            curls.Size = (0.1f, 0.15f);
            // Stops the flipping that scraps do, while their spin stays.
            curls.Tumble = 0;
        });

    /// <summary>
    /// Emits for 1.4 seconds, so 24 a second makes about 34 notes and 10 a second about 14 coins.
    /// The last are gone after some 3.8 seconds, the emission plus one lifetime.
    /// </summary>
    static ParticleEmitter Rain(Material look, float perSecond, Spread size, float gravity) => new()
    {
        Material = look, PerSecond = perSecond, Duration = 1.4f, Lifetime = 2.4f,
        Offset = new(0, ScreenTop + 0.1f, 0), Area = new(0.5f, 0.02f, 0),
        IsFlat = true, Direction = -Vector3.UnitY, Cone = 15, Speed = (0.5f, 1.3f), Gravity = gravity, Drag = 2.2f,
        Angle = (-40, 40), Spin = (-90, 90), Tumble = (250, 500), Size = size, SizeOverLife = Lasting,
    };

    // These start on a ring, to keep clear of the face in the middle.
    static ParticleEmitter Rising(Material look, Spread size) => new()
    {
        Material = look, Bursts = [new(7)], PerSecond = 9, Duration = 0.9f, Lifetime = (0.9f, 1.4f),
        IsFlat = true, Radius = (0.2f, 0.27f), Speed = (0.35f, 0.8f), Drag = 3.5f, Gravity = -0.55f, Sway = 0.05f,
        Angle = (-20, 20), Size = size, SizeOverLife = Popping,
    };

    /// <summary>
    /// A second, smaller burst follows after 0.3 seconds, within the duration of 0.4. Its half is
    /// rounded down: 5 diamonds are followed by 2, and 9 stars by 4. The last particles are gone by
    /// about 1.8 seconds.
    /// </summary>
    static ParticleEmitter Fountain(Material look, int count, Spread size) => new()
    {
        Material = look, Bursts = [new(count), new(count / 2, 0.3f)], Duration = 0.4f, Lifetime = (1.1f, 1.5f),
        IsFlat = true, Cone = 75, Radius = 0.15f, Speed = (0.6f, 1.6f), Drag = 1.8f, Gravity = 1.3f,
        Angle = (-30, 30), Spin = (-120, 120), Size = size, SizeOverLife = Popping,
    };
}
