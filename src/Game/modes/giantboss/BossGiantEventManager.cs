using System.Collections;
using System.Globalization;
using GameBase;
using Ramparts.Engine.Routines;
using TolmarPlugins;
using Utils;
using VarnLib;

namespace BaseGame;

/// <summary>
/// The giant-boss event's state: the player's room record, the event record with the room of ten and the exchange
/// shop's offers, each saved to its own file. It loads them when the home scene starts (a first start draws a new
/// event state), advances the rivals, and carries out the event's rules for the screens and the fight: joining,
/// paying for a fight, recording a fight, the daily refill and, through <see cref="GiantBossSettlement"/>, a season's
/// settlement. The data wipe leaves its files alone.
/// </summary>
public sealed class BossGiantEventManager : Singleton<BossGiantEventManager>
{
    public BossGiantEventAssetData bossGiantEventAssetData = null!;
    public BossGiantShopExchangeAssetData shopAssetData = null!;
    public PlayerEventBossDBModel playerbossEventDBmodel = new();
    public EventBossGiantDBModel eventBossGiantDBModel = new();
    public ShopGiantBossDBData shopGiantBossDBData = new();
    /// <summary>True once the three records are read; the refill waits for it.</summary>
    public bool isReadData;
    /// <summary>True once the load has linked the player into the room and advanced the rivals; the event opens from then on.</summary>
    public bool isGetData;

    public PlayerEventBossDBModel PlayerbossEventDBmodel => playerbossEventDBmodel;
    public EventBossGiantDBModel EventBossGiantDBModel => eventBossGiantDBModel;
    public ShopGiantBossDBData ShopGiantBossDBData => shopGiantBossDBData;

    public override void OnCreated()
    {
        base.OnCreated();
        var content = ContentRegistry.Of(Engine);
        bossGiantEventAssetData = BossGiantEventAssetData.Of(content);
        shopAssetData = content.Get(ContentFiles.GiantBossShop);
    }

    protected override void Start() => StartRoutine(IEGetData());

    /// <summary>
    /// The load, a few frames into the scene: the three records; a player record that was lost is taken from its copy in
    /// the room; a first start (no player record anywhere) draws a new event state, and an event record without its room
    /// (its file lost) starts the event anew around the player's record;
    /// otherwise the player's own record takes the place of its copy in the room. Then the equipped wall is copied into
    /// the player's record and the rivals are advanced.
    /// </summary>
    IEnumerator IEGetData()
    {
        for (var i = 0; i < 4; i++) yield return null;
        playerbossEventDBmodel = VarnFile.LoadDataLocal<PlayerEventBossDBModel>();
        eventBossGiantDBModel = VarnFile.LoadDataLocal<EventBossGiantDBModel>();
        shopGiantBossDBData = VarnFile.LoadDataLocal<ShopGiantBossDBData>();
        isReadData = true;

        var names = BossGiantConfigData.Instance!;
        if (playerbossEventDBmodel.playerID == 0) TakePlayerFromRoom();
        if (playerbossEventDBmodel.playerID == 0 || eventBossGiantDBModel.listPlayerEventModel == null)
        {
            while (!names.isGetData) yield return null;
            if (playerbossEventDBmodel.playerID == 0) Reset();
            else NewEventState();
        }
        else LinkPlayerIntoRoom();
        KeepLeagueInRange();

        var walls = WallManager.Instance!;
        while (!walls.isGetData) yield return null;
        playerbossEventDBmodel.wallID = walls.wallSaveModel.equipWallID;
        playerbossEventDBmodel.wallLevel = walls.EquippedWall?.level ?? 1;

        yield return null;
        yield return null;
        CheckFakePlayerData();
        isGetData = true;
    }

    /// <summary>A player record lost (its file gone or unreadable) while the room keeps its copy: the copy serves, so the event goes on.</summary>
    void TakePlayerFromRoom()
    {
        var room = eventBossGiantDBModel.listPlayerEventModel;
        if (room == null) return;
        for (var i = 0; i < room.Count; i++)
        {
            if (room[i].playerID != PlayerEventBossDBModel.PlayerId) continue;
            playerbossEventDBmodel = room[i];
            return;
        }
    }

    /// <summary>
    /// The room read from the file holds a copy of the player's record; the player's own record object takes its place,
    /// at the end, and takes the copy's name when its own was lost.
    /// </summary>
    void LinkPlayerIntoRoom()
    {
        var room = eventBossGiantDBModel.listPlayerEventModel!;
        for (var i = 0; i < room.Count; i++)
        {
            if (room[i].playerID != playerbossEventDBmodel.playerID) continue;
            if (string.IsNullOrEmpty(playerbossEventDBmodel.playerName)) playerbossEventDBmodel.playerName = room[i].playerName;
            room.RemoveAt(i);
            break;
        }
        room.Add(playerbossEventDBmodel);
    }

    /// <summary>A league the leagues of the content do not hold (a damaged file, a catalogue that lost leagues) becomes the nearest one.</summary>
    void KeepLeagueInRange()
    {
        var leagues = bossGiantEventAssetData.listBossGiantEventModels.Count;
        eventBossGiantDBModel.rank = Math.Clamp(eventBossGiantDBModel.rank, 1, Math.Max(1, leagues));
    }

