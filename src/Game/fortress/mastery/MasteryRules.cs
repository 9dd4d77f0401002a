using System.Globalization;

namespace BaseGame;

/// <summary>
/// The mastery tree's rules and texts: a node's unlock over its prerequisites, its ring, its level text, its
/// bonus text at a level, the price check (against the price as authored, fraction and all) and the payment
/// (the price cut to a whole number), and which open node the badge reads.
/// </summary>
public static class MasteryRules
{
    static readonly string[] Placeholders = { "{0}", "{1}", "{2}" };

    /// <summary>Whether <paramref name="points"/> cover the price: a price of 2.5 needs 3 points.</summary>
    public static bool CanAfford(float price, int points) => price <= points;

    /// <summary>What a level costs: the price truncated toward zero, so a price of 2.5 spends 2 points.</summary>
    public static int Payment(float price) => (int)price;

    /// <summary>
    /// Counts the node's prerequisites at their highest level into its state (one with no saved state counts as
    /// not) and opens it when all are, always so for a node without any; answers the share of the ring to fill.
    /// </summary>
    public static float CheckUnlock(MasteryDataModel node, MasteryDBModel state, ListMasteryDBModel states)
    {
        var needs = node.researchSlotRequests;
        state.numbSlotUnlock = TreeUnlockRules.Finished(needs, (floor, id) => states.GetEntry(floor, id) is { isFinish: true });
        state.isUnlock = state.numbSlotUnlock == needs.Count;
        return RingFill(node, state);
    }

    /// <summary>The share of the node's prerequisites finished, as last counted; full for a node without any.</summary>
    public static float RingFill(MasteryDataModel node, MasteryDBModel state) =>
        TreeUnlockRules.RingFill(node.researchSlotRequests.Count, state.numbSlotUnlock);

    /// <summary>"level/highest level".</summary>
    public static string Progress(MasteryDataModel node, MasteryDBModel state) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", state.upgradeCount, node.maxLevel);

    /// <summary>
    /// The node's description with the value of each bonus at <paramref name="level"/>, in green, in place of its
    /// placeholder; none for a node with no bonus or more than three.
    /// </summary>
    public static string? Describe(MasteryDataModel node, int level)
    {
        var bonuses = node.listMasteryDetailModel;
        if (bonuses.Count is < 1 or > MasteryAssetData.MostBonuses) return null;
        var text = node.description;
        for (var i = 0; i < bonuses.Count; i++)
            text = text.Replace(Placeholders[i], "<color=green>" + bonuses[i].ValueAt(level).ToString(CultureInfo.InvariantCulture) + "</color>",
                StringComparison.Ordinal);
        return text;
    }

    /// <summary>The price label: the points held over the price, "3/2.5".</summary>
    public static string PriceText(int points, float price) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", points, price);

    /// <summary>The node the badge reads: the first state, in list order, that is open (unlocked and not finished), or none.</summary>
    public static MasteryDBModel? FirstOpen(List<MasteryDBModel> states)
    {
        for (var i = 0; i < states.Count; i++)
            if (states[i].isUnlock && !states[i].isFinish) return states[i];
        return null;
    }
}
