using System.Globalization;
using System.Text;
using Ramparts.Game.Tests.Scenario;
using Xunit.Abstractions;

namespace Ramparts.Game.Tests.Balance;

/// <summary>
/// The shipped balance as a newcomer meets it: the scripted player (<see cref="ScriptedPlayer"/>) starts as a new
/// player on the booted game, lets every tutorial lead it, and plays the campaign on its plain policy. No timing
/// is asserted: game time is only a bound. Each run writes the table of its blocks of ten stages to the test
/// output; set RAMPARTS_BALANCE_STAGE to a global stage (51 for the start of chapter 2) to play on that far.
/// </summary>
public sealed class CampaignProgressTests(ITestOutputHelper output)
{
    const string StageVariable = "RAMPARTS_BALANCE_STAGE";
    const int SecondBlockBoss = 21;
    const double TwentyMinutes = 20 * 60;
    /// <summary>The long run's bound: enough game time for a player who keeps going to reach chapter 2.</summary>
    const double LongRunSeconds = 4 * 60 * 60;

    [Fact]
    public void ANewPlayerBeatsTheFirstBossWithinTwoTriesAndReachesStage21WithinTwentyMinutes()
    {
        var until = int.TryParse(Environment.GetEnvironmentVariable(StageVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var far)
            ? Math.Max(far, SecondBlockBoss)
            : SecondBlockBoss;
        using var game = new BootedGame(newPlayer: true);
        var player = new ScriptedPlayer(game);

        player.PlayUntil(until, until == SecondBlockBoss ? TwentyMinutes : LongRunSeconds);
        output.WriteLine(Table(player, until));

        Assert.True(player.ReachedAt(11).HasValue, "the first boss never fell");
        Assert.InRange(player.Blocks[0].Tries, 1, 2);
        Assert.True(player.ReachedAt(SecondBlockBoss) is <= TwentyMinutes, $"stage 21 not reached in 20 minutes of game time (stage {player.HighestStage})");
    }

    [Fact]
    public void APlayerWhoNeverMergesKeepsLosingToTheFirstBoss()
    {
        using var game = new BootedGame(newPlayer: true);
        var player = new ScriptedPlayer(game, merges: false);

        player.PlayUntil(11, TwentyMinutes / 2);

        Assert.Equal(10, player.HighestStage);
        Assert.True(player.Blocks[0].Tries >= 3, $"{player.Blocks[0].Tries} tries");
    }

    /// <summary>The README's table: per block of ten stages, the game time it took (minutes and seconds) and its tries.</summary>
    static string Table(ScriptedPlayer player, int until)
    {
        var text = new StringBuilder("| Stages | Game time | Tries |\n| --- | --- | --- |\n");
        foreach (var block in player.Blocks)
        {
            // The block of the stage the run plays to is merely reached, not played.
            if (block.First >= until) break;
            var cleared = player.ReachedAt(block.First + 10).HasValue;
            var time = TimeSpan.FromSeconds(Math.Round(block.Seconds));
            text.Append(CultureInfo.InvariantCulture, $"| {block.First}-{block.First + 9} | {(int)time.TotalMinutes}:{time.Seconds:00}{(cleared ? "" : " (not cleared)")} | {block.Tries} |\n");
        }
        return text.ToString();
    }
}
