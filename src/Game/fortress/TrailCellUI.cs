using System.Globalization;
using GameBase;

namespace BaseGame;

/// <summary>One trail slot in the popup: its grade and description, its lock, and an empty face until the first roll. A tap toggles the lock.</summary>
public sealed class TrailCellUI : Component
{
    public int slotIndex;
    public ItemGradeUI? gradeUI;
    public Text? lblDes;
    public GameObject? bgLock, iconLock, emptyObj;
    /// <summary>The popup the cell belongs to.</summary>
    public PopupTrailUI? popup;

    static TrailDBModel Record => DataManager.Instance!.UserData.TrailData;
    static TrailManager Manager => TrailManager.Instance!;

    /// <summary>Shows the slot as saved; before the first roll the empty face, and a locked cell keeps what it shows.</summary>
    public void UpdateUIData()
    {
        var record = Record;
        if (record.RollCount <= 0)
        {
            emptyObj?.SetActive(true);
            return;
        }
        emptyObj?.SetActive(false);
        var slot = record.TrailList[slotIndex];
        if (iconLock != null && iconLock.ActiveSelf && slot.IsLock) return;
        bgLock?.SetActive(slot.IsLock);
        iconLock?.SetActive(slot.IsLock);
        var kind = Manager.TrailAssetData.GetTrailWithID(slot.TrailID);
        var item = kind?.GetItem(slot.ItemGrade);
        gradeUI?.ShowItemGrade(slot.ItemGrade);
        if (kind != null && item != null) Describe(kind, item);
    }

    /// <summary>Shows a drawn entry (a roll's pass), without the lock.</summary>
    public void UpdateRollData(TrailItemDataModel item)
    {
        if (emptyObj != null && emptyObj.ActiveSelf)
        {
            emptyObj.SetActive(false);
            bgLock?.SetActive(false);
            iconLock?.SetActive(false);
        }
        var kind = Manager.TrailAssetData.GetTrailWithID(item.trailID);
        gradeUI?.ShowItemGrade(item.itemGrade);
        if (kind != null) Describe(kind, item);
    }

    void Describe(TrailDataModel kind, TrailItemDataModel item)
    {
        if (lblDes == null) return;
        var value = string.Format(CultureInfo.InvariantCulture, "<color=green>{0}</color>", item.trailValue);
        lblDes.Value = string.Format(CultureInfo.InvariantCulture, kind.des, value);
    }

    /// <summary>The cell's button: toggles the slot's lock, saved at once, and refreshes the popup (price and buttons). Nothing before the first roll while the popup is idle.</summary>
    public void LockCell()
    {
        var record = Record;
        if (record.RollCount <= 0 && (popup == null || popup.IsReady)) return;
        var slot = record.TrailList[slotIndex];
        slot.IsLock = !slot.IsLock;
        record.Save();
        Manager.ReloadData(true);
    }
}
