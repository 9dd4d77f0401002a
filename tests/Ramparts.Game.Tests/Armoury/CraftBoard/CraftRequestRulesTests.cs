/*
 * Tests the request rules on hand-built items and parsed content, without a game. Match fills an
 * array with one item index per request and returns how many requests were met. CurrentStep and
 * Advance are called in turn on the same progress object, which holds the finished lists and the
 * current step.
 */
using BaseGame;
using Newtonsoft.Json.Linq;
using Utils;

namespace Ramparts.Game.Tests.Armoury.CraftBoard;

/// <summary>Which board items fulfil a craft request step, and how the progress moves through the lists.</summary>
public sealed class CraftRequestRulesTests
{
    static CannonCraftData Item(int id, int level, int slot) => new() { id = id, level = level, slotIndex = slot, craftItemType = CraftItemType.Cannon };

    /// <summary>
    /// Builds the requests as JSON and parses them as content, so that the rules receive the same
    /// model type as from a content file.
    /// </summary>
    static IReadOnlyList<CraftCannonLevelModel> Requests(params (int id, int level)[] items)
    {
        var step = new JObject { ["craftCannonLevelModels"] = new JArray(items.Select(i => new JObject { ["id"] = i.id, ["level"] = i.level })) };
        return ContentFile.Parse<CraftCannonDetailModel>("step", step.ToString()).craftCannonLevelModels;
    }

    [Fact]
    public void EachRequestTakesTheHighestSlottedItemOfExactlyItsIdAndLevel()
    {
        // (3, 2) and (5, 2) asked for; id 3 lies at levels 2 and 4, so its highest item does not fulfil it.
        var items = new List<CannonCraftData> { Item(3, 4, 0), Item(3, 2, 6), Item(5, 2, 1), Item(5, 2, 9) };
        var requests = Requests((3, 2), (5, 2));
        // HighestOf looks at the level alone and finds the level 4 item, which the request for (3,
        // 2) must not accept.
        Assert.Equal(4, CraftRequestRules.HighestOf(items, 3)!.level);
        var matched = new int[2];
        Assert.Equal(2, CraftRequestRules.Match(requests, items, matched));
        // The numbers are positions in items, not slots. For id 5 both items fit, and the one in
        // slot 9 wins over slot 1, hence index 3.
        Assert.Equal(new[] { 1, 3 }, matched);
    }

    [Fact]
    public void AnItemListedTwiceNeedsTwoItems()
    {
        var requests = Requests((0, 3), (0, 3));
        var matched = new int[2];
        var items = new List<CannonCraftData> { Item(0, 3, 4), Item(6, 3, 5) };
        Assert.Equal(1, CraftRequestRules.Match(requests, items, matched));
        // -1 marks a request without an item: the single id 0 item serves the first request and
        // cannot be used again for the second.
        Assert.Equal(new[] { 0, -1 }, matched);

        items.Add(Item(0, 3, 2));
        Assert.Equal(2, CraftRequestRules.Match(requests, items, matched));
        // The item in slot 4 still goes first as the higher slot, and the new one in slot 2, at
        // index 2, fills the second request.
        Assert.Equal(new[] { 0, 2 }, matched);
    }

    [Fact]
    public void AClaimMovesThroughTheStepsThenTheListsAndBackToTheFirst()
    {
        var board = ContentFile.Parse<CraftDetailModel>("board", new JObject
        {
            ["listCraftRequestDetailModel"] = new JArray(List(0, 2), List(1, 1)),
        }.ToString());
        var progress = new CraftDBData();
        var seen = new List<int>();
        // Five claims cover three steps, so the walk passes the end: 0 and 1 finish the first
        // list, 10 the second, then 0 and 1 the first again.
        for (var i = 0; i < 5; i++)
        {
            seen.Add(CraftRequestRules.CurrentStep(board, progress).id);
            CraftRequestRules.Advance(board, progress);
        }
        Assert.Equal(new[] { 0, 1, 10, 0, 1 }, seen);
        // numbFinish goes on counting past the two lists there are, so it is a total of finished
        // lists and not a list's index.
        Assert.Equal((3, 0), (progress.numbFinish, progress.curStep));
    }

    /// <summary>A list with steps numbered list x 10 + step.</summary>
    static JObject List(int id, int steps)
    {
        var list = new JArray();
        for (var s = 0; s < steps; s++) list.Add(new JObject { ["id"] = id * 10 + s });
        return new JObject { ["id"] = id, ["craftRequestDetailModels"] = list };
    }
}
