namespace BaseGame;

/// <summary>A trail kind: the stat it raises, its name, its description (with {0} for the value), its icon and one entry per grade.</summary>
public sealed class TrailDataModel
{
    public readonly int id;
    public readonly ResearchType researchType;
    public readonly string name = "";
    public readonly string des = "";
    /// <summary>The icon, a sprite of the art file.</summary>
    public readonly string iconSpr = "";
    public readonly IReadOnlyList<TrailItemDataModel> listTrailItemModel = Array.Empty<TrailItemDataModel>();

    /// <summary>The first entry of <paramref name="grade"/>, or none.</summary>
    public TrailItemDataModel? GetItem(ItemGrade grade)
    {
        for (var i = 0; i < listTrailItemModel.Count; i++)
            if (listTrailItemModel[i].itemGrade == grade) return listTrailItemModel[i];
        return null;
    }
}
