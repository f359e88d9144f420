/*
 * Keeps the state of each skin in the rack's catalogue, in memory and in the preferences. Entries
 * pairs each skin with its index and saved key, and loading, saving, resetting and the search for
 * a skin to unlock go through it. ClearData and UnlockAllSkins change memory alone until
 * SavePrefsData is called, while GetSkinToUnlock saves at once.
 */
namespace Glint.Game.Progression;

/// <summary>The skin rack's catalogue, with a state for each skin. Tools read <see cref="ToolSkinsData"/>.</summary>
public sealed class ToolSkinData
{
    public bool firstTimeLoad = true;
    public List<Tool> tools = [];

    /// <summary>A copy whose states can change without affecting this one.</summary>
    public ToolSkinData Copy() => new()
    {
        firstTimeLoad = firstTimeLoad,
        tools = tools.ConvertAll(tool => tool with
        {
            toolSkins = Copy(tool.toolSkins),
            subTool = tool.subTool is { } sub ? sub with { toolSkins = Copy(sub.toolSkins) } : null,
        }),
    };

    public void LoadPrefsData()
    {
        firstTimeLoad = false;
        // The present state is the default, so a skin that was never saved keeps what the
        // catalogue gave it.
        foreach (var (skin, _, key) in Entries())
            skin.toolSkinState = (ToolSkinState)Preferences.GetInt(key, (int)skin.toolSkinState);
    }

    public void SavePrefsData()
    {
        foreach (var (skin, _, key) in Entries()) Preferences.SetInt(key, (int)skin.toolSkinState);
    }

    /// <summary>Starts unlocking the first locked skin.</summary>
    public ToolSkin? GetSkinToUnlock()
    {
        var skin = Entries().Select(entry => entry.Skin).FirstOrDefault(s => s.toolSkinState == ToolSkinState.Locked);
        if (skin is null) return null;

        skin.toolSkinState = ToolSkinState.Unlocking;
        SavePrefsData();
        return skin;
    }

    /// <summary>
    /// If several are unlocking, a tool's sub-tool skins come before its own, the reverse of the
    /// order in Entries.
    /// </summary>
    public ToolSkin? GetUnlockingToolSkin() => tools
        .SelectMany(tool => SubSkins(tool).Concat(tool.toolSkins))
        .FirstOrDefault(skin => skin.toolSkinState == ToolSkinState.Unlocking);

    public ToolSkin? GetActiveSkin(ToolType toolType, bool isSubTool) => tools
        .Where(tool => tool.toolType == toolType)
        .SelectMany(tool => isSubTool ? SubSkins(tool) : tool.toolSkins)
        .FirstOrDefault(skin => skin.toolSkinState == ToolSkinState.Active);

    public Template? GetSkinGameobjectToShow(ToolType toolType) =>
        GetActiveSkin(toolType, false)?.objectForToolUnlocked;

    public void ClearData() => ResetStates(ToolSkinState.Locked);

    public void UnlockAllSkins() => ResetStates(ToolSkinState.Unlocked);

    static List<ToolSkin> Copy(List<ToolSkin> skins) => skins.ConvertAll(skin => skin with { });

    static List<ToolSkin> SubSkins(Tool tool) => tool.subTool?.toolSkins ?? [];

    void ResetStates(ToolSkinState others)
    {
        // The index starts again at 0 for each list, so the first skin of each tool and of each
        // sub-tool becomes the active one.
        foreach (var (skin, index, _) in Entries()) skin.toolSkinState = index == 0 ? ToolSkinState.Active : others;
    }

    IEnumerable<(ToolSkin Skin, int Index, string Key)> Entries()
    {
        return tools.SelectMany(tool =>
            Keyed(tool.toolSkins, "_State").Concat(Keyed(SubSkins(tool), "_Subtool_State")));

        // The third skin in a tool's list gets a key with "SkinIndex2_State". Keys follow the
        // position, so moving a skin within its list hands it another's saved state; the ending
        // keeps a sub-tool's skins apart from the tool's.
        static IEnumerable<(ToolSkin, int, string)> Keyed(List<ToolSkin> skins, string ending) =>
            skins.Select((skin, index) => (skin, index, $"ToolSkin_{skin.toolType}_SkinIndex{index}{ending}"));
    }
}
