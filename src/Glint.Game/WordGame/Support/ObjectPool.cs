/*
 * Hands out objects built from one template and takes them back for reuse. GetObject takes the
 * first inactive object or builds another, so the pool grows with demand and does not shrink.
 * Returning an object hides it and moves it under the pool's own parent.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>Recycles objects of one kind. One that is switched off counts as free.</summary>
public sealed class ObjectPool
{
    readonly Template objectPrefab;
    readonly SceneObject parent;
    readonly List<SceneObject> instantiatedObjects = [];

    public ObjectPool(Template objectPrefab, int initialSize, SceneObject parent)
    {
        (this.objectPrefab, this.parent) = (objectPrefab, parent);
        for (var i = 0; i < initialSize; i++) Make();
    }

    public static SceneObject CreatePoolContainer(SceneObject containerParent, string name = "pool_container") =>
        containerParent.AddChild(new(name));

    public SceneObject GetObject(SceneObject? newParent = null)
    {
        var item = instantiatedObjects.Find(candidate => !candidate.Active) ?? Make();
        newParent?.AddChild(item);
        // Switching it on is what marks it as taken, so a caller that switches it off gives it up.
        item.Active = true;
        return item;
    }

    public T GetObject<T>(SceneObject? newParent = null) where T : Component => GetObject(newParent).Get<T>();

    public void ReturnObjectToPool(SceneObject item) => parent.AddChild(item.Hidden());

    public void ReturnAllObjectsToPool() => instantiatedObjects.ForEach(ReturnObjectToPool);

    SceneObject Make()
    {
        // Built hidden, so it counts as free until GetObject hands it out.
        instantiatedObjects.Add(parent.AddChild(objectPrefab.Build().Hidden()));
        return instantiatedObjects[^1];
    }
}
