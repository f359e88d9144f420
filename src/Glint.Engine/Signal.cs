namespace Glint.Engine;

/// <summary>
/// An event that can be passed around, raised and cleared from outside its owner. A raise calls the listeners that
/// were there when it began, so they may add and remove listeners freely.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    protected TListener[] Listeners { get; private set; } = [];

    public int Count => Listeners.Length;

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    /// <summary>Removes the listener, however often it was added.</summary>
    public void Remove(TListener listener) => Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    public void Clear() => Listeners = [];
}

public class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners) listener();
    }
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners) listener(value);
    }
}

public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in Listeners) listener(first, second);
    }
}
