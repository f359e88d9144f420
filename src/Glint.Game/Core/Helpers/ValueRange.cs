/*
 * Carries three public floats and enforces no order among them.
 */
namespace Glint.Game.Core;

public sealed class ValueRange
{
    public float MinValue, MaxValue, AbsoluteValue;
}
