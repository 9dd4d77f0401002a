using GameBase;

namespace BaseGame;

/// <summary>A relic of the catalogue, known by its type and its id within the type.</summary>
public sealed class RelicDataModel
{
    public readonly int id;
    public readonly int maxLevel = 1;
    public readonly string name = "";
    /// <summary>The skill's format text; {0} takes the skill value.</summary>
    public readonly string des = "";
    public readonly string iconSpr = "";
    /// <summary>Authored; nothing reads it.</summary>
    public readonly ItemRarity itemRarity;
    public readonly ResearchType researchType;
    public readonly RelicType relicType;
    public readonly IReadOnlyList<RelicLevelUpModel> listLevelUpModel = Array.Empty<RelicLevelUpModel>();
    public readonly IReadOnlyList<RelicRequestDataModel> listRelicRequestDataModel = Array.Empty<RelicRequestDataModel>();
    /// <summary>The relic's weight in its type's summon bag, rounded half to even.</summary>
    public readonly float dropRate;

    /// <summary>The first row of <paramref name="level"/>, or none.</summary>
    public RelicLevelUpModel? GetLevel(int level)
    {
        for (var i = 0; i < listLevelUpModel.Count; i++)
            if (listLevelUpModel[i].level == level) return listLevelUpModel[i];
        return null;
    }
}
