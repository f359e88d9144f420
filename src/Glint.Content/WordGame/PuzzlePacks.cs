/*
 * Supplies the word game's packs: names, colours and coin rewards are written here, while the
 * puzzles are texts from asset files. Regular and Tutorial build their packs through Pack and
 * Category, and Category turns its name into a folder and loads the files found there. Nothing is
 * kept here, so each call builds new objects and asks AssetFiles for the texts again.
 */
using Glint.Content.Screens;
using Glint.Game.WordGame.Lexiweave;

namespace Glint.Content.WordGame;

/// <summary>The word game's packs. A category's puzzles are the files in the folder of its name.</summary>
public static class PuzzlePacks
{
    public static string ExtraWords => AssetFiles.Text("WordGame/extra-words.txt");

    public static List<PackInfo> Regular() =>
    [
        Pack("Lazy Sunday", 0xFF86CE, 0xF04EAC,
            Category("Cosy Home", WordThemes.Candy, coins: 20),
            Category("Treats", WordThemes.Sunset, coins: 20),
            Category("Makeup Bag", WordThemes.Berry, coins: 25),
            Category("Garden", WordThemes.Meadow, coins: 25)),
        Pack("Day Out", 0x62C8FF, 0x2F8BF5,
            Category("Seaside", WordThemes.Lagoon, coins: 30),
            Category("Coffee Shop", WordThemes.Sunset, coins: 30),
            Category("Wardrobe", WordThemes.Berry, coins: 35),
            Category("Party", WordThemes.Candy, coins: 35)),
        Pack("All That Glitters", 0xB48CFF, 0x7A46E0,
            Category("Salon", WordThemes.Meadow, coins: 40),
            Category("Night Sky", WordThemes.Midnight, coins: 40),
            Category("Holiday", WordThemes.Lagoon, coins: 45),
            Category("Treasure", WordThemes.Berry, coins: 50)),
    ];

    public static PackInfo Tutorial() =>
        Pack("First Steps", 0xFF86CE, 0xF04EAC, Category("Tutorial", WordThemes.Candy, coins: 0));

    static PackInfo Pack(string name, int top, int bottom, params List<CategoryInfo> categories) => new()
    {
        packName = name,
        background = Sprites.Gradient(Colour.Hex(top), Colour.Hex(bottom)),
        categoryInfos = categories,
    };

    /// <summary>
    /// The spread loads all the category's texts at once, in the order that AssetFiles.In gives.
    /// </summary>
    static CategoryInfo Category(string name, PackTheme theme, int coins) => new()
    {
        displayName = name,
        theme = theme,
        coinsAwarded = coins,
        levelFiles = [.. AssetFiles.In(FolderOf(name)).Select(AssetFiles.Text)],
    };

    /// <summary>
    /// "Cosy Home" becomes "WordGame/Levels/cosy-home". The same name is displayed, so rewording it
    /// means renaming the folder too. Invariant casing keeps the path the same whatever the
    /// system's language.
    /// </summary>
    static string FolderOf(string category) => "WordGame/Levels/" + category.ToLowerInvariant().Replace(' ', '-');
}
