/*
 * Holds the ready-made looks of the word game's packs, each put together by Theme from three
 * colours, a motif and a button style. The fields are filled once, when the class is first used,
 * so their sprites are looked up then and shared by whatever reads the themes. Tile is looked up
 * afresh on each read.
 */
using Glint.Content.Screens;
using Glint.Game.WordGame.Lexiweave;

namespace Glint.Content.WordGame;

static class WordThemes
{
    const float PatternStrength = 0.3f;

    /// <summary>
    /// The button style dresses the ordinary and the back button, while the next button is green in
    /// each theme. The wheel's letters take the tile colour slightly darkened: red 0xFF, or 255,
    /// becomes about 237.
    /// </summary>
    public static readonly PackTheme Candy = Theme(0x8450E8, 0xFF96D8, 0xFF70C8, "heart", ButtonStyle.Blue);
    public static readonly PackTheme Sunset = Theme(0xF0508C, 0xFFC878, 0xA878FF, "flower", ButtonStyle.Violet);
    public static readonly PackTheme Berry = Theme(0xB82A9A, 0xFFA0C8, 0x52C0FF, "gem", ButtonStyle.Violet);
    public static readonly PackTheme Meadow = Theme(0x14A596, 0xC0F08C, 0xFF70C8, "flower", ButtonStyle.Pink);
    public static readonly PackTheme Lagoon = Theme(0x2478E8, 0x8CF0E6, 0xFF78B4, "bubbles", ButtonStyle.Violet);
    public static readonly PackTheme Midnight = Theme(0x281A6E, 0x9670F0, 0x52C0FF, "moon", ButtonStyle.Pink);

    public static Sprite Tile => Sprites.Named("word-tile");

    /// <param name="top">The background runs from this colour down to the pattern's.</param>
    static PackTheme Theme(int top, int pattern, int tiles, string motif, ButtonStyle buttons) => new()
    {
        color = Colour.Hex(top),
        patternColor = Colour.Hex(pattern, PatternStrength),
        _TempColor = Colour.Hex(tiles),
        wheelLetterColor = Colour.Hex(tiles) * new Colour(0.93f, 0.88f, 0.93f),
        patternSprite = Sprites.Named($"word-pattern-{motif}"),
        letterWheelSprite = Sprites.Wheel,
        scoreBackgroundSprite = Sprites.Pill,
        wordBackgroundSprite = Tile,
        emptyLetterCellSprite = Sprites.TileEmpty,
        normalLetterCellSprite = Tile,
        crossLetterCellSprite = Sprites.TileCross,
        buttonBgSprite = buttons.Sprite,
        nextButtonBgSprite = ButtonStyle.Green.Sprite,
        backButtonBgSprite = buttons.Sprite,
    };
}
