using VarnLib;

namespace GameBase;

/// <summary>The battle wall's upgrade level and the per-wall entries.</summary>
public sealed class UserWallData
{
    public int MainLevel { get; set; } = 1;
    public Dictionary<int, WallData> WallData { get; set; } = new()
    {
        [0] = new WallData { Id = 0, Level = 1, Status = 2 },
        [1] = new WallData { Id = 1, Level = 1, Status = 0 },
        [2] = new WallData { Id = 2, Level = 1, Status = 0 },
        [3] = new WallData { Id = 3, Level = 1, Status = 0 },
    };

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
