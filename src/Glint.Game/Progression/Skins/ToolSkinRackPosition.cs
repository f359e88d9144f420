/*
 * Dresses one slot of the skin rack for a skin. Initialize copies the skin's state, so a later
 * change shows only after another call. It spawns the model under toolSkinAnchor even for a locked
 * skin, then hides it, and ToolSkinView.ResetView destroys it when the rack is emptied.
 */
namespace Glint.Game.Progression;

/// <summary>A slot of the skin rack.</summary>
public sealed class ToolSkinRackPosition : Component
{
    public SceneObject toolSkinAnchor = null!;
    public WorldText toolNameText = null!;
    public SceneObject lockObject = null!;
    public SpriteRenderer lockedSprite = null!;
    public SceneObject selectedObject = null!;

    public SceneObject? toolSkinSilhouette;

    /// <summary>What the slot shows: the model, or its picture while it is locked.</summary>
    public SceneObject? toolSkinObject;

    public ToolSkinState currentSkinState;
    public ToolSkin? oToolSkin;

    public void Initialize(ToolSkin skin)
    {
        (oToolSkin, currentSkinState) = (skin, skin.toolSkinState);
        // A skin that is still unlocking looks locked; only Unlocked and Active show the model.
        var isLocked = currentSkinState is ToolSkinState.Locked or ToolSkinState.Unlocking;
        Object.Tag = "ToolSkin";
        toolNameText.Text = skin.skinName;
        lockedSprite.Sprite = skin.lockedSprite;
        lockObject.Active = lockedSprite.Object.Active = isLocked;
        selectedObject.Active = currentSkinState == ToolSkinState.Active;

        // Removes no earlier model, so the anchor must be empty by now.
        toolSkinSilhouette = skin.objectForToolUnlocked?.Spawn(toolSkinAnchor)
            .At(0, 0, 38).Turned(90, 0, 0).Scaled(40).OnLayer(ToolRackPosition.CabinetLayer);
        toolSkinSilhouette?.Active = !isLocked;
        toolSkinObject = isLocked ? lockedSprite.Object : toolSkinSilhouette;
    }
}
