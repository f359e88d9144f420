/*
 * Plays the opening of the gift box and hands over the skin inside. GiftPackOpenAnimation runs
 * timed steps in order: it stops the idle bounce, opens the box, calls WinSkin and, after pauses,
 * stops the prize's tweens. WinSkin picks the gift by rowIndex, which ShowGiftPackScreen must have
 * set. The prize stays in m_toolSkinUnlock until ToolToClosetTransition destroys it.
 */
namespace Glint.Game.Progression;

public sealed partial class GiftPackView
{
    /// <summary>The prize on show.</summary>
    public SceneObject? m_toolSkinUnlock;

    public SkinData? selectedSD;

    public IEnumerator<Wait> GiftPackOpenAnimation()
    {
        boxPunchSequence?.Kill();
        m_Refs.m_GiftBoxAnimator.Play("GiftpackOpenAnim");
        yield return Wait.Seconds(1);

        SoundsController.PlaySound(SoundType.GiftOpen);
        m_Refs.m_GiftBoxLid.TweenPosition(Axis.Y, 50, 2);
        if (!m_Refs.m_Confetti.IsPlaying) m_Refs.m_Confetti.Play();
        WinSkin();
        m_Refs.giftNameText.Text = selectedSD?.name ?? "";
        m_Refs.giftNameText.Object.Active = true;
        yield return Wait.Seconds(0.75f);

        m_Refs.m_GiftBox.Active = false;
        yield return Wait.Seconds(2);

        Tweening.Kill(m_toolSkinUnlock);
        yield return Wait.Seconds(1);

        Tweening.Kill(m_toolSkinUnlock?.Children[0]);
    }

    public void ToolToClosetTransition()
    {
        m_toolSkinUnlock?.Destroy();
        (m_toolSkinUnlock, selectedSD) = (null, null);
    }

    void WinSkin()
    {
        // Not by the saved level number, which a replay leaves far ahead.
        var skins = GameManager.Instance.m_toolSkinView.toolSkinsDataObject;
        selectedSD = m_GiftData.TryGetValue(rowIndex, out var gift)
            ? skins.UnlockToolSkin(gift.ToolID, gift.ToolSkinID)
            : null;
        // Comes after the unlock has been stored: if the game closes before this, the kept level
        // is still there and Initialize grants the gift at the next start.
        ForgetGift();
        if (selectedSD is null) return;

        var prize = m_toolSkinUnlock = selectedSD.modelPrefab.Spawn(new(0, 1, -100), Quaternion.Identity, Object);
        prize.OnLayer(Layers.UI).Active = true;
        prize.Spin(new(0, 360, 0), 2);
        new Sequence()
            .Append(prize.TweenLocalPosition(Axis.Y, 3, 0.25f))
            .AppendPause(0.2f)
            .Append(prize.TweenLocalPosition(Axis.Y, 0.5f, 0.25f))
            .Append(prize.Children[0].PunchScale(new Vector3(0.5f), 1, vibrato: 4));
    }
}
