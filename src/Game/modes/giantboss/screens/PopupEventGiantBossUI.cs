using System.Collections;
using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The giant-boss event's main screen: the season, the league with its badge, the boss level, the player's rank points
/// and event points, the room of ten in ranking order, the time left, and the three ways to pay for a fight (a daily
/// key while any is left, else a rewarded advert or gems). Once the season is over the end button takes their place.
/// </summary>
public sealed class PopupEventGiantBossUI : Singleton<PopupEventGiantBossUI>
{
    public Text? lblEvent, lblBossLevel, lblRank, lblTimeRemain, lblRankPoint, lblEventPoint, lblAdsRemain, lblGemPlay, lblKeyRemain;
    public Image? imgRank;
    public readonly List<PlayerRankCellUI> listPlayerRank = new();
    public GameObject? startBtnObj, endBtnObj, timeRamianObj, endTimeObj;
    public Button? btnPlayAds, btnPlayGem, btnPlayKey;
    public EventBossGiantDBModel? bossEventData;

    static BossGiantEventManager Event => BossGiantEventManager.Instance!;

    protected override void Start() => StartRoutine(IELoadUI());

    IEnumerator IELoadUI()
    {
        yield return null;
        yield return null;
        var player = Event.playerbossEventDBmodel;
        if (lblEventPoint != null) lblEventPoint.Value = player.eventPoint.ToString(CultureInfo.InvariantCulture);
        if (lblRankPoint != null) lblRankPoint.Value = player.rankPoint.ToString(CultureInfo.InvariantCulture);
        yield return null;

        var ev = bossEventData = Event.eventBossGiantDBModel;
        var league = Event.bossGiantEventAssetData.GetBossEventDataWithRank(ev.rank);
        if (league != null)
        {
            if (lblRank != null) lblRank.Value = league.bossGiantRank.name;
            if (imgRank != null) SpriteLooks.Shared.Apply(imgRank, null, league.bossGiantRank.icon);
        }
        if (lblBossLevel != null) lblBossLevel.Value = string.Create(CultureInfo.InvariantCulture, $"Boss {ev.curLevelBoss}");
        var season = Event.Season;
        StartCountdown(season);
        if (lblEvent != null) lblEvent.Value = string.Create(CultureInfo.InvariantCulture, $"Boss Giant Season {season.Index}");
        yield return null;

        var room = ev.listPlayerEventModel ??= new List<PlayerEventBossDBModel>();
        GiantBossRoom.OrderAndPlace(room);
        for (var i = 0; i < listPlayerRank.Count; i++)
        {
            var row = listPlayerRank[i];
            var shown = i < room.Count && league != null;
            row.GameObject.SetActive(shown);
            if (shown) row.SetPlayerData(room[i], i + 1, league!);
        }
        ShowButtons();
    }

    void StartCountdown(GiantBossSeason season) =>
        StartRoutine(GiantBossCountdown.Run(lblTimeRemain, GiantBossCountdown.StartSeconds(season), CountdownEnded));

    /// <summary>
    /// The countdown reached 0. The season clock decides: when the joined season is over the event is marked ended (the
    /// next full save writes it) and the end button replaces the play buttons; otherwise the countdown goes on.
    /// </summary>
    void CountdownEnded()
    {
        var season = Event.Season;
        if (season.Index == bossEventData!.eventNumb)
        {
            StartCountdown(season);
            return;
        }
        bossEventData.isEnd = true;
        endBtnObj?.SetActive(true);
        startBtnObj?.SetActive(false);
    }

    /// <summary>The end button in an ended season; else the key button while keys are left, or the advert and gem buttons side by side.</summary>
    void ShowButtons()
    {
        var ev = bossEventData!;
        var ended = ev.isEnd;
        endBtnObj?.SetActive(ended);
        endTimeObj?.SetActive(ended);
        startBtnObj?.SetActive(!ended);
        timeRamianObj?.SetActive(!ended);
        if (ended) return;
        var keys = ev.numbKey > 0;
        var dailyAds = Event.bossGiantEventAssetData.dailyAds;
        var price = Event.GemPrice;
        SetButton(btnPlayKey, keys, keys);
        SetButton(btnPlayAds, !keys, ev.adsPlay > 0);
        SetButton(btnPlayGem, !keys, DataManager.Instance!.UserData.Currency.Gem >= price);
        if (lblKeyRemain != null) lblKeyRemain.Value = string.Create(CultureInfo.InvariantCulture, $"{ev.numbKey}/1");
        if (lblAdsRemain != null) lblAdsRemain.Value = string.Create(CultureInfo.InvariantCulture, $"{ev.adsPlay}/{dailyAds}");
        if (lblGemPlay != null) lblGemPlay.Value = price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows or hides a play button; one that cannot be pressed is greyed.</summary>
    static void SetButton(Button? button, bool shown, bool pressable)
    {
        if (button == null) return;
        button.GameObject.SetActive(shown);
        button.Interactable = pressable;
        if (button.GetComponent<Image>() is { } look) look.Color = pressable ? PopupStyle.Confirm : PopupStyle.Off;
    }

    /// <summary>The key button: a key pays the fight.</summary>
    public void EventKeyAction()
    {
        if (GiantBossFightGate.Allows() && Event.PayKey()) IEPlayBossGiant();
    }

    /// <summary>The advert button: a watched rewarded advert buys the key that pays the fight.</summary>
    public void EventAdsAction()
    {
        if (GiantBossFightGate.Allows()) Event.PayAdvert(PlayEventBossAds);
    }

    /// <summary>The rewarded advert was watched.</summary>
    public void PlayEventBossAds() => IEPlayBossGiant();

    /// <summary>The gem button: the doubling gem price buys the key that pays the fight.</summary>
    public void EventGemAction()
    {
        if (GiantBossFightGate.Allows() && Event.PayGems()) IEPlayBossGiant();
    }

    /// <summary>A paid fight: this screen closes and the fight starts, spending its key when it ends.</summary>
    void IEPlayBossGiant() => BossGiantPlayController.Instance!.PlayFrom(GetComponent<PopupController>()!, paidWithKey: true);

    /// <summary>The shop button: the exchange shop opens above this screen.</summary>
    public void ShopExchangeAction() => PopupOpener.Open<PopupSystemShopGiantBoss, PopupShopBossGiantUI>();

    /// <summary>The end button: this screen closes and the season-end screen settles the season.</summary>
    public void EndEventAction()
    {
        GetComponent<PopupController>()?.ClosePopup();
        PopupOpener.Open<PopupSystemsEndSeasonGiantBoss, PopupEndSeasonEventGiantBoss>();
    }
}
