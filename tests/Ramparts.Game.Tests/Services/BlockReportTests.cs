/*
 * Checks that LogEventSequence sends the counters of UserProperty as one complete_stage event,
 * then zeroes them and hands over the play time collected so far.
 */
using GameBase;

namespace Ramparts.Game.Tests.Services;

public sealed class BlockReportTests : ServicesTest
{
    [Fact]
    public void ReportCarriesTheCountersThenZeroesThemKeepingTheTestCase()
    {
        var user = LoadPlayerData();
        user.Campaign.StageHighest = 30;
        var p = user.UserProperty;
        (p.count_spawn, p.count_upwall, p.count_lose, p.count_booster, p.count_wave, p.count_merge, p.test_case) = (12, 3, 1, 2, 40, 9, 2);
        var fb = FireBaseManager.Instance!;
        // Play time is in seconds: 360 is 6 minutes, past the first threshold, so the same call
        // sends engagement_time_5 after the report and sets timePlay back to 0.
        fb.timePlay = 6 * 60;

        fb.LogEventSequence();

        var report = Logged().Find(l => (string?)l["name"] == "complete_stage")!;
        Assert.Equal("complete_stage", (string)report["name"]!);
        Assert.Equal("""{"stage":30,"spawn":12,"upwall":3,"lose":1,"enemy":0,"booster":2,"wave":40,"merge":9,"atk":0.0,"hp":0.0}""",
            report["params"]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 0, 0 }, new[] { p.count_spawn, p.count_upwall, p.count_lose, p.count_enemy, p.count_booster, p.count_wave, p.count_merge });
        Assert.Equal(2, p.test_case);
        // The counters are cleared in the existing object, so code that holds a reference to it
        // sees the zeros as well.
        Assert.Same(p, DataManager.Instance!.UserData.UserProperty);
        Assert.True(DataManager.Instance!._saveUserProperty);
        Assert.Equal(new[] { "complete_stage", "engagement_time_5" }, EventNames());
        Assert.Equal(0, fb.timePlay);
    }
}
