namespace Glint.Game.Character;

/// <summary>Sits beside a customer's animator, and receives the events of her clips.</summary>
public sealed class CharacterAnimationEventHandler : Component
{
    public CharacterControls CharacterControls = null!;

    public void ShowPhone() => CharacterControls.ShowPhone();

    public void HidePhone() => CharacterControls.HidePhone();

    public void ShowPhone(string s) => Trace(s);

    public void HidePhone(string s) => Trace(s);

    static void Trace(string text) => Log.Info($"ShowPhone: {text} called at: {Time.Now}");
}
