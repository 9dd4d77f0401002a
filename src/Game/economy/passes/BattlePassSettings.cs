using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The battle pass (content/economy/battle-pass.json): the points of one level and the gems of each level's free and paid reward.</summary>
public sealed class BattlePassSettings
{
    public const int Levels = 30;

    public readonly int pointNextLevel = 100;
    public readonly IReadOnlyList<int> freeRewardItems = Array.Empty<int>();
    public readonly IReadOnlyList<int> paidRewardItems = Array.Empty<int>();

    /// <summary>Points per level above 0, and a free and a paid reward of some gems for each of the 30 levels.</summary>
    public static void Check(BattlePassSettings c, ContentChecker k)
    {
        k.Positive(c.pointNextLevel, nameof(pointNextLevel));
        k.Count(c.freeRewardItems, nameof(freeRewardItems), Levels);
        k.Count(c.paidRewardItems, nameof(paidRewardItems), Levels);
        for (var i = 0; i < c.freeRewardItems.Count; i++) k.Positive(c.freeRewardItems[i], $"{nameof(freeRewardItems)}[{i}]");
        for (var i = 0; i < c.paidRewardItems.Count; i++) k.Positive(c.paidRewardItems[i], $"{nameof(paidRewardItems)}[{i}]");
    }
}
