/*
 * Reflects over a component type once and caches three flags, indexed by the constants, from which
 * Lifecycle picks the hook lists a component joins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ramparts.Engine;

/// <summary>Which per-step hooks a component type overrides, found once per type.</summary>
internal static class HookSlots
{
    public const int Update = 0, LateUpdate = 1, FixedUpdate = 2;
    static readonly ConcurrentDictionary<Type, bool[]> cache = new();

    public static bool[] For(Type t) => cache.GetOrAdd(t, static type => new[]
    {
        Overrides(type, nameof(Component.Update)),
        Overrides(type, nameof(Component.LateUpdate)),
        Overrides(type, nameof(Component.FixedUpdate)),
    });

    static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // The most derived match is returned, so an override in an intermediate base class also
        // counts.
        return m != null && m.DeclaringType != typeof(Component);
    }
}
