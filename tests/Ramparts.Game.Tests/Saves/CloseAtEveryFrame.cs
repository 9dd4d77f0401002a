using System.Security.Cryptography;
using System.Text;
using GameBase;
using Newtonsoft.Json.Linq;
using Ramparts.Engine.Diagnostics;
using Ramparts.Game.Tests.Scenario;
using VarnLib;

namespace Ramparts.Game.Tests.Saves;

/// <summary>
/// Closes a launch at every frame from its first to the home scene's hundredth, each close a launch of its own
/// on a fresh folder, and launches again: the next launch must log no warning, keep no NAME.corrupt copy and
/// show no damaged-save toast. A close that leaves the folder as one already launched again (see
/// <see cref="Fingerprint"/>) is not launched again: on the same seed and clock that launch runs the same.
/// The frames are dealt round to <see cref="Shares"/> classes that run side by side: share k closes at frames
/// k + 1, k + 1 + Shares and so on, so together they close at every frame.
/// </summary>
public static class CloseAtEveryFrame
{
    public const int Shares = 4;
    const int HomeFrames = 100;
    static readonly DateTimeOffset Later = BootedGame.FirstDay.AddMinutes(1);

    /// <summary>
    /// Finds how many frames the launch that <paramref name="begin"/> sets going takes to the home scene's
    /// hundredth, then closes it at each frame of share <paramref name="share"/> in turn and launches again.
    /// </summary>
    public static void Run(Func<LaunchLog, BootedGame> begin, int share)
    {
        var frames = FramesToHome(begin) + HomeFrames;
        var launched = new HashSet<string>();
        var failures = new List<string>();
        for (var frame = 1 + share; frame <= frames; frame += Shares)
        {
            var log = new LaunchLog();
            using var game = begin(log);
            game.Frames(frame);
            game.Close();
            if (!launched.Add(Fingerprint(game.DataDir))) continue;
            game.Clock.Set(Later);
            game.Launch();
            if (Trouble(game, log) is { } trouble) failures.Add($"closed at frame {frame}: {trouble}");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    static int FramesToHome(Func<LaunchLog, BootedGame> begin)
    {
        using var game = begin(new LaunchLog());
        var frames = 0;
        while (game.Engine.Scenes.ActiveScene.Name != GameBoot.HomeScene)
        {
            Assert.True(++frames < 1200, "The launch did not reach the home scene.");
            game.Frames(1);
        }
        return frames;
    }

    /// <summary>What the launch after the close shows of a damaged record: a warning or worse, a kept copy, the damaged-save notice due.</summary>
    static string? Trouble(BootedGame game, LaunchLog log)
    {
        foreach (var (level, text) in log.Lines)
            if (level != LogLevel.Info) return $"{level}: {text}";
        foreach (var file in Directory.GetFiles(game.DataDir, "*.corrupt", SearchOption.AllDirectories))
            return Path.GetFileName(file) + " was kept aside";
        // The damaged-save notice waits for the home screen to settle: the launch's own count says it is due.
        if (DataManager.Instance!.DamagedAtLoad > 0) return "the launch found damaged records";
        return null;
    }

    /// <summary>
    /// Every file of the folder, by path and content, but for what differs from launch to launch without
    /// bearing on the next: the analytics log (only appended to, never read), the install's device id (made
    /// anew for each folder, in the stored settings and the player record) and the play time the player
    /// record counts at every close (a frame more each time), which must be a number of minutes its
    /// loader takes.
    /// </summary>
    static string Fingerprint(string dir)
    {
        var files = new StringBuilder();
        foreach (var file in Directory.GetFiles(dir, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(dir, file);
            if (name == "analytics.log.jsonl") continue;
            files.Append(name).Append('\n');
            if (name == SaveFiles.Settings) files.Append(Without(JObject.Parse(File.ReadAllText(file)), "device_id"));
            else if (name == SaveFiles.FileOf(typeof(UserInfo))) files.Append(PlayerRecordButPlayTime(file));
            else files.Append(Convert.ToBase64String(File.ReadAllBytes(file)));
            files.Append('\n');
        }
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(files.ToString())));
    }

    static string PlayerRecordButPlayTime(string file)
    {
        var record = JObject.Parse(SaveEnvelope.Unwrap(File.ReadAllText(file)));
        var minutes = record[nameof(UserInfo.MinutePlay)];
        Assert.True(minutes is { Type: JTokenType.Float or JTokenType.Integer } && minutes.Value<double>() is >= 0 and <= double.MaxValue,
            $"the play time was saved as {minutes}");
        return Without(record, nameof(UserInfo.MinutePlay), nameof(UserInfo.UserId));
    }

    static string Without(JObject json, params string[] members)
    {
        foreach (var member in members) json.Remove(member);
        return json.ToString(Newtonsoft.Json.Formatting.None);
    }

    /// <summary>A new folder holding a copy of the files of <paramref name="from"/>.</summary>
    public static string Copy(string from)
    {
        var to = Path.Combine(Path.GetTempPath(), "ramparts-case-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        return to;
    }
}
