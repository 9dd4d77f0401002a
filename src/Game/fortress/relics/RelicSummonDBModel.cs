using Utils;
using VarnLib;

namespace BaseGame;

/// <summary>The relic summon bags: the type bag (every type three times, shuffled), one id bag per type, and the draws made from the type bag.</summary>
public sealed class RelicSummonDBModel : ICheckedRecord<RelicSummonDBModel>
{
    const int TypeRepeats = 3;

    public List<RelicType>? listRelicType;
    public List<RelicSummonItemDBModel>? listRelicItemSummon;
    public int numbSummon;

    /// <summary>
    /// Whether the bags can be drawn from: a type bag of known types, each with an id bag of at least one id, every
    /// id a relic of <paramref name="catalogue"/> (a catalogue that lost a relic calls for new bags).
    /// </summary>
    public bool IsWhole(RelicAssetData catalogue)
    {
        if (listRelicType == null || listRelicType.Count == 0 || listRelicItemSummon == null) return false;
        foreach (var type in listRelicType)
        {
            if (Bag(type) is not { listRelicID.Count: > 0 } bag) return false;
            foreach (var id in bag.listRelicID)
                if (catalogue.GetRelicWithID(type, id) == null) return false;
        }
        return true;
    }

    /// <summary>Builds the bags from <paramref name="catalogue"/>: each type three times in the type bag, and for each type its relics by weight, each bag shuffled.</summary>
    public void Reset(RelicAssetData catalogue)
    {
        listRelicType = new List<RelicType>();
        listRelicItemSummon = new List<RelicSummonItemDBModel>();
        for (var t = 0; t < RelicAssetData.TypeCount; t++)
        {
            var type = (RelicType)t;
            for (var i = 0; i < TypeRepeats; i++) listRelicType.Add(type);
            var bag = new RelicSummonItemDBModel { relicType = type };
            foreach (var relic in catalogue.listRelicData)
                if (relic.relicType == type)
                    for (var n = RelicRules.Weight(relic.dropRate); n > 0; n--) bag.listRelicID.Add(relic.id);
            Helper.Shuffle(bag.listRelicID);
            listRelicItemSummon.Add(bag);
        }
        Helper.Shuffle(listRelicType);
        numbSummon = 0;
    }

    /// <summary>The first id bag of <paramref name="type"/>, or none.</summary>
    public RelicSummonItemDBModel? Bag(RelicType type)
    {
        if (listRelicItemSummon == null) return null;
        foreach (var bag in listRelicItemSummon)
            if (bag != null && bag.relicType == type) return bag;
        return null;
    }

    /// <summary>The next type and id: the type bag is reshuffled at the start of each cycle after the first, then the type's id bag draws.</summary>
    public (RelicType type, int id) Draw()
    {
        var types = listRelicType!;
        if (numbSummon > 0 && numbSummon % types.Count == 0) Helper.Shuffle(types);
        var type = types[numbSummon % types.Count];
        numbSummon = SavedCount.Add(numbSummon, 1);
        return (type, Bag(type)!.Draw());
    }

    /// <summary>Counts are not below 0; a null bag or id list is damage, dropped or read as empty (the load then rebuilds the bags).</summary>
    public void CheckAfterRead(RelicSummonDBModel fresh, RecordCheck check)
    {
        numbSummon = check.Count(numbSummon, nameof(numbSummon));
        listRelicItemSummon = check.Items(listRelicItemSummon, nameof(listRelicItemSummon));
        if (listRelicItemSummon == null) return;
        for (var i = 0; i < listRelicItemSummon.Count; i++)
        {
            var bag = listRelicItemSummon[i];
            var at = $"{nameof(listRelicItemSummon)}[{i}]";
            if (bag.listRelicID == null)
            {
                check.Note(at + ".listRelicID was null");
                bag.listRelicID = new List<int>();
            }
            bag.numbSummon = check.Count(bag.numbSummon, at + ".numbSummon");
        }
    }
}
