/*
 * Holds a set of colours as a component, without any logic.
 */
namespace Glint.Game.Screens;

public sealed class BackgroundColors
{
    public Colour[] m_Colors = [];
}
