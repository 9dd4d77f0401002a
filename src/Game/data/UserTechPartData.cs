using VarnLib;

namespace GameBase;

/// <summary>Tech parts and their four equip slots.</summary>
public sealed class UserTechPartData
{
    /// <summary>Slot to equipped tech part; -1 an unlocked empty slot, -2 a locked slot.</summary>
    public Dictionary<int, int> TechPartEquipped { get; set; } = new() { [0] = -2, [1] = -2, [2] = -2, [3] = -2 };
    public Dictionary<int, TechPartData> TechPartData { get; set; } = new();

    public UserTechPartData()
    {
        for (var i = 0; i < 60; i++) TechPartData[i] = new TechPartData { Index = i, Selected = -1 };
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
