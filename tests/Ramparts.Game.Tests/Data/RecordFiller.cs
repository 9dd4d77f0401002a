/*
 * Walks a record by reflection and gives its public properties and fields values chosen by a
 * running number, so neighbouring members differ. Fill hands a member to Make, which answers
 * simple types from tables or arithmetic, fills containers by calling itself, and passes nested
 * records back to Fill. The depth, raised at each level, ends the recursion.
 */
using System.Collections;
using System.Reflection;

namespace Ramparts.Game.Tests.Data;

/// <summary>
/// Fills a record's public members with awkward values, deep into its dictionaries, lists, arrays and
/// nested records: fractions, huge and tiny doubles, NaN and the infinities, negative numbers, texts that
/// need escaping and characters beyond ASCII, absent texts.
/// </summary>
public static class RecordFiller
{
    static readonly double[] doubles = { 0.1, 1e21, -2.5, 123456789012345678, 5e-324, double.MaxValue, 500, double.NaN, double.PositiveInfinity, double.NegativeInfinity, -0.0 };
    static readonly float[] floats = { 0.1f, 3e20f, -1.5f, 7f, float.NaN };
    static readonly string?[] texts = { "plain", "quote\" back\\ ctl\u0001\u001f\t\n\r\b\f é 日本 \u0085\u2028\u2029 \ud83d\ude00", null, "" };

    /// <summary>
    /// The seed must not be negative, since n indexes the value tables. Indexers, write-only
    /// properties and readonly fields are skipped without using up a number.
    /// </summary>
    public static void Fill(object record, int seed = 0, int depth = 0)
    {
        var type = record.GetType();
        var n = seed;
        foreach (var p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (p.GetIndexParameters().Length > 0 || !p.CanRead) continue;
            var current = p.GetValue(record);
            var value = Make(p.PropertyType, current, n++, depth);
            // Without a public setter nothing is assigned, but an existing collection or nested
            // record behind the property has already been filled in place by Make.
            if (p.CanWrite && p.SetMethod!.IsPublic) p.SetValue(record, value);
        }
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.IsInitOnly) continue;
            f.SetValue(record, Make(f.FieldType, f.GetValue(record), n++, depth));
        }
    }

    static object? Make(Type type, object? current, int n, int depth)
    {
        // For example, n = 1 gives 104729 and n = 3 gives -23757.
        if (type == typeof(int)) return n % 3 == 0 ? -n * 7919 : n * 104729;
        if (type == typeof(long)) return n % 2 == 0 ? long.MaxValue - n : -(long)n * 1_000_000_007;
        if (type == typeof(bool)) return n % 2 == 1;
        if (type == typeof(double)) return doubles[n % doubles.Length];
        if (type == typeof(float)) return floats[n % floats.Length];
        if (type == typeof(string)) return texts[n % texts.Length];
        if (type.IsEnum)
        {
            var values = Enum.GetValues(type);
            return values.GetValue(n % values.Length);
        }
        if (Nullable.GetUnderlyingType(type) is { } inner) return n % 2 == 0 ? null : Make(inner, null, n, depth);
        // Simple types are settled above, so they are filled at any depth. From depth 4 on,
        // containers and nested records stay as they are, which stops types that contain
        // themselves.
        if (depth > 3) return current;
        if (type.IsArray)
        {
            // An existing array keeps its length; a missing one gets 3 elements.
            var array = (Array)(current ?? Array.CreateInstance(type.GetElementType()!, 3));
            for (var i = 0; i < array.Length; i++) array.SetValue(Make(type.GetElementType()!, array.GetValue(i), n + i, depth + 1), i);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)(current ?? Activator.CreateInstance(type)!);
            for (var i = 0; i < 2; i++) list.Add(Make(type.GetGenericArguments()[0], null, n + i, depth + 1));
            return list;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var dict = (IDictionary)(current ?? Activator.CreateInstance(type)!);
            var args = type.GetGenericArguments();
            for (var i = 0; i < 3; i++)
            {
                var key = Key(args[0], n + i);
                // An entry already under the key is passed on, so a nested default is filled in
                // place rather than replaced.
                dict[key] = Make(args[1], dict.Contains(key) ? dict[key] : null, n + i, depth + 1);
            }
            return dict;
        }
        if (type.IsClass && type.GetConstructor(Type.EmptyTypes) != null)
        {
            var nested = current ?? Activator.CreateInstance(type)!;
            Fill(nested, n + 1, depth + 1);
            return nested;
        }
        // Reached by types such as classes without a public parameterless constructor, which keep
        // the value they had.
        return current;
    }

    static object Key(Type type, int n)
    {
        if (type == typeof(int)) return n % 2 == 0 ? n : -n * 31;
        // The shift puts keys for n above 0 beyond int's range: n = 1 gives 8589934592.
        if (type == typeof(long)) return (long)n << 33;
        if (type == typeof(string)) return "key \"" + n + "\"";
        // Other key types must be enums, or GetValues throws.
        var values = Enum.GetValues(type);
        return values.GetValue(n % values.Length)!;
    }
}
