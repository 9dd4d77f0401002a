using GameBase;
using TolmarPlugins;
using Utils;
using VarnLib;

namespace BaseGame;

/// <summary>
/// The trails: the five rolled slots and the trail points, kept in the player data's trail record, the trail
/// bonus record built from them (a source of the bonus sum), the trail badge, and the trail popup while it is
/// open. Every change of the record is written at once and then reloaded from its file.
/// </summary>
public sealed class TrailManager : Singleton<TrailManager>, IGameBuffSource
{
    public TrailAssetData trailAssetData = null!;
    /// <summary>The trail badge, on the fortress tab's trail entry.</summary>
    public GameObject? notify;
    /// <summary>False while the record reloads, true after; the bonus sum waits for it.</summary>
    public bool isLoadData;
    /// <summary>The chance of each position of a kind's grade list, in percent (the catalogue's).</summary>
    public IReadOnlyList<float> rollRate = Array.Empty<float>();
    /// <summary>The base price of a roll in trail points (the catalogue's).</summary>
    public int rollPrice;

    ResearchBuffModel? _trailBuffModel;
    PopupTrailUI? _popupTrail;

    public TrailAssetData TrailAssetData => trailAssetData;
    public ResearchBuffModel GetTrailBuffModel => _trailBuffModel ??= new ResearchBuffModel();
    /// <summary>Whether the trail badge is on.</summary>
    public bool ShowsNotice { get; private set; }

    bool IGameBuffSource.IsBuffLoaded => isLoadData;
    ResearchBuffModel IGameBuffSource.BuffRecord => GetTrailBuffModel;

    static UserData User => DataManager.Instance!.UserData;

    /// <summary>The open trail popup, if it still exists.</summary>
    PopupTrailUI? Popup => _popupTrail is { Exists: true } ? _popupTrail : null;

    public override void OnCreated()
    {
        base.OnCreated();
        trailAssetData = ContentRegistry.Of(Engine).Get(ContentFiles.Trails);
        rollRate = trailAssetData.rollRate;
        rollPrice = trailAssetData.rollPrice;
    }

    protected override void Start() => ReloadData(true);

    /// <summary>
    /// Reads the trail record from its file into the player data, rebuilds the bonus when asked, refreshes an
    /// open popup and sets the trail badge and, with it, the Cannon tab's badge.
    /// </summary>
    public void ReloadData(bool reloadBuff)
    {
        isLoadData = false;
        var record = VarnFile.LoadDataLocal<TrailDBModel>();
        User.TrailData = record;
        if (reloadBuff) ReloadBuffSkillData();
        Popup?.UpdateUIData();
        ShowsNotice = TrailRules.ShowsBadge(record, rollPrice);
        notify?.SetActive(ShowsNotice);
        CannonPanelControl.ShowTabNotice();
        isLoadData = true;
    }

    /// <summary>
    /// The trail bonus afresh: 0.01 attack per paid roll, and the value of every slot's kind at its grade
    /// (locked or not, rolled or not); then the sum and the board's cannons take it.
    /// </summary>
    public void ReloadBuffSkillData()
    {
        var buff = GetTrailBuffModel;
        buff.Reset();
        var record = User.TrailData;
        buff.baseDmg += TrailRules.RollCountAttack(record.RollCount);
        foreach (var slot in record.TrailList.Values)
        {
            var kind = trailAssetData.GetTrailWithID(slot.TrailID);
            var item = kind?.GetItem(slot.ItemGrade);
            if (kind != null && item != null) buff.AddResearchData(kind.researchType, item.trailValue);
        }
        GameBuffManager.Instance!.ReloadBuffTrail();
        SpawnCannonControl.InScene?.ChangeOwnedEffect();
    }

    /// <summary>Opens the trail popup and fills it.</summary>
    public void OpenPopup()
    {
        var popup = PopupManager.CreateNewInstance<PopupSystemTrail>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        _popupTrail = popup.GetComponent<PopupTrailUI>();
        _popupTrail?.UpdateUIData();
    }
}
