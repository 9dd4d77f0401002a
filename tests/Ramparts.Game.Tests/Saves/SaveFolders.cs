using Ramparts.Bench.Scenarios.Saves;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Saves;

/// <summary>
/// The data folders that damaged files are put into, made once: a long-playing player's folder (every
/// record file) and a new player's (a couple of cannons bought, only the files the game wrote), each
/// launched and saved once so that their records are as the game leaves them; and, per folder and day,
/// what a launch and a save on the undamaged folder leaves, to compare every damaged run with.
/// </summary>
public sealed class SaveFolders : IDisposable
{
    public static readonly DateTimeOffset Day = BootedGame.FirstDay;

    readonly string root = Path.Combine(Path.GetTempPath(), "ramparts-saves-" + Guid.NewGuid().ToString("N"));
    readonly Dictionary<(int folder, int day), Dictionary<string, byte[]?>> controls = new();

    public IReadOnlyList<string> Folders { get; }

    public SaveFolders()
    {
        Directory.CreateDirectory(root);
        var full = Path.Combine(root, "full");
        FullSaveFolder.Write(full);
        var game = new BootedGame(dataDir: full, start: Day);
        SaveScenario.SaveEverything(game);
        game.Close();

        var early = Path.Combine(root, "early");
        game = new BootedGame(dataDir: early, start: Day);
        for (var i = 0; i < 2; i++)
            if (!SaveScenario.BuyCannon(game)) throw new InvalidOperationException("The board took no purchase.");
        SaveScenario.SaveEverything(game);
        game.Close();
        Folders = new[] { full, early };
    }

    /// <summary>A new folder holding a copy of folder <paramref name="index"/>.</summary>
    public string Copy(int index)
    {
        var to = Path.Combine(root, "case-" + Guid.NewGuid().ToString("N"));
        CopyTree(Folders[index], to);
        return to;
    }

    /// <summary>What a launch and a save at <paramref name="now"/> leave in an undamaged copy of folder <paramref name="index"/>.</summary>
    public Dictionary<string, byte[]?> Control(int index, int day)
    {
        if (controls.TryGetValue((index, day), out var known)) return known;
        using var game = new BootedGame(dataDir: Copy(index), start: Day.AddDays(day));
        SaveScenario.SaveEverything(game);
        game.Close();
        var state = Snapshot(game.DataDir);
        controls[(index, day)] = state;
        return state;
    }

    /// <summary>Every file below <paramref name="dir"/> by its relative path, with its bytes.</summary>
    public static Dictionary<string, byte[]?> Snapshot(string dir)
    {
        var files = new Dictionary<string, byte[]?>();
        foreach (var f in Directory.GetFiles(dir, "*", SearchOption.AllDirectories))
            files[Path.GetRelativePath(dir, f)] = File.ReadAllBytes(f);
        return files;
    }

    static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
        foreach (var d in Directory.GetDirectories(from)) CopyTree(d, Path.Combine(to, Path.GetFileName(d)));
    }

    public static void Delete(string dir)
    {
        try { Directory.Delete(dir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    public void Dispose() => Delete(root);
}
