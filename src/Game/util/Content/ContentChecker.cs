namespace Utils;

/// <summary>
/// The rules a content file's values must meet; the first broken one refuses the file, naming the entry.
/// A rule writes its message only when it is broken: the rules run over every value at start-up.
/// </summary>
public sealed class ContentChecker
{
    readonly string file;

    public ContentChecker(string file) => this.file = file;

    /// <summary>The content file being checked, as the registry names it.</summary>
    public string File => file;

    public ContentException Fail(string entry, string problem) => new(file, entry, problem);

    public void That(bool holds, string entry, string problem)
    {
        if (!holds) throw Fail(entry, problem);
    }

    /// <summary>The list exists and holds exactly count entries.</summary>
    public void Count<T>(IReadOnlyCollection<T>? list, string entry, int count)
    {
        That(list != null, entry, "is missing");
        if (list!.Count != count) throw Fail(entry, $"must hold {count} entries, holds {list.Count}");
    }

    /// <summary>The list exists and holds at least min entries.</summary>
    public void AtLeast<T>(IReadOnlyCollection<T>? list, string entry, int min)
    {
        That(list != null, entry, "is missing");
        if (list!.Count < min) throw Fail(entry, $"must hold at least {min} entries, holds {list.Count}");
    }

    public void Text(string? text, string entry) => That(!string.IsNullOrWhiteSpace(text), entry, "must not be empty");

    public void Texts(IReadOnlyList<string>? list, string entry, int count)
    {
        Count(list, entry, count);
        for (var i = 0; i < count; i++)
            if (string.IsNullOrWhiteSpace(list![i])) Text(list[i], $"{entry}[{i}]");
    }

    public void Positive(double value, string entry)
    {
        if (!(value > 0)) throw Fail(entry, $"must be above 0, is {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
    }

    public void Positives(IReadOnlyList<float>? list, string entry, int count)
    {
        Count(list, entry, count);
        for (var i = 0; i < count; i++)
            if (!(list![i] > 0)) Positive(list[i], $"{entry}[{i}]");
    }

    public void NotNegative(double value, string entry)
    {
        if (!(value >= 0)) throw Fail(entry, $"must not be below 0, is {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
    }

    public void Defined<TEnum>(TEnum value, string entry) where TEnum : struct, Enum
    {
        if (!Enum.IsDefined(value)) throw Fail(entry, $"{Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)} is not a known {typeof(TEnum).Name}");
    }

    /// <summary>Each row's index equals its place in the list (0..count-1), as the readers key entries by it.</summary>
    public void IndexesRunInOrder(int index, int position, string entry)
    {
        if (index != position) throw Fail(entry, $"must be {position} (indexes run 0..count-1 in list order), is {index}");
    }

    /// <summary>A plain file name, for a file inside a known folder: never a path that leads elsewhere.</summary>
    public void FileName(string? name, string entry)
    {
        Text(name, entry);
        if (System.IO.Path.GetFileName(name) != name || name is "." or "..") throw Fail(entry, $"\"{name}\" must be a plain file name");
    }

    /// <summary>The id is not yet in <paramref name="seen"/> (and is added to it).</summary>
    public void Unique<TKey>(HashSet<TKey> seen, TKey id, string entry) => That(seen.Add(id), entry, "is listed twice");
}
