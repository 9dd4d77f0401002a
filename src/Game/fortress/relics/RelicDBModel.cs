using VarnLib;

namespace BaseGame;

/// <summary>The relic record: the owned relics and the relic points.</summary>
public sealed class RelicDBModel : ICheckedRecord<RelicDBModel>
{
    public List<RelicItemDBModel>? listRelicItemDBModel;
    public int relicPoint;

    /// <summary>The first owned relic of <paramref name="type"/> that is equipped, or none.</summary>
    public RelicItemDBModel? GetRelicItemEquipModel(RelicType type)
    {
        if (listRelicItemDBModel == null) return null;
        for (var i = 0; i < listRelicItemDBModel.Count; i++)
            if (listRelicItemDBModel[i].relicType == type && listRelicItemDBModel[i].isEquip) return listRelicItemDBModel[i];
        return null;
    }

    /// <summary>Missing relics and relics of an unknown type are dropped; points and cards are not below 0, a level at least 1.</summary>
    public void CheckAfterRead(RelicDBModel fresh, RecordCheck check)
    {
        relicPoint = check.Count(relicPoint, nameof(relicPoint));
        if (listRelicItemDBModel == null) return;
        for (var i = listRelicItemDBModel.Count - 1; i >= 0; i--)
        {
            var relic = listRelicItemDBModel[i];
            var at = $"{nameof(listRelicItemDBModel)}[{i}]";
            if (relic == null || !Enum.IsDefined(relic.relicType))
            {
                listRelicItemDBModel.RemoveAt(i);
                check.Note(at + " dropped");
                continue;
            }
            relic.level = check.Clamp(relic.level, 1, int.MaxValue, at + ".level");
            relic.numbCard = check.Count(relic.numbCard, at + ".numbCard");
        }
    }
}
