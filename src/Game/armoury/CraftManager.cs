using System.Collections;
using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;
using VarnLib;

namespace BaseGame;

/// <summary>
/// The craft board's manager: the saved board record and the wallet of research, wall and mastery points,
/// the craft energy (its cap, its regeneration on real time, also while the game is closed, and the board's
/// advert), the craft experience and level, and the grants of the two packs' store products. Other
/// features read the board and the wallet here and change the wallet only through the adders.
/// </summary>
public sealed class CraftManager : Singleton<CraftManager>
{
    static readonly WaitForSecondsRealtime OneRealSecond = new(1f);
    static readonly Color SpawnDisabled = new(0.5f, 0.5f, 0.5f, 1f);

    public CraftAssetData craftAssetData = null!;
    public CraftLevelAssetData craftLevelAssetData = null!;
    public CraftPointAssetData craftPointAssetData = null!;
    /// <summary>The board on screen: its slots, items and merge hint.</summary>
    public CraftBoard Board { get; private set; } = null!;

    /// <summary>The energy and the cap, "n/cap".</summary>
    public Text? lblEnergy;
    /// <summary>The spawn button's image, in <see cref="spawmColor"/>, darkened while no energy is left.</summary>
    public Image? btnSpawm;
    public Color spawmColor = Color.White;
    /// <summary>Holds the regeneration countdown; shown while energy is below the cap.</summary>
    public GameObject? cooldownEnergy;
    public Text? lblCooldownEnergy;
    /// <summary>The board's advert button and the energy it pays.</summary>
    public GameObject? btnAdsEnergy;
    public Text? lblAdsEnergy;
    public Slider? sldExp;
    public Text? lblExp, lblLevelCraft;
    public CraftPointTypeUI? lblResearchPoint, lblWallPoint;
    /// <summary>The "Tree" button that opens the research popup.</summary>
    public GameObject? btnResearch;
    /// <summary>The request panel beside the board.</summary>
    public CraftRequestUI? craftRequestUI;

    /// <summary>The settings of the board (the first WALL board of the craft settings).</summary>
    public CraftDetailModel? craftDetailModel;
    /// <summary>True once the board has been built on screen.</summary>
    public bool isLoadUI;

    CraftDBData? craftDBData;
    GamePointDBModel? gamePointDBModel;
    Routine? _ieCounterEnergy;
    bool building;

    /// <summary>The board record, loaded on first use.</summary>
    public CraftDBData CraftDBData
    {
        get
        {
            EnsureLoaded();
            return craftDBData!;
        }
    }

    /// <summary>The point wallet, loaded with the board on first use.</summary>
    public GamePointDBModel GamePointDBModel
    {
        get
        {
            EnsureLoaded();
            return gamePointDBModel!;
        }
    }

    public CraftPointAssetData CraftPointAssetData => craftPointAssetData;

    /// <summary>Whether the board and the wallet have been loaded.</summary>
    public bool IsDataLoaded => craftDBData != null;

    /// <summary>The energy cap: the base cap plus the research energy-limit bonus, read anew at each use.</summary>
    public int EnergyCap => CraftEnergyRules.Cap(craftAssetData.craftDataModel.maxEnergy, ResearchBonus.energy_craft_limit);

    /// <summary>The seconds one energy takes, shortened by the research regeneration bonus.</summary>
    public int EnergyInterval =>
        CraftEnergyRules.Interval(craftAssetData.craftDataModel.energyCooldown, ResearchBonus.speed_craft_energy_recover);

    /// <summary>The research bonus record, read anew at each use.</summary>
    static ResearchBuffModel ResearchBonus => ResearchManager.Instance!.ResearchBuffModel;

    public override void OnCreated()
    {
        base.OnCreated();
        var content = ContentRegistry.Of(Engine);
        craftAssetData = content.Get(ContentFiles.Craft);
        craftLevelAssetData = content.Get(ContentFiles.CraftLevels);
        craftPointAssetData = content.Get(ContentFiles.CraftPoints);
        Board = new CraftBoard(this, content);
    }

    protected override void Start() => StartRoutine(IEGetData());

