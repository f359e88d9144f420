namespace Glint.Game.Screens;

/// <summary>A separate screen for the VIP's offer. Never shown, as the main menu makes that offer.</summary>
public sealed class VIPCustomerView : BaseUIScreen
{
    public UiButton playButton = null!, skipButton = null!;

    protected override void OnEnable()
    {
        playButton.WhenClicked(() => { });
        skipButton.WhenClicked(() => { });
    }

    protected override void OnDisable()
    {
        playButton.Clicked.Clear();
        skipButton.Clicked.Clear();
    }
}
