using Ramparts.Engine.Diagnostics;

namespace Utils;

/// <summary>
/// The authored content of one engine: each file under the content folder is read once, through the strict
/// reader, into a checked definition that the whole game shares and reads (nothing writes it). A file that
/// does not read, breaks a rule of its own or a reference into another file, or is missing when it is
/// required, is refused: the refusal, naming the file and the entry, goes to the log (and so to the
/// console), and the file's built-in defaults serve in its place (the copy of the shipped file the game
/// carries, or its constructor defaults where it carries none), so the game keeps running and never works
/// from a half-read table. An optional file that is left out keeps its constructor defaults.
/// <para>
/// The booted game reads every file at start-up (<see cref="LoadAll"/>); otherwise a file is read the first
/// time it is asked for, together with the files its rules refer to.
/// </para>
/// </summary>
public sealed class ContentRegistry : IEngineSystem
{
    /// <summary>The shipped content, beside the program.</summary>
    public static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "content");

    readonly Dictionary<ContentEntry, object> definitions = new();
    readonly HashSet<ContentEntry> reading = new();
    // The files being parsed ahead by LoadAll, while it runs.
    Dictionary<ContentEntry, Task<ParsedFile>>? pending;
    Logger? log;

    /// <summary>The registry of <paramref name="engine"/>, made on first use.</summary>
    public static ContentRegistry Of(GameEngine engine)
    {
        var registry = engine.System<ContentRegistry>();
        registry.log ??= engine.Log;
        return registry;
    }

    /// <summary>The registry of the running engine.</summary>
    public static ContentRegistry Current => Of(GameEngine.Current);

    /// <summary>The folder the files are read from.</summary>
    public string Folder { get; private set; } = ShippedFolder;

    /// <summary>Reads this engine's content from another folder (a test's or the benchmark's own content set); only before any file was read.</summary>
    public void UseFolder(string folder)
    {
        if (definitions.Count > 0 || reading.Count > 0)
            throw new InvalidOperationException("The content folder cannot change once content has been read.");
        Folder = folder;
    }

    /// <summary>The definition of the file, read on first use.</summary>
    public T Get<T>(ContentEntry<T> entry) where T : class, new() => (T)Load(entry);

    /// <summary>The definition of the file, read on first use, when its type is not known where it is asked for.</summary>
    public object Get(ContentEntry entry) => Load(entry);

    /// <summary>
    /// Reads every file of <paramref name="entries"/> not read yet. The texts are read, parsed and checked by
    /// the rules that concern each file alone on worker threads at once (these touch nothing but the file, and
    /// they are most of what reading costs); the rules that look up other files, the fallbacks and the log then
    /// run on this thread, file by file in the order given.
    /// </summary>
    public void LoadAll(IReadOnlyList<ContentEntry> entries)
    {
        var parsing = new Dictionary<ContentEntry, Task<ParsedFile>>();
        var folder = Folder;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (!definitions.ContainsKey(entry) && !parsing.ContainsKey(entry)) parsing[entry] = Task.Run(() => Parse(folder, entry));
        }
        pending = parsing;
        try
        {
            for (var i = 0; i < entries.Count; i++) Load(entries[i]);
        }
        finally { pending = null; }
    }

    object Load(ContentEntry entry)
    {
        if (definitions.TryGetValue(entry, out var known)) return known;
        if (!reading.Add(entry)) throw new InvalidOperationException($"{entry.Path} refers back to itself through the files it names.");
        try
        {
            var parsed = pending != null && pending.TryGetValue(entry, out var task) ? task.GetAwaiter().GetResult() : Parse(Folder, entry);
            var definition = Checked(entry, parsed) ?? BuiltIn(entry);
            definitions[entry] = definition;
            return definition;
        }
        finally { reading.Remove(entry); }
    }

    /// <summary>The folder's file read, parsed and checked by its own rules: its definition, its refusal, or neither when an optional file is absent.</summary>
    static ParsedFile Parse(string folder, ContentEntry entry)
    {
        var path = Path.Combine(folder, entry.Path);
        try
        {
            if (!File.Exists(path))
            {
                if (entry.Presence == ContentPresence.Required) throw new ContentException(entry.Path, ContentException.WholeFile, "is missing");
                return default;
            }
            string text;
            try { text = File.ReadAllText(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new ContentException(entry.Path, ContentException.WholeFile, "cannot be read: " + e.Message, e);
            }
            var definition = ParseText(entry, text);
            Check(entry, definition, null);
            return new ParsedFile(definition, null);
        }
        catch (ContentException e) { return new ParsedFile(null, e); }
    }

    /// <summary>The checked definition of the folder's file (its own rules already checked); none when the file is refused.</summary>
    object? Checked(ContentEntry entry, ParsedFile parsed)
    {
        try
        {
            if (parsed.Refusal != null) throw parsed.Refusal;
            if (parsed.Definition == null)
            {
                Log.Info($"Content: {entry.Path} is not in {Folder}; its constructor defaults serve.");
                return entry.Construct();
            }
            Check(entry, parsed.Definition, this);
            return parsed.Definition;
        }
        catch (ContentException e)
        {
            Log.Error(e.Message + " The game goes on with this file's built-in defaults.");
            return null;
        }
    }

    /// <summary>The refused file's built-in defaults: the shipped copy the game carries, or its constructor defaults.</summary>
    object BuiltIn(ContentEntry entry)
    {
        var text = BuiltInContent.Text(entry.Path);
        if (text == null) return entry.Construct();
        try
        {
            var definition = ParseText(entry, text);
            Check(entry, definition, null);
            Check(entry, definition, this);
            return definition;
        }
        catch (ContentException e)
        {
            Log.Error("The built-in copy is refused as well, so the file starts empty: " + e.Message);
            return entry.Construct();
        }
    }

    // Whatever goes wrong in reading or in the rules (a null in a list, say) refuses the file too.
    static object ParseText(ContentEntry entry, string text)
    {
        try { return entry.Parse(text); }
        catch (Exception e) when (e is not (ContentException or InvalidOperationException))
        {
            throw new ContentException(entry.Path, ContentException.WholeFile, e.Message, e);
        }
    }

    /// <summary>Checks the file's own rules when <paramref name="content"/> is none, else the rules that look up its files.</summary>
    static void Check(ContentEntry entry, object definition, ContentRegistry? content)
    {
        try
        {
            if (content == null) entry.CheckItself(definition);
            else entry.Check(definition, content);
        }
        catch (Exception e) when (e is not (ContentException or InvalidOperationException))
        {
            throw new ContentException(entry.Path, ContentException.WholeFile, e.Message, e);
        }
    }

    Logger Log => log ?? GameEngine.Current.Log;

    /// <summary>What reading and parsing one file gave: its unchecked definition, or its refusal, or neither when an optional file is absent.</summary>
    readonly record struct ParsedFile(object? Definition, ContentException? Refusal);

    void IEngineSystem.Reset()
    {
        definitions.Clear();
        reading.Clear();
    }
}
