/*
 * Checks the running bonus total that GameBuffSum keeps over six sources, using fake sources whose
 * records the tests fill by hand. A test writes bonuses into the records, calls SumAll to put them
 * into the sum, and then reads Total and Shares. Filling a record alone changes nothing in the
 * sum, because only Put carries the values over. Live builds the battle's multipliers straight
 * from four of the same records, without going through the sum.
 */
using BaseGame;

namespace Ramparts.Game.Tests.Armoury;

public sealed class GameBuffSumTests
{
    readonly GameBuffSum sum = new();
    /// <summary>
    /// Indexed by the numeric value of GameBuffSource, so the enum's six sources have to be 0 to 5.
    /// xUnit builds a new instance per test, so no bonus carries over.
    /// </summary>
    readonly TestBuffSource[] sources = new TestBuffSource[6];

    public GameBuffSumTests()
    {
        for (var i = 0; i < sources.Length; i++) sources[i] = new TestBuffSource();
    }

    TestBuffSource Of(GameBuffSource s) => sources[(int)s];

    BuffMultipliers Live => new(Of(GameBuffSource.Research).BuffRecord, Of(GameBuffSource.Mastery).BuffRecord,
        Of(GameBuffSource.Wall).BuffRecord, Of(GameBuffSource.Trail).BuffRecord);

    void SumAll()
    {
        // Clearing first lets a test call this again without shares of an earlier round remaining.
        sum.Clear();
        for (var i = 0; i < sources.Length; i++) sum.Put((GameBuffSource)i, sources[i].BuffRecord);
    }

    [Fact]
    public void TheSumAddsAllSixSourcesWhileTheBattleReadsOnlyResearchMasteryWallAndTrail()
    {
        foreach (var s in sources)
        {
            s.BuffRecord.AddResearchData(ResearchType.Crit_Rate, 20);
            s.BuffRecord.AddResearchData(ResearchType.ATK, 10);
        }
        Of(GameBuffSource.WallCore).BuffRecord.AddResearchData(ResearchType.Wall_More_Experience, 15);
        Of(GameBuffSource.Relic).BuffRecord.AddResearchData(ResearchType.Wall_More_Experience, 5);

        SumAll();

        Assert.Equal(120f, sum.Total.crit_rate);
        Assert.Equal(60f, sum.Total.baseDmg);
        Assert.Equal(20f, sum.Total.wall_more_experience);
        Assert.Equal(6, sum.Shares.Count);
        // Four parts of 20 are capped at 75; the wall-core and relic attack reaches no multiplier.
        Assert.Equal(75.0, Live.CriticalChance());
        Assert.Equal(1.1 * 1.1 * 1.1 * 1.1, Live.Attack(0), 5);
    }

    [Fact]
    public void PuttingASourceAgainReplacesItsShareSoNoSourceCountsTwice()
    {
        var trail = Of(GameBuffSource.Trail).BuffRecord;
        trail.AddResearchData(ResearchType.ATK, 8);
        SumAll();
        sum.Put(GameBuffSource.Trail, trail);
        Assert.Equal(8f, sum.Total.baseDmg);

        // The share is a copy: a changed record enters only with its next put.
        trail.AddResearchData(ResearchType.ATK, 4);
        Assert.Equal(8f, sum.Total.baseDmg);
        sum.Put(GameBuffSource.Trail, trail);
        Assert.Equal(12f, sum.Total.baseDmg);
        Assert.Equal(12f, sum.Shares[GameBuffSource.Trail].baseDmg);
    }

    [Fact]
    public void ASourceAddedAndTakenOutAgainLeavesTheSumAsItWas()
    {
        Of(GameBuffSource.Research).BuffRecord.AddResearchData(ResearchType.Earn_Gold, 0.3f);
        Of(GameBuffSource.Wall).BuffRecord.AddResearchData(ResearchType.HP, 7.1f);
        SumAll();
        // Copied into a record of its own, so the later puts cannot move the values compared
        // against.
        var before = new ResearchBuffModel().AddFromOther(sum.Total);

        var relic = new ResearchBuffModel();
        relic.AddResearchData(ResearchType.Earn_Gold, 0.7f);
        relic.AddResearchData(ResearchType.HP, 2.3f);
        sum.Put(GameBuffSource.Relic, relic);
        Assert.NotEqual(before.earn_gold, sum.Total.earn_gold);
        sum.Put(GameBuffSource.Relic, new ResearchBuffModel());

        // Compared to a number of decimals, because adding 0.7 to 0.3 in float and taking it away
        // again need not return the exact start value.
        Assert.Equal(before.earn_gold, sum.Total.earn_gold, 6);
        Assert.Equal(before.wallHP, sum.Total.wallHP, 5);
    }
}
