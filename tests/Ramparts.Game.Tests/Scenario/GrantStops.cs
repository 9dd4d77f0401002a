using System.Security.Cryptography;
using GameBase;

namespace Ramparts.Game.Tests.Scenario;

/// <summary>
/// Stops a path's game at every frame from its press to the end of its animation and launches again on what the
/// stop left in the data folder. An abrupt stop leaves the folder as the disk holds it at that frame (what the
/// file writer had not written is lost); a normal close leaves it as the close writes it (every record still to
/// be saved, written). The path is played once per kind of stop; the folder is taken at every frame, and the game
/// is launched once on each different folder, on a copy of it, and once more, with <see cref="BootedGame.Relaunch"/>
/// or <see cref="BootedGame.KillAndRelaunch"/>, at the end. Each launch must find what the player held before the
/// press, or the whole of the goods with their price paid.
/// </summary>
public static class GrantStops
{
    /// <summary>Frames a launch runs before it is read: a purchase delivered again is granted in them.</summary>
    const int Settle = 10;
    /// <summary>Written by the host as it runs; nothing of the player's progress is in it.</summary>
    const string AnalyticsLog = "analytics.log.jsonl";

    public static void Check(GrantPath path, bool kill)
    {
        using var game = new BootedGame(beforeStart: path.BeforeStart);
        path.Setup(game);
        game.Frames(3);
        game.Engine.Files.Drain();
        var before = path.Measure();

        path.Press(game);
        var stops = new List<(int Frame, Dictionary<string, byte[]> Files)>();
        string? last = null;
        for (var frame = 0; frame <= path.Frames; frame++)
        {
            if (frame > 0)
            {
                path.EachFrame?.Invoke(game);
                if (path.Then != null && frame == path.ThenAt) path.Then(game);
                else game.Frames(1);
            }
            var files = Folder(game, kill);
            var key = Key(files);
            if (key == last) continue;
            stops.Add((frame, files));
            last = key;
        }
        var whole = path.Measure();
        Assert.NotEqual(before, whole);
        Assert.All(Holdings.AdvertsLeft(), left => Assert.True(left.Value >= 0, $"{path.Name}: {left.Key} left today is {left.Value}"));

        if (kill) game.KillAndRelaunch();
        else game.Relaunch();
        game.Frames(Settle);
        Assert.Equal(whole, path.Measure());

        var now = game.Clock.GetUtcNow();
        game.Close();
        foreach (var (frame, files) in stops)
        {
            var dir = Path.Combine(Path.GetTempPath(), "ramparts-stop-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dir);
            foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(dir, name), bytes);
            using var again = new BootedGame(beforeStart: path.BeforeStart, dataDir: dir, start: now);
            again.Frames(Settle);
            var found = path.Measure();
            var what = $"{path.Name}, {(kill ? "stopped" : "closed")} {frame} frames after the press";
            if (path.PaidAtPress) Assert.True(found == whole, $"{what}, not the whole: {Differences(found, before, whole)}");
            else Assert.True(found == before || found == whole, $"{what}, neither before the press nor the whole: {Differences(found, before, whole)}");
        }
    }

    /// <summary>The data folder as a stop at this frame leaves it: as the disk holds it, or as a normal close writes it.</summary>
    static Dictionary<string, byte[]> Folder(BootedGame game, bool kill)
    {
        if (!kill)
        {
            DataManager.Instance!.SavePendingNow();
            game.Engine.Files.Drain();
        }
        var files = new Dictionary<string, byte[]>();
        foreach (var file in Directory.GetFiles(game.DataDir))
        {
            var name = Path.GetFileName(file);
            if (name == AnalyticsLog || name.EndsWith(".tmp", StringComparison.Ordinal)) continue;
            files[name] = File.ReadAllBytes(file);
        }
        return files;
    }

    /// <summary>The holdings where the three lines part, as "name: found, before, whole".</summary>
    static string Differences(string found, string before, string whole)
    {
        var parts = new List<string>();
        var (f, b, w) = (found.Split(' '), before.Split(' '), whole.Split(' '));
        for (var i = 0; i < Math.Min(f.Length, Math.Min(b.Length, w.Length)); i++)
            if (f[i] != b[i] || f[i] != w[i]) parts.Add($"{f[i]} (before {b[i]}, whole {w[i]})");
        return string.Join("; ", parts);
    }

    static string Key(Dictionary<string, byte[]> files)
    {
        var parts = new List<string>();
        foreach (var (name, bytes) in files) parts.Add(name + ":" + Convert.ToHexString(SHA256.HashData(bytes)));
        parts.Sort(StringComparer.Ordinal);
        return string.Join(",", parts);
    }
}
