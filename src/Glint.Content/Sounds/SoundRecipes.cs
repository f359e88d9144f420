/*
 * Holds the tables from which the sound effects are synthesised, with the helpers that several
 * recipes share. A row pairs a key and a loudness with a function, so nothing is rendered until
 * SoundTable calls Make and masters the result. Recipes layer their parts with Mix, as tuples of
 * start in seconds, sound and level. Mastering scales the finished sound as a whole, so the levels
 * inside a recipe set the balance of its parts and not how loud it is heard.
 */
using static Glint.Content.Sounds.Instruments;
using static Glint.Content.Sounds.Voices;
using static Glint.Content.Sounds.Wave;

namespace Glint.Content.Sounds;

/// <summary>
/// Every sound but the music, each with how loud it should be heard, in decibels below full scale. The tuneful ones
/// keep to C major, so that they sit with the music and with each other.
/// </summary>
static class SoundRecipes
{
    /// <summary>
    /// One sound for each type. A Loudness of -20 asks for an RMS level of 0.1 over the loudest
    /// tenth of a second, as heard after the playing volume. SoundTable caps the gain so that no
    /// sample passes 0.98, so a sound with sharp peaks can come out quieter than asked. The music
    /// isn't in this table, since SoundTable adds it to the same array itself.
    /// </summary>
    public static readonly (SoundType Type, float Loudness, Func<Wave> Make)[] Singles =
    [
        (SoundType.GameLaunch, -24, () => Chimes("C5 E5 G5 B5 D6 G6", 0.075f)),
        (SoundType.ButtonClick, -27, () => Mix((0, Blip(420, 880, 0.09f), 1), (0, Tick(2400), 0.15f))),
        (SoundType.DisabledClick, -24, () => Run("E4 C#4", 0.09f, note => Marimba(note, 0.2f))),
        (SoundType.ImageCapture, -24, () => Mix(
            (0, Tick(2600, 0.035f), 1), (0.015f, Whoosh(1500, 3200, 0.07f), 0.25f),
            (0.085f, Tick(1600, 0.05f), 1), (0.085f, Blip(300, 150, 0.05f), 0.4f))),
        (SoundType.CashCollect, -22, () => Run("G6 C7 A6 E7 C7", 0.05f, Coin).InRoom(0.2f)),
        (SoundType.FemaleStandUp, -25, () => Woman("mhmm", 0.45f, 250, 245, 330, 350)),
        (SoundType.TipOpen, -20, () => Mix(
            (0, Blip(220, 640, 0.1f), 1), (0.06f, Run("E6 A6 G6 C7 A6 D7 C7 E7", 0.055f, Coin), 0.4f)).InRoom(0.25f)),
        (SoundType.GiftOpen, -19, () => Mix(
            (0, Whoosh(500, 2400, 0.25f, 0.8f), 0.3f), (0.22f, Blip(180, 700, 0.12f), 1),
            (0.28f, Chimes("G5 C6 E6 G6 C7", 0.055f), 0.6f))),
        (SoundType.LevelComplete, -19, () => Fanfare("G4 C5 E5 G5", "C5 E5 G5 C6")),
        (SoundType.SceneTransition, -36, () => Whoosh(350, 1400, 0.45f).Between(150, 3000)),
        (SoundType.ToolIn, -25, () =>
            Mix((0, Whoosh(600, 2200, 0.2f, 0.7f), 0.45f), (0.16f, Marimba(79, 0.25f), 0.7f))),
        (SoundType.ToolChange, -25, () => Run("D5 G5", 0.06f, note => Marimba(note, 0.25f))),
        (SoundType.ToolComplete, -20, () => Mix(
            (0, Run("E5 G5 C6", 0.07f, note => Marimba(note)), 1), (0.14f, Bell(96), 0.25f)).InRoom(0.3f)),
        (SoundType.ToolGift, -19, () => Fanfare("F4 A4 C5 G4 B4 D5", "E5 G5 C6 E6")),
        (SoundType.ToolProgressBar, -25, () => Run("C5 D5 E5 G5 A5 C6 D6 E6", 0.07f, note => Marimba(note, 0.2f))),
        (SoundType.UpgradeButton, -20, () =>
            Mix((0, Blip(200, 520, 0.12f), 1), (0.05f, Chimes("C6 E6 A6 C7", 0.06f), 0.6f))),
        (SoundType.UpgradeButtonIn, -27, () => Blip(330, 700, 0.1f)),
        (SoundType.HairTrimmmer, -27, () => Motor(0.6f).Eased(0.05f, 0.2f)),
        (SoundType.MashApply, -26, () => Mix((0, Whoosh(900, 400, 0.3f), 0.6f), (0.05f, Blip(160, 330, 0.14f), 0.6f))),
        (SoundType.MaskPeelOff, -29, () => Crackle(3, 130, 1100, 2000).Between(300, 5000).Eased(0.05f, 0.4f)),
        (SoundType.Confetti, -30, () => Mix(
            (0, Blip(520, 140, 0.09f), 1), (0.02f, Crackle(0.6f, 45, 3600, 2400).Eased(0.01f, 0.55f), 0.8f))),
        (SoundType.Kaching, -21, () => Mix(
            (0, Tick(1500, 0.04f), 0.7f), (0.05f, Tick(2300, 0.04f), 0.6f),
            (0.11f, Coin(91), 0.5f), (0.17f, Bell(96), 0.7f), (0.17f, Bell(100), 0.35f)).InRoom(0.2f)),
        (SoundType.LipSuckerPlace, -23, () => Mix((0, Blip(520, 170, 0.1f), 1), (0.07f, Blip(240, 620, 0.12f), 0.7f))),
        (SoundType.WaxStripRemoval, -22, () => Mix(
            (0, Crackle(0.3f, 420, 900, 3000).Between(300, 6000).Eased(0.04f, 0.08f), 1.6f),
            (0.26f, Blip(380, 820, 0.08f), 0.35f))),
        (SoundType.JewelryPlacement, -22, () => Mix((0, Tick(3200, 0.02f), 0.3f), (0.01f, Chimes("G6 D7", 0.08f), 1))),
    ];

