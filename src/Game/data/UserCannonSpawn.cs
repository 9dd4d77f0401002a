using VarnLib;

namespace GameBase;

/// <summary>The merge board: unlocked positions, cannons bought and the cannons standing on it.</summary>
public sealed class UserCannonSpawn
{
    public Dictionary<int, bool> CannonPos { get; set; } = new();
    public int SpawnCounter { get; set; }
    public Dictionary<int, CannonSpawn> CannonSpawn { get; set; } = new();

    public UserCannonSpawn()
    {
        for (var i = 0; i <= 16; i++) CannonPos[i] = i <= 5;
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
