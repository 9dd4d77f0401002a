using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The tech-part detail popup: the part's name, rarity, level and pieces, its skill power and owned effect,
/// the description of its skill, and the upgrade and equip buttons.
/// </summary>
public sealed class PopupTechDetailControl : Singleton<PopupTechDetailControl>
{
    public int _techIndex;
    /// <summary>The frame, icon, level and pieces.</summary>
    public ItemCellView view = new();
    public Image? frameRarity;
    public Text? txtName;
    public Text? txtRarity;
    public Text? txtAtk;
    public Text? txtOwnedEffect;
    public Text? desText;
    /// <summary>The line under the description on which board cannon the equipped part rides.</summary>
    public Text? txtRule;
    /// <summary>The equip button's enabled look; the equip runs only while it shows.</summary>
    public GameObject? btnEquipActive;
    /// <summary>The equip button's caption: "Equip", or why it cannot be pressed.</summary>
    public Text? txtEquip;
    public GameObject? notifyEquip;
    /// <summary>The upgrade button's enabled look; the upgrade runs only while it shows.</summary>
    public GameObject? btnUpgradeActive;
    public PopupController? popupControl;

    /// <summary>Opens a new detail popup for the part.</summary>
    public static void Open(int techIndex) => PopupOpener.Open<PopupSystemTechDetail, PopupTechDetailControl>().Show(techIndex);

    static ItemConfig Config => GameConfig.Instance!.itemConfig;

    public void Show(int techIndex)
    {
        _techIndex = techIndex;
        var config = Config;
        var kind = TechPartCollection.Kind(techIndex);
        var rarity = TechPartCollection.Rarity(techIndex);
        var part = TechPartCollection.Part(DataManager.Instance!.UserData.TechPartData, techIndex);
        view.Look(ItemLevels.At(config.rarityFrame, rarity, config.rarityFrameEmpty), ItemLevels.At(config.techIcon, techIndex, config.iconEmpty));
        RarityBadge.Show(frameRarity, txtRarity, config, rarity);
        if (txtName != null) txtName.Value = ItemLevels.At(config.techName, kind, "");
        if (txtAtk != null) txtAtk.Value = Number.Format(TechPartCollection.AtkBase(config, techIndex) * 100) + "%";
        if (txtOwnedEffect != null) txtOwnedEffect.Value = "ATK +" + Number.Format(TechPartCollection.OwnedEffect(config, techIndex, part.Level)) + "%";
        if (desText != null) desText.Value = ItemLevels.At(config.techDescription, kind, "");
        ShowProgress(part);
    }

    /// <summary>Level, pieces, and the two buttons with the equip notice.</summary>
    void ShowProgress(TechPartData part)
    {
        view.Level(true, "Lv. {0}", part.Level);
        notifyEquip?.SetActive(false);
        if (part.Level == 0 && part.Piece == 0)
        {
            view.Pieces(0, 1);
            btnEquipActive?.SetActive(false);
            btnUpgradeActive?.SetActive(false);
            ShowEquipCaption("Not owned");
            return;
        }
        var need = ItemLevels.Need(part.Level);
        view.Pieces(part.Piece, need);
        btnUpgradeActive?.SetActive(part.Piece >= need);
        var mayEquip = part.Selected < 0 && part.Level >= 1;
        btnEquipActive?.SetActive(mayEquip);
        ShowEquipCaption(mayEquip ? "Equip" : "Equipped");
        if (mayEquip) notifyEquip?.SetActive(TechPartCollection.EquipNotice(DataManager.Instance!.UserData.TechPartData, _techIndex));
    }

    void ShowEquipCaption(string caption)
    {
        if (txtEquip != null) txtEquip.Value = caption;
    }

    /// <summary>Spends the pieces of one level, only while the upgrade button is enabled and the pieces cover it.</summary>
    public void BtnUpgradeClicked()
    {
        if (btnUpgradeActive is not { ActiveSelf: true }) return;
        var data = DataManager.Instance!;
        var part = TechPartCollection.Part(data.UserData.TechPartData, _techIndex);
        var need = ItemLevels.Need(part.Level);
        if (part.Piece < need) return;
        part.Piece -= need;
        part.Level = SavedCount.Add(part.Level, 1);
        data.SaveTechPartData();
        ItemQuests.LogUpgrade(FirebaseEvent.upgrade_techpart, 1);
        OwnedEffectStep.Run(CannonPanelControl.Instance!.ReloadData, PopupChangeOwnedEffectControl.PopupPos.UpgradeOne);
        Show(_techIndex);
    }

    /// <summary>Opens the equip popup for an owned part that is in no slot, and closes this popup.</summary>
    public void BtnEquipClicked()
    {
        if (btnEquipActive is not { ActiveSelf: true }) return;
        PopupEquipTechControl.Open(_techIndex);
        Close();
    }

    public void Close() => popupControl?.ClosePopup();
}
