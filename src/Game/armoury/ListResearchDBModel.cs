using VarnLib;

namespace BaseGame;

/// <summary>The research tree's saved progress: today's research adverts and one entry per node.</summary>
public sealed class ListResearchDBModel : ICheckedRecord<ListResearchDBModel>
{
    public int todayAdsResearch;
    public bool isResearch;
    public List<ResearchDBModel>? listRearchDBModel;

    /// <summary>A null node entry is dropped (the research manager adds the nodes a save lacks); counts are not below 0.</summary>
    public void CheckAfterRead(ListResearchDBModel fresh, RecordCheck check)
    {
        listRearchDBModel = check.Items(listRearchDBModel, nameof(listRearchDBModel));
        todayAdsResearch = check.Count(todayAdsResearch, nameof(todayAdsResearch));
        if (listRearchDBModel == null) return;
        for (var i = 0; i < listRearchDBModel.Count; i++)
        {
            var node = listRearchDBModel[i];
            var at = $"{nameof(listRearchDBModel)}[{i}]";
            node.lastimeResearch = check.Text(node.lastimeResearch, "", at + ".lastimeResearch");
            node.researchCount = check.Count(node.researchCount, at + ".researchCount");
            node.numbSlotUnlock = check.Count(node.numbSlotUnlock, at + ".numbSlotUnlock");
        }
    }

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
