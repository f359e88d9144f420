/*
 * Holds the skin rack's catalogue as plain data: a Tool has its own skins and at most one SubTool
 * with more. Copying a record with "with" shares its lists, so ToolSkinData.Copy copies those
 * separately.
 */
namespace Glint.Game.Progression;

/// <summary>
/// Preferences store these as numbers, so a new order would change the meaning of saved states.
/// </summary>
public enum ToolSkinState { Locked, Unlocked, Active, Unlocking }

/// <summary>A skin of the rack's catalogue.</summary>
public sealed record ToolSkin
{
    public string skinName = "";
    public ToolType toolType;
    public bool isSubTool;
    public ToolSkinState toolSkinState;
    public Template? skin, objectForToolUnlocked, prefabForSkinUnlocked;
    public Sprite? lockedSprite, unlockedSprite;
}

public sealed record SubTool
{
    public string name = "";
    public List<ToolSkin> toolSkins = [];
}

public sealed record Tool
{
    public string name = "";
    public ToolType toolType;
    public List<ToolSkin> toolSkins = [];
    public SubTool? subTool;
}

/// <summary>The skin objects of a tool or its sub-tool.</summary>
public sealed class ToolSkinList
{
    public int toolID;
    public bool isSubTool;
    public List<SceneObject> toolSkins = [];
}

public sealed class SkinUnlocks
{
    public List<ToolSkinList> Skins = [];
}
