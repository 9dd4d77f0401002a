using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Tutorials;

/// <summary>The chain's choice of the next tutorial by the highest stage and the flags already set.</summary>
public sealed class TutorialChainTests
{
    static TutorialChainEntry Row(int position, TutorialFlag flag, int stage, TutorialFlag? after = null) =>
        new(position, new TutorialInfo(flag.ToString(), flag), _ => stage, after, _ => throw new InvalidOperationException("not started here"));

    // A plain first entry, a chained second, a plain fourth waiting for stage 4 and a plain fifth for stage 3.
    static readonly TutorialChainEntry[] Fixture =
    [
        Row(1, TutorialFlag.TutSpawnCannon, 1),
        Row(2, TutorialFlag.TutClaimQuest, 6, after: TutorialFlag.TutSpawnCannon),
        Row(4, TutorialFlag.TutUpgradeWall, 4),
        Row(5, TutorialFlag.TutUnlockSlotEquipCannon, 3),
    ];

    [Theory]
    [InlineData(0, "", null)]
    [InlineData(1, "", 1)]
    // The chained entry follows its predecessor at once, whatever the stage.
    [InlineData(1, "TutSpawnCannon", 2)]
    // Entry 4's stage is not reached, entry 5's is: 5 goes first, 4 later.
    [InlineData(3, "TutSpawnCannon,TutClaimQuest", 5)]
    [InlineData(4, "TutSpawnCannon,TutClaimQuest,TutUnlockSlotEquipCannon", 4)]
    // An entry whose flag is set never starts again, even when everything before it is unset.
    [InlineData(9, "TutSpawnCannon,TutClaimQuest,TutUpgradeWall,TutUnlockSlotEquipCannon", null)]
    [InlineData(9, "TutUpgradeWall", 1)]
    public void TheFirstDueEntryStarts(int stageHighest, string begun, int? expected)
    {
        var flags = new UserTutorial();
        foreach (var name in begun.Split(',', StringSplitOptions.RemoveEmptyEntries))
            TutorialFlags.Set(flags, Enum.Parse<TutorialFlag>(name), true);
        Assert.Equal(expected, TutorialChain.FirstDue(Fixture, flags, stageHighest, new TutorialConfig())?.Position);
    }

    [Fact]
    public void TheGamesChainRunsInPositionOrderWithEachTutorialOnce()
    {
        var positions = TutorialChain.Entries.Select(e => e.Position).ToArray();
        Assert.Equal(positions.Order().Distinct(), positions);
        Assert.All(positions, p => Assert.InRange(p, 1, 20));
        Assert.Equal(positions.Length, TutorialChain.Entries.Select(e => e.Info.Flag).Distinct().Count());
    }

    [Fact]
    public void EveryFlagReadsBackWhatWasSet()
    {
        foreach (var flag in Enum.GetValues<TutorialFlag>())
        {
            var record = new UserTutorial();
            TutorialFlags.Set(record, flag, true);
            Assert.True(TutorialFlags.Get(record, flag));
            Assert.True((bool)typeof(UserTutorial).GetProperty(flag.ToString())!.GetValue(record)!);
            Assert.Single(Enum.GetValues<TutorialFlag>(), f => TutorialFlags.Get(record, f));
        }
    }
}
