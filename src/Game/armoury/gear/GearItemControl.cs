using GameBase;

namespace BaseGame;

/// <summary>
/// A gear cell: either one item of a gear list (its index fixed), or the equipped item of a type (index
/// -1 while nothing is equipped). It shows the item's frame, icon, level and pieces, a lock while the item
/// is not owned, the equipped mark, and the upgrade and equip notices, and keeps the item's two effects.
/// </summary>
public sealed class GearItemControl : Component
{
    /// <summary>The item shown; -1 marks an equipped cell with nothing equipped.</summary>
    public int index;
    public int level;
    public Const.GearType gearType;
    public ItemCellView view = new();
    public GameObject? statusEmpty;
    public GameObject? statusLock;
    public GameObject? statusSelected;
    public GameObject? notifyUpgrade;
    public GameObject? notifyEquip;
    public double ownedEffect;
    public double equipEffect;

    public bool ShowsUpgrade => notifyUpgrade is { ActiveSelf: true };
    public bool ShowsEquip => notifyEquip is { ActiveSelf: true };

    static ItemConfig Config => GameConfig.Instance!.itemConfig;

    static Dictionary<int, GearData> Items(Const.GearType type) => GearRules.Items(DataManager.Instance!.UserData.GearData, type);

    /// <summary>Shows the type's equipped item, or the empty state while none is equipped.</summary>
    public void ReloadEquippedData(Const.GearType type)
    {
        gearType = type;
        notifyUpgrade?.SetActive(false);
        notifyEquip?.SetActive(false);
        var item = GearRules.Equipped(Items(type));
        if (item == null)
        {
            index = -1;
            level = 0;
            ownedEffect = equipEffect = 0;
            statusEmpty?.SetActive(true);
            return;
        }
        index = item.Index;
        level = item.Level;
        statusEmpty?.SetActive(false);
        statusLock?.SetActive(false);
        statusSelected?.SetActive(false);
        ShowOwned(item);
    }

    /// <summary>Shows the cell's item of the list; the first reload that finds pieces makes the item owned.</summary>
    public void ReloadData(Const.GearType type)
    {
        gearType = type;
        var item = GearRules.Item(Items(type), index);
        if (GearRules.TakeOwnership(item)) DataManager.Instance!.SaveGearData();
        level = item.Level;
        statusEmpty?.SetActive(false);
        if (item.Level > 0)
        {
            statusLock?.SetActive(false);
            statusSelected?.SetActive(item.Selected);
            ShowOwned(item);
            notifyUpgrade?.SetActive(ItemLevels.CanUpgrade(item.Piece, item.Level));
        }
        else
        {
            view.Look(GearRules.Frame(Config, index), GearRules.Icon(Config, type, index));
            statusLock?.SetActive(true);
            view.Level(false, "", 0);
            view.Pieces(0, 1);
            statusSelected?.SetActive(false);
            notifyUpgrade?.SetActive(false);
            ownedEffect = equipEffect = 0;
        }
        UpdateNotify();
    }

    /// <summary>
    /// The notices of a list cell: an owned item that is not equipped keeps its upgrade notice and shows the
    /// equip notice when it beats the equipped item; an equipped or not-owned item shows neither.
    /// </summary>
    public void UpdateNotify()
    {
        var item = GearRules.Item(Items(gearType), index);
        if (item.Level < 1 || item.Selected)
        {
            notifyUpgrade?.SetActive(false);
            notifyEquip?.SetActive(false);
            return;
        }
        var equipped = GearRules.Equipped(Items(gearType));
        notifyEquip?.SetActive(GearRules.Beats(index, item.Level, equipped?.Index ?? -1, equipped?.Level ?? 0));
    }

    void ShowOwned(GearData item)
    {
        var config = Config;
        view.Look(GearRules.Frame(config, item.Index), GearRules.Icon(config, gearType, item.Index));
        view.Level(true, "Lv.{0}", item.Level);
        view.Pieces(item.Piece, ItemLevels.Need(item.Level));
        ownedEffect = GearRules.OwnedEffect(config, item.Index, item.Level);
        equipEffect = GearRules.EquipEffect(config, item.Index, item.Level);
    }
}
