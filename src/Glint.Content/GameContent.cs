using System.Reflection;
using Glint.Content.Scenes;
using Glint.Content.Screens;
using Glint.Content.WordGame;
using Glint.Content.Sounds;

namespace Glint.Content;

/// <summary>Hands the engine everything that the game asks for by name or number.</summary>
public static class GameContent
{
    public static string MetaData => AssetFiles.Text("Files/metaData.csv");

    /// <summary>The game's own code.</summary>
    public static Assembly[] Assemblies => [typeof(GameContent).Assembly, typeof(GameManager).Assembly];

    public static void Install()
    {
        App.Identifier = "studio.glint.game";
        Font.Default = Lettering.Bold;
        GameLayers.Define();
        WordGameOffer.Install();
        SoundTable.Install();
        UseMetaData(MetaData);

        Stage.Recipes = [LoadingScreen.Recipe, GameScene.Recipe];
    }

    public static void UseMetaData(string text) =>
        BuiltIn.Register(MetaLoader.Folder + MetaLoader.DefaultFile, () => text);
}
