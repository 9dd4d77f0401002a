namespace BaseGame;

/// <summary>What an exchange offer costs: gold, gems or the giant-boss event's points.</summary>
public enum ExchangePriceType { Gold = 0, Gem = 1, EventGiantBossPoint = 2 }
