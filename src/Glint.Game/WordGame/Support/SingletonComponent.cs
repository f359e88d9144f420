namespace Glint.Game.WordGame.Lexiweave;

/// <summary>A component of which the word game has one. Unlike the studio's, it is never made on demand.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    static T? stored;

    public static T Instance => IsStored ? stored! : (stored = Stage.Find<T>())!;

    public static bool Exists => Instance is not null;

    protected static bool IsStored => stored.Exists();

    protected override void OnCreate()
    {
        if (!IsStored) stored = (T)this;
        else if (stored != this) Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).Name);
    }
}
