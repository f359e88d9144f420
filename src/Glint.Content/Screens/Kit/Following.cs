namespace Glint.Content.Screens;

// Looks that follow the state of the game, for what the screens' own rules do not switch.

/// <summary>Brings some decoration up to date just before each frame is drawn.</summary>
public sealed class Follow(Action update) : Component
{
    protected override void OnLateUpdate() => update();
}

/// <summary>Fades everything below its object in while a condition holds, and out again afterwards.</summary>
public sealed class ShownWhile(Func<bool> condition, float fadeSeconds = 0.15f) : Component
{
    UiGroup group = null!;

    protected override void OnCreate() => group = Object.Add(new UiGroup { Alpha = 0, BlocksPointer = false });

    protected override void OnLateUpdate() =>
        group.Alpha = Maths.MoveTowards(group.Alpha, condition() ? 1 : 0, Time.Delta / fadeSeconds);
}
