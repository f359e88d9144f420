namespace Glint.Game.Progression;

/// <summary>A button that flips between on and off.</summary>
public sealed class SwitchButton : Component
{
    public bool m_Switch;

    /// <summary>If left unset, the button on the same object.</summary>
    public UiButton m_Button = null!;

    public SceneObject m_EnabledView = null!, m_DisabledView = null!;
    public readonly Signal OnStateChange = new();

    public bool Switch
    {
        get => m_Switch;
        set
        {
            SetInitialState(value);
            OnStateChange.Raise();
        }
    }

    /// <summary>Sets the value without announcing it.</summary>
    public void SetInitialState(bool value)
    {
        m_EnabledView.Active = m_Switch = value;
        m_DisabledView.Active = !value;
    }

    protected override void OnCreate()
    {
        m_Button ??= Object.Get<UiButton>();
        SetInitialState(m_Switch);
    }

    protected override void OnEnable() => m_Button.Clicked.Add(Flip);

    protected override void OnDisable() => m_Button.Clicked.Remove(Flip);

    void Flip() => Switch = !Switch;
}
