namespace BaseGame;

/// <summary>The research tree's saved progress: today's research adverts and one entry per node.</summary>
public sealed class ListResearchDBModel
{
    public int todayAdsResearch;
    public bool isResearch;
    public List<ResearchDBModel>? listRearchDBModel;

    /// <summary>The entry of the node on floor <paramref name="floor"/> with id <paramref name="id"/>, or none.</summary>
    public ResearchDBModel? GetEntry(int floor, int id)
    {
        var list = listRearchDBModel;
        if (list == null) return null;
        for (var i = 0; i < list.Count; i++)
            if (list[i].treeFloor == floor && list[i].id == id) return list[i];
        return null;
    }
}
