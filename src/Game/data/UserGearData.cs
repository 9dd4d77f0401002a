/*
 * Keeps two separate gear maps, attack and hit points, each starting with 30 entries. After a
 * load, both maps are restored first and then walked entry by entry, because the walk dereferences
 * the map and its entries.
 */
using VarnLib;

namespace GameBase;

/// <summary>Attack and hit-point gear.</summary>
public sealed class UserGearData : ICheckedRecord<UserGearData>
{
    public Dictionary<int, GearData> GearAtk { get; set; } = NewGear();
    public Dictionary<int, GearData> GearHp { get; set; } = NewGear();

    static Dictionary<int, GearData> NewGear()
    {
        var map = new Dictionary<int, GearData>();
        // Keys run from 0 to 29, and each entry's Index repeats its key.
        for (var i = 0; i < 30; i++) map[i] = new GearData { Index = i };
        return map;
    }

    public void CheckAfterRead(UserGearData fresh, RecordCheck check)
    {
        GearAtk = check.Map(GearAtk, fresh.GearAtk, nameof(GearAtk));
        GearHp = check.Map(GearHp, fresh.GearHp, nameof(GearHp));
        CheckGear(GearAtk, nameof(GearAtk), check);
        CheckGear(GearHp, nameof(GearHp), check);
    }

    static void CheckGear(Dictionary<int, GearData> map, string member, RecordCheck check)
    {
        foreach (var (index, gear) in map)
        {
            var at = $"{member}.{index}";
            // The key decides: both bounds and the fallback are the key, so an entry under 7 that
            // says Index 3 becomes 7.
            gear.Index = check.InRange(gear.Index, index, index, index, at + ".Index");
            gear.Level = check.Count(gear.Level, at + ".Level");
            gear.Piece = check.Count(gear.Piece, at + ".Piece");
        }
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
