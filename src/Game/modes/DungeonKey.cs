namespace GameBase;

/// <summary>The keys of the side modes, one kind per mode.</summary>
public enum DungeonKey { BossRush, GoldRush, ZombieKing, ZombieVillage }
