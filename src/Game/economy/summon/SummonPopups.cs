/*
 * Maps a family to the key and control types of its card popup or advert popup and opens it
 * through PopupOpener, so callers need only the family.
 */
using TolmarPlugins;

namespace BaseGame;

/// <summary>Creates and shows a family's summon popups by their key types.</summary>
public static class SummonPopups
{
    /// <summary>
    /// Returns the popup as an interface, which lets the caller deal cards without knowing the
    /// family's control type.
    /// </summary>
    public static ISummonCardPopup OpenCards(SummonFamily f) => f switch
    {
        SummonFamily.Cannon => PopupOpener.Open<PopupSystemSummonCannon, PopupSummonCannonControl>(),
        SummonFamily.Gear => PopupOpener.Open<PopupSystemSummonGear, PopupSummonGearControl>(),
        _ => PopupOpener.Open<PopupSystemSummonTechPart, PopupSummonTechPartControl>(),
    };

    public static void OpenAdvert(SummonFamily f)
    {
        switch (f)
        {
            case SummonFamily.Cannon: PopupOpener.Open<PopupSystemSummonCannonAd, PopupSummonCannonAdsControl>(); break;
            case SummonFamily.Gear: PopupOpener.Open<PopupSystemSummonGearAd, PopupSummonGearAdsControl>(); break;
            default: PopupOpener.Open<PopupSystemSummonTechPartAd, PopupSummonTechPartAdsControl>(); break;
        }
    }
}
