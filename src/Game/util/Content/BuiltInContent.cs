namespace Utils;

/// <summary>
/// The shipped content files as the game carries them inside itself, the fallback of a refused file. The
/// service settings are not carried: their keys and identifiers stay settings, and a refused one keeps its
/// constructor defaults.
/// </summary>
static class BuiltInContent
{
    /// <summary>The built-in text of the file at <paramref name="path"/> under the content folder, or none when the game carries no such file.</summary>
    public static string? Text(string path)
    {
        using var stream = typeof(BuiltInContent).Assembly.GetManifestResourceStream(ResourceName(path));
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The resource name the project gives a content file: "content/" and its path with forward slashes.</summary>
    public static string ResourceName(string path) => "content/" + path.Replace('\\', '/');
}
