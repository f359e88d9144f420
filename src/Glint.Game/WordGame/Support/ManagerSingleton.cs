namespace Glint.Game.WordGame.Hollowpine;

/// <summary>The managers' kind of single instance: its absence is worth a warning, and is tested cheaply.</summary>
public abstract class SingletonComponent<T> : Lexiweave.SingletonComponent<T> where T : SingletonComponent<T>
{
    public static new T Instance
    {
        get
        {
            var instance = Lexiweave.SingletonComponent<T>.Instance;
            if (instance is null)
                Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            return instance!;
        }
    }

    public static new bool Exists => IsStored;
}
