using VarnLib;

namespace GameBase;

/// <summary>The shop: summon levels and advert summons, daily sale, packs, remove-ads and craft offers.</summary>
public sealed class UserShop
{
    public int SummonCannonCounter { get; set; }
    public int SummonCannonLevel { get; set; } = 1;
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
    public Dictionary<int, bool> DailySale { get; set; } = NewFlags(7);
    public bool FirstIap { get; set; }
    public bool FirstIapReward { get; set; }
    public Dictionary<int, bool> StarterPack { get; set; } = NewFlags(5);
    public Dictionary<int, bool> ChapterPack { get; set; } = NewFlags(5);
    public Dictionary<int, bool> SpecialPack { get; set; } = NewFlags(5);
    public bool RemoveAdPack { get; set; }
    public int RemoveAdRemaining { get; set; }
    public int CraftAdEnergyRemaining { get; set; } = Ads.limitAdOneDay;
    public int CraftAdWallExpRemaining { get; set; } = Ads.limitAdOneDay;
    public int CraftPack1Remaining { get; set; } = Ads.limitAdOneDay;

    static AdConfig Ads => GameConfig.Instance!.adConfig;

    /// <summary>Keys 0 to count - 1, all false.</summary>
    public static Dictionary<int, bool> NewFlags(int count)
    {
        var map = new Dictionary<int, bool>();
        for (var i = 0; i < count; i++) map[i] = false;
        return map;
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
