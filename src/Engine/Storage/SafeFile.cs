namespace Ramparts.Engine.Storage;

/// <summary>
/// Writes a file so that a crash never leaves it half written: a temporary file beside it is written
/// and flushed to disk, then renamed over the target.
/// </summary>
public static class SafeFile
{
    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = path + ".tmp";
        using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(bytes, 0, bytes.Length);
            fs.Flush(flushToDisk: true);
        }
        File.Move(tmp, path, overwrite: true);
    }

    /// <summary>Keeps an unreadable file aside as NAME.corrupt (one copy) before it is replaced.</summary>
    public static void KeepAside(string path)
    {
        if (!File.Exists(path)) return;
        File.Copy(path, path + ".corrupt", overwrite: true);
    }
}
