using static BaseGame.RewardItemControl;

namespace GameBase;

/// <summary>The store family of each reward code, as the reward cards read it; used to check authored reward records.</summary>
static class RewardRules
{
    /// <summary>The family of a code; none for ItemRandom, which expands into cards of any family.</summary>
    public static ItemType? FamilyOf(ItemIndex code) => (int)code switch
    {
        <= 12 => ItemType.Currency,
        >= 50 and <= 53 => ItemType.Booster,
        90 => null,
        >= 99 and <= 165 => ItemType.Cannon,
        >= 200 and < 299 => ItemType.Gear,
        _ => ItemType.TechPart,
    };

    /// <summary>
    /// Whether a code is one of the table's: the named codes and every attack gear (210..239), hit-point
    /// gear (250..279) and tech-part code (300..359), which are numbered rather than named.
    /// </summary>
    public static bool IsKnown(ItemIndex code) => (int)code switch
    {
        >= 210 and <= 239 or >= 250 and <= 279 or >= 300 and <= 359 => true,
        _ => Enum.IsDefined(code),
    };

    /// <summary>True when a reward record's family fits its code.</summary>
    public static bool Fits(RewardItem item) => FamilyOf(item.index) is not { } family || family == item.type;
}
