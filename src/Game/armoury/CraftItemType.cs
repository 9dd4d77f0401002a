namespace BaseGame;

/// <summary>What an item of the craft board is.</summary>
public enum CraftItemType { Cannon = 0, Energy = 1, Gem = 2, ResearchPoint = 3, WallPoint = 4 }
