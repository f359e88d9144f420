namespace Glint.Game.Progression;

/// <summary>The skin that completing a level brings.</summary>
public record struct GiftData(int UnlockLevel, int ToolID, int ToolSkinID);
