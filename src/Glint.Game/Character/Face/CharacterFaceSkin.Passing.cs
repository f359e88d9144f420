namespace Glint.Game.Character;

// Expressions that rise, hold and fall by themselves.
public sealed partial class CharacterFaceSkin
{
    /// <summary>A smile that is already showing is neither restarted nor lengthened.</summary>
    public void TempSmile(float smileTime)
    {
        if (m_IsHairSprayAppliedOnFace || tempSmileSequence is { IsPlaying: true }) return;

        EndSadFace();
        tempSmileSequence = NewSequence().AppendSwell(QuickSeconds, smileTime, ShowSmile);
    }

    /// <summary>One of three grimaces, each of a fixed length.</summary>
    public void TempSad(float sadTime)
    {
        if (tempSmileSequence is not null)
        {
            tempSmileSequence.Kill();
            NewSequence().AppendRamp(1, 0, QuickSeconds, ShowSmile);
        }

        tempSadSequence = Rng.Range(0, 3) switch { 0 => Frown(), 1 => CheekSqueez(), _ => SadEww() };
    }

    public Sequence Frown() =>
        NewSequence().AppendSwell(QuickSeconds, GrimaceSeconds, value => Set(value * Full / 2, SadShape));

    public Sequence? CheekSqueez() => exp_CheckSqueez.Contains(-1) ? null : Pull(Full / 2, exp_CheckSqueez);

    public Sequence? SadEww() => exp_Eww < 0 ? null : Pull(Full / 2, exp_Eww);

    public Sequence? HappyPout() => exp_Pout < 0 ? null : Pull(Full, exp_Pout);

    public Sequence CheekBlow() => Pull(Full, exp_CheckBlow);

    void ShowSmile(float value) => Set(value * Full, SmileShape);

    Sequence Pull(float peak, params int[] shapes) => NewSequence()
        .AppendRamp(0, peak, QuickSeconds, weight => Set(weight, shapes), Ease.OutQuad)
        .AppendPause(GrimaceSeconds)
        .AppendRamp(peak, 0, 2 * QuickSeconds, weight => Set(weight, shapes), Ease.OutQuad);

    /// <summary>Skips to the grimace's end, since one that is merely stopped would stay on her face.</summary>
    void EndSadFace() => tempSadSequence?.Kill(complete: true);
}
