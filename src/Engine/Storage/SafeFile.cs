namespace Ramparts.Engine.Storage;

/// <summary>
/// Writes a file so that a crash never leaves it half written: a temporary file beside it is written
/// and flushed to disk, then renamed over the target. Keeps damaged files and folders that stand in a
/// file's place aside as NAME.corrupt, one copy each.
/// </summary>
public static class SafeFile
{
    public const string AsideSuffix = ".corrupt";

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

    /// <summary>Keeps a damaged file aside as NAME.corrupt (one copy) before it is replaced.</summary>
    public static void KeepAside(string path)
    {
        if (!File.Exists(path)) return;
        File.Copy(path, path + AsideSuffix, overwrite: true);
    }

    /// <summary>
    /// Moves a folder that stands where the file <paramref name="path"/> belongs to NAME.corrupt, in place
    /// of an earlier kept file of that name; throws <see cref="IOException"/> when it cannot (a folder of
    /// that name is already there, or the file system refuses).
    /// </summary>
    public static string MoveFolderAside(string path)
    {
        var aside = path + AsideSuffix;
        if (Directory.Exists(aside)) throw new IOException($"{aside} is already there");
        if (File.Exists(aside)) File.Delete(aside);
        Directory.Move(path, aside);
        return aside;
    }
}