    /// <summary>Writes the player's record, and with <paramref name="saveAll"/> the event record too.</summary>
    public void SaveData(bool saveAll)
    {
        VarnFile.SaveLocal(playerbossEventDBmodel);
        if (saveAll) VarnFile.SaveLocal(eventBossGiantDBModel);
    }

    public void SaveShopData() => VarnFile.SaveLocal(shopGiantBossDBData);

    /// <summary>
    /// Rolls the exchange shop's offers afresh, none bought, and saves them: each new day, and the first time the shop
    /// opens (so a first start draws nothing from the game's random source before the campaign battle has begun).
    /// </summary>
    public void ResetShopDaily()
    {
        GiantBossShopRoll.Roll(shopGiantBossDBData, shopAssetData);
        SaveShopData();
    }

    /// <summary>The boss of <paramref name="level"/> in the player's league (the last level past the end), or none when the league has no entry.</summary>
    public BossGiantLevelData? GetCurrentBossData(int level) =>
        bossGiantEventAssetData.GetBossEventDataWithRank(eventBossGiantDBModel.rank)?.GetBossLevelDetail(level);

    /// <summary>A new event state: a new player of the event, in league 1, outside the event, with the refill's plays and a first room.</summary>
    public void Reset()
    {
        var player = playerbossEventDBmodel;
        player.playerID = PlayerEventBossDBModel.PlayerId;
        player.playerName = string.Create(CultureInfo.InvariantCulture, $"Player_{Engine.Random.Range(1000, 99999)}");
        player.rank = -1;
        player.rankPoint = 0;
        player.eventPoint = 0;
        player.todayPlay = 0;
        player.totalPlay = 0;
        NewEventState();
    }

    /// <summary>
    /// The event record anew around the player's record: season 0, league 1, outside the event, the refill's keys and
    /// advert plays, and a first room drawn from the names of the window before league 1's.
    /// </summary>
    void NewEventState()
    {
        var ev = eventBossGiantDBModel;
        ev.eventNumb = 0;
        ev.rank = 1;
        ev.todayGemPlay = ev.totalAdsPlay = ev.totalGemPlay = ev.curLevelBoss = 0;
        ev.isJoined = ev.isEnd = false;
        ev.numbKey = bossGiantEventAssetData.dailyKeys;
        ev.adsPlay = bossGiantEventAssetData.dailyAds;
        ev.listPlayerEventModel = new List<PlayerEventBossDBModel>();
        CreateListPlayer(0, null);
    }

    /// <summary>Draws a new room of nine rivals from the names of league <paramref name="rank"/>'s window, none of <paramref name="listOldRankPlayer"/>, and the player.</summary>
    public void CreateListPlayer(int rank, List<PlayerEventBossDBModel>? listOldRankPlayer) =>
        GiantBossRoom.CreateListPlayer(eventBossGiantDBModel, playerbossEventDBmodel, BossGiantConfigData.Instance!, rank, listOldRankPlayer);

    /// <summary>Advances the rivals to this moment of the season (marking a finished joined season as ended) and saves everything.</summary>
    public void CheckFakePlayerData()
    {
        GiantBossRoom.CheckFakePlayerData(eventBossGiantDBModel, playerbossEventDBmodel, bossGiantEventAssetData, Season);
        SaveData(true);
    }

    /// <summary>
    /// The event's entry: a joined player's rivals are advanced and the main screen opens; a player outside the event
    /// sees the join screen. Nothing opens before the load is over.
    /// </summary>
    public void SelectEventBossGiant()
    {
        if (!isGetData) return;
        if (eventBossGiantDBModel.isJoined)
        {
            CheckFakePlayerData();
            PopupOpener.Open<PopupSystemEventBossGiant, PopupEventGiantBossUI>();
        }
        else PopupOpener.Open<PopupSystemStartEventBossGiant, PopupStartGiantBossEventUI>();
    }

    /// <summary>Whether the player's league has a boss to fight at the event's boss level; the screens check it before anything is paid.</summary>
    public bool HasBossToFight => GetCurrentBossData(Math.Max(eventBossGiantDBModel.curLevelBoss, 0)) != null;

    /// <summary>Where the season clock stands now.</summary>
    public GiantBossSeason Season => GiantBossSeason.Now(bossGiantEventAssetData);

    /// <summary>Joins the season of <paramref name="seasonIndex"/> from its first boss level; saved. The first fight follows at once, for nothing.</summary>
    public void Join(int seasonIndex)
    {
        var ev = eventBossGiantDBModel;
        ev.isJoined = true;
        ev.isEnd = false;
        ev.curLevelBoss = 0;
        ev.eventNumb = seasonIndex;
        SaveData(true);
    }

    /// <summary>
    /// Whether a key pays the fight: one is left. The fight spends it when it ends, in the step that adds what it won
    /// (<see cref="SettleFight"/>), so a fight cut short by a stop keeps its key for the next.
    /// </summary>
    public bool PayKey() => eventBossGiantDBModel.numbKey > 0;

