/*
 * Asks for a rating and records that the player has answered. Each opening holds back the decline
 * button for three seconds, with a spinner in its place. Both answers end in StopAsking, which
 * stores 0 under GameDataController.RatingKey and hides the screen; accepting opens the store page
 * first.
 */
namespace Glint.Game.Progression;

public sealed class RateUsViewRefs : Component
{
    public UiButton m_AcceptButton = null!, m_NoThanksButton = null!;
    public SceneObject m_SpinnerObject = null!;
    public Animator m_SmileyAnimator = null!;
}

/// <summary>Asks for a rating. Either answer ends the asking for good.</summary>
public sealed class RateUsView : BaseUIScreen
{
    const string ReviewAddress = "market://details?id={0}&showAllReviews=true";
    const float DeclineDelay = 3;

    public RateUsViewRefs m_Refs = null!;

    public override void Display()
    {
        base.Display();
        m_Refs.m_SmileyAnimator.Speed += Rng.Range(-0.1f, 0.1f);
        m_Refs.m_SmileyAnimator.Play("HeartAnimation");
    }

    public override void AnimateOnOpen()
    {
        base.AnimateOnOpen();
        OfferDecline(false);
        m_Refs.m_SpinnerObject.Spin(new(0, 0, -360), 4);
        TweenExt.DOInvoke(this, DeclineDelay, () => OfferDecline(true));
    }

    protected override void OnEnable()
    {
        m_Refs.m_AcceptButton.Clicked.Add(Accept);
        m_Refs.m_NoThanksButton.Clicked.Add(StopAsking);
    }

    /// <summary>
    /// Takes off the same handlers that OnEnable put on, so that showing the screen again does not
    /// make one press count twice.
    /// </summary>
    protected override void OnDisable()
    {
        m_Refs.m_AcceptButton.Clicked.Remove(Accept);
        m_Refs.m_NoThanksButton.Clicked.Remove(StopAsking);
    }

    /// <summary>
    /// The button and the spinner are exact opposites, so one of them is on show at a time.
    /// </summary>
    void OfferDecline(bool offered)
    {
        m_Refs.m_NoThanksButton.Object.Active = offered;
        m_Refs.m_SpinnerObject.Active = !offered;
    }

    void Accept()
    {
        App.OpenAddress(string.Format(ReviewAddress, App.Identifier));
        StopAsking();
    }

    void StopAsking()
    {
        Preferences.SetInt(GameDataController.RatingKey, 0);
        Hide();
    }
}