    /// <summary>Each time the manager becomes active with its board loaded: a board not built yet is built, a built one settles its energy.</summary>
    protected override void OnEnable()
    {
        if (craftDBData == null) return;
        if (!isLoadUI)
        {
            LoadUI();
            return;
        }
        CheckSpawmCooldown();
        CheckEnergyCoolDown();
    }

    /// <summary>
    /// The load: the board's settings, then the board record and the wallet, the board build set going, and
    /// the board advert counter set back when the last board advert was on another day of the month.
    /// </summary>
    IEnumerator IEGetData()
    {
        yield return WaitForEndOfFrame.Instance;
        craftDetailModel = craftAssetData.GetDetail(PointType.WALL);
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        EnsureLoaded();
        StartBuild();
        yield return WaitForEndOfFrame.Instance;
        var board = craftDBData!;
        Helper.TryParseDate(board.lastTimeEneryAds, out var lastAds);
        if (lastAds.Day != GameClock.Now.Day)
        {
            board.daillyAds = 0;
            Save();
        }
    }

    /// <summary>
    /// Loads the board record and the wallet once. A board with no spawn and no energy (a new player, or a
    /// board file that was lost or could not be read) is rebuilt; the wallet, saved apart, keeps its points.
    /// </summary>
    void EnsureLoaded()
    {
        if (craftDBData != null) return;
        craftDetailModel ??= craftAssetData.GetDetail(PointType.WALL);
        gamePointDBModel = VarnFile.LoadDataLocal<GamePointDBModel>();
        craftDBData = VarnFile.LoadDataLocal<CraftDBData>();
        if (craftDBData.numbSpawm == 0 && craftDBData.energy == 0) Reset();
        if (craftDBData.craftLevel <= 0) craftDBData.craftLevel = 1;
    }

    /// <summary>Builds the board on its first call, later refreshes its request, hint and energy. Runs after the craft tab opens.</summary>
    public void LoadUI()
    {
        if (!isLoadUI)
        {
            StartBuild();
            return;
        }
        CheckCanCraft();
        ShowSuguestCannonMerge();
        CheckSpawmCooldown();
        CheckEnergyCoolDown();
    }

    void StartBuild()
    {
        if (building) return;
        building = true;
        StartRoutine(IELoadUI());
    }

    /// <summary>
    /// The board build: the energy, the slots and the saved items, the request, the points, the advert's amount
    /// and the level, then (once the research has loaded) the energy timer, the merge hint and the tab notice.
    /// </summary>
    IEnumerator IELoadUI()
    {
        yield return WaitForEndOfFrame.Instance;
        ShowEnergy();
        yield return WaitForEndOfFrame.Instance;
        Board.LoadSlots();
        yield return WaitForEndOfFrame.Instance;
        Board.LoadItems();
        yield return WaitForEndOfFrame.Instance;
        craftRequestUI?.SetCraftRequestData(CraftDBData);
        lblResearchPoint?.UpdatePoint();
        lblWallPoint?.UpdatePoint();
        if (lblAdsEnergy != null) lblAdsEnergy.Value = "+" + craftAssetData.craftDataModel.adsEnergy.ToString(CultureInfo.InvariantCulture);
        yield return WaitForEndOfFrame.Instance;
        CheckSpawmCooldown();
        CheckCanCraft();
        CheckCraftLevel(true);
        // The cap and the interval take the research bonuses, so the timer waits for the research to load.
        while (!ResearchManager.Instance!.isLoadData) yield return WaitForEndOfFrame.Instance;
        ShowEnergy();
        CheckEnergyCoolDown();
        isLoadUI = true;
        building = false;
        ShowSuguestCannonMerge();
        CraftPanelControl.Instance!.UpdateNotify();
    }

    /// <summary>The spawn button: a level-1 item into an empty slot for one energy.</summary>
    public void SpawmCannon() => Board.SpawmCannon();

    /// <summary>The craft tutorial's spawn: the spawn list's first id, for one energy even from none; none when no slot is empty.</summary>
    public CraftItemCell? SpawnCannonForTut() => Board.SpawnCannonForTut();

    /// <summary>Recomputes the merge hint.</summary>
    public void ShowSuguestCannonMerge() => Board.ShowSuguestCannonMerge();

    /// <summary>Takes the items of a claimed request off the board; the caller saves.</summary>
    public void RemoveListCannon(IReadOnlyList<CraftCannonLevelModel> requests) => Board.RemoveListCannon(requests);

