/*
 * Moves the customer's picture from where the player last saw it to its place in this popup, then
 * brings in a speech bubble and at last the back button. OnShowing notes the resting layout,
 * displaces the parts and lets one sequence return them.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>The customer thanks the player. Its data is the live picture that she watched from.</summary>
public sealed class TutorialCompletePopup : Popup
{
    const float OffScreen = 1000, TimeToRead = 5;

    public LivePictureUI livePictureUI = null!;
    public UiRect speechBubble = null!;
    public UiButton backButton = null!;

    public void OnBackClicked() => Hide(cancelled: false);

    protected override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        var watched = (LivePictureUI)inData![0];
        // Copies from the watched picture into this popup's own.
        watched.SetUp(livePictureUI);
        livePictureUI.Show();

        var (picture, bubble, button) = (livePictureUI.Object, speechBubble.Object, backButton.Object);
        // These must be read before the parts are moved below, since they are the sequence's
        // targets.
        var (restPosition, restScale) = (picture.LocalPosition, picture.LocalScale);
        var (bubbleScale, buttonPosition) = (bubble.LocalScale, button.LocalPosition);
        (picture.LocalScale, picture.Position) = (watched.Object.LocalScale, watched.Object.Position);
        bubble.Active = button.Active = false;

        new Sequence().For(this)
            .AppendPause(0.2f)
            .Append(picture.TweenLocalPosition(restPosition, 0.5f))
            .Join(picture.TweenScale(restScale, 0.5f).WithEase(Ease.OutBack))
            .AppendCall(() => picture.PunchScale(new(0.2f), 0.3f, vibrato: 1, elasticity: 0))
            .AppendPause(0.2f)
            .AppendCall(() => bubble.Scaled(0).Active = true)
            .Append(bubble.TweenScale(bubbleScale, 0.5f).WithEase(Ease.OutBack))
            .AppendCall(() =>
            {
                livePictureUI.ShowHappyAnimation();
                // Active but 1000 units to the left. It slides in only after the reading pause,
                // about 6.4 seconds after the sequence starts.
                button.At(buttonPosition - Vector3.UnitX * OffScreen).Active = true;
                LW_EffectEvents.OnPlayMultiSoundEffect.Raise("FemaleWow");
            })
            .AppendPause(TimeToRead)
            .Append(button.TweenLocalPosition(buttonPosition, 0.5f).WithEase(Ease.OutBack));
    }
}
