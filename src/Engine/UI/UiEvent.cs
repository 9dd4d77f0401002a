/*
 * Runs callbacks synchronously in the order they were added, the generic class also handing each
 * one the invoked value.
 */
namespace Ramparts.Engine.UI;

/// <summary>A list of listeners, in the shape UI widgets expose for their events.</summary>
public sealed class UiEvent
{
    readonly List<Action> listeners = new();
    public void AddListener(Action a) => listeners.Add(a);
    public void RemoveListener(Action a) => listeners.Remove(a);
    public void RemoveAllListeners() => listeners.Clear();
    public int Count => listeners.Count;

    public void Invoke()
    {
        // Loops over a copy, so listeners may add or remove listeners meanwhile; a change counts
        // from the next Invoke.
        foreach (var l in listeners.ToArray()) l();
    }
}

public sealed class UiEvent<T>
{
    readonly List<Action<T>> listeners = new();
    public void AddListener(Action<T> a) => listeners.Add(a);
    /// <summary>
    /// Drops only the first equal delegate: one added twice still runs once, and an unknown one is
    /// ignored.
    /// </summary>
    public void RemoveListener(Action<T> a) => listeners.Remove(a);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var l in listeners.ToArray()) l(value);
    }
}
