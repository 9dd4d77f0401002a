using VarnLib;

namespace GameBase;

/// <summary>Keys and levels of the side modes.</summary>
public sealed class UserDungeon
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
    public int ZombieVillageLevel { get; set; }
    public int ZombieVillageRemaining { get; set; } = Limit;
    public int ZombieVillageAdRemaining { get; set; } = Limit;

    static int Limit => GameConfig.Instance!.adConfig.limitAdOneDay;

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
