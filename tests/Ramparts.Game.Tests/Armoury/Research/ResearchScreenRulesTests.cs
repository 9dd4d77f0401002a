/*
 * Checks the research screens' calculations as plain functions, without booting the game or
 * opening a popup. Most inputs are simple numbers; the unlock tests build a catalogue node with
 * Node and the player's entries with Progress, then pass both to CheckUnlock. That call answers
 * the ring's fill and also writes the finished count and the unlock flag into the entry it is
 * given, so both results are checked.
 */
using BaseGame;
using Newtonsoft.Json.Linq;
using Utils;

namespace Ramparts.Game.Tests.Armoury.Research;

/// <summary>The research screens' arithmetic: the gem price, the times shown, the unlock over prerequisites, and a connector line's angle.</summary>
public sealed class ResearchScreenRulesTests
{
    /// <summary>
    /// The price is rate x minutes / 30, cut to a whole number and held at the rate or above. 31
    /// minutes give 1000 x 31 / 30 = 1033, while 10 minutes would give 333 and are raised to 1000,
    /// as is a remaining time of 0.
    /// </summary>
    [Theory]
    [InlineData(10 * 60, 1000)]
    [InlineData(30 * 60, 1000)]
    [InlineData(31 * 60, 1033)]
    [InlineData(90 * 60, 3000)]
    [InlineData(0, 1000)]
    public void TheGemSkipCostsItsRatePerHalfHourLeftAndNeverLessThanTheRate(int remaining, int price) =>
        Assert.Equal(price, ResearchScreenRules.GemPrice(remaining, 1000));

    /// <summary>
    /// 3599 seconds is the last value in the short form; 3 x 3600 + 300 seconds brings in the hours
    /// as 03:05:00.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3 * 3600 + 5 * 60, "03:05:00")]
    public void ALevelsTimeShowsHoursOnlyFromAnHourOn(int seconds, string text) =>
        Assert.Equal(text, ResearchScreenRules.LevelTime(seconds));

    [Fact]
    public void TheAdvertSkipSaysHowLongItsPlacementStillCoolsAndHowManyAreLeft()
    {
        // The fraction of a second is dropped, not rounded: 75.6 becomes 1 minute 15.
        Assert.Equal("Wait 01:15", ResearchScreenRules.WaitText(75.6f));
        // The argument is the number of adverts already used, so 1 leaves 3 of 4.
        Assert.Equal("(3/4)", ResearchScreenRules.AdvertsLeft(1));
        Assert.Equal("(0/4)", ResearchScreenRules.AdvertsLeft(4));
    }

    /// <summary>A node is unlocked exactly when every prerequisite is finished; its ring fills by the share that are.</summary>
    [Theory]
    [InlineData(false, false, 0, false, 0f)]
    [InlineData(true, false, 1, false, 0.5f)]
    [InlineData(true, true, 2, true, 1f)]
    public void TheUnlockCountsTheFinishedPrerequisites(bool firstDone, bool secondDone, int finished, bool unlocked, float fill)
    {
        var node = Node((0, 0), (0, 1));
        var progress = Progress((0, 0, firstDone), (0, 1, secondDone));
        var entry = new ResearchDBModel { treeFloor = 1, id = 0 };
        Assert.Equal(fill, ResearchScreenRules.CheckUnlock(node, entry, progress));
        Assert.Equal((finished, unlocked), (entry.numbSlotUnlock, entry.isUnlock));
    }

    [Fact]
    public void ARootNodeIsUnlockedWithAFullRingAndAMissingPrerequisiteCountsAsNotFinished()
    {
        // With no prerequisites there is no share to compute, so this case has to answer a full
        // ring by rule.
        var root = new ResearchDBModel();
        Assert.Equal(1f, ResearchScreenRules.CheckUnlock(Node(), root, Progress()));
        Assert.True(root.isUnlock);

        var orphan = new ResearchDBModel();
        Assert.Equal(0f, ResearchScreenRules.CheckUnlock(Node((9, 9)), orphan, Progress((0, 0, true))));
        Assert.False(orphan.isUnlock);
    }

    /// <summary>
    /// The value goes into the {0} of the node's description, and the colour tag wraps only the
    /// number, leaving the percent sign outside.
    /// </summary>
    [Fact]
    public void TheBonusIsWrittenInGreenInPlaceOfThePlaceholder() =>
        Assert.Equal("Cannon attack +<color=green>2.5</color>%", ResearchScreenRules.BonusText(Node(), 2.5f));

    /// <summary>The rotation points a line hanging down from the first cell at the second: 0 straight down, 90 to the right.</summary>
    [Theory]
    [InlineData(0f, -150f, 0f)]
    [InlineData(200f, 0f, 90f)]
    [InlineData(-200f, 0f, 270f)]
    [InlineData(150f, -150f, 45f)]
    public void TheLineAngleComesFromTheTwoCells(float dx, float dy, float angle)
    {
        // Only the difference between the two points matters for the expected angle. Results run
        // upwards from 0, so a line to the left is 270 and not -90.
        var from = new Vector2(300, 900);
        Assert.Equal(angle, MapLineUI.Angle(from, from + new Vector2(dx, dy)), 3);
    }

    /// <summary>
    /// Goes through JSON and ContentFile.Parse so the node is filled the way catalogue content is,
    /// prerequisites included.
    /// </summary>
    static ResearchDataModel Node(params (int floor, int id)[] needs)
    {
        var requests = new JArray();
        foreach (var (floor, id) in needs) requests.Add(new JObject { ["researchTree"] = floor, ["researchID"] = id });
        var node = new JObject
        {
            ["researchTree"] = 1, ["description"] = "Cannon attack +{0}%", ["researchSlotRequests"] = requests,
            ["listResearchDetail"] = new JArray(new JObject { ["level"] = 1, ["researchTime"] = 60, ["researchValue"] = 2 }),
        };
        return ContentFile.Parse<ResearchDataModel>("research node", node.ToString());
    }

    static ListResearchDBModel Progress(params (int floor, int id, bool finished)[] entries)
    {
        var list = new List<ResearchDBModel>();
        foreach (var (floor, id, finished) in entries) list.Add(new ResearchDBModel { treeFloor = floor, id = id, isFinish = finished });
        return new ListResearchDBModel { listRearchDBModel = list };
    }
}
