namespace BaseGame;

/// <summary>What an exchange offer grants.</summary>
public enum ExchangeItemType
{
    Wall = 0, AllKey = 1, Cannon = 2, TechPart = 3, Gear = 4, CraftEnergy = 5, GoldRushKey = 6, BossRushKey = 7, OfflineCoins = 8, ResearchPoint = 9,
}
