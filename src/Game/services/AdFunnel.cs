namespace GameBase;

/// <summary>
/// Reports the rewarded-advert funnel (asked, loaded, displayed) to analytics and install attribution, with
/// the placement's name as the "ads_pos" parameter.
/// </summary>
public static class AdFunnel
{
    public const string EventLogicGame = "af_rewarded_logicgame";
    public const string EventLoaded = "af_rewarded_successfullyloaded";
    public const string EventDisplayed = "af_rewarded_displayed";
    const string ParamAdsPos = "ads_pos";

    public static void Log(string evName, AdsManager.AdsPos adsPos)
    {
        var firebase = FireBaseManager.Instance!;
        var name = adsPos.ToString();
        firebase.LogEvent(evName, ParamAdsPos, name);
        firebase.AppsFlyerTrackEvent(evName, ParamAdsPos, name);
    }
}
