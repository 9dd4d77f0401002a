using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// Copies of authored reward records: a grant or a preview may write its roll back into the record it is
/// given, and an authored definition is never written, so every card works on a copy of its own.
/// </summary>
public static class ShopRewards
{
    public static RewardItem Copy(RewardItem item) => new() { type = item.type, index = item.index, value = item.value };

    public static List<RewardItem> Copy(IReadOnlyList<RewardItem> items)
    {
        var list = new List<RewardItem>(items.Count);
        for (var i = 0; i < items.Count; i++) list.Add(Copy(items[i]));
        return list;
    }
}
