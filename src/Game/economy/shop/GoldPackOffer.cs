namespace BaseGame;

/// <summary>One gold card: its price in gems and the gold it gives, as a multiple of the board's current cannon price.</summary>
public sealed class GoldPackOffer
{
    public readonly int index;
    public readonly double price;
    public readonly double reward;
}
