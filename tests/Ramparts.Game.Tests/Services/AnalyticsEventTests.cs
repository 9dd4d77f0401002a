/*
 * Follows calls made on FireBaseManager through to the analytics and attribution services. Both
 * write JSON lines to one record, read here with Logged, and readable lines to the log, read with
 * LogLines. The remaining test fixes the numbers of FirebaseEvent, because code and records can
 * depend on them.
 */
using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Services;

public sealed class AnalyticsEventTests : ServicesTest
{
    [Fact]
    public void StartUpSendsTheAppOpenEventsOnTheMainThreadThenMarksItselfReady()
    {
        var fb = FireBaseManager.Instance!;
        fb.Initialize();
        Assert.False(fb.isInit);
        Assert.Empty(Logged());

        // Initialize leaves its sends to the next frame, so before this step the record is empty
        // and isInit is false.
        Frames(1);

        Assert.True(fb.isInit);
        var lines = Logged();
        Assert.Equal(2, lines.Count);
        Assert.Equal(("analytics", AnalyticsService.EventAppOpen), ((string)lines[0]["service"]!, (string)lines[0]["name"]!));
        Assert.Equal(("attribution", "af_event_launch_app"), ((string)lines[1]["service"]!, (string)lines[1]["name"]!));
        // The exact text matters: af_quantity is appended after the event's own pair, and both
        // values are strings.
        Assert.Equal("""{"app_open":"1","af_quantity":"1"}""", lines[1]["values"]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Contains("====FireBase EventAppOpen====", LogLines());
    }

    [Fact]
    public void RelayedCallsAreRecordedAsJsonLinesAndShownInTheLog()
    {
        var fb = FireBaseManager.Instance!;
        fb.LogEvent("user_action", "open", "settings");
        fb.LogEvent(FirebaseEvent.unlock_mastery, new[] { new AnalyticsParameter("index", 3), new AnalyticsParameter("level", 2) });
        fb.LogEvent(FirebaseEvent.spin);
        fb.SetUserProperty("stage", "12");
        fb.AppsFlyerTrackEvent("af_chapter_5", "chapter", "5");

        var lines = Logged();
        Assert.Equal(5, lines.Count);
        // The overload with three strings turns its last two arguments into one parameter. The
        // array overload below keeps 3 and 2 as JSON numbers, and the overload without parameters
        // records an empty object.
        Assert.Equal("""{"open":"settings"}""", Json(lines[0]["params"]));
        Assert.Equal("""{"index":3,"level":2}""", Json(lines[1]["params"]));
        Assert.Equal(("spin", "{}"), ((string)lines[2]["name"]!, Json(lines[2]["params"])));
        Assert.Equal(("user_property", "stage", "12"), ((string)lines[3]["kind"]!, (string)lines[3]["name"]!, (string)lines[3]["value"]!));
        Assert.Equal("""{"chapter":"5","af_quantity":"1"}""", Json(lines[4]["values"]));
        Assert.Equal("2026-03-10T09:00:00.000Z", (string)lines[0]["time"]!);
        Assert.Equal("1:ramparts:desktop:analytics", (string)lines[0]["app"]!);

        var log = LogLines();
        Assert.Contains("Firebase.LogEvent: user_action-open-settings", log);
        Assert.Contains("Firebase.LogEvent: unlock_mastery", log);
        Assert.Contains("[analytics] event unlock_mastery {index=3, level=2}", log);
        Assert.Contains("[attribution] event af_chapter_5 {chapter=5, af_quantity=1}", log);
    }

    [Fact]
    public void TheDeveloperKeyIsNeverWrittenOut()
    {
        FireBaseManager.Instance!.AppsFlyerTrackEvent("af_tutorial_craft", "status", "complete");
        AttributionService.Current.LogAdRevenue("network", "mediation", 0.25, "USD", new Dictionary<string, string> { ["ad_unit"] = "u1" });

        // Checked first, because the searches below would pass trivially if the service held no
        // key.
        Assert.True(AttributionService.Current.HasDevKey);
        var text = File.ReadAllText(AnalyticsService.Current.LogFile!);
        Assert.DoesNotContain("rmp-attribution-dev-key-local", text);
        Assert.DoesNotContain(LogLines(), l => l.Contains("rmp-attribution-dev-key-local"));
        Assert.Equal("ad_revenue", (string)Logged()[1]["kind"]!);
    }

    [Fact]
    public void EventNumbersFollowTheirRules()
    {
        // The five engagement events are consecutive, so an index from 0 to 4 added to
        // engagement_time_5 reaches the matching threshold.
        Assert.Equal(FirebaseEvent.engagement_time_120, FirebaseEvent.engagement_time_5 + 4);
        // An offset of 33 links chapter numbers to events: 20 + 33 = 53 is play_chapter_20 and 1 +
        // 33 = 34 is complete_chapter_01. Inserting a name before these would shift them.
        Assert.Equal("play_chapter_20", ((FirebaseEvent)(20 + 33)).ToString());
        Assert.Equal("complete_chapter_01", ((FirebaseEvent)(1 + 33)).ToString());
        Assert.Equal(67, (int)FirebaseEvent.user_action);
        // Names are appended, never inserted: the zombie-king run came last.
        Assert.Equal(68, (int)FirebaseEvent.zombie_king);
        // Numbers 0 to 68 make 69 names, so appending an event means raising this count too.
        Assert.Equal(69, Enum.GetValues<FirebaseEvent>().Length);
    }

    [Fact]
    public void DestroyingTheManagerSendsAppClose()
    {
        // DestroyImmediate runs the teardown within the call, so no frame is needed. Initialize
        // was not called, which is why app_close stands alone.
        GameObject.DestroyImmediate(FireBaseManager.Instance!.GameObject);
        Assert.Equal(new[] { "app_close" }, EventNames());
    }

    static string Json(Newtonsoft.Json.Linq.JToken? t) => t!.ToString(Newtonsoft.Json.Formatting.None);
}
