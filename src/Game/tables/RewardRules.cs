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

    /// <summary>True when a reward record's family fits its code.</summary>
    public static bool Fits(RewardItem item) => FamilyOf(item.index) is not { } family || family == item.type;
}
