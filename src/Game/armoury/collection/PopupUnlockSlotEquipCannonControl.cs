using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>The slot purchase popup: opens a locked cannon equip slot for its gem price (or for nothing).</summary>
public sealed class PopupUnlockSlotEquipCannonControl : Singleton<PopupUnlockSlotEquipCannonControl>
{
    public GameObject? iconGemPrice;
    public Text? txtGemPrice;
    /// <summary>The slot on sale.</summary>
    public int _posIndex;
    public PopupController? popupControl;

    public static void Open(int slot) => PopupOpener.Open<PopupSystemUnlockSlotEquipCannon, PopupUnlockSlotEquipCannonControl>().Show(slot);

    public void Show(int posIndex)
    {
        _posIndex = posIndex;
        UnlockSlotPopupLayout.ShowPrice(iconGemPrice, txtGemPrice, Price(posIndex));
    }

    /// <summary>
    /// Buys the slot: too few gems keep the popup open with a toast; otherwise the gems are paid, the slot
    /// becomes empty, and the next board purchase will take the cannon put into it. A slot that is no
    /// longer locked (a second press while the popup closes) is not paid for again.
    /// </summary>
    public void UnlockSlot()
    {
        var data = DataManager.Instance!;
        var selected = data.UserData.CannonData.CannonSelected;
        if (!selected.TryGetValue(_posIndex, out var held) || held != CannonCollection.Locked)
        {
            Close();
            return;
        }
        if (!GemPayment.TryPay(Price(_posIndex), () =>
            {
                selected[_posIndex] = CannonCollection.Empty;
                data.SaveCannonData();
            })) return;
        var tab = CannonCannonControl.Instance!;
        tab._hasNewSlot = _posIndex;
        CannonPanelControl.Instance!.ReloadData();
        QuestTutorialControl.Instance!.ChangeCounter(Const.QuestType.UnlockSlotEquipCannon, 1);
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.UnlockSlotEquipCannon, 1);
        Close();
    }

    public void Close() => popupControl?.ClosePopup();

    /// <summary>The slot's gem price; a slot the configuration lacks is free.</summary>
    static int Price(int slot) => ItemLevels.At(GameConfig.Instance!.tutorialConfig.priceUnlockSlotEquipCannon, slot, 0);
}
