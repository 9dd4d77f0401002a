namespace BaseGame;

/// <summary>The offer list an exchange offer was authored for.</summary>
public enum ExchangeType { UniqueOffers = 0, DailyShop = 1, Other = 2 }
