namespace BaseGame;

/// <summary>One node of the mastery tree, as the mastery catalogue holds it: its bonuses in the order of its description's placeholders.</summary>
public sealed class MasteryDataModel
{
    public List<MasteryDetailDataModel> listMasteryDetailModel = new();
}
