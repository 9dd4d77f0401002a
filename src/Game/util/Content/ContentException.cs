namespace Utils;

/// <summary>A content file that was refused: names the file (its path under the content folder), the entry and what is wrong with it.</summary>
public sealed class ContentException : Exception
{
    /// <summary>The entry of a refusal that concerns the file as a whole (missing, unreadable, not JSON).</summary>
    public const string WholeFile = "(file)";

    public string File { get; }
    public string Entry { get; }

    public ContentException(string file, string entry, string problem, Exception? inner = null)
        : base($"Content refused: {file}, entry {entry}: {problem}{(problem.EndsWith('.') ? "" : ".")}", inner)
    {
        File = file;
        Entry = entry;
    }
}
