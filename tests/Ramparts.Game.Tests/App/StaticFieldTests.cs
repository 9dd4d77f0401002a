using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using GameBase;
using Ramparts.Desktop.Host;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.App;

/// <summary>
/// Everything a running game holds belongs to its engine: no static field of the game, the engine or the
/// desktop host may change after its initializer, nor hold a collection that can, outside the few named
/// here with their reasons. Two games in one process (tests side by side) then never share state.
/// </summary>
public sealed class StaticFieldTests
{
    static readonly Dictionary<string, string> allowed = new()
    {
        ["Ramparts.Engine.GameEngine.current"] =
            "per thread ([ThreadStatic]): the engine running on that thread, set by the engine itself",
        ["Ramparts.Engine.EngineLocalIndex.claimed"] =
            "the count of engine-local indexes handed out; it only grows (Interlocked) and holds no game state",
        ["Ramparts.Desktop.Host.MouseButtonHook.previous"] =
            "the window library's earlier button hook: its native callback carries no object, and a process has one window",
        ["Ramparts.Desktop.Host.MouseButtonHook.<Events>k__BackingField"] =
            "the button events that native callback adds to: one window per process, read by the one desktop host",
    };

    static readonly Type[] mutableCollections =
    [
        typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>),
        typeof(SortedDictionary<,>), typeof(SortedSet<>), typeof(LinkedList<>), typeof(StringBuilder),
    ];

    static IEnumerable<FieldInfo> StaticFields()
    {
        foreach (var assembly in new[] { typeof(GameEngine).Assembly, typeof(DataManager).Assembly, typeof(Letterbox).Assembly })
            foreach (var type in assembly.GetTypes())
            {
                // The compiler's own caches of lambdas and method groups hold delegates that never change.
                if (CompilerMade(type)) continue;
                foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (!field.IsLiteral) yield return field;
            }
    }

    static bool CompilerMade(Type type)
    {
        for (var t = type; t != null; t = t.DeclaringType)
            if (t.IsDefined(typeof(CompilerGeneratedAttribute), false)) return true;
        return false;
    }

    static string NameOf(FieldInfo field) => field.DeclaringType!.FullName!.Split('`')[0] + "." + field.Name;

    static bool IsMutableCollection(Type type) =>
        mutableCollections.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type);

    [Fact]
    public void No_static_field_changes_outside_the_named_few()
    {
        var found = StaticFields()
            .Where(f => !f.IsInitOnly || IsMutableCollection(f.FieldType))
            .Select(NameOf)
            .Where(name => !allowed.ContainsKey(name))
            .Order()
            .ToList();

        Assert.True(found.Count == 0,
            "These static fields can change, so two games in one process would share them; keep their state in the "
            + "engine (an EngineLocal) or make them constants:\n" + string.Join("\n", found));
    }

    [Fact]
    public void Every_named_exception_is_still_there_and_is_per_thread_where_it_says_so()
    {
        var fields = StaticFields().ToDictionary(NameOf);

        foreach (var name in allowed.Keys) Assert.True(fields.ContainsKey(name), name + " is no longer there: take it off the list.");
        Assert.True(fields["Ramparts.Engine.GameEngine.current"].IsDefined(typeof(ThreadStaticAttribute)));
    }
}
