/*
 * Builds the word game offer's view at start-up from references found in the scene, and hands it
 * to the game manager. GameStart calls Prcocess once, before it initializes the manager.
 */
namespace Glint.Game.Core;

/// <summary>Makes, at start-up, the one screen that the scene holds only the references of.</summary>
public sealed class GameReferences : Component
{
    UIManager uiManager = null!;
    GameManager gameManager = null!;
    GameplayController gameplay = null!;

    public static void ProccessViewRefs(BaseUIScreen screen, BaseUIScreenRefs refs)
    {
        screen.m_UIObject = refs.rectTransform!.Object;
        screen.m_UIContainer = refs.m_UiContainer.Object;
    }

    /// <summary>
    /// The search comes first, because the view is built from the three objects it finds.
    /// </summary>
    public void Prcocess()
    {
        FindReferences();
        AssignReferences();
    }

    public void FindReferences()
    {
        uiManager = Stage.Find<UIManager>()!;
        gameManager = Object.FindInTree<GameManager>()!;
        gameplay = gameManager.m_Gameplay;
    }

    public void AssignReferences() => CreateWordGameTutorialRefs();

    public void CreateWordGameTutorialRefs()
    {
        // Reads the manager's data and gameplay objects, so those fields must already be set.
        var view = new WordGameTutorialView
        {
            Refs = uiManager.Object.FindInTree<WordGameTutorialViewRefs>(includeHidden: true)!,
            m_GameManager = gameManager,
            m_GameData = gameManager.m_GameData,
            m_CharacterImageRenderer = gameplay.m_GameplayWorldRefs.initCharacterRenderTexture,
        };
        // The view gets its screen objects before it joins the scene and before the manager can
        // reach it.
        ProccessViewRefs(view, view.Refs);
        Object.AddChild(new SceneObject("WordGameTutorialView").With(view));
        gameManager.m_WordGameTutorialView = view;
    }
}
