using VarnLib;

namespace GameBase;

/// <summary>The cannon collection and the four cannon equip slots.</summary>
public sealed class UserCannonData
{
    /// <summary>Slot to equipped cannon id; -1 an unlocked empty slot, -2 a locked slot.</summary>
    public Dictionary<int, int> CannonSelected { get; set; } = new() { [0] = 0, [1] = -2, [2] = -2, [3] = -2 };
    public Dictionary<int, CannonData> CannonData { get; set; } = new();

    public UserCannonData()
    {
        for (var id = 0; id < 60; id++)
            CannonData[id] = new CannonData { Id = id, Piece = 0, UpgradeLevel = 0, SlotSelected = -1 };
        CannonData[0] = new CannonData { Id = 0, Piece = 1, UpgradeLevel = 1, SlotSelected = 0 };
        CannonData[6] = new CannonData { Id = 6, Piece = 1, UpgradeLevel = 1, SlotSelected = -1 };
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
