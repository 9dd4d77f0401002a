using System.Text;

namespace Ramparts.Engine.Storage;

/// <summary>
/// The journal of a batch of file writes: every file's new text, by its name in the journal's own folder,
/// written whole (the safe write) before any of the files. A journal still there at the next start means
/// the batch was cut short, and its files are written again from it.
/// </summary>
internal static class BatchJournal
{
    static readonly byte[] Magic = "RPJ1"u8.ToArray();

    /// <summary>Writes the journal of <paramref name="entries"/>, all of which lie in the journal's folder.</summary>
    public static void Write(string journal, IReadOnlyList<FileBatch.Entry> entries)
    {
        var folder = FolderOf(journal);
        using var bytes = new MemoryStream();
        using (var w = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(Magic);
            w.Write(entries.Count);
            foreach (var e in entries)
            {
                if (FolderOf(e.Path) != folder) throw new InvalidOperationException($"{e.Path} lies outside the folder of the journal {journal}.");
                w.Write(Path.GetFileName(e.Path));
                w.Write(e.Text.Length);
                w.Write(e.Text);
            }
        }
        SafeFile.WriteAllBytes(journal, bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
    }

    /// <summary>
    /// The files and texts of the journal, each file in the journal's folder. Throws <see cref="InvalidDataException"/>
    /// when the journal is damaged or names a file anywhere else (or the journal itself).
    /// </summary>
    public static List<(string Path, byte[] Text)> Read(string journal)
    {
        var folder = FolderOf(journal);
        var list = new List<(string, byte[])>();
        try
        {
            using var r = new BinaryReader(File.OpenRead(journal), Encoding.UTF8);
            if (!r.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic)) throw new InvalidDataException("it is not a journal");
            var count = r.ReadInt32();
            if (count < 0) throw new InvalidDataException("its count is negative");
            for (var i = 0; i < count; i++)
            {
                var name = r.ReadString();
                if (!IsPlainName(name) || name == Path.GetFileName(journal)) throw new InvalidDataException($"it names \"{name}\", which is not a file of its folder");
                var length = r.ReadInt32();
                if (length < 0 || length > r.BaseStream.Length - r.BaseStream.Position) throw new InvalidDataException($"the text of {name} is cut short");
                list.Add((Path.Combine(folder, name), r.ReadBytes(length)));
            }
            if (r.BaseStream.Position != r.BaseStream.Length) throw new InvalidDataException("it goes on past its last file");
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("it is cut short");
        }
        return list;
    }

    static bool IsPlainName(string name) =>
        name.Length > 0 && name != "." && name != ".." && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && name.IndexOf('/') < 0 && name.IndexOf('\\') < 0;

    static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
}
