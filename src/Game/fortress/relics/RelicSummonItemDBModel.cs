namespace BaseGame;

/// <summary>The id bag of one relic type: relic ids, each as often as its weight, shuffled, and the draws made from it.</summary>
public sealed class RelicSummonItemDBModel
{
    public RelicType relicType;
    public List<int> listRelicID = new();
    public int numbSummon;

    /// <summary>The next id: the bag is reshuffled at the start of each cycle after the first.</summary>
    public int Draw()
    {
        if (numbSummon > 0 && numbSummon % listRelicID.Count == 0) Utils.Helper.Shuffle(listRelicID);
        var id = listRelicID[numbSummon % listRelicID.Count];
        numbSummon = Utils.SavedCount.Add(numbSummon, 1);
        return id;
    }
}
