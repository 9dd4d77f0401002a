namespace Utils;

/// <summary>
/// The texts of numbers shown again and again (damage numbers): a value seen before is answered from
/// the cache instead of being formatted again. Past its capacity the cache starts over, so it stays small
/// however many different values a long run shows.
/// </summary>
public sealed class NumberTextCache
{
    readonly Func<double, string> format;
    readonly int capacity;
    readonly Dictionary<double, string> texts;

    public NumberTextCache(Func<double, string> format, int capacity)
    {
        this.format = format;
        this.capacity = capacity;
        texts = new Dictionary<double, string>(capacity);
    }

    public string Text(double value)
    {
        if (texts.TryGetValue(value, out var known)) return known;
        if (texts.Count >= capacity) texts.Clear();
        var text = format(value);
        texts[value] = text;
        return text;
    }
}
