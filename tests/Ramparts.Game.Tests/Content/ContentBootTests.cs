using GameBase;
using Newtonsoft.Json.Linq;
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

    /// <summary>
    /// Content the game takes although it looks odd: a chained tutorial due before the one ahead of it in the chain,
    /// a falling place in the first league and a rising place in the top league (each keeps the league when the
    /// season is settled). The booted game refuses none of it and plays on it.
    /// </summary>
    static readonly string validOddities = TestContent.Set("valid-oddities", folder =>
    {
        Edit(Path.Combine(folder, ContentFiles.Tutorials.Path), j => j["stageTriggerTutSummonCannon"] = 3);
        Edit(Path.Combine(folder, "workbook/VantorEventGiantBoss.json"), j =>
        {
            var top = ((JArray)j["LeaguesInfo"]!).Count;
            ((JArray)j["DownRank"]!).Add(new JObject { ["league"] = 1, ["top"] = 10 });
            ((JArray)j["UpRank"]!).Add(new JObject { ["league"] = top, ["top"] = 1 });
        });
    });

    static void Edit(string path, Action<JToken> change)
    {
        var json = JToken.Parse(File.ReadAllText(path));
        change(json);
        File.WriteAllText(path, json.ToString());
    }

    [Fact]
    public void Content_the_rules_allow_boots_without_a_refusal_and_is_played()
    {
        using var game = new BootedGame(beforeStart: () => ContentRegistry.Current.UseFolder(validOddities));

        Assert.Empty(Refusals(game));
        Assert.Equal(3, GameConfig.Instance!.tutorialConfig.stageTriggerTutSummonCannon);
        var leagues = BaseGame.BossGiantEventManager.Instance!.bossGiantEventAssetData.listBossGiantEventModels;
        Assert.True(leagues[0].IsDownPlace(10) && leagues[^1].IsUpPlace(1));
        var player = new ScriptedPlayer(game);
        player.PlayUntil(() => player.Merges >= 2, 60);
        Assert.True(player.Merges >= 2);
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
