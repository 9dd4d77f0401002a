using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The slots of the spin wheel, in the order the draw walks them (content/economy/spin.json).</summary>
public sealed class SpinContent
{
    public const int MinSlots = 2, MaxSlots = 12;
    /// <summary>How far the chances may miss 100 in sum, for rounding.</summary>
    public const float SumTolerance = 0.01f;

    public readonly IReadOnlyList<SpinItem> rewardList = new List<SpinItem>();

    /// <summary>
    /// Two to twelve slots whose places on the wheel are 0 .. slots - 1, each once; each slot grants a valid
    /// reward with a chance above 0, and the chances sum to 100.
    /// </summary>
    public static void Check(SpinContent c, ContentChecker k)
    {
        var slots = c.rewardList;
        k.AtLeast(slots, nameof(rewardList), MinSlots);
        k.That(slots.Count <= MaxSlots, nameof(rewardList), $"holds {slots.Count} slots, at most {MaxSlots} fit the wheel");
        var places = new HashSet<int>();
        var sum = 0f;
        for (var i = 0; i < slots.Count; i++)
        {
            var entry = $"{nameof(rewardList)}[{i}]";
            k.That(slots[i].index >= 0 && slots[i].index < slots.Count, entry + ".index", $"must lie in 0..{slots.Count - 1}, is {slots[i].index}");
            k.Unique(places, slots[i].index, entry + ".index");
            RewardCheck.Record(k, slots[i].reward, entry + ".reward");
            k.Positive(slots[i].probability, entry + ".probability");
            sum += slots[i].probability;
        }
        k.That(MathF.Abs(sum - 100f) <= SumTolerance, nameof(rewardList), $"the chances must sum to 100, they sum to {sum.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
    }
}