    /// <summary>Checks the board against the current request, while the request panel is on screen (its next showing checks it otherwise).</summary>
    public void CheckCanCraft()
    {
        if (craftRequestUI != null && craftRequestUI.GameObject.ActiveInHierarchy) craftRequestUI.CheckCanCraft();
    }

    /// <summary>Nothing blocks a spawn; the board records that one may be made.</summary>
    public void CheckSpawmCooldown() => CraftDBData.canSpawm = true;

    /// <summary>After energy was spent: the label, and the regeneration interval that starts below the cap.</summary>
    internal void EnergySpent()
    {
        ShowEnergy();
        CheckEnergyCoolDown();
    }

    /// <summary>The spawn list: every id the board spawns, ten times over, shuffled; refilled so when a damaged record left it empty.</summary>
    internal List<int> SpawnList()
    {
        var spawns = CraftDBData.listCannonID ??= new List<int>();
        if (spawns.Count == 0) FillSpawnList(spawns);
        return spawns;
    }

    void FillSpawnList(List<int> spawns)
    {
        spawns.Clear();
        var cannons = (craftDetailModel ??= craftAssetData.GetDetail(PointType.WALL))?.listCannon;
        for (var round = 0; round < 10 && cannons != null; round++)
        {
            for (var i = 0; i < cannons.Count; i++) spawns.Add(cannons[i]);
            Helper.Shuffle(spawns);
        }
        Helper.Shuffle(spawns);
    }

    /// <summary>Rebuilds the board record with the playing defaults; nothing is saved.</summary>
    public void Default()
    {
        var board = craftDBData ??= new CraftDBData();
        var settings = craftAssetData.craftDataModel;
        board.numbFinish = 0;
        board.curStep = 0;
        board.energy = settings.maxEnergy;
        board.numbSpawm = 0;
        board.lastimeSpawm = "";
        board.timeEnergyRecover = "";
        board.daillyAds = 0;
        board.lastTimeEneryAds = "";
        board.timeAutoMerge = 0;
        board.craftLevel = 1;
        board.craftEXP = 0;
        var boards = board.dictCraftTypeDBDatas ??= new Dictionary<PointType, CraftTypeDBData>();
        boards.Clear();
        boards[PointType.WALL] = new CraftTypeDBData { craftType = PointType.WALL, listCraftCannonData = new List<CannonCraftData>() };
        boards[PointType.RESEARCH] = new CraftTypeDBData { craftType = PointType.RESEARCH, listCraftCannonData = new List<CannonCraftData>() };
        FillSpawnList(board.listCannonID ??= new List<int>());
    }

    /// <summary>A fresh board, saved; the wallet keeps its points.</summary>
    public void Reset()
    {
        Default();
        Save();
    }

    /// <summary>Writes the board record, then the wallet.</summary>
    public void Save()
    {
        if (craftDBData != null) VarnFile.SaveLocal(craftDBData);
        SaveGamePoint();
    }

    /// <summary>Writes the wallet alone.</summary>
    public void SaveGamePoint()
    {
        if (gamePointDBModel != null) VarnFile.SaveLocal(gamePointDBModel);
    }

    /// <summary>
    /// Settles the energy timer: at or above the cap no interval runs; below it the whole intervals that
    /// passed since the running one began are granted (the part of an interval beyond them is dropped) and a
    /// countdown shows the rest of the interval, or a full one after a grant.
    /// </summary>
    public void CheckEnergyCoolDown()
    {
        var board = CraftDBData;
        var cap = EnergyCap;
        if (board.energy >= cap)
        {
            StopCountdown();
            cooldownEnergy?.SetActive(false);
            if (board.timeEnergyRecover != null)
            {
                board.timeEnergyRecover = null;
                Save();
            }
            return;
        }
        var now = GameClock.Now;
        // A missing or unreadable start counts as now, and is written so the interval runs from here.
        if (!Helper.TryParseDate(board.timeEnergyRecover, out var start))
        {
            board.timeEnergyRecover = Helper.FormatDateTime(now);
            Save();
        }
        var elapsed = Helper.SecondsSince(start, now);
        var interval = EnergyInterval;
        if (elapsed < interval)
        {
            StartCountdown((int)(interval - elapsed));
            cooldownEnergy?.SetActive(true);
        }
        else
        {
            AddEnergy(CraftEnergyRules.WholeIntervals(elapsed, interval));
            RestartInterval();
        }
        CheckEneryAds();
    }

