namespace BaseGame;

/// <summary>The bonus items a merge of two items of <see cref="level"/> may drop, each tried in order.</summary>
public sealed class CraftBonusItem
{
    /// <summary>The merge level of the pair that drops the items.</summary>
    public readonly int level;
    public readonly IReadOnlyList<CraftRandomItemModel> craftRandomItemModels = Array.Empty<CraftRandomItemModel>();
}
