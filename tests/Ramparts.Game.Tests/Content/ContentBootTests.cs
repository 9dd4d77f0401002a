using GameBase;
using Ramparts.Engine.Diagnostics;
using Ramparts.Game.Tests.Balance;
using Ramparts.Game.Tests.Scenario;
using Utils;

namespace Ramparts.Game.Tests.Content;

/// <summary>The booted game and its content: broken files do not stop it, and it reads its content once.</summary>
public sealed class ContentBootTests
{
    static readonly string allBroken = TestContent.Set("all-broken", folder =>
    {
        foreach (var file in Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories)) File.WriteAllText(file, "{ \"broken\": ");
    });

    static List<string> Refusals(BootedGame game)
    {
        var lines = new List<string>();
        foreach (var (level, text) in game.Engine.LogConsole.Lines)
            if (level == LogLevel.Error && text.StartsWith("Content refused: ", StringComparison.Ordinal)) lines.Add(text);
        return lines;
    }

    [Fact]
    public void With_every_content_file_broken_the_game_names_each_in_the_console_and_still_plays()
    {
        using var game = new BootedGame(beforeStart: () => ContentRegistry.Current.UseFolder(allBroken));

        var refusals = Refusals(game);
        foreach (var entry in ContentFiles.All)
            if (File.Exists(Path.Combine(allBroken, entry.Path)))
                Assert.Contains(refusals, line => line.StartsWith($"Content refused: {entry.Path}, entry ", StringComparison.Ordinal));
        // The built-in defaults carry a whole battle: the player buys and merges cannons, and enemies come.
        var player = new ScriptedPlayer(game);
        player.PlayUntil(() => player.Merges >= 2, 60);
        Assert.True(player.Merges >= 2);
        Assert.True(SpawnEnemyControl.Instance!._countEnemyLiving > 0);
    }

    [Fact]
    public void The_game_reads_its_content_once_at_start_up()
    {
        var folder = TestContent.CopyTo(Path.GetTempPath());
        using var game = new BootedGame(beforeStart: () => ContentRegistry.Current.UseFolder(folder));
        Directory.Delete(folder, recursive: true);

        var player = new ScriptedPlayer(game);
        player.PlayUntil(() => player.Merges >= 2, 60);
        game.Tap("BtnSetting");
        game.Seconds(1);

        Assert.True(player.Merges >= 2);
        Assert.Empty(Refusals(game));
    }
}
