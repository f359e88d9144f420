namespace Glint.Game.Tools.Care;

/// <summary>A hand that shows the pulling gesture, until the player has once peeled this kind of thing off.</summary>
public sealed class PeelTutorial(string preference)
{
    float? startX;

    public bool IsCompleted => Preferences.GetInt(preference) == 1;

    public void Play(SceneObject hand)
    {
        Tweening.Kill(hand);
        hand.LocalPosition = hand.LocalPosition with { X = startX ??= hand.LocalPosition.X };
        hand.Active = true;
        hand.TweenLocalPosition(Axis.X, 4, 1.5f).WithEase(Ease.OutSine).WithLoops(Tween.Forever);
    }

    public void Complete(SceneObject hand)
    {
        Tweening.Kill(hand);
        hand.Active = false;
        Preferences.SetInt(preference, 1);
    }
}
