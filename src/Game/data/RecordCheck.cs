using System.Globalization;

namespace VarnLib;

/// <summary>
/// What one read of a save file could not take up as it stood: members the reader skipped or left at
/// their defaults, and values the record's own check put back or brought into range. Anything noted
/// makes the read a mended one, so the store keeps the file aside before it is next written.
/// </summary>
public sealed class RecordCheck
{
    const int NotesShown = 6;
    readonly List<string> notes = new();
    // JSON paths of plain values the reader skipped; a map puts its fresh entries back at them.
    readonly HashSet<string> skipped = new();
    int noted;

    /// <summary>Something was skipped, defaulted or clamped.</summary>
    public bool Mended => noted > 0;

    /// <summary>The first few notes, for the log line, and how many more there were.</summary>
    public string Summary
    {
        get
        {
            var text = string.Join("; ", notes);
            return noted > notes.Count ? text + string.Create(CultureInfo.InvariantCulture, $"; and {noted - notes.Count} more") : text;
        }
    }

    public void Note(string what)
    {
        if (notes.Count < NotesShown) notes.Add(what);
        noted++;
    }

    /// <summary>The reader skipped the value at <paramref name="path"/> (a JSON path, as "CannonPos.3").</summary>
    public void Skipped(string path, string what)
    {
        skipped.Add(path);
        Note(what);
    }

    /// <summary>A count, never below 0.</summary>
    public int Count(int value, string member) => Clamp(value, 0, int.MaxValue, member);

    /// <inheritdoc cref="Count(int,string)"/>
    public long Count(long value, string member) => Clamp(value, 0, long.MaxValue, member);

    /// <summary>A count or level brought into [min, max].</summary>
    public int Clamp(int value, int min, int max, string member)
    {
        if (value >= min && value <= max) return value;
        Note(Invariant($"{member} was {value}, outside {min} to {max}"));
        return value < min ? min : max;
    }

    /// <inheritdoc cref="Clamp(int,int,int,string)"/>
    public long Clamp(long value, long min, long max, string member)
    {
        if (value >= min && value <= max) return value;
        Note(Invariant($"{member} was {value}, outside {min} to {max}"));
        return value < min ? min : max;
    }

    /// <summary>An id, slot or position that must lie in [min, max]; outside it, <paramref name="fallback"/>.</summary>
    public int InRange(int value, int min, int max, int fallback, string member)
    {
        if (value >= min && value <= max) return value;
        Note(Invariant($"{member} was {value}, outside {min} to {max}"));
        return fallback;
    }

    /// <inheritdoc cref="InRange(int,int,int,int,string)"/>
    public long InRange(long value, long min, long max, long fallback, string member)
    {
        if (value >= min && value <= max) return value;
        Note(Invariant($"{member} was {value}, outside {min} to {max}"));
        return fallback;
    }

    /// <summary>A finite double, else <paramref name="fallback"/>.</summary>
    public double Finite(double value, double fallback, string member)
    {
        if (double.IsFinite(value)) return value;
        Note(Invariant($"{member} was {value}"));
        return fallback;
    }

    /// <summary>A finite double in [min, max], else clamped (one that is not finite gives <paramref name="min"/>).</summary>
    public double Clamp(double value, double min, double max, string member)
    {
        if (value >= min && value <= max) return value;
        Note(Invariant($"{member} was {value}, outside {min} to {max}"));
        return double.IsFinite(value) && value > max ? max : min;
    }

    public string Text(string? value, string fallback, string member)
    {
        if (value != null) return value;
        Note(member + " was null");
        return fallback;
    }

    /// <summary>
    /// The map made whole: a null map becomes the fresh one; a null entry, or one the reader skipped, takes
    /// the fresh entry of its key, or is dropped when a fresh record has none; the keys a fresh record
    /// pre-fills are added when missing (that loses nothing, so it is not noted). <paramref name="member"/>
    /// is the map's JSON path.
    /// </summary>
    public Dictionary<TKey, TValue> Map<TKey, TValue>(Dictionary<TKey, TValue>? map, Dictionary<TKey, TValue> fresh, string member)
        where TKey : notnull
    {
        var whole = Entries(map, fresh, member);
        if (ReferenceEquals(whole, fresh)) return whole;
        foreach (var (key, value) in fresh)
            if (!whole.TryAdd(key, value) && skipped.Count > 0 && skipped.Contains(Invariant($"{member}.{key}"))) whole[key] = value;
        return whole;
    }

    /// <summary>As <see cref="Map{TKey,TValue}"/>, but a map whose entries are taken as saved: missing keys stay missing.</summary>
    public Dictionary<TKey, TValue> Entries<TKey, TValue>(Dictionary<TKey, TValue>? map, Dictionary<TKey, TValue> fresh, string member)
        where TKey : notnull
    {
        if (map == null)
        {
            Note(member + " was null");
            return fresh;
        }
        List<TKey>? nulls = null;
        foreach (var (key, value) in map)
            if (value == null) (nulls ??= new List<TKey>()).Add(key);
        if (nulls == null) return map;
        foreach (var key in nulls)
        {
            Note(Invariant($"{member}.{key} was null"));
            if (fresh.TryGetValue(key, out var instead)) map[key] = instead;
            else map.Remove(key);
        }
        return map;
    }

    /// <summary>The array made whole: null becomes the fresh one; a shorter one is filled up from it (not noted, nothing is lost).</summary>
    public T[] Array<T>(T[]? array, T[] fresh, string member)
    {
        if (array == null)
        {
            Note(member + " was null");
            return fresh;
        }
        if (array.Length >= fresh.Length) return array;
        var longer = new T[fresh.Length];
        System.Array.Copy(array, longer, array.Length);
        System.Array.Copy(fresh, array.Length, longer, array.Length, fresh.Length - array.Length);
        return longer;
    }

    /// <summary>A list without its null items (a list that may be absent stays absent).</summary>
    public List<T>? Items<T>(List<T>? list, string member) where T : class
    {
        if (list == null) return null;
        var removed = list.RemoveAll(static item => item == null);
        if (removed > 0) Note(Invariant($"{member} held {removed} null items"));
        return list;
    }

    /// <summary>Drops an entry that cannot stand, saying why.</summary>
    public void Drop<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, string member, string why) where TKey : notnull
    {
        map.Remove(key);
        Note(Invariant($"{member}.{key} dropped: {why}"));
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
