using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>
/// The tries of a dungeon run: the keys a run is played with, and today's advert tries, each of which a
/// watched advert turns into a key. A card or popup shows them as "{0}/{1}" (the keys while there are any,
/// else the advert tries, over the day's allowance) with the key or the advert mark and the play button that
/// goes with it.
/// </summary>
public static class DungeonTries
{
    static UserDungeon Dungeon => DataManager.Instance!.UserData.Dungeon;

    public static int Keys(DungeonKey mode) => mode switch
    {
        DungeonKey.BossRush => Dungeon.BossRushRemaining,
        DungeonKey.GoldRush => Dungeon.GoldRushRemaining,
        _ => Dungeon.ZombieKingRemaining,
    };

    public static int AdTries(DungeonKey mode) => mode switch
    {
        DungeonKey.BossRush => Dungeon.BossRushAdRemaining,
        DungeonKey.GoldRush => Dungeon.GoldRushAdRemaining,
        _ => Dungeon.ZombieKingAdRemaining,
    };

    /// <summary>A run that counts spends one key (never below none); the caller saves.</summary>
    public static void SpendKey(DungeonKey mode) => SetKeys(mode, Math.Max(0, Keys(mode) - 1));

    /// <summary>A watched advert: one advert try becomes a key, saved at once; with no advert try left, nothing.</summary>
    public static void TurnAdTryIntoKey(DungeonKey mode)
    {
        if (AdTries(mode) <= 0) return;
        var dungeon = Dungeon;
        switch (mode)
        {
            case DungeonKey.BossRush: dungeon.BossRushAdRemaining--; break;
            case DungeonKey.GoldRush: dungeon.GoldRushAdRemaining--; break;
            default: dungeon.ZombieKingAdRemaining--; break;
        }
        SetKeys(mode, Keys(mode) + 1);
        dungeon.Save();
    }

    static void SetKeys(DungeonKey mode, int keys)
    {
        var dungeon = Dungeon;
        switch (mode)
        {
            case DungeonKey.BossRush: dungeon.BossRushRemaining = keys; break;
            case DungeonKey.GoldRush: dungeon.GoldRushRemaining = keys; break;
            default: dungeon.ZombieKingRemaining = keys; break;
        }
    }

    /// <summary>
    /// A play: with a key the run starts; else, with an advert try left, a rewarded advert at the mode's
    /// placement, whose reward runs <paramref name="watched"/>; else nothing. While another run holds the field
    /// nothing starts and a toast says why.
    /// </summary>
    public static void Play(DungeonKey mode, AdsManager.AdsPos placement, Action start, Action watched)
    {
        if (GamePlayController.Instance!.IsSideModeRunning)
        {
            ToastManager.Instance!.Show(RunOnMessage);
            return;
        }
        if (Keys(mode) > 0) start();
        else if (AdTries(mode) > 0) AdsManager.Instance!.ShowAdsReward(watched, placement);
    }

    public const string RunOnMessage = "Finish the current run first!";

    /// <summary>
    /// Shows the tries of <paramref name="mode"/>: the count, the key icon and play button while keys remain, the
    /// advert icon otherwise, and the advert play button when the play button is hidden and
    /// <paramref name="adOffered"/> (advert tries left, and whatever else the screen asks).
    /// </summary>
    public static void Show(DungeonKey mode, Text? txtRemaining, GameObject? iconKey, GameObject? btnPlay, GameObject? iconAd,
        GameObject? btnPlayAd, bool adOffered)
    {
        var keys = Keys(mode);
        var ads = AdTries(mode);
        if (txtRemaining != null)
            txtRemaining.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", keys > 0 ? keys : ads, GameConfig.Instance!.adConfig.limitAdOneDay);
        iconKey?.SetActive(keys > 0);
        btnPlay?.SetActive(keys > 0);
        iconAd?.SetActive(keys <= 0);
        btnPlayAd?.SetActive(keys <= 0 && adOffered);
    }

    /// <summary>Whether a mode's card carries its badge: keys left, or an advert try and its placement ready.</summary>
    public static bool HasTry(DungeonKey mode, AdsManager.AdsPos placement) =>
        Keys(mode) > 0 || (AdTries(mode) > 0 && AdsManager.Instance!.GetAdCooldown(placement) <= 0);
}
