using GameBase;

namespace BaseGame;

/// <summary>One offer of the giant-boss exchange shop: what it grants and how much, its price, its item, and whether it was bought since the last roll.</summary>
public sealed class ShopExchangeModel
{
    public ExchangeType exchangeType { get; set; }
    public ExchangeItemType exchangeItemType { get; set; }
    public ExchangePriceType exchangePriceType { get; set; }
    public ItemRarity itemRarity { get; set; }
    public int numbExchange { get; set; }
    public int priceExchange { get; set; }
    public string? itemName { get; set; }
    public int itemID { get; set; }
    public int itemSubType { get; set; }
    public bool soldOut { get; set; }
}