    /// <summary>
    /// Asks for a rewarded advert when advert plays are left (false when none is); once it has been watched, one play
    /// is spent for the key the fight is played with, <paramref name="startFight"/> runs and everything is saved. An
    /// advert that is not shown pays nothing.
    /// </summary>
    public bool PayAdvert(Action startFight)
    {
        if (eventBossGiantDBModel.adsPlay <= 0) return false;
        AdsManager.Instance!.ShowAdsReward(() =>
        {
            var ev = eventBossGiantDBModel;
            if (ev.adsPlay <= 0) return;
            ev.adsPlay--;
            ev.totalAdsPlay = SavedCount.Add(ev.totalAdsPlay, 1);
            ev.numbKey = SavedCount.Add(ev.numbKey, 1);
            startFight();
            SaveData(true);
        }, AdsManager.AdsPos.giant_bosss);
        return true;
    }

    /// <summary>The gems of the next gem play.</summary>
    public double GemPrice => GiantBossPlays.GemPrice(eventBossGiantDBModel, bossGiantEventAssetData);

    /// <summary>Buys the fight's key with gems at the doubling price, saved at once; false, paying nothing, when the gems fall short.</summary>
    public bool PayGems()
    {
        var price = GemPrice;
        var data = DataManager.Instance!;
        if (data.UserData.Currency.Gem < price) return false;
        SaveStep.Run(() =>
        {
            var ev = eventBossGiantDBModel;
            data.ChangeGem(-price);
            ev.todayGemPlay = SavedCount.Add(ev.todayGemPlay, 1);
            ev.totalGemPlay = SavedCount.Add(ev.totalGemPlay, 1);
            ev.numbKey = SavedCount.Add(ev.numbKey, 1);
            SaveData(true);
        });
        HomeCounters.Gem();
        return true;
    }

    /// <summary>
    /// The end of a fight, as one save step: a paid fight spends its key; one fought to its end (not given up) adds the
    /// points of its <paramref name="level"/>, won or lost, and a win raises the boss level.
    /// </summary>
    public void SettleFight(BossGiantLevelData? level, bool win, bool paid) => SaveStep.Run(() =>
    {
        var ev = eventBossGiantDBModel;
        if (paid) ev.numbKey = Math.Max(0, ev.numbKey - 1);
        if (level != null)
        {
            AddFightPoints(level);
            if (win) ev.curLevelBoss = Math.Max(ev.curLevelBoss, 0) + 1;
        }
        SaveData(true);
    });

    /// <summary>A fight fought, won or lost: the level's event points and rank points join the player's record, which is saved.</summary>
    public void AddFightPoints(BossGiantLevelData level)
    {
        playerbossEventDBmodel.eventPoint = SavedCount.Add(playerbossEventDBmodel.eventPoint, level.eventPoints);
        playerbossEventDBmodel.rankPoint = SavedCount.Add(playerbossEventDBmodel.rankPoint, level.rankPoints);
        SaveData(false);
    }

    /// <summary>The settlement of the ended season, whose steps the season-end screen runs as one save step.</summary>
    public GiantBossSettlement Settle() => new(this);

    /// <summary>Starts the refill of keys, advert plays and the gem price, and the roll of the shop's offers.</summary>
    public void ResetDaily() => StartRoutine(IEResetDailyData());

    IEnumerator IEResetDailyData()
    {
        yield return null;
        while (!isReadData) yield return null;
        GiantBossPlays.Refill(eventBossGiantDBModel, bossGiantEventAssetData);
        // A paid fight on the field holds a key it spends when it ends, beside the day's new ones.
        if (BossGiantPlayController.InScene is { HoldsKey: true }) eventBossGiantDBModel.numbKey = SavedCount.Add(eventBossGiantDBModel.numbKey, 1);
        yield return null;
        ResetShopDaily();
        yield return null;
        SaveData(true);
    }

    /// <summary>
    /// The event's part of the game's new-day reset: the manager of the home scene refills its records; before the home
    /// scene (the reset at start-up) the saved event record is refilled in its file, when there is one to refill, and
    /// the saved shop gets new offers.
    /// </summary>
    public static void NewDay()
    {
        if (InScene is { } manager)
        {
            manager.ResetDaily();
            return;
        }
        var content = ContentRegistry.Current;
        var shop = VarnFile.LoadDataLocal<ShopGiantBossDBData>(out var shopRead);
        if (shopRead is RecordRead.Whole or RecordRead.Mended)
        {
            GiantBossShopRoll.Roll(shop, content.Get(ContentFiles.GiantBossShop));
            VarnFile.SaveLocal(shop);
        }
        var ev = VarnFile.LoadDataLocal<EventBossGiantDBModel>(out var read);
        if (read is not (RecordRead.Whole or RecordRead.Mended)) return;
        GiantBossPlays.Refill(ev, BossGiantEventAssetData.Of(content));
        VarnFile.SaveLocal(ev);
    }
}
