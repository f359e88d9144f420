using System.Reflection;
using Glint.Content.Customers;
using Glint.Content.Modelling;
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

    /// <summary>The namespaces of the code that workers run as soon as the game starts: the first customer.</summary>
    public static string[] MadeAtStartUp => [typeof(CustomerModel).Namespace!, typeof(Spare).Namespace!];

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
