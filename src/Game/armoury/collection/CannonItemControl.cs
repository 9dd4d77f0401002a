using GameBase;

namespace BaseGame;

/// <summary>
/// One cell of the cannon collection: the cannon's frame and icon, its level and pieces, a lock while it
/// is not owned, an equipped mark, and the upgrade and equip notices. Pressing it opens the cannon's detail.
/// </summary>
public sealed class CannonItemControl : Component
{
    /// <summary>The cannon id this cell shows.</summary>
    public int cannonIndex;
    public ItemCellView view = new();
    public GameObject? lockObj;
    public GameObject? equipObj;
    public GameObject? notifyEquip;
    public GameObject? notifyUpgrade;
    /// <summary>The cannon's owned effect as of the last reload, in percent points; 0 while not owned.</summary>
    public double ownedEffect;

    public bool IsLocked => lockObj is { ActiveSelf: true };
    public bool ShowsUpgrade => notifyUpgrade is { ActiveSelf: true };
    public bool ShowsEquip => notifyEquip is { ActiveSelf: true };

    /// <summary>Redraws the cell from the cannon's record; the first reload that finds pieces makes a cannon owned.</summary>
    public void ReloadData()
    {
        var config = GameConfig.Instance!.itemConfig;
        var data = DataManager.Instance!;
        var record = data.UserData.CannonData;
        var rarity = CannonCollection.Rarity(cannonIndex);
        view.Look(ItemLevels.At(config.rarityFrame, rarity, config.rarityFrameEmpty), ItemLevels.At(config.cannonIcon, cannonIndex, config.iconEmpty));
        if (!record.CannonData.TryGetValue(cannonIndex, out var cannon))
        {
            ShowNotOwned();
            return;
        }
        if (cannon.UpgradeLevel == 0 && cannon.Piece > 0)
        {
            cannon.UpgradeLevel = 1;
            data.SaveCannonData();
        }
        if (cannon.UpgradeLevel == 0)
        {
            ShowNotOwned();
            return;
        }
        ownedEffect = CannonCollection.OwnedEffect(config, cannonIndex, cannon.UpgradeLevel);
        lockObj?.SetActive(false);
        var equipped = cannon.SlotSelected >= 0;
        equipObj?.SetActive(equipped);
        var need = ItemLevels.Need(cannon.UpgradeLevel);
        notifyUpgrade?.SetActive(cannon.Piece >= need);
        view.Level(true, "Lv. {0}", cannon.UpgradeLevel);
        view.Pieces(cannon.Piece, need);
        notifyEquip?.SetActive(!equipped && CannonCollection.EquipNotice(record, cannonIndex));
    }

    void ShowNotOwned()
    {
        ownedEffect = 0;
        lockObj?.SetActive(true);
        equipObj?.SetActive(false);
        notifyEquip?.SetActive(false);
        notifyUpgrade?.SetActive(false);
        view.Level(false, "", 0);
        view.Pieces(0, 1);
    }

    /// <summary>Opens the detail popup of the cell's cannon, owned or not.</summary>
    public void ItemClicked() => PopupCannonDetailControl.Open(cannonIndex);
}
