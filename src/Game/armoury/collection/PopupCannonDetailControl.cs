using System.Globalization;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The cannon detail popup: the cannon's name, rarity, level and pieces, its attack, reload and owned
/// effect, the description lines its rarity opens, and the upgrade and equip buttons.
/// </summary>
public sealed class PopupCannonDetailControl : Singleton<PopupCannonDetailControl>
{
    public const string None = "NONE";

    public int _cannonIndex;
    /// <summary>The frame, icon, level and pieces.</summary>
    public ItemCellView view = new();
    public Image? frameRarity;
    public Text? txtCannonName;
    public Text? txtRarity;
    public Text? txtAtk;
    public Text? txtCooldown;
    public Text? txtOwnedEffect;
    /// <summary>The description lines, their lock marks and their texts, line by line.</summary>
    public List<GameObject> desObj = new();
    public List<GameObject> desLock = new();
    public List<Text> desText = new();
    /// <summary>Shown over the equip button while the cannon is equipped, or while it is not owned.</summary>
    public GameObject? btnSelected;
    public GameObject? btnLocked;
    public GameObject? notifySelect;
    public GameObject? notifyUpgrade;
    /// <summary>The upgrade button's enabled look; the upgrade runs only while it shows.</summary>
    public GameObject? btnUpgradeActive;
    /// <summary>The owned effect shown when the popup was filled.</summary>
    public double _oldOwnedAtk;
    public PopupController? popupControl;

    /// <summary>Opens a new detail popup for the cannon.</summary>
    public static void Open(int cannonId) =>
        PopupOpener.Open<PopupSystemCannonDetail, PopupCannonDetailControl>().LoadData(cannonId);

    static ItemConfig Config => GameConfig.Instance!.itemConfig;

    CannonData Cannon =>
        DataManager.Instance!.UserData.CannonData.CannonData.TryGetValue(_cannonIndex, out var c) ? c : new CannonData { Id = _cannonIndex, SlotSelected = -1 };

    public void LoadData(int cannonId)
    {
        _cannonIndex = cannonId;
        var config = Config;
        var cannon = Cannon;
        var kind = CannonCollection.Kind(cannonId);
        var rarity = CannonCollection.Rarity(cannonId);
        var description = kind < config.cannonDescription.Count ? config.cannonDescription[kind] : null;
        if (txtCannonName != null) txtCannonName.Value = description?.name ?? "";
        view.Look(ItemLevels.At(config.rarityFrame, rarity, config.rarityFrameEmpty), ItemLevels.At(config.cannonIcon, cannonId, config.iconEmpty));
        RarityBadge.Show(frameRarity, txtRarity, config, rarity);
        ShowProgress(cannon);
        var owned = CannonCollection.OwnedEffect(config, cannonId, cannon.UpgradeLevel);
        if (txtAtk != null) txtAtk.Value = Number.PrettyFormat(CannonCollection.Attack(config, cannonId, cannon.UpgradeLevel));
        if (txtCooldown != null) txtCooldown.Value = Number.PrettyFormat(CannonCollection.Cooldown(config, cannonId)) + "s";
        if (txtOwnedEffect != null) txtOwnedEffect.Value = "ATK +" + Number.PrettyFormat(owned) + "%";
        _oldOwnedAtk = owned;
        ShowDescription(description, rarity);
        var equipped = cannon.SlotSelected >= 0;
        btnLocked?.SetActive(cannon.UpgradeLevel < 1);
        btnSelected?.SetActive(equipped);
        var record = DataManager.Instance!.UserData.CannonData;
        notifySelect?.SetActive(cannon.UpgradeLevel >= 1 && !equipped && CannonCollection.EquipNotice(record, cannonId));
    }

    /// <summary>Level, piece bar and the upgrade notice, which is also whether the upgrade button is enabled.</summary>
    void ShowProgress(CannonData cannon)
    {
        var need = ItemLevels.Need(cannon.UpgradeLevel);
        view.Level(true, "Lv.{0}", cannon.UpgradeLevel);
        view.Pieces(cannon.Piece, need);
        var can = cannon.Piece >= need;
        notifyUpgrade?.SetActive(can);
        btnUpgradeActive?.SetActive(can);
    }

    /// <summary>Line i shows the text of rarity i + 1, is hidden when that text is "NONE" and stays locked until the cannon has that rarity.</summary>
    void ShowDescription(ItemConfig.CannonDescription? description, int rarity)
    {
        for (var i = 0; i < desObj.Count; i++)
        {
            var text = description != null && i + 1 < description.desByRarity.Count ? description.desByRarity[i + 1] : None;
            desObj[i].SetActive(text != None);
            if (i < desText.Count) desText[i].Value = text;
            if (i < desLock.Count) desLock[i].SetActive(i >= rarity);
        }
    }

    /// <summary>Spends the pieces of one level, only while the upgrade button is enabled.</summary>
    public void UpgradeCannon()
    {
        if (btnUpgradeActive is not { ActiveSelf: true }) return;
        var data = DataManager.Instance!;
        var cannon = Cannon;
        cannon.Piece -= ItemLevels.Need(cannon.UpgradeLevel);
        cannon.UpgradeLevel = SavedCount.Add(cannon.UpgradeLevel, 1);
        data.SaveCannonData();

        var config = Config;
        if (txtAtk != null) txtAtk.Value = TwoDecimals(CannonCollection.Attack(config, _cannonIndex, cannon.UpgradeLevel));
        if (txtCooldown != null) txtCooldown.Value = TwoDecimals(CannonCollection.Cooldown(config, _cannonIndex)) + "s";
        if (txtOwnedEffect != null) txtOwnedEffect.Value = "ATK +" + TwoDecimals(CannonCollection.OwnedEffect(config, _cannonIndex, cannon.UpgradeLevel)) + "%";
        ShowProgress(cannon);

        ItemQuests.Report(Const.QuestType.UpgradeCannon, 1);
        ItemQuests.LogUpgrade(FirebaseEvent.upgrade_cannon, 1);
        OwnedEffectStep.Run(CannonPanelControl.Instance!.ReloadData, PopupChangeOwnedEffectControl.PopupPos.UpgradeOne);
        SpawnCannonControl.InScene?.ChangeOwnedEffect();
    }

    /// <summary>Opens the equip popup for an owned cannon that is in no slot, and closes this popup.</summary>
    public void EquipCannon()
    {
        if (btnSelected is { ActiveSelf: true } || btnLocked is { ActiveSelf: true }) return;
        PopupEquipCannonControl.Open(_cannonIndex);
        Close();
    }

    public void Close() => popupControl?.ClosePopup();

    static string TwoDecimals(double value) => value.ToString("0.00", CultureInfo.InvariantCulture);
}