    /// <summary>
    /// Several versions of a sound under one type, each mastered by itself to the row's loudness.
    /// Every letter of a cry needs an entry in the Mouths table of Voices, or rendering throws; a
    /// repeated letter holds its sound for longer. The pitches are in hertz and spread evenly over
    /// the duration, independently of the letters: 430, 520, 400, 300 over 0.42 seconds reaches 520
    /// after about 0.14.
    /// </summary>
    public static readonly (SoundType Type, float Loudness, Func<Wave[]> Make)[] Takes =
    [
        (SoundType.CoinCollect, -25, () => [Coins("G6 C7"), Coins("A6 D7"), Coins("E6 A6"), Coins("G6 E7")]),
        (SoundType.FemaleOw, -26, () =>
        [
            Woman("aaou", 0.42f, 430, 520, 400, 300),
            Woman("eaou", 0.36f, 480, 540, 350),
            Woman("aaei", 0.34f, 420, 560, 440),
        ]),
        (SoundType.FemaleOwLite, -27, () =>
            [Woman("ou", 0.2f, 420, 470, 350), Woman("aah", 0.19f, 440, 500, 420), Woman("uuh", 0.22f, 400, 500, 430)]),
        (SoundType.FemaleMmmm, -28, () =>
        [
            Woman("mm", 0.6f, 260, 340, 330, 250),
            Woman("mmhmm", 0.5f, 270, 260, 340, 370),
            Woman("mm", 0.5f, 350, 370, 270),
        ]),
        (SoundType.FemaleWoohoo, -26, () =>
            [Woman("wuuhuuu", 0.7f, 340, 480, 460, 640, 600, 480), Woman("ieeei", 0.55f, 360, 520, 540, 430)]),
        (SoundType.FemaleWow, -26, () =>
            [Woman("waaou", 0.62f, 270, 420, 440, 340, 270), Woman("uuuo", 0.6f, 300, 460, 480, 350)]),
        (SoundType.MaleOwLite, -24, () =>
            [Man("aou", 0.26f, 190, 215, 140), Man("uuh", 0.2f, 170, 200, 150), Man("aah", 0.22f, 185, 200, 150)]),
        (SoundType.MaleWow, -24, () =>
        [
            Man("waaou", 0.6f, 120, 185, 190, 140, 110),
            Man("ieea", 0.5f, 130, 190, 175, 125),
            Man("ohoo", 0.5f, 140, 150, 205, 150),
        ]),
    ];

