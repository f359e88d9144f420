/*
 * Starts the scene in a routine spread over several frames: references first, then the manager,
 * then the first level, and last the menu or an unpaid day's tip. Each stage relies on the one
 * before it. It also colours the walls and floor, where every change of colour passes through
 * ApplyColour, which remembers the index and picks the pattern for the studio level.
 */
namespace Glint.Game.Core;

/// <summary>Brings the game scene up, a step a frame, and paints the studio's backdrop.</summary>
public sealed class GameStart : Component
{
    const int WallPatternCount = 4;

    public GameManager m_GameManager = null!;
    public Camera m_UICamera = null!;
    public BackgroundColors m_BackgroundColors = null!;
    public Material m_WallColorMaterial = null!, m_WallPatternMaterial = null!, m_FloorMaterial = null!;
    public UiImage m_Flash = null!;

    /// <summary>The room, which is hidden while a level is played.</summary>
    public SceneObject m_Environment = null!;

    /// <summary>Further materials that take the wall's colour.</summary>
    public List<Material> m_BackgroundMats = [];

    /// <summary>A wall pattern for each studio level.</summary>
    public List<Sprite> m_WallTextureSprites = [];

    readonly Colour grayTint = Colour.FromHsv(0, 0, 1.04f);
    int currentBgColor;

    public void LoadingCompleted() => m_GameManager.LoadingCompleted();

    public void SetBackgroundColor() => ApplyColour(Rng.Range(0, m_BackgroundColors.m_Colors.Length));

    /// <summary>
    /// Wraps round: with 5 colours, index 4 is followed by 0.
    /// </summary>
    public void NextBgColor() => ApplyColour((currentBgColor + 1) % m_BackgroundColors.m_Colors.Length);

    public void SetBackgroundTexture()
    {
        var studioLevel = m_GameManager.m_GameData.LoadShopLevel();
        // Levels 0 to 3 take the sprite of the same index; from 4 on, the last sprite in the list
        // is used.
        m_WallPatternMaterial.Texture = m_WallTextureSprites[studioLevel < WallPatternCount ? studioLevel : ^1].Texture;
    }

    public void UpdateShopFlash() => StartRoutine(Flash.Steps(m_Flash, 0.75f, 0.25f, 0.55f));

    protected override void OnStart()
    {
        Time.FrameRate = 30;
        StartRoutine(LoadGame());
    }

    IEnumerator<Wait> LoadGame()
    {
        yield return Wait.Frame;
        var references = Object.Add<GameReferences>();
        // The word game view has to exist before the manager is initialized and the level loads;
        // the helper component is then dropped after a tenth of a second.
        references.Prcocess();
        references.Destroy(0.1f);
        HapticsController.Initialize();
        // Only malformed data is caught here. It reports the failure and ends the routine, so no
        // level loads on half-read data; other exceptions pass through.
        try
        {
            m_GameManager.Initialize();
        }
        catch (InvalidDataException malformed)
        {
            App.Fail($"The meta-data file cannot be read. {malformed.Message}");
            yield break;
        }

        yield return Wait.Frame;
        m_GameManager.LoadGame();

        yield return Wait.Frame;
        LoadingCompleted();
    }

    void ApplyColour(int index)
    {
        // The index is stored as it is used, so that NextBgColor carries on from the colour now
        // shown, even a random one.
        var colour = m_BackgroundColors.m_Colors[currentBgColor = index];
        m_WallColorMaterial.Colour = m_FloorMaterial.Colour = colour;
        m_WallPatternMaterial.Colour = (colour * grayTint).SetAlpha(0.4f);
        SetBackgroundTexture();
        m_BackgroundMats.ForEach(material => material.Colour = colour);
    }
}
