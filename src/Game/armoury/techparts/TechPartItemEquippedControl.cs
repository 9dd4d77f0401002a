using GameBase;

namespace BaseGame;

/// <summary>
/// One tech slot of the tech-part tab: locked (with a notice once its stage lets it be bought), empty, or
/// showing the part it holds with its level, pieces and upgrade notice.
/// </summary>
public sealed class TechPartItemEquippedControl : Component
{
    /// <summary>The tech slot this cell shows.</summary>
    public int slotIndex;
    /// <summary>The slot's saved value as of the last reload: a part index, -1 empty or -2 locked.</summary>
    public int _techIndex = TechPartCollection.Locked;
    /// <summary>The part's look, shown while the slot holds one.</summary>
    public GameObject? itemObject;
    public ItemCellView view = new();
    public GameObject? notifyUpgrade;
    /// <summary>The bare slot frame, shown while the slot is locked or empty.</summary>
    public GameObject? slotObject;
    public GameObject? iconLock;
    public GameObject? iconEmpty;
    public GameObject? notifyUnlock;

    public bool IsLocked => iconLock is { ActiveSelf: true };
    public bool ShowsUpgrade => notifyUpgrade is { ActiveSelf: true };
    public bool ShowsUnlock => notifyUnlock is { ActiveSelf: true };

    /// <summary>Redraws the slot from the saved equipment.</summary>
    public void ReloadData()
    {
        var data = DataManager.Instance!.UserData;
        _techIndex = TechPartCollection.Held(data.TechPartData, slotIndex);
        var holds = _techIndex >= 0;
        itemObject?.SetActive(holds);
        slotObject?.SetActive(!holds);
        iconLock?.SetActive(_techIndex == TechPartCollection.Locked);
        iconEmpty?.SetActive(_techIndex == TechPartCollection.Empty);
        notifyUpgrade?.SetActive(false);
        notifyUnlock?.SetActive(_techIndex == TechPartCollection.Locked && data.Campaign.StageHighest >= UnlockStage(slotIndex));
        if (!holds) return;

        var config = GameConfig.Instance!.itemConfig;
        view.Look(ItemLevels.At(config.rarityFrame, TechPartCollection.Rarity(_techIndex), config.rarityFrameEmpty),
            ItemLevels.At(config.techIcon, _techIndex, config.iconEmpty));
        var part = TechPartCollection.Part(data.TechPartData, _techIndex);
        var need = ItemLevels.Need(part.Level);
        view.Level(true, "Lv. {0}", part.Level);
        view.Pieces(part.Piece, need);
        notifyUpgrade?.SetActive(part.Piece >= need);
    }

    /// <summary>
    /// A locked slot opens its purchase when the player may buy it (slot 0 also once its tutorial has begun)
    /// and otherwise names the stage that allows it; a slot holding a part opens that part's detail; an empty
    /// slot does nothing.
    /// </summary>
    public void ItemClicked()
    {
        if (_techIndex >= 0)
        {
            PopupTechDetailControl.Open(_techIndex);
            return;
        }
        if (_techIndex != TechPartCollection.Locked) return;
        var data = DataManager.Instance!.UserData;
        var stage = UnlockStage(slotIndex);
        if (MayBuy(slotIndex, data.Tutorial.TutUnlockSlotEquipTechPart, data.Campaign.StageHighest, stage))
            PopupUnlockSlotEquipTechControl.Open(slotIndex);
        else
            ToastManager.Instance!.Show(StageGate.LockMessage(stage) + "!");
    }

    public static bool MayBuy(int slot, bool slotTutorial, int stageHighest, int stage) =>
        slot == 0 && slotTutorial || stageHighest >= stage;

    /// <summary>The stage from which the slot may be bought; a slot the configuration lacks never opens.</summary>
    static int UnlockStage(int slot) => ItemLevels.At(GameConfig.Instance!.tutorialConfig.stageUnlockSlotEquipTechPart, slot, int.MaxValue);
}
