namespace Glint.Game.Tools.Care;

/// <summary>Works fresh paint a little way into a skin, so that colour builds up where a brush passes again.</summary>
public sealed class EyeMakeUpBlending(Action<byte[]> m_OnBlendingUpdate) : PixelJob
{
    const float Strength = 0.25f;
    const int BatchBytes = 512 * 4;

    byte[] m_FinalTextureNativeArray = [];

    public void Blend(Texture original, Texture painted, Texture target)
    {
        m_FinalTextureNativeArray = target.Pixels;
        CreateJob(original.Pixels, painted.Pixels, target.Pixels);
    }

    /// <summary>Waits for the blend: the face shows its result, which must not lag behind the brush.</summary>
    public override void Collect()
    {
        Finish();
        base.Collect();
    }

    protected override void Report() => m_OnBlendingUpdate(m_FinalTextureNativeArray);

    void CreateJob(byte[] originalTexture, byte[] newTexture, byte[] resultTexture) => Schedule(() =>
        Parallel.For(0, (originalTexture.Length + BatchBytes - 1) / BatchBytes, batch =>
        {
            var end = Math.Min((batch + 1) * BatchBytes, originalTexture.Length);
            for (var i = batch * BatchBytes; i < end; i++)
                resultTexture[i] = (byte)(originalTexture[i] + (newTexture[i] - originalTexture[i]) * Strength);
        }));
}
