namespace GameBase;

/// <summary>Where the boss-rush and gold-rush levels play: two levels per chapter, at its 30th and at its 50th stage.</summary>
public static class DungeonRunStage
{
    /// <summary>The global stage of level 1, 2, 3, 4, ...: 30, 50, 80, 100, ...</summary>
    public static int Of(int level) => (level - 1) / 2 * 50 + (level % 2 == 1 ? 30 : 50);

    /// <summary>The battle background of a boss-rush level: one picture per two levels, the first five in turn.</summary>
    public static int BossRushBackground(int level) => level / 2 % 5;

    /// <summary>The gold rush plays before the gold vault.</summary>
    public const int GoldRushBackground = 5;

    public const int ZombieKingBackground = 3;
}
