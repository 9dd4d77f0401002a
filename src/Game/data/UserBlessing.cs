using VarnLib;

namespace GameBase;

/// <summary>The three timed blessings and automatic production; times in whole seconds.</summary>
public sealed class UserBlessing : ICheckedRecord<UserBlessing>
{
    public int BlessingGoldExp { get; set; }
    public int BlessingGoldLevel { get; set; }
    public int BlessingGoldTimeLeft { get; set; }
    public bool BlessingGoldFirst { get; set; }
    public int BlessingAtkExp { get; set; }
    public int BlessingAtkLevel { get; set; }
    public int BlessingAtkTimeLeft { get; set; }
    public bool BlessingAtkFirst { get; set; }
    public int BlessingSpeedExp { get; set; }
    public int BlessingSpeedLevel { get; set; }
    public int BlessingSpeedTimeLeft { get; set; }
    public bool BlessingSpeedFirst { get; set; }
    public int AutoMergeCannonLevel { get; set; }
    public int AutoSpawnCannonLevel { get; set; }
    public int AutoUpWallLevel { get; set; }
    public int AutoMergeAdTimeLeft { get; set; }
    public bool EnableAutoMergeCannon { get; set; } = true;
    public bool EnableAutoSpawnCannon { get; set; } = true;
    public bool EnableAutoUpWall { get; set; }

    public void CheckAfterRead(UserBlessing fresh, RecordCheck check)
    {
        BlessingGoldExp = check.Clamp(BlessingGoldExp, 0, int.MaxValue, nameof(BlessingGoldExp));
        BlessingGoldLevel = check.Clamp(BlessingGoldLevel, 0, int.MaxValue, nameof(BlessingGoldLevel));
        BlessingGoldTimeLeft = check.Clamp(BlessingGoldTimeLeft, 0, int.MaxValue, nameof(BlessingGoldTimeLeft));
        BlessingAtkExp = check.Clamp(BlessingAtkExp, 0, int.MaxValue, nameof(BlessingAtkExp));
        BlessingAtkLevel = check.Clamp(BlessingAtkLevel, 0, int.MaxValue, nameof(BlessingAtkLevel));
        BlessingAtkTimeLeft = check.Clamp(BlessingAtkTimeLeft, 0, int.MaxValue, nameof(BlessingAtkTimeLeft));
        BlessingSpeedExp = check.Clamp(BlessingSpeedExp, 0, int.MaxValue, nameof(BlessingSpeedExp));
        BlessingSpeedLevel = check.Clamp(BlessingSpeedLevel, 0, int.MaxValue, nameof(BlessingSpeedLevel));
        BlessingSpeedTimeLeft = check.Clamp(BlessingSpeedTimeLeft, 0, int.MaxValue, nameof(BlessingSpeedTimeLeft));
        AutoMergeCannonLevel = check.Clamp(AutoMergeCannonLevel, 0, int.MaxValue, nameof(AutoMergeCannonLevel));
        AutoSpawnCannonLevel = check.Clamp(AutoSpawnCannonLevel, 0, int.MaxValue, nameof(AutoSpawnCannonLevel));
        AutoUpWallLevel = check.Clamp(AutoUpWallLevel, 0, int.MaxValue, nameof(AutoUpWallLevel));
        AutoMergeAdTimeLeft = check.Clamp(AutoMergeAdTimeLeft, 0, int.MaxValue, nameof(AutoMergeAdTimeLeft));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
