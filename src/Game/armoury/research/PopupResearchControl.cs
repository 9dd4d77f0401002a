using System.Collections;
using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The research popup: the tree floor by floor (built a floor a frame), the detail panel of the selected
/// node, the research-point counter, and while a research runs its bar with the name, the time left and
/// the two skips (an advert worth 30 minutes, four a day, and gems priced by the time left).
/// </summary>
public sealed class PopupResearchControl : Singleton<PopupResearchControl>, IResearchPopup
{
    public const string ResearchingText = "Researching <color=green>{0}</color>";
    static readonly Color Affordable = new(1f, 1f, 1f, 1f), TooDear = new(1f, 0f, 0f, 1f);

    public CraftPointTypeUI? lblPoint;
    public readonly List<ResearchFloorCellUI> listResearchFloorCell = new();
    /// <summary>Where the floor rows go, and the layout that stacks them.</summary>
    public Transform? floorParent;
    public GridLayoutGroup? floorLayout;
    public string floorTemplate = ResearchFloorTemplate.Name;
    public ResearchDetailUI? researchDetailUI;
    /// <summary>The researching bar, shown exactly while a research runs.</summary>
    public GameObject? researchingObj;
    public Text? lblResearchingName, lblResearchingTime;
    public Button? btnAds;
    public Text? lblAdsRemain;
    public Button? btnGem;
    public Text? lblGem;
    /// <summary>Gems per 30 minutes left, and the lowest price of the gem skip.</summary>
    public int gemResearchPer30Minute = 1000;
    /// <summary>True while the tree is being built.</summary>
    public bool isLoadingUI;
    public PopupController? controller;

    /// <summary>The gem skip's price for the time left, 0 until the running research's timer has reported it.</summary>
    int _gemUpgrade;
    Routine? treeBuild;
    readonly List<ResearchDataModel> floorNodes = new();

    static ResearchManager Research => ResearchManager.Instance!;
    static ListResearchDBModel Progress => Research.ListResearchDBModel;

    public override void OnCreated()
    {
        base.OnCreated();
        controller ??= GetComponent<PopupController>();
    }

    public void ClosePopup() => controller?.ClosePopup();

    /// <summary>Rebuilds the tree (a floor a frame), then the detail area.</summary>
    public void UpdateUIData()
    {
        treeBuild?.Stop();
        treeBuild = StartRoutine(IEUpdateUIResearchTree());
        UpdateUIResearchDetail();
    }

    IEnumerator IEUpdateUIResearchTree()
    {
        isLoadingUI = true;
        var nodes = Research.researchAssetData.listResearchDataModel;
        var floors = nodes.Count == 0 ? 0 : nodes[^1].researchTree + 1;
        for (var i = 0; i < floors; i++)
        {
            yield return WaitForEndOfFrame.Instance;
            floorNodes.Clear();
            for (var n = 0; n < nodes.Count; n++)
                if (nodes[n].researchTree == i) floorNodes.Add(nodes[n]);
            if (listResearchFloorCell.Count <= i) listResearchFloorCell.Add(NewFloor());
            var row = listResearchFloorCell[i];
            row.GameObject.SetActive(true);
            row.SetFloorData(i, floorNodes);
            floorLayout?.Rebuild();
        }
        researchingObj?.SetActive(Progress.isResearch);
        isLoadingUI = false;
        treeBuild = null;
    }

    ResearchFloorCellUI NewFloor()
    {
        var row = Engine.Templates.Instantiate(floorTemplate, floorParent).GetComponent<ResearchFloorCellUI>()!;
        row.popup = this;
        row.researchDetail = researchDetailUI;
        return row;
    }

    /// <summary>The research-point counter, the detail panel, the researching bar and the advert skip's allowance.</summary>
    public void UpdateUIResearchDetail()
    {
        lblPoint?.UpdatePoint();
        researchDetailUI?.ReloadData();
        var running = Progress.isResearch;
        researchingObj?.SetActive(running);
        if (!running) _gemUpgrade = 0;
        if (lblAdsRemain != null) lblAdsRemain.Value = ResearchScreenRules.AdvertsLeft(Progress.todayAdsResearch);
        if (btnAds != null) btnAds.Interactable = Progress.todayAdsResearch < ResearchRules.DailyAdverts;
    }

