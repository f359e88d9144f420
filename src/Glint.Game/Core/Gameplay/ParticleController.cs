namespace Glint.Game.Core;

public sealed class ParticleController : Component
{
    public ParticleEmitter m_Confetti = null!;

    /// <summary>Joins the confetti on VIP levels.</summary>
    public ParticleEmitter m_Dollars = null!;

    /// <summary>Does nothing while the last burst is still in the air.</summary>
    public void PlayConfetti(Vector3 pos)
    {
        if (m_Confetti.IsPlaying) return;

        m_Confetti.Object.Position = pos;
        m_Confetti.Play();
        if (GameManager.Instance.isVIPLevel) m_Dollars.Play();
        SoundsController.PlaySound(SoundType.Confetti);
    }
}
