namespace Glint.Game.Screens;

public sealed partial class GameplayView
{
    const float QuietTimeAfterNewTool = 5, RiseTime = 1.5f, FloaterLife = 2, FloaterDepth = -200, RewardRise = 100;

    /// <summary>
    /// On the display, how far down from its top edge the level's title, its meters and the strip of steps reach. A
    /// reward rises no higher, so that it never floats over them.
    /// </summary>
    public const float HudDepth = 132;

    /// <summary>Each has a group that fades it.</summary>
    public Template[] expressionTextsAndEmoticons = [];

    public Template amountText = null!;

    float timerToShowExpressions;

    /// <summary>Now and then, or when forced, the customer smiles and some praise rises from the pointer.</summary>
    public bool TimerToShowText(bool force)
    {
        if (timerToShowExpressions > 0 && !force) return false;

        timerToShowExpressions = Rng.Range(GameConst.EmoticonsRandomTimeMin, GameConst.EmoticonsRandomTimeMax);
        var praise = Cheer(Rng.Pick(expressionTextsAndEmoticons), Pointer.Position);
        praise.TweenPosition(Axis.Y, 0.5f, RiseTime).WithEase(Ease.OutSine);
        praise.Get<UiGroup>().TweenAlpha(0.2f, RiseTime).WithEase(Ease.OutSine);
        return true;
    }

    /// <summary>Floats the reward for a piece of jewellery up from just above it.</summary>
    public void ShowPerfectPlacement(int value, Vector3 position)
    {
        var camera = GameManager.Instance.cameraController.m_MainCamera;
        var reward = Cheer(amountText, camera.WorldToScreen(position + Vector3.UnitY).XY());
        var label = reward.Get<UiLabel>();
        label.Text = $"${value}+";
        var highest = Object.Get<UiRect>().Rect.Max.Y - HudDepth - reward.Get<UiRect>().Size.Y / 2 - RewardRise;
        reward.LocalPosition = reward.LocalPosition with { Y = Math.Min(reward.LocalPosition.Y, highest) };
        reward.TweenLocalPosition(Axis.Y, RewardRise, RiseTime).Relative().WithEase(Ease.OutSine);
        label.TweenAlpha(0, RiseTime).WithEase(Ease.OutSine);
        SoundsController.PlayMultiSound(SoundType.CoinCollect);
    }

    public void ShowFlash()
    {
        if (Object.IsShowing) StartRoutine(ScreenEffects.SoftFlash(m_Flash));
    }

    protected override void OnUpdate()
    {
        if (timerToShowExpressions > 0) timerToShowExpressions -= Time.Delta;
    }

    SceneObject Cheer(Template template, Vector2 pixel)
    {
        gameplayWorldRefs.currentCharacter.FindInTree<CharacterFaceSkin>()?.TempSmile(RiseTime);

        // A tool may be at the very edge of the screen, but the words must be whole.
        var floater = template.Spawn(Object);
        var (display, margin) = (Object.Get<UiRect>(), floater.Get<UiRect>().Size / 2);
        var place = Vector2.Clamp(display.FromScreen(pixel), display.Rect.Min + margin, display.Rect.Max - margin);
        floater.LocalPosition = new(place, FloaterDepth);
        floater.Destroy(FloaterLife);
        return floater;
    }
}
