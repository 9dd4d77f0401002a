using VarnLib;

namespace GameBase;

/// <summary>The merge board: unlocked positions, cannons bought and the cannons standing on it.</summary>
public sealed class UserCannonSpawn : ICheckedRecord<UserCannonSpawn>
{
    public const int PositionCount = 17;
    /// <summary>The most cannons a save may have bought; the board adds up the price step by step, and no player reaches it.</summary>
    public const int MaxBought = 1_000_000;

    public Dictionary<int, bool> CannonPos { get; set; } = new();
    public int SpawnCounter { get; set; }
    public Dictionary<int, CannonSpawn> CannonSpawn { get; set; } = new();

    public UserCannonSpawn()
    {
        for (var i = 0; i < PositionCount; i++) CannonPos[i] = i <= 5;
    }

    /// <summary>A placement that cannot stand on the board (off it, without a cannon id, below merge level 1) is dropped.</summary>
    public void CheckAfterRead(UserCannonSpawn fresh, RecordCheck check)
    {
        CannonPos = check.Map(CannonPos, fresh.CannonPos, nameof(CannonPos));
        CannonSpawn = check.Map(CannonSpawn, fresh.CannonSpawn, nameof(CannonSpawn));
        SpawnCounter = check.Clamp(SpawnCounter, 0, MaxBought, nameof(SpawnCounter));
        foreach (var (slot, placed) in CannonSpawn)
        {
            var why = slot is < 0 or >= PositionCount || placed.Slot is < 0 or >= PositionCount ? "the position is not on the board"
                : placed.Id is < 0 or >= UserCannonData.CannonCount ? "no cannon has this id"
                : placed.MergeLevel < 1 ? "merge levels start at 1"
                : null;
            if (why != null)
            {
                check.Drop(CannonSpawn, slot, nameof(CannonSpawn), why);
                continue;
            }
            placed.Slot = check.InRange(placed.Slot, slot, slot, slot, $"{nameof(CannonSpawn)}.{slot}.Slot");
        }
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
