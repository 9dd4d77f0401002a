using GameBase;
using Ramparts.Engine;

namespace Ramparts.Game.Tests.Services.Ads;

/// <summary>Loaded player data and a started advert wrapper over the local advert service.</summary>
public abstract class AdsTest : ServicesTest
{
    protected readonly UserData Data;
    protected readonly AdsManager Ads;

    protected AdsTest()
    {
        Data = LoadPlayerData();
        ToastLayout.Build();
        Ads = new GameObject("AdsManager").AddComponent<AdsManager>();
        Ads.Initialize();
    }

    protected static AdvertService Sdk => AdvertService.Current;
    protected static float Capping => GameConfig.Instance!.adConfig.timerCappingAd;

    /// <summary>Lets the rewarded advert finish loading.</summary>
    protected void LetLoad() => Seconds(Sdk.Settings.loadSeconds + 0.1);

    /// <summary>Asks for a reward at the placement with the advert loaded; answers how many grants ran after the advert was watched and closed.</summary>
    protected int WatchAt(AdsManager.AdsPos adsPos)
    {
        LetLoad();
        var grants = 0;
        Ads.ShowAdsReward(() => grants++, adsPos);
        if (Sdk.Overlay != null)
        {
            Seconds(Sdk.Settings.countdownSeconds + 0.1);
            Sdk.Overlay!.Close();
        }
        Frames(2);
        return grants;
    }

    /// <summary>The "ads_pos" values of the analytics events of that name, in order.</summary>
    protected List<string> Funnel(string evName)
    {
        var found = new List<string>();
        foreach (var l in Logged())
            if ((string?)l["service"] == "analytics" && (string?)l["name"] == evName) found.Add((string)l["params"]!["ads_pos"]!);
        return found;
    }

    /// <summary>Whether the toast "Ad is not ready!" is on screen.</summary>
    protected bool NotReadyShown()
    {
        var text = ToastManager.Instance!.toastMessage!;
        return text.GameObject.ActiveInHierarchy && text.Value == AdsManager.NotReadyToast;
    }
}
