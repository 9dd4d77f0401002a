using VarnLib;

namespace GameBase;

/// <summary>The battle wall's upgrade level and the per-wall entries.</summary>
public sealed class UserWallData : ICheckedRecord<UserWallData>
{
    /// <summary>The highest wall level a save may hold; the battle's wall adds up its levels one by one, and no player reaches it.</summary>
    public const int MaxLevel = 1_000_000;

    public int MainLevel { get; set; } = 1;
    public Dictionary<int, WallData> WallData { get; set; } = new()
    {
        [0] = new WallData { Id = 0, Level = 1, Status = 2 },
        [1] = new WallData { Id = 1, Level = 1, Status = 0 },
        [2] = new WallData { Id = 2, Level = 1, Status = 0 },
        [3] = new WallData { Id = 3, Level = 1, Status = 0 },
    };

    /// <summary>Nothing reads the per-wall entries, so only a null one is put back.</summary>
    public void CheckAfterRead(UserWallData fresh, RecordCheck check)
    {
        WallData = check.Map(WallData, fresh.WallData, nameof(WallData));
        MainLevel = check.Clamp(MainLevel, 1, MaxLevel, nameof(MainLevel));
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
