namespace Ramparts.Engine;

/// <summary>Where each engine keeps its system of type T, so <see cref="GameEngine.System{T}"/> is one array read.</summary>
internal static class EngineSystemSlot<T> where T : class, IEngineSystem, new()
{
    public static readonly EngineLocal<T> Local = new(static engine => engine.FindOrAddSystem<T>());
}
