namespace Glint.Game.Screens;

/// <summary>A bar in the world, whose filler slides in from the left.</summary>
public sealed class SpriteProgressBar : Component
{
    public float currentValue, m_MaxAxisOffset = 4.6f;
    public SceneObject m_Filler = null!;

    public float CurrentValue
    {
        get => currentValue;
        set
        {
            currentValue = value;
            m_Filler.LocalPosition = Vector3.UnitX * Maths.Lerp(-m_MaxAxisOffset, 0, value);
        }
    }

    protected override void OnStart() => CurrentValue = currentValue;
}
