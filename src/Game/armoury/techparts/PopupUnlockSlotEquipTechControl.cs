using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>The tech slot purchase popup: opens a locked tech slot for its gem price (or for nothing).</summary>
public sealed class PopupUnlockSlotEquipTechControl : Singleton<PopupUnlockSlotEquipTechControl>
{
    public GameObject? iconGemPrice;
    public Text? txtGemPrice;
    /// <summary>The tech slot on sale.</summary>
    public int _slotIndex;
    public PopupController? popupControl;

    public static void Open(int slot) => PopupOpener.Open<PopupSystemUnlockSlotEquipTech, PopupUnlockSlotEquipTechControl>().Show(slot);

    public void Show(int slot)
    {
        _slotIndex = slot;
        UnlockSlotPopupLayout.ShowPrice(iconGemPrice, txtGemPrice, Price(slot));
    }

    /// <summary>
    /// Buys the slot: too few gems keep the popup open with a toast; otherwise the gems are paid and the slot
    /// becomes empty, ready for a part. A slot that is no longer locked (a second press while the popup
    /// closes) is not paid for again.
    /// </summary>
    public void UnlockSlot()
    {
        var data = DataManager.Instance!;
        var record = data.UserData.TechPartData;
        if (TechPartCollection.Held(record, _slotIndex) != TechPartCollection.Locked)
        {
            Close();
            return;
        }
        if (!GemPayment.TryPay(Price(_slotIndex), () =>
            {
                record.TechPartEquipped[_slotIndex] = TechPartCollection.Empty;
                data.SaveTechPartData();
            })) return;
        CannonPanelControl.Instance!.ReloadData();
        QuestTutorialControl.Instance!.ChangeCounter(Const.QuestType.UnlockSlotEquipTechPart, 1);
        Quest7DaysManager.Instance!.ChangeCounter(Const.QuestType.UnlockSlotEquipTechPart, 1);
        Close();
    }

    public void Close() => popupControl?.ClosePopup();

    /// <summary>The slot's gem price; a slot the configuration lacks is free.</summary>
    static int Price(int slot) => ItemLevels.At(GameConfig.Instance!.tutorialConfig.priceUnlockSlotEquipTechPart, slot, 0);
}
