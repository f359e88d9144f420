/*
 * Base for the wheel's elements, which exposes their Rect as RectT.
 */
namespace Glint.Game.WordGame.Lexiweave;

public abstract class UIComponentBase : UiElement
{
    public UiRect RectT => Rect;
}