    /// <summary>After a grant: below the cap a new interval starts now, at or above it none runs; the board is saved with its new start.</summary>
    void RestartInterval()
    {
        var board = craftDBData!;
        var below = board.energy < EnergyCap;
        board.timeEnergyRecover = below ? Helper.FormatDateTime(GameClock.Now) : null;
        Save();
        cooldownEnergy?.SetActive(below);
        if (below) StartCountdown(EnergyInterval);
        else StopCountdown();
    }

    void StartCountdown(int seconds)
    {
        StopCountdown();
        _ieCounterEnergy = StartRoutine(IECounterEnergy(seconds));
    }

    void StopCountdown()
    {
        _ieCounterEnergy?.Stop();
        _ieCounterEnergy = null;
    }

    /// <summary>The countdown: shows t, t-1, ..., 0, one a second of real time, and grants one energy a second after 0.</summary>
    IEnumerator IECounterEnergy(int t)
    {
        yield return WaitForEndOfFrame.Instance;
        while (t >= 0)
        {
            if (lblCooldownEnergy != null) lblCooldownEnergy.Value = DateTimeConvert.FormatTimeRecovery(t);
            t--;
            yield return OneRealSecond;
        }
        _ieCounterEnergy = null;
        if (cooldownEnergy != null && cooldownEnergy.ActiveInHierarchy) DropItemUIControl.Instance!.DropCraftEnergy(1, cooldownEnergy.Transform.Position);
        else AddEnergy(1);
        RestartInterval();
        CheckEneryAds();
    }

    /// <summary>Grants energy up to the cap; at or above the cap nothing changes. Nothing is saved.</summary>
    public void AddEnergy(int energy)
    {
        var board = CraftDBData;
        var cap = EnergyCap;
        if (board.energy >= cap) return;
        board.energy = Math.Min(cap, SavedCount.Add(board.energy, energy));
        EnergyChanged();
    }

    /// <summary>Grants energy with no cap (rewards may lift it above the cap) and writes the board, so a reward is never lost.</summary>
    public void AddEnergyReward(int energy)
    {
        var board = CraftDBData;
        board.energy = SavedCount.Add(board.energy, energy);
        Save();
        EnergyChanged();
    }

    void EnergyChanged()
    {
        ShowEnergy();
        CraftLabelPop.Pop(lblEnergy);
        CheckEneryAds();
        CraftPanelControl.Instance!.UpdateNotify();
    }

    /// <summary>Writes the energy and the cap into the energy label.</summary>
    void ShowEnergy()
    {
        if (lblEnergy == null || craftDBData == null) return;
        lblEnergy.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", craftDBData.energy, EnergyCap);
    }

    /// <summary>Darkens the spawn button to half its colour while no energy is left.</summary>
    public void CheckEneryAds()
    {
        if (btnSpawm != null) btnSpawm.Color = CraftDBData.energy <= 0 ? spawmColor * SpawnDisabled : spawmColor;
    }

    /// <summary>Adds craft experience and raises the level as far as it reaches; the next save writes it.</summary>
    public void AddCraftExp(int exp)
    {
        var board = CraftDBData;
        board.craftEXP = SavedCount.Add(board.craftEXP, exp);
        CheckCraftLevel(false);
    }

