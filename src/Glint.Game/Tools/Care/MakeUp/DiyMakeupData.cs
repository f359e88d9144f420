namespace Glint.Game.Tools.Care;

/// <param name="hasColor">The brush has a colour of its own, which it takes times the skin's.</param>
/// <param name="brushSize">The size of a stamp, and the spacing of a stroke.</param>
/// <param name="strength">Seconds that a stamp takes to fade: the longer, the more colour it leaves.</param>
public readonly record struct DiyMakeUpBrush(
    string name, bool hasColor, Colour color, Sprite sprite, float brushSize, float brushAlpha, float strength);

public sealed class DiyMakeupData
{
    public List<DiyMakeUpBrush> m_MakeBrushes = [];
}
