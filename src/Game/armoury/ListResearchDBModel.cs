namespace BaseGame;

/// <summary>The research tree's saved progress: today's research adverts and one entry per node.</summary>
public sealed class ListResearchDBModel
{
    public int todayAdsResearch;
    public bool isResearch;
    public List<ResearchDBModel>? listRearchDBModel;
}
