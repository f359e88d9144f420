namespace Glint.Game.Progression;

public sealed class SaloonViewRefs : Component
{
    public SceneObject m_Container = null!;

    /// <summary>One for each group, in the groups' order.</summary>
    public SaloonDecorationGroupUpgradeButton[] upgradeButtons = [];

    public UiButton m_CloseButton = null!, m_StartNextDayButton = null!, m_WordGameButton = null!;
    public UiLabel notEnoughCash = null!;
}
