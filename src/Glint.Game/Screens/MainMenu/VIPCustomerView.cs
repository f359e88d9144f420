namespace Glint.Game.Screens;

/// <summary>A separate screen for the VIP's offer. The main menu makes that offer itself, so this is never shown.</summary>
public sealed class VIPCustomerView : BaseUIScreen
{
    public UiButton playButton = null!, skipButton = null!;

    protected override void OnEnable()
    {
        playButton.OnClick(() => { });
        skipButton.OnClick(() => { });
    }

    protected override void OnDisable()
    {
        playButton.Clicked.Clear();
        skipButton.Clicked.Clear();
    }
}
