/*
 * Checks the pure functions of MasteryRules without booting the game. Prices and node states are
 * given as plain values, while described nodes are built as JSON by the Node helper and parsed
 * through ContentFile.
 */
using BaseGame;
using Newtonsoft.Json.Linq;
using Utils;

namespace Ramparts.Game.Tests.Fortress;

/// <summary>The mastery tree's rules: the price checked as authored and paid cut down, the bonus texts, and the node the badge reads.</summary>
public sealed class MasteryRulesTests
{
    /// <summary>
    /// The check uses the full price and the payment drops the fraction: 2.5 refuses 2 points, but
    /// with 3 it takes 2 and leaves 1. A price of 0.5 is refused at 0 points even though its
    /// payment is 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2, false, 2)]
    [InlineData(2.5f, 3, true, 2)]
    [InlineData(1f, 1, true, 1)]
    [InlineData(4.5f, 4, false, 4)]
    [InlineData(0.5f, 0, false, 0)]
    public void APriceIsCheckedWithItsFractionAndPaidCutToAWholeNumber(float price, int points, bool affordable, int paid)
    {
        Assert.Equal(affordable, MasteryRules.CanAfford(price, points));
        Assert.Equal(paid, MasteryRules.Payment(price));
    }

    [Fact]
    public void TheTextTakesEachBonusAtTheLevelInGreenAndNoTextWithoutABonus()
    {
        // Each value is start + step x level: at level 3 the bonuses give 0 + 2 x 3 = 6 and 1.5 +
        // 0.5 x 3 = 3; at level 0 just the start values.
        var two = Node("Attack +{0}%, crits +{1}%", (0f, 2f), (1.5f, 0.5f));
        Assert.Equal("Attack +<color=green>0</color>%, crits +<color=green>1.5</color>%", MasteryRules.Describe(two, 0));
        Assert.Equal("Attack +<color=green>6</color>%, crits +<color=green>3</color>%", MasteryRules.Describe(two, 3));
        var three = Node("{0}/{1}/{2}", (1f, 1f), (2f, 2f), (3f, 3f));
        Assert.Equal("<color=green>2</color>/<color=green>4</color>/<color=green>6</color>", MasteryRules.Describe(three, 1));
        Assert.Null(MasteryRules.Describe(Node("Nothing"), 1));
    }

    [Fact]
    public void TheBadgeReadsOnlyTheFirstOpenNodeInListOrder()
    {
        var states = new List<MasteryDBModel>
        {
            new() { id = 0, isUnlock = true, isFinish = true },
            new() { id = 1, isUnlock = false },
            new() { id = 2, isUnlock = true },
            new() { id = 3, isUnlock = true },
        };
        Assert.Same(states[2], MasteryRules.FirstOpen(states));
        states[2].isFinish = true;
        states[3].isFinish = true;
        // Node 1 is unfinished but locked, so it does not count as open and the result is null.
        Assert.Null(MasteryRules.FirstOpen(states));
    }

    /// <summary>A node with a description and one bonus per (start, step), read as the catalogue file is.</summary>
    static MasteryDataModel Node(string description, params (float start, float step)[] bonuses)
    {
        var rows = new JArray();
        foreach (var (start, step) in bonuses) rows.Add(new JObject { ["researchType"] = "ATK", ["startLevelValue"] = start, ["levelUpValue"] = step });
        return ContentFile.Parse<MasteryDataModel>("mastery node",
            new JObject { ["description"] = description, ["listMasteryDetailModel"] = rows, ["maxLevel"] = 5 }.ToString());
    }
}
