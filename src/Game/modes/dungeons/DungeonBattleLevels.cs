namespace BaseGame;

/// <summary>
/// The levels of the four-wall and no-wall dungeons: level L plays global stage L x 10, the boss stage of its
/// block of ten, so a level is open once its stage has been passed in the campaign and it is not above the
/// saved boss-rush level. With the highest stage at 10 or below no level is open (there is no stage 0 to play).
/// </summary>
public static class DungeonBattleLevels
{
    /// <summary>The highest level that may be played: the smaller of the last boss stage passed over ten and the saved boss-rush level; 0 when none.</summary>
    public static int Highest(int stageHighest, int bossRushLevel) => Math.Max(0, Math.Min((stageHighest - 1) / 10, bossRushLevel));

    /// <summary>Whether <paramref name="level"/> may be played.</summary>
    public static bool CanPlay(int level, int stageHighest, int bossRushLevel) => level >= 1 && level <= Highest(stageHighest, bossRushLevel);

    /// <summary>The global stage a level plays.</summary>
    public static int Stage(int level) => level * 10;
}
