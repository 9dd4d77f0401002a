using BaseGame;
using GameBase;
using Q = GameBase.Const.QuestType;

namespace Ramparts.Game.Tests.Economy.QuestLine;

/// <summary>Which quest stands where in the endless line, with its target and reward, loop after loop.</summary>
public sealed class QuestLineRulesTests : GameTest
{
    static readonly Dictionary<Q, QuestConfig.QuestTypeConfig> types = new()
    {
        [Q.SpawnCannon] = Kind(Q.SpawnCannon, 10),
        [Q.MergeCannon] = Kind(Q.MergeCannon, 12),
        [Q.KillEnemy] = Kind(Q.KillEnemy, 15),
        [Q.SummonCannon] = Kind(Q.SummonCannon, 25),
    };

    // Five introductory quests, the fourth with its own reward; three repeating ones.
    static readonly List<QuestConfig.QuestNormalItem> normals =
    [
        Normal(Q.SpawnCannon, 2), Normal(Q.MergeCannon, 1), Normal(Q.SpawnCannon, 4), Normal(Q.KillEnemy, 30, 40), Normal(Q.MergeCannon, 3),
    ];

    static readonly List<QuestConfig.QuestRepeatItem> repeats =
    [
        Repeat(Q.SummonCannon, 20, 10, 30), Repeat(Q.KillEnemy, 999, 50, 80), Repeat(Q.MergeCannon, 5, 7, 9),
    ];

    static readonly List<int> loopReward = [0, 5, 10];

    static QuestLineEntry At(int index) => QuestLineRules.At(index, normals, repeats, 2, loopReward, types);

    [Theory]
    // Introductory quests: their own reward, or the kind's when theirs is 0.
    [InlineData(0, Q.SpawnCannon, 2, 10)]
    [InlineData(3, Q.KillEnemy, 30, 40)]
    [InlineData(4, Q.MergeCannon, 3, 12)]
    // Index 5 is repeat 0 of loop 0, 8 repeat 0 of loop 1, 13 repeat 2 of loop 2.
    [InlineData(5, Q.SummonCannon, 20, 25)]
    [InlineData(8, Q.SummonCannon, 30, 25)]
    [InlineData(13, Q.MergeCannon, 5, 12 + 5)]
    // Summons add a growth step per earlier loop (20, 30, 40, 70, 100); kills take their loop's entry
    // (50 in loops 0 and 1, 80 from loop 2 on) whatever their first target; other kinds keep their first target.
    [InlineData(11, Q.SummonCannon, 40, 30)]
    [InlineData(14, Q.SummonCannon, 70, 30)]
    [InlineData(17, Q.SummonCannon, 100, 35)]
    [InlineData(6, Q.KillEnemy, 50, 15)]
    [InlineData(9, Q.KillEnemy, 50, 15)]
    [InlineData(12, Q.KillEnemy, 80, 20)]
    [InlineData(5 + 3 * 40 + 1, Q.KillEnemy, 80, 25)]
    [InlineData(5 + 3 * 40 + 2, Q.MergeCannon, 5, 22)]
    public void TheLineRunsThroughItsIntroductionAndThenCyclesItsRepeatsWithGrowingTargets(int index, Q type, int target, double reward) =>
        Assert.Equal(new QuestLineEntry(type, target, reward), At(index));

    [Fact]
    public void TheShippedLineGivesEveryPlaceAReachableQuestLoopAfterLoop()
    {
        var config = Utils.ContentRegistry.Of(Engine).Get(ContentFiles.Quests);
        var shippedTypes = config.questTypes.ToDictionary(t => t.type);
        var flat = config.questNormals.SelectMany(b => b.quests).ToList();
        var previous = new Dictionary<Q, int>();
        for (var index = 0; index < flat.Count + config.questRepeats.Count * 8; index++)
        {
            var quest = QuestLineRules.At(index, flat, config.questRepeats, config.questRepeatLoopNext, config.questRepeatLoopReward, shippedTypes);
            Assert.True(quest.Target >= 1 && quest.Reward > 0, $"quest {index + 1}: {quest}");
            if (index < flat.Count) continue;
            // A repeating quest never asks for less than it did a loop before.
            if (previous.TryGetValue(quest.Type, out var before)) Assert.True(quest.Target >= before, $"quest {index + 1}: {quest.Target} < {before}");
            previous[quest.Type] = quest.Target;
        }
    }

    static QuestConfig.QuestTypeConfig Kind(Q type, double reward) => new() { type = type, name = type.ToString(), reward = reward };
    static QuestConfig.QuestNormalItem Normal(Q type, int target, double reward = 0) => new() { type = type, target = target, reward = reward };
    static QuestConfig.QuestRepeatItem Repeat(Q type, int begin, params int[] growth) => new() { type = type, targetBegin = begin, target = growth.ToList() };
}
