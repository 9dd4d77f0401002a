namespace GameBase;

/// <summary>The rules a data file's values must meet; the first broken one refuses the file, naming the entry.</summary>
sealed class ConfigChecker
{
    readonly string file;

    public ConfigChecker(string file) => this.file = file;

    public ConfigException Fail(string entry, string problem) => new(file, entry, problem);

    public void That(bool holds, string entry, string problem)
    {
        if (!holds) throw Fail(entry, problem);
    }

    /// <summary>The list exists and holds exactly count entries.</summary>
    public void Count<T>(List<T>? list, string entry, int count)
    {
        That(list != null, entry, "is missing");
        That(list!.Count == count, entry, $"must hold {count} entries, holds {list.Count}");
    }

    /// <summary>The list exists and holds at least min entries.</summary>
    public void AtLeast<T>(List<T>? list, string entry, int min)
    {
        That(list != null, entry, "is missing");
        That(list!.Count >= min, entry, $"must hold at least {min} entries, holds {list.Count}");
    }

    public void Text(string? text, string entry) => That(!string.IsNullOrWhiteSpace(text), entry, "must not be empty");

    public void Texts(List<string>? list, string entry, int count)
    {
        Count(list, entry, count);
        for (var i = 0; i < count; i++) Text(list![i], $"{entry}[{i}]");
    }

    public void Positive(double value, string entry) => That(value > 0, entry, $"must be above 0, is {value}");

    public void Positives(List<float>? list, string entry, int count)
    {
        Count(list, entry, count);
        for (var i = 0; i < count; i++) Positive(list![i], $"{entry}[{i}]");
    }

    public void NotNegative(double value, string entry) => That(value >= 0, entry, $"must not be below 0, is {value}");

    public void Defined<TEnum>(TEnum value, string entry) where TEnum : struct, Enum =>
        That(Enum.IsDefined(value), entry, $"{Convert.ToInt64(value)} is not a known {typeof(TEnum).Name}");

    /// <summary>Each row's index equals its place in the list (0..count-1), as the readers key entries by it.</summary>
    public void IndexesRunInOrder(int index, int position, string entry) =>
        That(index == position, entry, $"must be {position} (indexes run 0..count-1 in list order), is {index}");
}
