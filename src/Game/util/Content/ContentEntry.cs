namespace Utils;

/// <summary>
/// One content file of the registry: its path under the content folder, whether it may be left out, and how
/// its text becomes a checked definition. The entries are listed once, in the game's content catalogue.
/// </summary>
public abstract class ContentEntry
{
    protected ContentEntry(string path, ContentPresence presence)
    {
        Path = path;
        Presence = presence;
    }

    /// <summary>The file's path under the content folder, with forward slashes ("battle/walls.json").</summary>
    public string Path { get; }
    public ContentPresence Presence { get; }

    /// <summary>Reads the text into the definition, unchecked; touches nothing but the text, so it may run on any thread.</summary>
    internal abstract object Parse(string text);

    /// <summary>Checks the rules that concern the definition alone; touches nothing but the definition, so it may run on any thread.</summary>
    internal abstract void CheckItself(object definition);

    /// <summary>Checks the rules that look up other files of <paramref name="content"/>; on the registry's thread, once <see cref="CheckItself"/> has passed.</summary>
    internal abstract void Check(object definition, ContentRegistry content);

    /// <summary>The definition as its constructor makes it.</summary>
    internal abstract object Construct();

    public override string ToString() => Path;
}

/// <summary>A content file whose definition is a <typeparamref name="T"/>.</summary>
public sealed class ContentEntry<T> : ContentEntry where T : class, new()
{
    readonly Action<T, ContentChecker, ContentRegistry>? check;
    readonly Action<T, ContentChecker>? checkItself;

    /// <summary>A file with the rules of <paramref name="check"/>, which may look up the files it refers to in the registry it is given.</summary>
    public ContentEntry(string path, ContentPresence presence, Action<T, ContentChecker, ContentRegistry>? check = null)
        : base(path, presence) => this.check = check;

    /// <summary>A file whose rules concern only itself (so they are checked as the file is parsed, on any thread).</summary>
    public ContentEntry(string path, ContentPresence presence, Action<T, ContentChecker> check)
        : base(path, presence) => checkItself = check;

    internal override object Parse(string text) => ContentFile.Parse<T>(Path, text);

    internal override void CheckItself(object definition) => checkItself?.Invoke((T)definition, new ContentChecker(Path));

    internal override void Check(object definition, ContentRegistry content) => check?.Invoke((T)definition, new ContentChecker(Path), content);

    internal override object Construct() => new T();
}
