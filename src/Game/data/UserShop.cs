/*
 * Holds what the shop must remember between sessions: summon progress, claimed offers, remaining
 * advert uses and granted store transactions. Several starting counts come from the advert
 * configuration, which must therefore be loaded before a record is made. After a load, the flag
 * maps are restored first, then the numbers are brought into range, and last the list of granted
 * purchases is checked. Save writes everything together.
 */
using VarnLib;

namespace GameBase;

/// <summary>The shop: summon levels and advert summons, daily sale, packs, remove-ads, craft offers and the store purchases granted.</summary>
public sealed class UserShop : ICheckedRecord<UserShop>
{
    public int SummonCannonCounter { get; set; }
    public int SummonCannonLevel { get; set; } = 1;
    /// <summary>
    /// Summon adverts have their own configured limit, separate from the limitAdOneDay that the
    /// craft offers use.
    /// </summary>
    public int SummonCannonAdsRemaining { get; set; } = Ads.limitAdOneDaySummon;
    public int SummonCannonAdsCounter { get; set; } = 11;
    public int SummonGearCounter { get; set; }
    public int SummonGearLevel { get; set; } = 1;
    public int SummonGearAdsRemaining { get; set; } = Ads.limitAdOneDaySummon;
    public int SummonGearAdsCounter { get; set; } = 11;
    public int SummonTechPartCounter { get; set; }
    public int SummonTechPartLevel { get; set; } = 1;
    public int SummonTechPartAdsRemaining { get; set; } = Ads.limitAdOneDaySummon;
    public int SummonTechPartAdsCounter { get; set; } = 11;
    /// <summary>
    /// Seven flags, keys 0 to 6; the three pack maps below have keys 0 to 4. Every call builds its
    /// own map, so setting a flag in one never shows in another.
    /// </summary>
    public Dictionary<int, bool> DailySale { get; set; } = NewFlags(7);
    public bool FirstIap { get; set; }
    public bool FirstIapReward { get; set; }
    public Dictionary<int, bool> StarterPack { get; set; } = NewFlags(5);
    public Dictionary<int, bool> ChapterPack { get; set; } = NewFlags(5);
    public Dictionary<int, bool> SpecialPack { get; set; } = NewFlags(5);
    public bool RemoveAdPack { get; set; }
    /// <summary>
    /// Starts at 0 rather than at a configured limit, unlike the other remaining counts.
    /// </summary>
    public int RemoveAdRemaining { get; set; }
    public int CraftAdEnergyRemaining { get; set; } = Ads.limitAdOneDay;
    public int CraftAdWallExpRemaining { get; set; } = Ads.limitAdOneDay;
    public int CraftPack1Remaining { get; set; } = Ads.limitAdOneDay;
    /// <summary>The store transactions whose goods were granted, saved with those goods, so no purchase is ever granted twice.</summary>
    public List<string> GrantedPurchases { get; set; } = new();

    /// <summary>
    /// Looked up anew for each initializer that uses it, so a new record takes the limits in force
    /// at that moment; a null GameConfig.Instance throws here.
    /// </summary>
    static AdConfig Ads => GameConfig.Instance!.adConfig;

    /// <summary>Keys 0 to count - 1, all false.</summary>
    public static Dictionary<int, bool> NewFlags(int count)
    {
        var map = new Dictionary<int, bool>();
        // A count of 0 or less gives an empty map, as the loop never runs.
        for (var i = 0; i < count; i++) map[i] = false;
        return map;
    }

    public void CheckAfterRead(UserShop fresh, RecordCheck check)
    {
        // The fresh record supplies the replacement for a null map, so its constructor defaults
        // also decide what a repaired save contains.
        DailySale = check.Map(DailySale, fresh.DailySale, nameof(DailySale));
        StarterPack = check.Map(StarterPack, fresh.StarterPack, nameof(StarterPack));
        ChapterPack = check.Map(ChapterPack, fresh.ChapterPack, nameof(ChapterPack));
        SpecialPack = check.Map(SpecialPack, fresh.SpecialPack, nameof(SpecialPack));
        SummonCannonCounter = check.Count(SummonCannonCounter, nameof(SummonCannonCounter));
        // Summon levels begin at 1, so a saved 0 is raised to 1, while the counters around them
        // may stay at 0.
        SummonCannonLevel = check.Clamp(SummonCannonLevel, 1, int.MaxValue, nameof(SummonCannonLevel));
        SummonCannonAdsRemaining = check.Count(SummonCannonAdsRemaining, nameof(SummonCannonAdsRemaining));
        SummonCannonAdsCounter = check.Count(SummonCannonAdsCounter, nameof(SummonCannonAdsCounter));
        SummonGearCounter = check.Count(SummonGearCounter, nameof(SummonGearCounter));
        SummonGearLevel = check.Clamp(SummonGearLevel, 1, int.MaxValue, nameof(SummonGearLevel));
        SummonGearAdsRemaining = check.Count(SummonGearAdsRemaining, nameof(SummonGearAdsRemaining));
        SummonGearAdsCounter = check.Count(SummonGearAdsCounter, nameof(SummonGearAdsCounter));
        SummonTechPartCounter = check.Count(SummonTechPartCounter, nameof(SummonTechPartCounter));
        SummonTechPartLevel = check.Clamp(SummonTechPartLevel, 1, int.MaxValue, nameof(SummonTechPartLevel));
        SummonTechPartAdsRemaining = check.Count(SummonTechPartAdsRemaining, nameof(SummonTechPartAdsRemaining));
        SummonTechPartAdsCounter = check.Count(SummonTechPartAdsCounter, nameof(SummonTechPartAdsCounter));
        RemoveAdRemaining = check.Count(RemoveAdRemaining, nameof(RemoveAdRemaining));
        CraftAdEnergyRemaining = check.Count(CraftAdEnergyRemaining, nameof(CraftAdEnergyRemaining));
        CraftAdWallExpRemaining = check.Count(CraftAdWallExpRemaining, nameof(CraftAdWallExpRemaining));
        CraftPack1Remaining = check.Count(CraftPack1Remaining, nameof(CraftPack1Remaining));
        // When the check returns null, the record takes over the fresh record's own list object,
        // which starts empty; otherwise the checked list is kept. Earlier grants are known only
        // through this list, so replacing it forgets them.
        GrantedPurchases = check.Items(GrantedPurchases, nameof(GrantedPurchases)) ?? fresh.GrantedPurchases;
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
