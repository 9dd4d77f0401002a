namespace GameBase;

/// <summary>A configuration data file that was refused: names the file, the entry and what is wrong with it.</summary>
public sealed class ConfigException : Exception
{
    public string File { get; }
    public string Entry { get; }

    public ConfigException(string file, string entry, string problem, Exception? inner = null)
        : base($"Configuration refused: {file}, entry {entry}: {problem}", inner)
    {
        File = file;
        Entry = entry;
    }
}
