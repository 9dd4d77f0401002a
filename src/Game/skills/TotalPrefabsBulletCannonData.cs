namespace Game.Skill.Data;

/// <summary>The cannon kinds' template sets by evolution level.</summary>
public sealed class TotalPrefabsBulletCannonData
{
    public List<CannonPrefabModel> cannonPrefabModels = new();

    /// <summary>
    /// The set of that evolution level with its empty templates filled from the kind's lowest set, or the
    /// lowest set when the level has none; none for an unknown kind or one without sets.
    /// </summary>
    public LevelCannonPrefabModel? GetPrefabs(int cannonId, int levelEvol)
    {
        CannonPrefabModel? cannon = null;
        foreach (var c in cannonPrefabModels)
            if (c.CannonId == cannonId) { cannon = c; break; }
        if (cannon == null) return null;

        LevelCannonPrefabModel? lowest = null;
        LevelCannonPrefabModel? match = null;
        foreach (var set in cannon.levelCannon)
        {
            // The first of equal ids counts, as a stable sort by id would keep it first.
            if (lowest == null || set.id < lowest.id) lowest = set;
            if (match == null && set.id == levelEvol) match = set;
        }
        if (lowest == null) return null;
        if (match == null) return lowest;
        match.MergetData(lowest);
        return match;
    }
}
