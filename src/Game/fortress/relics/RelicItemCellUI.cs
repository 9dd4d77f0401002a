using System.Collections;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// A relic cell: a slot cell of the relic popup (its type's equipped relic, a padlock while none of the type is
/// owned, the empty face while none is equipped; a tap opens the type's list), a list cell or the summon preview.
/// </summary>
public sealed class RelicItemCellUI : Component
{
    static readonly Color NotOwned = new(0.5f, 0.5f, 0.5f, 1f);

    public GameObject? lockObj, infoObj, emtyObj, selectObj;
    public Image? imgRelic, imgType, frame;
    public Text? lblLevel;
    public readonly List<Image> imgPlaceholder = new();
    public RelicType relicType;
    /// <summary>When set, the cell shows its type's equipped relic once it starts.</summary>
    public bool loadEquipRelic = true;
    /// <summary>What a tap does: a slot cell opens its type's list; a list cell selects itself.</summary>
    public Action? onTap;

    RelicDataModel? relicDataModel;
    RelicItemDBModel? relicItemDBModel;

    public RelicType GetItemRelicType() => relicType;
    public RelicDataModel? GetRelicDataModel() => relicDataModel;
    public RelicItemDBModel? GetRelicItemDBModel() => relicItemDBModel;

    static RelicManager Manager => RelicManager.Instance!;

    protected override void Start()
    {
        if (loadEquipRelic) ReloadUI();
    }

    public void ReloadUI() => StartRoutine(IELoadUI());

    /// <summary>Two frame ends on, the type's looks and its equipped relic, or the padlock or the empty face.</summary>
    public IEnumerator IELoadUI()
    {
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        ShowTypeLooks();
        var owned = Manager.RelicDBModel.listRelicItemDBModel!;
        var any = false;
        foreach (var relic in owned)
            if (relic.relicType == relicType) any = true;
        var equipped = Manager.RelicDBModel.GetRelicItemEquipModel(relicType);
        lockObj?.SetActive(!any);
        emtyObj?.SetActive(any && equipped == null);
        infoObj?.SetActive(equipped != null);
        relicItemDBModel = equipped;
        relicDataModel = equipped == null ? null : Manager.RelicAssetData.GetRelicWithID(equipped.relicType, equipped.id);
        if (equipped == null || relicDataModel == null) yield break;
        if (imgRelic != null) SpriteLooks.Shared.Apply(imgRelic, null, relicDataModel.iconSpr);
        if (lblLevel != null) lblLevel.Value = RelicTexts.Level(equipped.level);
    }

    void ShowTypeLooks()
    {
        var look = Manager.RelicAssetData.GetRelicType(relicType);
        if (look == null) return;
        foreach (var image in imgPlaceholder) SpriteLooks.Shared.Apply(image, null, look.sprPlaceholder);
        if (imgType != null) SpriteLooks.Shared.Apply(imgType, null, look.sprRelicType);
    }

    /// <summary>Shows <paramref name="relic"/> with its owned <paramref name="record"/> (none when not owned: grey, level 1).</summary>
    public void SetRelicData(RelicDataModel relic, RelicItemDBModel? record)
    {
        relicDataModel = relic;
        relicItemDBModel = record;
        selectObj?.SetActive(false);
        relicType = relic.relicType;
        ShowTypeLooks();
        lockObj?.SetActive(false);
        emtyObj?.SetActive(false);
        infoObj?.SetActive(true);
        if (imgRelic != null) SpriteLooks.Shared.Apply(imgRelic, null, relic.iconSpr);
        if (frame != null) frame.Color = record is { isUnlock: true } ? Color.White : NotOwned;
        if (lblLevel != null) lblLevel.Value = RelicTexts.Level(record?.level ?? 1);
    }

    /// <summary>A slot cell's tap: the list of its type.</summary>
    public void SelectRelicData()
    {
        var popup = PopupManager.CreateNewInstance<PopupSystemListRelicUI>();
        popup.GetComponent<PopupController>()!.ShowPopup();
        popup.GetComponent<PopupListRelicUI>()!.ShowRelicType(relicType, this);
    }

    public void SelectItemCell(bool selected) => selectObj?.SetActive(selected);

    public void TapAction() => onTap?.Invoke();
}