    /// <summary>
    /// Raises the craft level while the experience reaches the next row's, carrying the rest over, and shows
    /// the level and the experience; past the last row the level shows "Max" and gathers experience without end.
    /// </summary>
    public void CheckCraftLevel(bool save)
    {
        var board = CraftDBData;
        var rows = craftLevelAssetData.Levels.Count;
        while (true)
        {
            if (board.craftLevel > rows)
            {
                SetExpBar(1, 1);
                if (lblExp != null) lblExp.Value = "Max";
                if (lblLevelCraft != null) lblLevelCraft.Value = "Max";
                return;
            }
            var next = craftLevelAssetData.GetCraftLevelData(board.craftLevel + 1);
            SetExpBar(next.exp, board.craftEXP);
            if (board.craftEXP < next.exp)
            {
                if (lblExp != null) lblExp.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", board.craftEXP, next.exp);
                if (lblLevelCraft != null) lblLevelCraft.Value = board.craftLevel.ToString(CultureInfo.InvariantCulture);
                return;
            }
            board.craftLevel = SavedCount.Add(board.craftLevel, 1);
            Quest7DaysManager.Instance!.SetCounter(Const.QuestType.ReachCraftLevel, board.craftLevel);
            board.craftEXP -= next.exp;
            if (lblLevelCraft != null) CannonUpgradeEffectManager.Instance!.ShowUI(lblLevelCraft.Transform.Position);
            if (save) Save();
            save = false;
        }
    }

    void SetExpBar(float max, float value)
    {
        if (sldExp == null) return;
        sldExp.MaxValue = max;
        sldExp.Value = value;
    }

    /// <summary>The board's advert: pays the board's advert energy, whole, even above the cap.</summary>
    public void ShowAdsEnergy() => AdsManager.Instance!.ShowAdsReward(AddEmergyAds, AdsManager.AdsPos.craft_energy);

    /// <summary>The board advert's reward: counts the advert, stamps its time, grants the energy (whole, above the cap too) and saves.</summary>
    public void AddEmergyAds()
    {
        var board = CraftDBData;
        board.daillyAds = SavedCount.Add(board.daillyAds, 1);
        board.lastTimeEneryAds = Helper.FormatDateTime(GameClock.Now);
        DropItemUIControl.Instance!.DropCraftEnergyReward(craftAssetData.craftDataModel.adsEnergy, btnAdsEnergy?.Transform.Position ?? Vector2.Zero);
        Save();
    }

    /// <summary>Adds research points (negative to spend) and writes the wallet; a gain counts for the seven-day event.</summary>
    public void AddResearchPoint(int numb)
    {
        if (numb > 0) Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.ObtainResearchPoint, numb);
        var wallet = GamePointDBModel;
        wallet.numbResearchPoint = SavedCount.Add(wallet.numbResearchPoint, numb);
        SaveGamePoint();
        PointChanged(lblResearchPoint);
    }

    /// <summary>Adds wall points (negative to spend) and writes the board and the wallet.</summary>
    public void AddWallPoint(int numb)
    {
        var wallet = GamePointDBModel;
        wallet.numbWallPoint = SavedCount.Add(wallet.numbWallPoint, numb);
        PointChanged(lblWallPoint);
        Save();
    }

    /// <summary>Adds mastery points (negative to spend), writes the wallet and sets the mastery badge.</summary>
    public void AddMasteryPoint(int numb)
    {
        var wallet = GamePointDBModel;
        wallet.numbMasteryPoint = SavedCount.Add(wallet.numbMasteryPoint, numb);
        SaveGamePoint();
        MasteryManager.InScene?.CheckNotifi();
    }

    static void PointChanged(CraftPointTypeUI? label)
    {
        if (label == null) return;
        label.UpdatePoint();
        CraftLabelPop.Pop(label.lblPoint);
    }

    /// <summary>Opens the craft level table.</summary>
    public void ShowPopupCraftLevel() =>
        PopupManager.CreateNewInstance<PopupSystemCraftLevel>().GetComponent<PopupController>()!.ShowPopup();

    /// <summary>
    /// The grant of a pack's store product: the pack's rewards (gems, energy without the cap, research and wall
    /// points) granted and shown as cards, the fortress tab refreshed and the energy timer settled. Each pack
    /// is its own product, so a purchase the store delivers again at a later start pays the pack it sold.
    /// </summary>
    public void GrantPack(CraftPackOffer pack)
    {
        Payout.GrantAndShow(pack.PackRewards());
        FortressPanelControl.Instance!.ReloadData();
        CheckEnergyCoolDown();
    }

    /// <summary>Registers the grant of each pack's product when the game boots.</summary>
    public static void RegisterGrants(PurchaseIAPManager purchases, CraftPackSettings packs)
    {
        foreach (var pack in new[] { packs.craftPack, packs.wallPack })
            purchases.RegisterGrant(pack.sku, () => Instance!.GrantPack(pack));
    }
}
