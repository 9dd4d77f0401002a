using GameBase;

namespace BaseGame;

/// <summary>
/// One cannon equip slot of the cannon tab: locked (with a notice once its stage lets it be bought),
/// empty, or showing the cannon it holds with its level, pieces and upgrade notice.
/// </summary>
public sealed class CannonItemSelectedControl : Component
{
    /// <summary>The slot this cell shows.</summary>
    public int slotIndex;
    /// <summary>The slot's saved value as of the last reload: a cannon id, -1 empty or -2 locked.</summary>
    public int cannonIndex;
    /// <summary>The cannon's look, shown while the slot holds one.</summary>
    public GameObject? itemObj;
    public ItemCellView view = new();
    public GameObject? notifyUpgrade;
    /// <summary>The bare slot frame, shown while the slot is locked or empty.</summary>
    public GameObject? slotObj;
    public GameObject? iconEmpty;
    public GameObject? iconLock;
    public GameObject? notifyUnlock;

    public bool IsLocked => iconLock is { ActiveSelf: true };
    public bool IsEmpty => iconEmpty is { ActiveSelf: true };
    public bool HoldsCannon => !IsLocked && !IsEmpty;
    public bool ShowsUpgrade => notifyUpgrade is { ActiveSelf: true };
    public bool ShowsUnlock => notifyUnlock is { ActiveSelf: true };

    /// <summary>Redraws the slot from the saved equipment.</summary>
    public void ReloadData()
    {
        var data = DataManager.Instance!.UserData;
        cannonIndex = data.CannonData.CannonSelected.TryGetValue(slotIndex, out var v) ? v : CannonCollection.Locked;
        var holds = cannonIndex >= 0;
        itemObj?.SetActive(holds);
        slotObj?.SetActive(!holds);
        iconLock?.SetActive(cannonIndex == CannonCollection.Locked);
        iconEmpty?.SetActive(cannonIndex == CannonCollection.Empty);
        notifyUpgrade?.SetActive(false);
        notifyUnlock?.SetActive(cannonIndex == CannonCollection.Locked && data.Campaign.StageHighest >= UnlockStage(slotIndex));
        if (!holds) return;

        var config = GameConfig.Instance!.itemConfig;
        view.Look(ItemLevels.At(config.rarityFrame, CannonCollection.Rarity(cannonIndex), config.rarityFrameEmpty),
            ItemLevels.At(config.cannonIcon, cannonIndex, config.iconEmpty));
        var cannon = data.CannonData.CannonData.TryGetValue(cannonIndex, out var c) ? c : new CannonData { Id = cannonIndex };
        var need = ItemLevels.Need(cannon.UpgradeLevel);
        view.Level(true, "Lv. {0}", cannon.UpgradeLevel);
        view.Pieces(cannon.Piece, need);
        notifyUpgrade?.SetActive(cannon.Piece >= need);
    }

    /// <summary>
    /// A locked slot opens its purchase when the player may buy it (slot 0 always; slot 1 also once the
    /// slot tutorial has begun) and otherwise names the stage that allows it; a slot holding a cannon opens
    /// that cannon's detail; an empty slot does nothing.
    /// </summary>
    public void ItemClicked()
    {
        if (cannonIndex >= 0)
        {
            PopupCannonDetailControl.Open(cannonIndex);
            return;
        }
        if (cannonIndex != CannonCollection.Locked) return;
        var data = DataManager.Instance!.UserData;
        var stage = UnlockStage(slotIndex);
        if (MayBuy(slotIndex, data.Tutorial.TutUnlockSlotEquipCannon, data.Campaign.StageHighest, stage))
            PopupUnlockSlotEquipCannonControl.Open(slotIndex);
        else
            ToastManager.Instance!.Show(StageGate.LockMessage(stage) + "!");
    }

    public static bool MayBuy(int slot, bool slotTutorial, int stageHighest, int stage) =>
        slot == 0 || slot == 1 && slotTutorial || stageHighest >= stage;

    /// <summary>The stage from which the slot may be bought; a slot the configuration lacks never opens.</summary>
    static int UnlockStage(int slot) => ItemLevels.At(GameConfig.Instance!.tutorialConfig.stageUnlockSlotEquipCannon, slot, int.MaxValue);
}
