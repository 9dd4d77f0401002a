using GameBase;

namespace BaseGame;

/// <summary>Which tech part the equip tutorial shows: the owned part of the highest level, the first in the map's order among equals, part 0 when none is owned.</summary>
public static class TechPartChoice
{
    public static int Best(IReadOnlyDictionary<int, TechPartData> parts)
    {
        var index = 0;
        var level = 0;
        foreach (var (id, part) in parts)
        {
            if (part.Level <= level) continue;
            index = id;
            level = part.Level;
        }
        return index;
    }
}
