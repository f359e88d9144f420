/*
 * Counts cash up on a bar and then reveals a single button. The three scenario methods share
 * CountOnBar, which clears the last run, shows the starting amount and returns a sequence to which
 * they add the offer. Handle2xDone plays the stamp and a second count, on the label alone, before
 * offering Continue. The animations are tied to this component, so TurnOffStuff can stop them
 * together.
 */
namespace Glint.Game.Screens;

/// <summary>The bar that counts a level's cash up, and then offers one button: raise it, triple it, or go on.</summary>
public sealed class LevelEndBonusRewardView : Component
{
    const float ContinueScale = 0.34f, OfferDelay = 0.5f;

    /// <summary>Past this much of the bar, the amount rides along with the fill.</summary>
    const float LabelFollowsFrom = 0.3f;

    public UiButton m_EarnMax = null!, m_Continue = null!, m_Skip = null!, m_Skip2x = null!;

    /// <summary>Triples the cash; <see cref="m_2xEarned"/> is the stamp that says so.</summary>
    public UiButton m_Earn2x = null!;

    public UiImage m_2xEarned = null!, waitSpinner = null!, m_RewardFiller = null!;
    public UiLabel m_TotalReward = null!, m_EarnedReward = null!;

    /// <summary>Rides on the edge of the fill. It is anchored at the filler's left end.</summary>
    public UiRect incBar = null!;

    /// <summary>
    /// TurnOffStuff hides what is listed here, so a button left out would stay on screen beside the
    /// one offered.
    /// </summary>
    public UiButton[] Buttons => [m_EarnMax, m_Continue, m_Skip, m_Earn2x, m_Skip2x];

    public void HandleEarnMaxScenario(int earned, int total) => CountEarned(earned, total, m_EarnMax);

    public void HandleNoExtraReward(int earned, int total) => CountEarned(earned, total, m_Continue);

    /// <summary>
    /// Counts right up to the total, so the bar ends full. The button comes half a second after the
    /// count is over.
    /// </summary>
    public void HandleMaxEarnedScenario(int initValue, int earned, int total, bool allow2x) =>
        CountOnBar(initValue, total, total, duration: 2)
            .AppendCall(() =>
            {
                incBar.Object.Active = false;
                PunchAmount(0.1f);
            })
            .AppendPause(OfferDelay)
            .AppendCall(() => Offer(allow2x ? m_Earn2x : m_Continue));

    /// <summary>
    /// The reward is the final amount, on which the count ends. The stamp lands at 0.6 seconds, the
    /// count runs from 1 to 2.5, and Continue appears at 3.
    /// </summary>
    public void Handle2xDone(int reward)
    {
        TurnOffStuff();
        new Sequence()
            .InsertCall(0.6f, Stamp)
            .InsertCall(1, () => PunchAmount(0.2f))
            .Insert(1, TweenExt.DOInt(this, reward / 2, reward, 1.5f, amount => m_EarnedReward.Text = $"${amount}"))
            .InsertCall(3, () => Offer(m_Continue))
            .For(this);
    }

    public void TurnOffStuff()
    {
        // Stopping comes before hiding, or a sequence still under way could reveal its button
        // afterwards.
        Tweening.Kill(this);
        // The label's punch belongs to the label's own object, so the line above does not reach
        // it. Its scale is then restored in case the punch was cut short.
        Tweening.Kill(m_EarnedReward.Object);
        m_EarnedReward.Object.LocalScale = Vector3.One;
        ScreenEffects.SetActive(false, m_TotalReward.Object, m_2xEarned.Object, waitSpinner.Object);
        foreach (var button in Buttons) button.Object.Active = false;
    }

    void CountEarned(int earned, int total, UiButton offer) =>
        CountOnBar(0, earned, total, duration: 1.5f).AppendPause(OfferDelay).AppendCall(() => Offer(offer));

    Sequence CountOnBar(int from, int to, int total, float duration)
    {
        TurnOffStuff();
        incBar.Object.Active = true;
        m_TotalReward.Text = $"${total}";
        // Shows the starting amount at once, so nothing of the last count remains when the bar
        // appears.
        ShowOnBar(from, total);
        // Callers append to this same sequence, so stopping it also cancels the offer waiting at
        // its end.
        return new Sequence()
            .Append(TweenExt.DOInt(this, from, to, duration, amount => ShowOnBar(amount, total)).WithEase(Ease.OutCirc))
            .For(this);
    }

    void ShowOnBar(int amount, int total)
    {
        // A total of zero counts as a full bar, which avoids dividing by zero.
        var (fraction, width) = (total > 0 ? (float)amount / total : 1, m_RewardFiller.Rect.Width);
        m_EarnedReward.Text = $"${amount}";
        m_RewardFiller.FillAmount = fraction;
        incBar.AnchoredPosition = new(fraction * width, -6);
        // With a width of 400 and 150 out of 200, the fraction is 0.75: the marker stands at 300
        // and the label at 0.45 * 400 / 2 = 90. Up to 0.3 the label stays at 0.
        m_EarnedReward.Rect.AnchoredPosition = new(Math.Max(fraction - LabelFollowsFrom, 0) * width / 2, 0);
    }

    void PunchAmount(float amount) => m_EarnedReward.Object.Punch(amount, 1, elasticity: 0).WithEase(Ease.Linear);

    /// <summary>While the button swells it ignores clicks, as every wired button does while it moves.</summary>
    void Offer(UiButton button)
    {
        button.Object.Active = true;
        // Continue has a resting size of its own, set before the punch so that it swells from
        // there.
        if (button == m_Continue) button.Object.LocalScale = new(ContinueScale);
        button.Object.Punch(0.1f, 1, elasticity: 0).WithEase(Ease.Linear);
    }

    /// <summary>
    /// The stamp starts huge, upright and almost transparent, then shrinks, tilts and turns solid
    /// within a quarter of a second, as if slammed down. Setting the start each time lets it play
    /// again.
    /// </summary>
    void Stamp()
    {
        var stamp = m_2xEarned.Object;
        (stamp.Active, stamp.LocalScale, stamp.LocalRotation) = (true, new(10), Quaternion.Identity);
        m_2xEarned.Colour = Colour.White with { A = 0.1f };
        stamp.TweenScale(2.09f, 0.25f);
        stamp.TweenLocalRotation(new Vector3(0, 0, 4.695f), 0.25f);
        m_2xEarned.TweenAlpha(1, 0.24f);
    }
}
