namespace Glint.Game.Tools.Care;

/// <summary>The stamps that every painting tool lays. A returned stamp is scaled to nothing, never destroyed.</summary>
public sealed class ToolBurshObjectPool : BaseObjectPool<SpriteRenderer>
{
    public SpriteRenderer _objectToPool = null!;
    public int _initialPoolSize;
    public List<SpriteRenderer> _activeObjects = [];

    public SpriteRenderer GetBrush(Colour colour)
    {
        var stamp = GetFromPool(_objectToPool);
        stamp.Colour = colour;
        _activeObjects.Add(stamp);
        return stamp;
    }

    public void AddBrush(SpriteRenderer stamp)
    {
        if (_activeObjects.Remove(stamp)) AddBackToPool(stamp);
    }

    public void AddBackToPool(SpriteRenderer stamp)
    {
        // A stamp that was still growing or fading would carry that on into its next use.
        Tweening.Kill(stamp.Object);
        stamp.Sprite = _objectToPool.Sprite;
        AddToPool(stamp);
        stamp.Object.LocalScale = Vector3.Zero;
    }

    /// <summary>Takes back the stamps of every tool.</summary>
    public void ResetAllBrushes()
    {
        _activeObjects.ForEach(AddBackToPool);
        _activeObjects.Clear();
    }

    protected override void OnStart() => PopulatePool(_objectToPool, _initialPoolSize);
}
