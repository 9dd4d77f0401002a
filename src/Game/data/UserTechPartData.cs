using VarnLib;

namespace GameBase;

/// <summary>Tech parts and their four equip slots.</summary>
public sealed class UserTechPartData : ICheckedRecord<UserTechPartData>
{
    public const int PartCount = 60;
    public const int SlotCount = 4;

    /// <summary>Slot to equipped tech part; -1 an unlocked empty slot, -2 a locked slot.</summary>
    public Dictionary<int, int> TechPartEquipped { get; set; } = new() { [0] = -2, [1] = -2, [2] = -2, [3] = -2 };
    public Dictionary<int, TechPartData> TechPartData { get; set; } = new();

    public UserTechPartData()
    {
        for (var i = 0; i < PartCount; i++) TechPartData[i] = new TechPartData { Index = i, Selected = -1 };
    }

    public void CheckAfterRead(UserTechPartData fresh, RecordCheck check)
    {
        TechPartEquipped = check.Map(TechPartEquipped, fresh.TechPartEquipped, nameof(TechPartEquipped));
        TechPartData = check.Map(TechPartData, fresh.TechPartData, nameof(TechPartData));
        foreach (var (slot, part) in TechPartEquipped)
            TechPartEquipped[slot] = check.InRange(part, -2, PartCount - 1, -2, $"{nameof(TechPartEquipped)}.{slot}");
        foreach (var (index, part) in TechPartData)
        {
            var at = $"{nameof(TechPartData)}.{index}";
            part.Index = check.InRange(part.Index, index, index, index, at + ".Index");
            part.Level = check.Count(part.Level, at + ".Level");
            part.Piece = check.Count(part.Piece, at + ".Piece");
            part.Selected = check.InRange(part.Selected, -1, SlotCount - 1, -1, at + ".Selected");
        }
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
