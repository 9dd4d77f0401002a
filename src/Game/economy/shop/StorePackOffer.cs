using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>
/// One pack sold by the store (gems, a starter or chapter pack, remove-ads): its card index, store product,
/// name and contents; a remove-ads pack also gives days without adverts (0 or less: for good).
/// </summary>
public sealed class StorePackOffer
{
    public readonly int index;
    public readonly string sku = "";
    public readonly string title = "";
    public readonly int dayRemaining;
    public readonly IReadOnlyList<RewardItem> packItems = Array.Empty<RewardItem>();
}
