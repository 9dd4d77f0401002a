namespace Ramparts.Engine.Storage;

/// <summary>
/// Writes a file so that a crash never leaves it half written: a temporary file beside it is written
/// and flushed to disk, then renamed over the target.
/// </summary>
public static class SafeFile
{
    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) => WriteAllBytes(path, path + ".tmp", bytes);

    /// <summary>The safe write through a given temporary file, for callers that keep its name.</summary>
    public static void WriteAllBytes(string path, string temporary, ReadOnlySpan<byte> bytes)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        using (var handle = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            RandomAccess.Write(handle, bytes, 0);
            RandomAccess.FlushToDisk(handle);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Keeps an unreadable file aside as NAME.corrupt (one copy) before it is replaced.</summary>
    public static void KeepAside(string path)
    {
        if (!File.Exists(path)) return;
        File.Copy(path, path + ".corrupt", overwrite: true);
    }
}
