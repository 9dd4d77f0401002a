using VarnLib;

namespace GameBase;

/// <summary>The cannon collection and the four cannon equip slots.</summary>
public sealed class UserCannonData : ICheckedRecord<UserCannonData>
{
    /// <summary>Cannon ids: ten kinds of six rarities.</summary>
    public const int CannonCount = 60;
    public const int SlotCount = 4;
    /// <summary>The cannon a new player owns and has in equip slot 0.</summary>
    public const int FirstCannon = 0;

    /// <summary>Slot to equipped cannon id; -1 an unlocked empty slot, -2 a locked slot. Slot 0 always holds a cannon.</summary>
    public Dictionary<int, int> CannonSelected { get; set; } = new() { [0] = FirstCannon, [1] = -2, [2] = -2, [3] = -2 };
    public Dictionary<int, CannonData> CannonData { get; set; } = new();

    public UserCannonData()
    {
        for (var id = 0; id < CannonCount; id++)
            CannonData[id] = new CannonData { Id = id, Piece = 0, UpgradeLevel = 0, SlotSelected = -1 };
        CannonData[FirstCannon] = new CannonData { Id = FirstCannon, Piece = 1, UpgradeLevel = 1, SlotSelected = 0 };
        CannonData[6] = new CannonData { Id = 6, Piece = 1, UpgradeLevel = 1, SlotSelected = -1 };
    }

    /// <summary>
    /// An equip slot holds a cannon id, or is empty (-1) or locked (-2); anything else locks it. Slot 0 is never
    /// locked, bought or emptied (a slot is only ever filled or replaced), so there anything but a cannon id
    /// gives back the first cannon: the board's purchases always have a cannon to draw.
    /// </summary>
    public void CheckAfterRead(UserCannonData fresh, RecordCheck check)
    {
        CannonSelected = check.Map(CannonSelected, fresh.CannonSelected, nameof(CannonSelected));
        CannonData = check.Map(CannonData, fresh.CannonData, nameof(CannonData));
        foreach (var (slot, id) in CannonSelected)
            CannonSelected[slot] = slot == 0
                ? check.InRange(id, 0, CannonCount - 1, fresh.CannonSelected[0], $"{nameof(CannonSelected)}.{slot}")
                : check.InRange(id, -2, CannonCount - 1, -2, $"{nameof(CannonSelected)}.{slot}");
        foreach (var (id, cannon) in CannonData)
        {
            if (id is < 0 or >= CannonCount)
            {
                check.Drop(CannonData, id, nameof(CannonData), "no cannon has this id");
                continue;
            }
            var at = $"{nameof(CannonData)}.{id}";
            cannon.Id = check.InRange(cannon.Id, id, id, id, at + ".Id");
            cannon.Piece = check.Count(cannon.Piece, at + ".Piece");
            cannon.UpgradeLevel = check.Count(cannon.UpgradeLevel, at + ".UpgradeLevel");
            cannon.SlotSelected = check.InRange(cannon.SlotSelected, -1, SlotCount - 1, -1, at + ".SlotSelected");
        }
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
