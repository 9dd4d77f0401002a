using VarnLib;

namespace GameBase;

/// <summary>Attack and hit-point gear.</summary>
public sealed class UserGearData
{
    public Dictionary<int, GearData> GearAtk { get; set; } = NewGear();
    public Dictionary<int, GearData> GearHp { get; set; } = NewGear();

    static Dictionary<int, GearData> NewGear()
    {
        var map = new Dictionary<int, GearData>();
        for (var i = 0; i < 30; i++) map[i] = new GearData { Index = i };
        return map;
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
