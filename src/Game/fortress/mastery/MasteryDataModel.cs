namespace BaseGame;

/// <summary>
/// One node of the mastery tree, as the mastery catalogue holds it: its place (floor from 0 and id), its
/// icon, its bonuses in the order of its description's placeholders, its prerequisites, its description,
/// its name (not shown), the price of each level in mastery points and its highest level.
/// </summary>
public sealed class MasteryDataModel
{
    public readonly int masteryTree;
    public readonly int masteryID;
    /// <summary>The icon, a sprite of the art file.</summary>
    public readonly string sprMastery = "";
    public readonly IReadOnlyList<MasteryDetailDataModel> listMasteryDetailModel = Array.Empty<MasteryDetailDataModel>();
    /// <summary>The nodes that must be at their highest level first; none for a root node.</summary>
    public readonly IReadOnlyList<ResearchSlotRequestModel> researchSlotRequests = Array.Empty<ResearchSlotRequestModel>();
    /// <summary>A format text with {0}, {1} and {2} for the bonus values.</summary>
    public readonly string description = "";
    public readonly string name = "";
    /// <summary>The price of every level; it may hold a fraction, which the player must hold but does not pay.</summary>
    public readonly float levelupMasteryPoint;
    public readonly int maxLevel;
}
