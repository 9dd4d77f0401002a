/*
 * Tests the craft board's decisions as plain functions, with no game running. Items are built by
 * hand and content rows are parsed from small JSON objects, so each expected number follows from
 * values in the test. Randomness comes from seeded generators, which makes the draws repeatable.
 */
using BaseGame;
using Newtonsoft.Json.Linq;
using Ramparts.Engine.Platform;
using Utils;

namespace Ramparts.Game.Tests.Armoury.CraftBoard;

/// <summary>The craft board's rules: what a drop does, the spawn list's order, and what bonus items pay.</summary>
public sealed class CraftBoardRulesTests
{
    const int Top = 8;

    static CannonCraftData Item(int id, int level, CraftItemType type = CraftItemType.Cannon) => new() { id = id, level = level, craftItemType = type };

    /// <summary>
    /// Each row gives the content of the target slot and the result of dropping a level 3 item of
    /// id 6 on it. A merge needs both id and level to match; any other occupant is swapped.
    /// </summary>
    public static TheoryData<string, CannonCraftData?, CraftDrop> Drops => new()
    {
        { "an empty slot", null, CraftDrop.Move },
        { "the same id and level", Item(6, 3), CraftDrop.Merge },
        { "another id of the level", Item(12, 3), CraftDrop.Swap },
        { "the id at another level", Item(6, 4), CraftDrop.Swap },
        { "a bonus item", Item(-1, 1, CraftItemType.Energy), CraftDrop.Swap },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void ALevelThreeItemMovesMergesOrSwaps(string onto, CannonCraftData? target, CraftDrop drop) =>
        Assert.True(drop == CraftBoardRules.Drop(Item(6, 3), target, Top), onto);

    [Fact]
    public void OnlyAMergeThatReachesTheTopLevelConsumesThePair()
    {
        // Drop judges the levels before the merge: two items of level 7 can still merge into level
        // 8. Vanishes judges the level reached, so that pair is consumed.
        Assert.Equal(CraftDrop.Merge, CraftBoardRules.Drop(Item(0, Top - 1), Item(0, Top - 1), Top));
        Assert.True(CraftBoardRules.Vanishes(Top, Top));
        Assert.False(CraftBoardRules.Vanishes(Top - 1, Top));
        // Two equal items already at the top have no level to rise to, so they swap places.
        Assert.Equal(CraftDrop.Swap, CraftBoardRules.Drop(Item(0, Top), Item(0, Top), Top));
    }

    /// <summary>Of a list of 40, a run takes positions 1 to 39 and then 0, reshuffling before its first spawn.</summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, false, 2)]
    [InlineData(39, false, 0)]
    [InlineData(40, true, 1)]
    public void TheSpawnListIsReshuffledBeforeEachRunAndTakenFromItsSecondPlace(int spawnsBefore, bool shuffles, int position)
    {
        Assert.Equal(shuffles, CraftBoardRules.ShufflesBefore(spawnsBefore, 40));
        // SpawnIndex takes the count with the coming spawn included. After 39 spawns that is 40,
        // which wraps to position 0; after 40 it is 41, which gives 1.
        Assert.Equal(position, CraftBoardRules.SpawnIndex(spawnsBefore + 1, 40));
    }

    /// <summary>
    /// The other kinds multiply the drawn count by their row value and ignore numItem and the 25%
    /// bonus: gems 2 x 5 = 10, energy 3 x 3 = 9, wall points 1 x 7 = 7.
    /// </summary>
    [Theory]
    [InlineData("ResearchPoint", 3, 1, 36)]
    [InlineData("Gem", 4, 2, 10)]
    [InlineData("Energy", 4, 3, 9)]
    [InlineData("WallPoint", 2, 1, 7)]
    public void ABonusItemPaysItsCountTimesTheLevelRowAndResearchTakesTheWholeNumberRaisedByItsBonus(string type, int numItem, int count, int amount)
    {
        // Research points: 3 x trunc(10 x 1.25) = 36, whatever the drawn count.
        var row = Parse<CraftLevelModel>(new JObject { ["level"] = 1, ["gem"] = 5, ["energy"] = 3, ["researchPoint"] = 10, ["wallPoint"] = 7 });
        var model = Parse<CraftRandomItemModel>(new JObject { ["itemType"] = type, ["percent"] = 100, ["numItem"] = numItem });
        Assert.Equal(amount, CraftBoardRules.BonusAmount(model, count, row, 25f));
    }

    [Fact]
    public void ACountIsDrawnFromOneUpToButNotIncludingTheNumberAndTheSameSeedDrawsTheSame()
    {
        var seen = new SortedSet<int>();
        var random = new GameRandom(3);
        for (var i = 0; i < 200; i++) seen.Add(CraftBoardRules.DrawCount(random, 4));
        Assert.Equal(new[] { 1, 2, 3 }, seen);
        // For 1 the range from one up to but excluding one is empty, and the draw still gives 1.
        Assert.Equal(1, CraftBoardRules.DrawCount(random, 1));

        var a = new GameRandom(11);
        var b = new GameRandom(11);
        // Each pass draws once from both generators, which keeps them in step, so the whole
        // sequence is compared and not just a first draw.
        for (var i = 0; i < 20; i++) Assert.Equal(CraftBoardRules.Drops(a, 35f), CraftBoardRules.Drops(b, 35f));
        Assert.True(CraftBoardRules.Drops(a, 100f));
    }

    static T Parse<T>(JObject json) where T : class, new() => ContentFile.Parse<T>("test", json.ToString());
}
