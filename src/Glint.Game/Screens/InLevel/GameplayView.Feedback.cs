namespace Glint.Game.Screens;

public sealed partial class GameplayView
{
    const float QuietTimeAfterNewTool = 5, RiseTime = 1.5f, FloaterLife = 2, FloaterDepth = -200, RewardRise = 100;

    /// <summary>How far praise rises on the display, and how far it keeps from a spot still to treat.</summary>
    const float PraiseRise = 90, SpotClearance = 30;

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
        praise.LocalPosition = new(AsideFromSpots(praise), praise.LocalPosition.Z);
        praise.TweenLocalPosition(Axis.Y, PraiseRise, RiseTime).Relative().WithEase(Ease.OutSine);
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

    /// <summary>
    /// Where praise may rise from, near the touch point, without covering a spot that the player still has to treat:
    /// beside the touch point if it can, else above or below the spots; the touch point itself when none is in the
    /// way.
    /// </summary>
    Vector2 AsideFromSpots(SceneObject praise)
    {
        var (display, size) = (Object.Get<UiRect>().Rect, praise.Get<UiRect>().Size);
        var camera = GameManager.Instance.cameraController.m_MainCamera;
        var spots = GameConst.CurrentCharacter.m_CharacterInfectionRefs.Sides.SelectMany(side => side)
            .Where(spot => spot.IsShowing && spot.LocalScale.X > 0)
            .Select(spot => Object.Get<UiRect>().FromScreen(camera.WorldToScreen(spot.Position).XY())).ToList();
        var start = praise.LocalPosition.XY();
        if (spots.Count == 0) return start;

        var (left, right) = (display.Min.X + size.X / 2, display.Max.X - size.X / 2);
        var (bottom, top) = (display.Min.Y + size.Y / 2, display.Max.Y - HudDepth - size.Y / 2 - PraiseRise);
        var (above, below) = (spots.Max(spot => spot.Y) + SpotClearance + size.Y / 2,
            spots.Min(spot => spot.Y) - SpotClearance - size.Y / 2 - PraiseRise);
        foreach (var y in (float[])[start.Y, above, below])
        {
            for (var shift = 0f; shift < display.Width; shift += SpotClearance)
            {
                foreach (var x in (float[])[start.X - shift, start.X + shift])
                {
                    var path = new Rect(
                        new(x - size.X / 2, y - size.Y / 2), new(x + size.X / 2, y + size.Y / 2 + PraiseRise));
                    var isOnDisplay = x >= left && x <= right && y >= bottom && y <= top;
                    if (isOnDisplay && !spots.Exists(path.Grown(SpotClearance).Contains)) return new(x, y);
                }
            }
        }

        return start;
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
