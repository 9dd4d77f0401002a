namespace BaseGame;

/// <summary>The mastery tree's saved node states, in catalogue order.</summary>
public sealed class ListMasteryDBModel
{
    public List<MasteryDBModel>? listMasteryDBModel;
}
