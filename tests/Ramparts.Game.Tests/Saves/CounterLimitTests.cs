using System.Text;
using GameBase;
using Newtonsoft.Json.Linq;
using Ramparts.Engine.Diagnostics;
using Ramparts.Game.Tests.Scenario;
using VarnLib;

namespace Ramparts.Game.Tests.Saves;

/// <summary>
/// A saved counter at the largest value of its type stays there when the game counts on: it does not wrap
/// round to a negative number, which the next launch would refuse (a warning, a kept copy, the toast).
/// </summary>
public sealed class CounterLimitTests : IDisposable
{
    readonly LaunchLog log = new();
    readonly BootedGame game;

    public CounterLimitTests() => game = new BootedGame(beforeStart: () => log.Watch());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The file of <paramref name="record"/> holds the <paramref name="largest"/> value of the member's type at
    /// <paramref name="path"/> (a JSON path);
    /// the game plays a few seconds (the waves start and are counted), on the next day when
    /// <paramref name="nextDay"/> (the new-day reset counts the days played and the logins), and closes.
    /// </summary>
    [Theory]
    [InlineData(typeof(UserPropertyFirebase), "count_wave", int.MaxValue, false)]
    [InlineData(typeof(UserDailyGift), "DayOnlineCounter", int.MaxValue, true)]
    [InlineData(typeof(UserAchievement), "Achievements.*.Counter", long.MaxValue, true)]
    public void ACounterAtItsLargestValueStaysThereAndTheNextLaunchTakesItUpWhole(Type record, string path, long largest, bool nextDay)
    {
        // A player who has played a while: every one of these records is on disk.
        game.Seconds(8);
        game.Close();
        var file = Path.Combine(game.DataDir, SaveFiles.FileOf(record));
        var json = Read(file);
        var counters = json.SelectTokens(path).ToList();
        Assert.NotEmpty(counters);
        foreach (var counter in counters) counter.Replace(new JValue(largest));
        File.WriteAllText(file, SaveEnvelope.Wrap(json.ToString(Newtonsoft.Json.Formatting.None)));

        game.Clock.Advance(nextDay ? TimeSpan.FromDays(1) : TimeSpan.FromMinutes(1));
        game.Launch();
        game.Seconds(8);
        game.Close();
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Launch();

        Assert.DoesNotContain(log.Lines, l => l.level != LogLevel.Info);
        Assert.Empty(Directory.GetFiles(game.DataDir, "*.corrupt"));
        Assert.All(Read(file).SelectTokens(path), counter => Assert.Equal(largest, counter.Value<long>()));
    }

    static JObject Read(string file) => JObject.Parse(SaveEnvelope.Unwrap(Encoding.ASCII.GetString(File.ReadAllBytes(file))));
}