    /// <summary>
    /// Less the time given to Looped, the lengths are whole seconds: 1.25 - 0.25 = 1 and 2.3 - 0.3
    /// = 2. The motor's tones and the one-second sweep of Tool2 complete whole cycles in that time,
    /// so change the two numbers of a row together. SoundTable also cuts each tool's stop and
    /// action sounds from its loop, so an edit here changes all three.
    /// </summary>
    public static readonly (ToolType Tool, float Loudness, Func<Wave> Make)[] ToolLoops =
    [
        (ToolType.Tool1, -27, () => Motor(1.25f).Looped(0.25f)),
        (ToolType.Tool2, -27, () =>
            Hiss(2.3f, t => 2600 + 300 * MathF.Sin(t * MathF.Tau), 0.8f).Between(400, 5200).Looped(0.3f)),
        (ToolType.Tool9, -27, () => Hiss(2.3f, _ => 4200, 1.1f).Between(900, 7000).Looped(0.3f)),
    ];

    /// <summary>
    /// Keyed by text, so the compiler won't catch a misspelt id. All of these are mastered for the
    /// one volume SoundLevels.WordGame, where the other tables look theirs up by type or tool.
    /// </summary>
    public static readonly (string Id, float Loudness, Func<Wave> Make)[] WordGame =
    [
        ("letter-selected", -27, () => Marimba(79, 0.16f)),
        ("letter-removed", -29, () => Marimba(72, 0.14f)),
        ("shuffle", -27, () =>
            Mix((0, Whoosh(700, 1900, 0.3f), 0.3f), (0.02f, Run("E5 A5 G5 D5 C6", 0.05f, n => Marimba(n, 0.1f)), 1))),
        ("word-correct", -20, () => Chimes("C5 E5 G5 C6", 0.07f)),
        ("word-extra", -22, () => Chimes("A5 D6 E6", 0.06f)),
        ("word-already-found", -25, () => Run("G4 G4", 0.11f, note => Marimba(note, 0.25f))),
        ("word-invalid", -25, () => Run("F4 D4", 0.12f, note => Marimba(note, 0.3f))),
        ("hint-used", -23, () => Chimes("E6 G6 A6 D7", 0.045f)),
        ("coins-awarded", -24, () => Run("G6 C7 A6 E7", 0.06f, Coin).InRoom(0.2f)),
    ];

    /// <summary>
    /// The gap is the time between the starts of notes. A bell rings for 0.9 seconds by default, so
    /// at a gap of 0.07 the notes pile up into a chord. Bell needs the lambda because a method with
    /// an optional parameter can't be passed directly as a Func of one argument, as Coin can.
    /// </summary>
    static Wave Chimes(string notes, float gap) => Run(notes, gap, note => Bell(note)).InRoom(0.35f);

    static Wave Coins(string notes) => Run(notes, 0.06f, Coin).InRoom(0.15f);

    /// <summary>A run up to a ringing chord.</summary>
    static Wave Fanfare(string run, string chord)
    {
        const float Gap = 0.085f;

        // The chord enters one gap and 0.04 seconds after the run's last note starts: at 4 * 0.085
        // + 0.04 = 0.38 for four notes, and at 0.55 for six.
        var arrival = Notes(run).Length * Gap + 0.04f;
        // Gaps of 0.015 and 0.01 seconds make the notes of a chord sound almost together. The
        // piano plays the same C major chord under every fanfare, so the chord passed in has to
        // agree with it.
        return Mix(
            (0, Run(run, Gap, note => Marimba(note, 0.4f)), 1),
            (arrival, Run(chord, 0.015f, note => Bell(note, 1.4f)), 0.5f),
            (arrival, Run("C3 G3 E4", 0.01f, note => Piano(note, 1.1f)), 0.3f)).InRoom(0.35f);
    }

    /// <summary>A small electric motor, purring rather than rasping. Its pitch fits a whole second.</summary>
    static Wave Motor(float seconds)
    {
        // Pitch is a whole number of hertz, so it and its multiples, up to 9 * 124 = 1116, are
        // back at the same phase after each second. A fractional pitch would break the join of the
        // motor's one-second loop.
        const int Pitch = 124, Harmonics = 9;

        var hum = Of(seconds, t =>
        {
            var sum = 0f;
            // Harmonic n has a strength of 1 / (n + 1), from a half down to a tenth. The n * n
            // shifts each one's phase; without it they would all rise together from zero and add
            // up to a sharp spike in every cycle.
            for (var n = 1; n <= Harmonics; n++) sum += MathF.Sin(MathF.Tau * Pitch * n * t + n * n) / (n + 1);
            // The level swings between 0.9 and 1.1 sixteen times a second, again a whole number so
            // that it repeats with the loop.
            return sum * (1 + 0.1f * MathF.Sin(MathF.Tau * 16 * t));
        });
        // Between comes last so that it shapes the hum and the added hiss together.
        return hum.Add(0, Hiss(seconds, _ => 2200, 1.5f), 0.1f).Between(80, 4000);
    }
}
