using System.Text;
using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The relic detail panel: the relic's icon, name and level, its skill (the value in green), its requests as
/// tappable item links (green when met, grey with a red X when not), its owned attack and hit points, the cards
/// toward the next level with Enhance, and Equip or the equipped mark.
/// </summary>
public sealed class RelicDetailUI : Component
{
    public Image? imgRelic;
    public Text? lblName, lblLevel, lblSkill, lblSkillRequest, lblOwnerATK, lblOwnerHP, lblCard;
    public Slider? sldLevel;
    public Button? btnEnhance, btnEquip;
    public GameObject? equipedObj;

    RelicDataModel? relicDataModel;
    RelicItemDBModel? relicItemDBModel;
    RelicItemCellUI? relicItemCellUI;
    RelicLevelUpModel? relicSkillLevelData;
    readonly StringBuilder requests = new();

    public RelicItemDBModel? Shown => relicItemDBModel;

    static RelicManager Manager => RelicManager.Instance!;

    /// <summary>Shows <paramref name="relic"/> with its owned <paramref name="record"/> (none when not owned); <paramref name="slot"/> is the slot cell to refresh.</summary>
    public void SetRelicData(RelicDataModel relic, RelicItemDBModel? record, RelicItemCellUI? slot)
    {
        relicDataModel = relic;
        relicItemDBModel = record;
        relicItemCellUI = slot;
        if (imgRelic != null) SpriteLooks.Shared.Apply(imgRelic, null, relic.iconSpr);
        if (lblName != null) lblName.Value = relic.name;
        relicSkillLevelData = relic.GetLevel(record?.level ?? 1);
        ShowRowTexts();
        ShowRequests(relic);
        if (record != null)
        {
            ShowLevel();
            btnEnhance?.GameObject.SetActive(true);
            if (btnEquip != null)
            {
                btnEquip.Interactable = true;
                btnEquip.GameObject.SetActive(record.isUnlock && !record.isEquip);
            }
            equipedObj?.SetActive(record.isEquip && record.isUnlock);
            return;
        }
        var need = relic.GetLevel(1)?.exp ?? 0;
        if (lblLevel != null) lblLevel.Value = RelicTexts.Level(1);
        if (lblCard != null) lblCard.Value = RelicTexts.Cards(0, need);
        Bar(0, need);
        if (btnEnhance != null)
        {
            btnEnhance.Interactable = false;
            btnEnhance.GameObject.SetActive(false);
        }
        if (btnEquip != null)
        {
            btnEquip.Interactable = false;
            btnEquip.GameObject.SetActive(false);
        }
        equipedObj?.SetActive(false);
    }

    void ShowRowTexts()
    {
        var row = relicSkillLevelData;
        if (row == null || relicDataModel == null) return;
        if (lblSkill != null) lblSkill.Value = RelicTexts.Skill(relicDataModel.des, row.levelValue);
        if (lblOwnerATK != null) lblOwnerATK.Value = RelicTexts.Atk(row.baseAtk);
        if (lblOwnerHP != null) lblOwnerHP.Value = RelicTexts.Hp(row.baseHP);
    }

    void ShowRequests(RelicDataModel relic)
    {
        if (lblSkillRequest == null) return;
        if (relic.listRelicRequestDataModel.Count == 0)
        {
            lblSkillRequest.Value = RelicTexts.NoRequest;
            return;
        }
        requests.Clear();
        foreach (var request in relic.listRelicRequestDataModel)
            requests.Append(RelicTexts.RequestLine(request, Manager.GetRequestRelicItemName(request), Manager.CheckRelicRequest(request)));
        lblSkillRequest.Value = requests.ToString();
    }

    /// <summary>The level, cards, bar and Enhance of the owned record: "Max Level" and a full bar at the highest level.</summary>
    void ShowLevel()
    {
        var record = relicItemDBModel!;
        var relic = relicDataModel!;
        if (lblLevel != null) lblLevel.Value = RelicTexts.Level(record.level);
        if (record.level >= relic.maxLevel)
        {
            if (lblCard != null) lblCard.Value = RelicTexts.MaxLevel;
            Bar(1, 1);
            if (btnEnhance != null) btnEnhance.Interactable = false;
            return;
        }
        var need = relicSkillLevelData?.exp ?? 0;
        if (lblCard != null) lblCard.Value = RelicTexts.Cards(record.numbCard, need);
        Bar(record.numbCard, need);
        if (btnEnhance != null) btnEnhance.Interactable = record.numbCard >= need;
    }

    void Bar(float value, float max)
    {
        if (sldLevel == null) return;
        sldLevel.MaxValue = Math.Max(max, 1f);
        sldLevel.Value = value;
    }

    /// <summary>Equip: the relic of its type equipped before leaves, this one counts instead; saved.</summary>
    public void EquipAction()
    {
        var record = relicItemDBModel;
        if (record == null || !record.isUnlock || record.isEquip) return;
        var previous = Manager.RelicDBModel.GetRelicItemEquipModel(record.relicType);
        if (previous != null) previous.isEquip = false;
        record.isEquip = true;
        // The record is rebuilt from the equipped relics rather than moved by shares, so requests that changed
        // since a relic was added cannot leave part of its bonus behind.
        Manager.GetBuffSkillData();
        Manager.Save();
        btnEquip?.GameObject.SetActive(false);
        equipedObj?.SetActive(true);
        // The popup's slot cell of the type, also from the panel of a summon, which has no slot cell of its own.
        relicItemCellUI?.ReloadUI();
        var popup = PopupRelicUI.InScene;
        popup?.ReloadItemRelic(record.relicType);
        popup?.ReloadUI();
    }

    /// <summary>Enhance: as many levels as the cards pay for, up to the highest; the cards left stay.</summary>
    public void EnhanceAction()
    {
        var record = relicItemDBModel;
        var relic = relicDataModel;
        if (record == null || relic == null) return;
        var need = relicSkillLevelData?.exp ?? int.MaxValue;
        while (record.numbCard >= need && record.level < relic.maxLevel)
        {
            record.level = SavedCount.Add(record.level, 1);
            record.numbCard -= need;
            relicSkillLevelData = relic.GetLevel(record.level);
            need = relicSkillLevelData?.exp ?? int.MaxValue;
        }
        ShowLevel();
        if (imgRelic != null) CannonUpgradeEffectManager.Instance!.ShowUI(imgRelic.Transform.Position);
        ShowRowTexts();
        if (record.isEquip) Manager.GetBuffSkillData();
        Manager.Save();
        if (relicItemCellUI != null && relicItemCellUI.GetRelicItemDBModel() == record)
        {
            relicItemCellUI.ReloadUI();
            PopupRelicUI.InScene?.ReloadUI();
        }
    }
}
