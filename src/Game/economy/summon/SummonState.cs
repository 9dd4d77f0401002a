/*
 * Maps one set of four properties onto the separate shop fields of each summon family, so callers
 * need not branch on the family. Each property hands its Field to Get or Set, which choose the
 * shop field by the pair of family and field. The struct holds a reference to the shop record and
 * no values of its own, so copies made for the same family and shop read each other's writes.
 */
using GameBase;

namespace BaseGame;

/// <summary>
/// One family's saved summon state in the shop record: the cards summoned towards the next level, the
/// summon level, the advert summons left today and the size of the next advert summon.
/// </summary>
public readonly struct SummonState
{
    enum Field { Counter, Level, AdsRemaining, AdsCounter }

    readonly UserShop shop;
    public readonly SummonFamily Family;

    public SummonState(UserShop shop, SummonFamily family)
    {
        this.shop = shop;
        Family = family;
    }

    /// <summary>
    /// Takes the shop record that is current at the call; the data manager must already exist.
    /// </summary>
    public static SummonState Of(SummonFamily family) => new(DataManager.Instance!.UserData.Shop, family);

    public int Counter { get => Get(Field.Counter); set => Set(Field.Counter, value); }
    public int Level { get => Get(Field.Level); set => Set(Field.Level, value); }
    public int AdsRemaining { get => Get(Field.AdsRemaining); set => Set(Field.AdsRemaining, value); }
    public int AdsCounter { get => Get(Field.AdsCounter); set => Set(Field.AdsCounter, value); }

    /// <summary>
    /// Arms are tried from the top, so a family's wildcard must stay below its named fields: (Gear,
    /// AdsCounter) passes three Gear arms and lands on (Gear, _). A family other than Cannon and
    /// Gear reads the tech-part fields.
    /// </summary>
    int Get(Field field) => (Family, field) switch
    {
        (SummonFamily.Cannon, Field.Counter) => shop.SummonCannonCounter,
        (SummonFamily.Cannon, Field.Level) => shop.SummonCannonLevel,
        (SummonFamily.Cannon, Field.AdsRemaining) => shop.SummonCannonAdsRemaining,
        (SummonFamily.Cannon, _) => shop.SummonCannonAdsCounter,
        (SummonFamily.Gear, Field.Counter) => shop.SummonGearCounter,
        (SummonFamily.Gear, Field.Level) => shop.SummonGearLevel,
        (SummonFamily.Gear, Field.AdsRemaining) => shop.SummonGearAdsRemaining,
        (SummonFamily.Gear, _) => shop.SummonGearAdsCounter,
        (_, Field.Counter) => shop.SummonTechPartCounter,
        (_, Field.Level) => shop.SummonTechPartLevel,
        (_, Field.AdsRemaining) => shop.SummonTechPartAdsRemaining,
        _ => shop.SummonTechPartAdsCounter,
    };

    /// <summary>
    /// Must pair families and fields exactly as Get does, or a value would be written to one shop
    /// field and read from another.
    /// </summary>
    void Set(Field field, int value)
    {
        switch (Family, field)
        {
            case (SummonFamily.Cannon, Field.Counter): shop.SummonCannonCounter = value; break;
            case (SummonFamily.Cannon, Field.Level): shop.SummonCannonLevel = value; break;
            case (SummonFamily.Cannon, Field.AdsRemaining): shop.SummonCannonAdsRemaining = value; break;
            case (SummonFamily.Cannon, _): shop.SummonCannonAdsCounter = value; break;
            case (SummonFamily.Gear, Field.Counter): shop.SummonGearCounter = value; break;
            case (SummonFamily.Gear, Field.Level): shop.SummonGearLevel = value; break;
            case (SummonFamily.Gear, Field.AdsRemaining): shop.SummonGearAdsRemaining = value; break;
            case (SummonFamily.Gear, _): shop.SummonGearAdsCounter = value; break;
            case (_, Field.Counter): shop.SummonTechPartCounter = value; break;
            case (_, Field.Level): shop.SummonTechPartLevel = value; break;
            case (_, Field.AdsRemaining): shop.SummonTechPartAdsRemaining = value; break;
            default: shop.SummonTechPartAdsCounter = value; break;
        }
    }
}
