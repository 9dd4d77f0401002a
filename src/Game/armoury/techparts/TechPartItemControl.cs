using GameBase;

namespace BaseGame;

/// <summary>
/// One cell of the tech-part inventory: the part's frame and icon, its level and pieces, a lock while it is
/// not owned, an equipped mark, and the upgrade and equip notices. Pressing it opens the part's detail.
/// </summary>
public sealed class TechPartItemControl : Component
{
    /// <summary>The tech-part index this cell shows.</summary>
    public int techIndex;
    public ItemCellView view = new();
    public GameObject? objLock;
    public GameObject? objSelected;
    public GameObject? notifyUpgrade;
    public GameObject? notifyEquip;
    /// <summary>The part's damage factor on its skill, as of the last reload.</summary>
    public double atkBase;
    /// <summary>The part's owned effect as of the last reload, in percent points; 0 while not owned.</summary>
    public double ownedEffect;

    public bool IsLocked => objLock is { ActiveSelf: true };
    public bool ShowsUpgrade => notifyUpgrade is { ActiveSelf: true };
    public bool ShowsEquip => notifyEquip is { ActiveSelf: true };

    /// <summary>Redraws the cell from the part's record; the first reload that finds pieces makes a part owned.</summary>
    public void ReloadData()
    {
        var config = GameConfig.Instance!.itemConfig;
        var data = DataManager.Instance!;
        var record = data.UserData.TechPartData;
        var part = TechPartCollection.Part(record, techIndex);
        atkBase = TechPartCollection.AtkBase(config, techIndex);
        view.Look(ItemLevels.At(config.rarityFrame, TechPartCollection.Rarity(techIndex), config.rarityFrameEmpty),
            ItemLevels.At(config.techIcon, techIndex, config.iconEmpty));
        if (part.Level == 0 && part.Piece > 0)
        {
            part.Level = 1;
            data.SaveTechPartData();
        }
        if (part.Level == 0)
        {
            ShowNotOwned();
            return;
        }
        ownedEffect = TechPartCollection.OwnedEffect(config, techIndex, part.Level);
        objLock?.SetActive(false);
        var equipped = part.Selected >= 0;
        objSelected?.SetActive(equipped);
        var need = ItemLevels.Need(part.Level);
        notifyUpgrade?.SetActive(part.Piece >= need);
        view.Level(true, "Lv. {0}", part.Level);
        view.Pieces(part.Piece, need);
        notifyEquip?.SetActive(!equipped && TechPartCollection.EquipNotice(record, techIndex));
    }

    void ShowNotOwned()
    {
        ownedEffect = 0;
        objLock?.SetActive(true);
        objSelected?.SetActive(false);
        notifyEquip?.SetActive(false);
        notifyUpgrade?.SetActive(false);
        view.Level(false, "", 0);
        view.Pieces(0, 1);
    }

    /// <summary>Opens the detail popup of the cell's part, owned or not.</summary>
    public void ItemClicked() => PopupTechDetailControl.Open(techIndex);
}
