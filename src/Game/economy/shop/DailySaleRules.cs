using GameBase;

namespace BaseGame;

/// <summary>
/// The rules of the daily sale's claims, kept in the shop record's <c>DailySale</c> flags. The free card is
/// claimed once a day for nothing and then once per advert of today's allowance; each claim takes the
/// first free slot (keys 0, 1, ...), the gem offers keep keys 5 and 6. The card, its claim and the
/// resource tab's badge all count the same slots.
/// </summary>
public static class DailySaleRules
{
    /// <summary>The flags of the two gem offers, for the cards of index 1 and 2.</summary>
    public const int FirstOfferKey = 5, SecondOfferKey = 6;
    /// <summary>The free card's slots end below the gem offers' keys.</summary>
    const int MostFreeSlots = FirstOfferKey;
    public const double FirstClaimValue = 100, LaterClaimValue = 500;

    /// <summary>The free card's slots today: the free claim and one per advert of the allowance.</summary>
    public static int FreeSlots(AdConfig ads) => Math.Clamp(ads.limitAdOneDay + 1, 1, MostFreeSlots);

    /// <summary>A flag of the record; a missing key reads as not set.</summary>
    public static bool IsSet(Dictionary<int, bool> flags, int key) => flags.TryGetValue(key, out var set) && set;

    /// <summary>The first free slot not claimed today, or -1 when every one is.</summary>
    public static int FirstOpenSlot(Dictionary<int, bool> flags, int slots)
    {
        for (var k = 0; k < slots; k++)
            if (!IsSet(flags, k)) return k;
        return -1;
    }

    /// <summary>The flag key of a gem offer's card, or -1 for the free card.</summary>
    public static int OfferKey(int cardIndex) => cardIndex switch
    {
        1 => FirstOfferKey,
        2 => SecondOfferKey,
        _ => -1,
    };

    /// <summary>What slot <paramref name="slot"/> of the free card gives: the free claim less than the advert ones.</summary>
    public static double FreeValue(int slot) => slot == 0 ? FirstClaimValue : LaterClaimValue;

    /// <summary>
    /// The resource tab's badge: on while today's free claim waits; once it is taken, on while an advert
    /// claim is left and the advert has cooled.
    /// </summary>
    public static bool Badge(Dictionary<int, bool> flags, int slots, float cooldown) =>
        !IsSet(flags, 0) || (FirstOpenSlot(flags, slots) >= 0 && cooldown <= 0);
}
