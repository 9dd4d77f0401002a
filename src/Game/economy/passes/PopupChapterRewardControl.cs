using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>The stage pass popup: a tab per pass with its badge, the shown pass's rows, and its buy button with the price while it is not bought.</summary>
public sealed class PopupChapterRewardControl : Singleton<PopupChapterRewardControl>
{
    public List<ChapterRewardRowControl> rwRowContent = new();
    public GameObject? btnBuyPaidRw;
    public Text? txtPricePaidRw;
    /// <summary>Each pass tab's highlight and badge.</summary>
    public List<GameObject> btnPassActive = new(), notifyPass = new();
    /// <summary>The pass shown, from 0.</summary>
    public int _currentSeason;

    static ChapterRewardManager Manager => ChapterRewardManager.Instance!;

    /// <summary>The tabs' badges, then the shown pass again.</summary>
    public void ReloadUIData()
    {
        var manager = Manager;
        for (var p = 0; p < notifyPass.Count && p < manager.notifyPass.Count; p++) notifyPass[p].SetActive(manager.notifyPass[p]);
        ShowPass(_currentSeason);
    }

    /// <summary>Shows pass <paramref name="season"/>: its tab lit, its buy button while not bought, and its rows.</summary>
    public void ShowPass(int season)
    {
        var passes = Manager.rwPassConfig;
        if (season < 0 || season >= passes.Count) return;
        _currentSeason = season;
        for (var p = 0; p < btnPassActive.Count; p++) btnPassActive[p].SetActive(p == season);
        var config = passes[season];
        btnBuyPaidRw?.SetActive(!DataManager.Instance!.UserData.MainStageReward.IsBought(season));
        if (txtPricePaidRw != null) txtPricePaidRw.Value = "$" + config.pricePaid.ToString("0.00", CultureInfo.InvariantCulture);
        for (var k = 0; k < rwRowContent.Count && k < config.stageRequire.Count; k++)
            rwRowContent[k].SetData(season, k, config.stageRequire[k], config.freeRwValue, config.paidRwValue);
    }

    /// <summary>The buy button: buys the shown pass unless it is bought already.</summary>
    public void BuyPass()
    {
        if (DataManager.Instance!.UserData.MainStageReward.IsBought(_currentSeason)) return;
        Manager.BuyPass(_currentSeason);
    }
}