    public void ShowAdsRemain(string text)
    {
        if (lblAdsRemain != null) lblAdsRemain.Value = text;
    }

    /// <summary>The researching bar, once a second of the timer: the name, the time left, the gem price and the advert skip's state.</summary>
    public void UpdateUIResearching(int remaining, string name)
    {
        researchingObj?.SetActive(Progress.isResearch);
        if (lblResearchingTime != null) lblResearchingTime.Value = DateTimeConvert.FormatTimeRecovery(remaining);
        if (lblResearchingName != null) lblResearchingName.Value = string.Format(CultureInfo.InvariantCulture, ResearchingText, name);
        _gemUpgrade = ResearchScreenRules.GemPrice(remaining, gemResearchPer30Minute);
        var affordable = DataManager.Instance!.UserData.Currency.Gem >= _gemUpgrade;
        if (btnGem != null) btnGem.Interactable = affordable;
        if (lblGem != null)
        {
            lblGem.Value = _gemUpgrade.ToString(CultureInfo.InvariantCulture);
            lblGem.Color = affordable ? Affordable : TooDear;
        }
        var cooldown = AdsManager.Instance!.GetAdCooldown(AdsManager.AdsPos.research_time);
        var today = Progress.todayAdsResearch;
        if (lblAdsRemain != null) lblAdsRemain.Value = cooldown > 0 ? ResearchScreenRules.WaitText(cooldown) : ResearchScreenRules.AdvertsLeft(today);
        if (btnAds != null) btnAds.Interactable = today < ResearchRules.DailyAdverts && cooldown <= 0;
    }

    /// <summary>Lights the lines and works the unlock out again for every node that needs the node of <paramref name="entry"/>, now finished.</summary>
    public void UpdateUIFinishResearch(ResearchDBModel entry)
    {
        for (var r = 1; r < listResearchFloorCell.Count; r++)
        {
            var cells = listResearchFloorCell[r].listResearchCell;
            for (var c = 0; c < cells.Count; c++)
                if (cells[c].ResearchDataModel is { } node && Needs(node, entry)) cells[c].ReloadUI(true);
        }
    }

    static bool Needs(ResearchDataModel node, ResearchDBModel entry)
    {
        var needs = node.researchSlotRequests;
        for (var i = 0; i < needs.Count; i++)
            if (needs[i].researchTree == entry.treeFloor && needs[i].researchID == entry.id) return true;
        return false;
    }

    /// <summary>The cell of the node on floor <paramref name="floor"/> with id <paramref name="id"/>, or none.</summary>
    public ResearchCellUI? GetResearchCell(int floor, int id)
    {
        for (var r = 0; r < listResearchFloorCell.Count; r++)
        {
            if (listResearchFloorCell[r].floor != floor) continue;
            var cells = listResearchFloorCell[r].listResearchCell;
            for (var c = 0; c < cells.Count; c++)
                if (cells[c].ResearchDataModel is { } node && node.researchID == id) return cells[c];
            return null;
        }
        return null;
    }

    public void ReloadResearchCell(int floor, int id) => GetResearchCell(floor, id)?.ReloadUI(false);

    /// <summary>The advert skip: with adverts left today, a watched advert takes 30 minutes off the running research.</summary>
    public void ResearchUnlockAdAction()
    {
        if (Progress.todayAdsResearch >= ResearchRules.DailyAdverts) return;
        AdsManager.Instance!.ShowAdsReward(ResearchUnlockAdCallback, AdsManager.AdsPos.research_time);
    }

    public void ResearchUnlockAdCallback() => Research.ResearchRemoveTimeByAd();

    /// <summary>The gem skip: for the price the timer last reported, the running research finishes at the timer's next step.</summary>
    public void ResearchUnlockGemAction()
    {
        var data = DataManager.Instance!;
        if (_gemUpgrade <= 0 || data.UserData.Currency.Gem < _gemUpgrade) return;
        SaveStep.Run(() =>
        {
            data.ChangeGem(-_gemUpgrade);
            Research.ResearchRemoveTime(-1000000);
        });
        HomeUIController.Instance!.UpdateGemUI();
    }
}
