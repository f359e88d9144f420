namespace Glint.Game.Progression;

/// <summary>The skins of one tool.</summary>
public sealed class SkinData
{
    public string name = "";
    public int toolUnlockID;

    /// <summary>By skin id; 0 is the tool's own look.</summary>
    public Texture[] textures = [];

    /// <summary>Shared by every model of the tool.</summary>
    public Material material = null!;

    /// <summary>What a gift shows when it brings one of these skins.</summary>
    public Template modelPrefab = null!;
}

/// <summary>Which skins have been won. A tool wears the highest of its own.</summary>
public sealed class ToolSkinsData
{
    public List<SkinData> tools = [];

    public static string GetPrefString(int toolUnlockID, int skinID) => $"UnlockSkin_{toolUnlockID}_{skinID}";

    public SkinData? GetUnlockingToolSkinData(int toolID) => tools.Find(tool => tool.toolUnlockID == toolID);

    /// <summary>Returns the tool's skins, or null if it has none.</summary>
    public SkinData? UnlockToolSkin(int toolID, int skinID) =>
        GetUnlockingToolSkinData(toolID) is { } skinData ? UnlockToolSkin(skinData, skinID) : null;

    /// <summary>The skin shows at once, even over a higher one, until the tool next loads its look.</summary>
    public SkinData UnlockToolSkin(SkinData skinData, int skinID)
    {
        Preferences.SetInt(GetPrefString(skinData.toolUnlockID, skinID), 1);
        skinData.material.Texture = skinData.textures[skinID];
        return skinData;
    }

    public Texture getUnlockedSkin(SkinData skinData)
    {
        var skinID = skinData.textures.Length - 1;
        while (skinID > 0 && Preferences.GetInt(GetPrefString(skinData.toolUnlockID, skinID), 0) != 1) skinID--;
        return skinData.textures[skinID];
    }

    public Texture getUnlockedSkin(int toolUnlockID) => getUnlockedSkin(Require(toolUnlockID));

    public void SetToolSkin(int toolUnlockID) => Require(toolUnlockID).material.Texture = getUnlockedSkin(toolUnlockID);

    SkinData Require(int toolUnlockID) =>
        GetUnlockingToolSkinData(toolUnlockID) ?? throw new ArgumentException($"Tool {toolUnlockID} has no skins.");
}
