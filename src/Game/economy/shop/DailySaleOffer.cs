using static BaseGame.RewardItemControl;

namespace BaseGame;

/// <summary>One card of the daily sale: 0 the free card, 1 and 2 the gem offers; the gem price and what it gives.</summary>
public sealed class DailySaleOffer
{
    public readonly int index;
    public readonly double price;
    public readonly RewardItem rewardItem = new();
}
