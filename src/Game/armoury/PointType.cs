namespace BaseGame;

/// <summary>The point and key kinds besides gold and gems.</summary>
public enum PointType
{
    WALL = 0, RESEARCH = 1, EXP = 2, MASTERY = 3, ENERGY = 4, GEM = 5, BossEventRankPoint = 6, BossEventPoint = 7,
    KeyEventBoss = 8, GoldRushKey = 9, BossRushKey = 10, OfflineCoins = 11, AllKeys = 12, WallCore = 13, Relic = 14, Trail = 15,
}
