/*
 * Stores progress in four side modes, as a level and two remaining counts for each. A new record
 * fills the counts from the advert configuration, so that configuration must be loaded before one
 * is made. After a file is read, CheckAfterRead repairs the numbers in place, and Save writes the
 * record out.
 */
using VarnLib;

namespace GameBase;

/// <summary>Keys and levels of the side modes.</summary>
public sealed class UserDungeon : ICheckedRecord<UserDungeon>
{
    public int BossRushLevel { get; set; } = 1;
    public int BossRushRemaining { get; set; } = Limit;
    public int BossRushAdRemaining { get; set; } = Limit;
    public int GoldRushLevel { get; set; } = 1;
    public int GoldRushRemaining { get; set; } = Limit;
    public int GoldRushAdRemaining { get; set; } = Limit;
    public int ZombieKingLevel { get; set; } = 1;
    public int ZombieKingRemaining { get; set; } = Limit;
    public int ZombieKingAdRemaining { get; set; } = Limit;
    /// <summary>
    /// Starts at 0 where the other three levels start at 1, so its check has to let 0 through.
    /// </summary>
    public int ZombieVillageLevel { get; set; }
    public int ZombieVillageRemaining { get; set; } = Limit;
    public int ZombieVillageAdRemaining { get; set; } = Limit;

    /// <summary>
    /// Read from the configuration on every use, not cached; making a record while
    /// GameConfig.Instance is null throws.
    /// </summary>
    static int Limit => GameConfig.Instance!.adConfig.limitAdOneDay;

    public void CheckAfterRead(UserDungeon fresh, RecordCheck check)
    {
        // A level saved as 0 comes back as 1. Only the lower end is restricted, since int.MaxValue
        // is the type's own maximum.
        BossRushLevel = check.Clamp(BossRushLevel, 1, int.MaxValue, nameof(BossRushLevel));
        BossRushRemaining = check.Count(BossRushRemaining, nameof(BossRushRemaining));
        BossRushAdRemaining = check.Count(BossRushAdRemaining, nameof(BossRushAdRemaining));
        GoldRushLevel = check.Clamp(GoldRushLevel, 1, int.MaxValue, nameof(GoldRushLevel));
        GoldRushRemaining = check.Count(GoldRushRemaining, nameof(GoldRushRemaining));
        GoldRushAdRemaining = check.Count(GoldRushAdRemaining, nameof(GoldRushAdRemaining));
        ZombieKingLevel = check.Clamp(ZombieKingLevel, 1, int.MaxValue, nameof(ZombieKingLevel));
        ZombieKingRemaining = check.Count(ZombieKingRemaining, nameof(ZombieKingRemaining));
        ZombieKingAdRemaining = check.Count(ZombieKingAdRemaining, nameof(ZombieKingAdRemaining));
        ZombieVillageLevel = check.Count(ZombieVillageLevel, nameof(ZombieVillageLevel));
        ZombieVillageRemaining = check.Count(ZombieVillageRemaining, nameof(ZombieVillageRemaining));
        ZombieVillageAdRemaining = check.Count(ZombieVillageAdRemaining, nameof(ZombieVillageAdRemaining));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
