using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The equip popup: puts a cannon into an equip slot. A slot holding the same kind, or else the first empty
/// slot, takes it at once; otherwise a hand points at every slot holding a cannon and the player picks one.
/// Equipping replaces the slot's old cannon on the board by the new one, at the same positions and levels.
/// </summary>
public sealed class PopupEquipCannonControl : Singleton<PopupEquipCannonControl>
{
    /// <summary>The cannon being equipped.</summary>
    public CannonItemControl? cannonItem;
    /// <summary>One pointing hand per slot.</summary>
    public List<GameObject> hands = new();
    /// <summary>The line-up as it stands, one cell per slot (the slot buttons).</summary>
    public List<CannonItemSelectedControl> slotList = new();
    public PopupController? popupControl;

    public static void Open(int cannonId) => PopupOpener.Open<PopupSystemEquipCannon, PopupEquipCannonControl>().Show(cannonId);

    int CannonId => cannonItem?.cannonIndex ?? -1;

    public void Show(int cannonId)
    {
        if (cannonItem != null) cannonItem.cannonIndex = cannonId;
        var selected = DataManager.Instance!.UserData.CannonData.CannonSelected;
        var kind = CannonCollection.Kind(cannonId);
        for (var slot = 0; slot < CannonCollection.Slots; slot++)
            if (Held(selected, slot) >= 0 && CannonCollection.Kind(Held(selected, slot)) == kind)
            {
                SlotSelected(slot);
                return;
            }
        for (var slot = 0; slot < CannonCollection.Slots; slot++)
            if (Held(selected, slot) == CannonCollection.Empty)
            {
                SlotSelected(slot);
                return;
            }
        for (var slot = 0; slot < hands.Count; slot++) hands[slot].SetActive(Held(selected, slot) >= 0);
        cannonItem?.ReloadData();
        foreach (var cell in slotList) cell.ReloadData();
    }

    /// <summary>Puts the cannon into <paramref name="slot"/>; a locked slot is refused and the popup stays.</summary>
    public void SlotSelected(int slot)
    {
        var id = CannonId;
        var data = DataManager.Instance!;
        var record = data.UserData.CannonData;
        var old = Held(record.CannonSelected, slot);
        if (old == CannonCollection.Locked)
        {
            ToastManager.Instance!.Show("Slot is locked!");
            return;
        }
        if (id < 0 || old == id) return;
        if (old >= 0 && record.CannonData.TryGetValue(old, out var oldCannon)) oldCannon.SlotSelected = -1;
        record.CannonSelected[slot] = id;
        if (record.CannonData.TryGetValue(id, out var cannon)) cannon.SlotSelected = slot;
        data.SaveCannonData();
        RelicManager.EquipmentChanged();
        OwnedEffectStep.Run(() =>
        {
            CannonPanelControl.Instance!.ReloadData();
            SpawnCannonControl.InScene?.ChangeCannonSelected(old, id);
        }, PopupChangeOwnedEffectControl.PopupPos.UpgradeOne);
        Close();
    }

    public void Close() => popupControl?.ClosePopup();

    static int Held(Dictionary<int, int> selected, int slot) => selected.TryGetValue(slot, out var v) ? v : CannonCollection.Locked;
}
