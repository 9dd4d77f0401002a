/*
 * Keeps blessing and automation progress as plain values that other code changes; nothing here
 * counts a time down. After a read, CheckAfterRead passes the numbers through RecordCheck and
 * stores the answers back. Changes reach the disk through Save at once, or through the save pump's
 * normal lane once the data manager's flag is raised.
 */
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
    /// <summary>
    /// Starts on, and a damaged value keeps that start: a saved 1 is no bool to
    /// StrictValueConverter, so the member stays true.
    /// </summary>
    public bool EnableAutoMergeCannon { get; set; } = true;
    public bool EnableAutoSpawnCannon { get; set; } = true;
    public bool EnableAutoUpWall { get; set; }

    /// <summary>
    /// The switches need no step here, since the converter takes only true or false for them; fresh
    /// goes unused because Count is given no fallback.
    /// </summary>
    public void CheckAfterRead(UserBlessing fresh, RecordCheck check)
    {
        BlessingGoldExp = check.Count(BlessingGoldExp, nameof(BlessingGoldExp));
        BlessingGoldLevel = check.Count(BlessingGoldLevel, nameof(BlessingGoldLevel));
        BlessingGoldTimeLeft = check.Count(BlessingGoldTimeLeft, nameof(BlessingGoldTimeLeft));
        BlessingAtkExp = check.Count(BlessingAtkExp, nameof(BlessingAtkExp));
        BlessingAtkLevel = check.Count(BlessingAtkLevel, nameof(BlessingAtkLevel));
        BlessingAtkTimeLeft = check.Count(BlessingAtkTimeLeft, nameof(BlessingAtkTimeLeft));
        BlessingSpeedExp = check.Count(BlessingSpeedExp, nameof(BlessingSpeedExp));
        BlessingSpeedLevel = check.Count(BlessingSpeedLevel, nameof(BlessingSpeedLevel));
        BlessingSpeedTimeLeft = check.Count(BlessingSpeedTimeLeft, nameof(BlessingSpeedTimeLeft));
        // Levels are not compared with their switches: a new record has level 0 with
        // EnableAutoMergeCannon true, so a switch that is on proves no level.
        AutoMergeCannonLevel = check.Count(AutoMergeCannonLevel, nameof(AutoMergeCannonLevel));
        AutoSpawnCannonLevel = check.Count(AutoSpawnCannonLevel, nameof(AutoSpawnCannonLevel));
        AutoUpWallLevel = check.Count(AutoUpWallLevel, nameof(AutoUpWallLevel));
        AutoMergeAdTimeLeft = check.Count(AutoMergeAdTimeLeft, nameof(AutoMergeAdTimeLeft));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
