using System.Collections;
using System.Text;
using Pelor.Common.Utils;

namespace Assets.SimpleZip;

/// <summary>
/// The level-file converter, a developer's batch tool. When its object first runs, it decodes every
/// compressed level file lying directly in the compressed folder (Base64 of zlib-compressed UTF-8 text)
/// and writes its plain text, followed by one line break, to the file of the same name in the decompressed
/// folder, one file per frame. Paths containing ".meta" are skipped. <see cref="ReadString"/> does the
/// opposite for one plain file. The folders come from the stored settings (<see cref="LevelFolders"/>);
/// an output is always the input's file name inside the output folder and is written over, never added
/// to. A file that cannot be read, does not decode or would unpack past <see cref="maxTextBytes"/> is
/// logged as an error and ends the run there.
/// </summary>
public sealed class Example : Component
{
    /// <summary>The most bytes a file may hold, read or unpacked.</summary>
    public int maxTextBytes = 32 * 1024 * 1024;
    LevelFolders? folders;
    bool stopped;

    protected override void Start() => StartRoutine(BatchRun());

    IEnumerator BatchRun()
    {
        folders = LevelFolders.FromSettings(Engine.Settings);
        if (folders == null)
        {
            Engine.Log.Error($"Level files not converted: the stored setting \"{LevelFolders.SettingKey}\" names no level folder.");
            yield break;
        }
        if (!Directory.Exists(folders.Zip))
        {
            Engine.Log.Error($"Level files not converted: the folder {folders.Zip} does not exist.");
            yield break;
        }
        var files = Directory.GetFiles(folders.Zip);
        Array.Sort(files, StringComparer.Ordinal);
        var converted = 0;
        foreach (var file in files)
        {
            if (file.Contains(".meta", StringComparison.Ordinal)) continue;
            yield return ReadStringEncode(file);
            if (stopped) yield break;
            converted++;
        }
        Engine.Log.Info($"Level files converted: {converted} from {folders.Zip} into {folders.UnZip}.");
    }

    /// <summary>Decodes one compressed file into the decompressed folder, then pauses for a frame.</summary>
    public IEnumerator ReadStringEncode(string path)
    {
        if (Convert(path, text => StringToolbox.Base64ZipDecodeString(text.Trim(), maxTextBytes), WriteStringEndoce)) yield return null;
    }

    /// <summary>Writes decoded text to the decompressed folder's file of the input's name.</summary>
    public void WriteStringEndoce(string path, string data) => Write(Folders.UnZip, path, data);

    /// <summary>Compresses one plain file into the compressed folder, then pauses for a frame.</summary>
    public IEnumerator ReadString(string path)
    {
        if (Convert(path, StringToolbox.Base64ZipEncodeString, WriteString)) yield return null;
    }

    /// <summary>Writes compressed text to the compressed folder's file of the input's name.</summary>
    public void WriteString(string path, string data) => Write(Folders.Zip, path, data);

    LevelFolders Folders => folders ??= LevelFolders.FromSettings(Engine.Settings)
        ?? throw new InvalidOperationException($"the stored setting \"{LevelFolders.SettingKey}\" names no level folder");

    /// <summary>Reads, transforms and writes one file; on a failure says which file and why, and stops the run.</summary>
    bool Convert(string path, Func<string, string> transform, Action<string, string> write)
    {
        try
        {
            if (new FileInfo(path).Length > maxTextBytes)
                throw new InvalidDataException($"it is larger than the limit of {maxTextBytes} bytes");
            write(path, transform(File.ReadAllText(path, Encoding.UTF8)));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or InvalidDataException or InvalidOperationException)
        {
            Engine.Log.Error($"Level file {path} not converted ({e.Message.TrimEnd('.')}); the run stops here.");
            stopped = true;
            return false;
        }
    }

    /// <summary>Writes <paramref name="data"/> and a line break over the file of <paramref name="path"/>'s name inside <paramref name="folder"/>.</summary>
    static void Write(string folder, string path, string data)
    {
        var output = LevelFolders.OutputPath(folder, path)
            ?? throw new InvalidOperationException($"its output would not lie inside {folder}");
        Directory.CreateDirectory(folder);
        File.WriteAllText(output, data + "\n");
    }
}
