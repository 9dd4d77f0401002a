namespace Ramparts.Engine.Storage;

/// <summary>
/// The texts of an open batch of the file writer, newest per file, in the order the files were first
/// given, with the owner of each queued text to tell if it cannot be written.
/// </summary>
internal sealed class FileBatch
{
    public readonly record struct Entry(string Path, byte[] Text, IWriteFailed? Failed);

    readonly List<Entry> entries = new();
    readonly Dictionary<string, int> byPath = new();

    public IReadOnlyList<Entry> Entries => entries;

    /// <summary>Takes a copy of <paramref name="text"/> as the file's text in the batch, in place of an earlier one.</summary>
    public void Add(string path, ReadOnlySpan<byte> text, IWriteFailed? failed)
    {
        var entry = new Entry(path, text.ToArray(), failed);
        if (byPath.TryGetValue(path, out var at))
        {
            entries[at] = entry with { Failed = failed ?? entries[at].Failed };
            return;
        }
        byPath[path] = entries.Count;
        entries.Add(entry);
    }

    /// <summary>The file's text in the batch; none when the batch holds none for it.</summary>
    public byte[]? TextOf(string path) => byPath.TryGetValue(path, out var at) ? entries[at].Text : null;

    public void Clear()
    {
        entries.Clear();
        byPath.Clear();
    }
}
