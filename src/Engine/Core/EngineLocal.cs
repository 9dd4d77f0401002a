using System.Runtime.CompilerServices;

namespace Ramparts.Engine;

/// <summary>
/// State that each engine holds for itself behind a static accessor of the game (a singleton's instance,
/// a registry, a flag of the running game), so that engines side by side in one process never share it.
/// It is declared once, as a static readonly field, and takes a fixed index there; every engine keeps its
/// value at that index of an array of its own. A lookup is one array read.
/// </summary>
public sealed class EngineLocal<T> where T : class?
{
    readonly int index = EngineLocalIndex.Claim();
    readonly Func<GameEngine, T> make;

    /// <param name="make">Makes an engine's value when it is first asked for (again after it was set to none).</param>
    public EngineLocal(Func<GameEngine, T> make) => this.make = make;

    /// <summary>The value of the engine running on this thread (<see cref="GameEngine.Current"/>).</summary>
    public T Value
    {
        get => Of(GameEngine.Current);
        set => GameEngine.Current.SetLocal(index, value);
    }

    /// <summary>The value <paramref name="engine"/> holds, made on first use.</summary>
    public T Of(GameEngine engine)
    {
        var values = engine.locals;
        // Only this instance writes its index, always a T, so the cast needs no check.
        if ((uint)index < (uint)values.Length && values[index] is { } held) return Unsafe.As<T>(held);
        var made = make(engine);
        engine.SetLocal(index, made);
        return made;
    }

    /// <summary>Sets the value <paramref name="engine"/> holds.</summary>
    public void Set(GameEngine engine, T value) => engine.SetLocal(index, value);
}
