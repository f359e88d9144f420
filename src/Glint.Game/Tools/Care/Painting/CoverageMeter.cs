namespace Glint.Game.Tools.Care;

/// <summary>Measures how much of a level's area a paint mask covers. Both textures have the same size.</summary>
public abstract class CoverageMeter(Action m_OnProgressUpdate) : PixelJob
{
    byte[] m_LevelTextureNativeArray = [];
    float m_LevelTexturePixelCount;
    int resultLeft, resultRight;

    public void UpdateLevelTexture(Texture level)
    {
        FreeUpMemory();
        m_LevelTextureNativeArray = level.Pixels;
        m_LevelTexturePixelCount = Coverage.CountWanted(level.Pixels);
    }

    /// <summary>Starts a measurement, unless one is under way: the tool simply asks again at its next print.</summary>
    public void UpdateProgress(Texture painted)
    {
        if (!jobExists) CreateJob(m_LevelTextureNativeArray, painted.Pixels, painted.Width);
    }

    protected sealed override void Report()
    {
        Store(resultLeft, resultRight);
        m_OnProgressUpdate();
    }

    protected abstract void Store(int left, int right);

    protected float Fraction(int pixels) => m_LevelTexturePixelCount > 0 ? pixels / m_LevelTexturePixelCount : 0;

    void CreateJob(byte[] originalTexture, byte[] newTexture, int textureWidth) =>
        Schedule(() => (resultLeft, resultRight) = Coverage.CountPainted(originalTexture, newTexture, textureWidth));
}

public sealed class TextureFillProgress(Action onProgressUpdate) : CoverageMeter(onProgressUpdate)
{
    public float Progress { get; private set; }

    protected override void Store(int left, int right) => Progress = Fraction(left + right);
}

/// <summary>Judges each eye by itself. Both fractions are of the whole area, so each ends near one half.</summary>
public sealed class EyeMakeUpProgress(Action onProgressUpdate) : CoverageMeter(onProgressUpdate)
{
    public float RightSideProgress { get; set; }
    public float LeftSideProgress { get; set; }

    public void ResetProgress()
    {
        FreeUpMemory();
        Store(0, 0);
    }

    protected override void Store(int left, int right) =>
        (LeftSideProgress, RightSideProgress) = (Fraction(left), Fraction(right));
}
