namespace Glint.Game.Core;

public abstract class BaseObjectPool : Component
{
    public SceneObject PoolContainer = null!;
}

/// <summary>Copies of a component's object, handed out first in, first out. It grows and never shrinks.</summary>
public abstract class BaseObjectPool<T> : BaseObjectPool where T : Component
{
    readonly Queue<T> _poolObjects = new();

    public void PopulatePool(T objectToPool, int size)
    {
        for (var i = 0; i < size; i++) ExtendPool(objectToPool);
    }

    public void AddToPool(T objectToPool)
    {
        _poolObjects.Enqueue(objectToPool);
        objectToPool.Object.SetParent(PoolContainer);
    }

    /// <summary>Showing and placing the object is up to the caller.</summary>
    public T GetFromPool(T objectToFind)
    {
        if (_poolObjects.Count == 0) ExtendPool(objectToFind);
        return _poolObjects.Dequeue();
    }

    void ExtendPool(T objectToPool) => AddToPool(Spawn(objectToPool));

    T Spawn(T objectToPool) => objectToPool.Object.Copy(PoolContainer).Get<T>();
}
