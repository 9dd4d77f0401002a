using GameBase;

namespace BaseGame;

/// <summary>One quest of the battle quest line: its kind, its target and the gems it pays.</summary>
public readonly record struct QuestLineEntry(Const.QuestType Type, int Target, double Reward);

/// <summary>
/// Which quest stands at a place of the battle quest line. The introductory quests come first, in order;
/// after them the repeating quests cycle for ever, each pass (a loop) with targets and rewards taken from
/// growth tables that step up every <c>loopNext</c> loops and keep their last entry once they run out.
/// </summary>
public static class QuestLineRules
{
    /// <summary>The quest at 0-based place <paramref name="index"/> of the line.</summary>
    public static QuestLineEntry At(int index, IReadOnlyList<QuestConfig.QuestNormalItem> normals,
        IReadOnlyList<QuestConfig.QuestRepeatItem> repeats, int loopNext, IReadOnlyList<int> loopReward,
        IReadOnlyDictionary<Const.QuestType, QuestConfig.QuestTypeConfig> types)
    {
        if (index < normals.Count)
        {
            var normal = normals[index];
            var reward = normal.reward != 0 ? normal.reward : KindReward(types, normal.type);
            return new QuestLineEntry(normal.type, normal.target, reward);
        }
        var past = index - normals.Count;
        var loop = past / repeats.Count;
        var repeat = repeats[past % repeats.Count];
        var extra = loopReward[Math.Min(loop / loopNext, loopReward.Count - 1)];
        return new QuestLineEntry(repeat.type, RepeatTarget(repeat, loop, loopNext), KindReward(types, repeat.type) + extra);
    }

    /// <summary>
    /// The target of a repeating quest in <paramref name="loop"/>: summons and cleared stages add one growth
    /// step per earlier loop to their first target; cannons bought, wall levels and kills take the growth
    /// entry of the loop itself; every other kind keeps its first target.
    /// </summary>
    public static int RepeatTarget(QuestConfig.QuestRepeatItem repeat, int loop, int loopNext)
    {
        switch (repeat.type)
        {
            case Const.QuestType.SummonCannon:
            case Const.QuestType.SummonTechPart:
            case Const.QuestType.SummonGear:
            case Const.QuestType.ClearStage:
                var target = repeat.targetBegin;
                for (var i = 0; i < loop; i++) target += repeat.target[Step(i, loopNext, repeat.target.Count)];
                return target;
            case Const.QuestType.SpawnCannon:
            case Const.QuestType.UpgradeWall:
            case Const.QuestType.KillEnemy:
                return repeat.target[Step(loop, loopNext, repeat.target.Count)];
            default:
                return repeat.targetBegin;
        }
    }

    static int Step(int loop, int loopNext, int count) => Math.Min(loop / loopNext, count - 1);

    static double KindReward(IReadOnlyDictionary<Const.QuestType, QuestConfig.QuestTypeConfig> types, Const.QuestType type) =>
        types.TryGetValue(type, out var row) ? row.reward : 0;
}
