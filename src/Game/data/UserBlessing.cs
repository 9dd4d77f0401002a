using VarnLib;

namespace GameBase;

/// <summary>The three timed blessings and automatic production; times in whole seconds.</summary>
public sealed class UserBlessing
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

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
