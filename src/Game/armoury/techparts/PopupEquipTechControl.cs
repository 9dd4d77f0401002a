using Game.Skill;
using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The equip popup: puts a tech part into a tech slot. A slot holding a part of the same kind, or else the
/// first empty slot, takes it at once; otherwise a hand points at every slot holding a part and the player
/// picks one. Equipping brings the part's skill into the battle on the slot's board cannon, in place of
/// the skill of the part it replaces.
/// </summary>
public sealed class PopupEquipTechControl : Singleton<PopupEquipTechControl>
{
    /// <summary>The part being equipped.</summary>
    public TechPartItemControl? techItem;
    /// <summary>The four slot buttons, showing the line-up as it stands.</summary>
    public List<TechPartItemEquippedControl> btnEquipSlot = new();
    /// <summary>One pointing hand per slot.</summary>
    public List<GameObject> handSelect = new();
    public PopupController? popupControl;

    public static void Open(int techIndex) => PopupOpener.Open<PopupSystemEquipTech, PopupEquipTechControl>().Show(techIndex);

    int TechIndex => techItem?.techIndex ?? -1;

    public void Show(int techIndex)
    {
        if (techItem != null) techItem.techIndex = techIndex;
        var record = DataManager.Instance!.UserData.TechPartData;
        var kind = TechPartCollection.Kind(techIndex);
        for (var slot = 0; slot < TechPartCollection.Slots; slot++)
        {
            var held = TechPartCollection.Held(record, slot);
            if (held >= 0 && TechPartCollection.Kind(held) == kind)
            {
                BtnEquipSlotClicked(slot);
                return;
            }
        }
        for (var slot = 0; slot < TechPartCollection.Slots; slot++)
            if (TechPartCollection.Held(record, slot) == TechPartCollection.Empty)
            {
                BtnEquipSlotClicked(slot);
                return;
            }
        for (var slot = 0; slot < handSelect.Count; slot++) handSelect[slot].SetActive(TechPartCollection.Held(record, slot) >= 0);
        techItem?.ReloadData();
        foreach (var cell in btnEquipSlot) cell.ReloadData();
    }

    /// <summary>
    /// Puts the part into <paramref name="slot"/> (a locked slot is refused and the popup stays), builds its
    /// skill on the highest-merge board cannon of the cannon slot of that number and starts it; the slot's
    /// earlier skill goes. Without such a cannon on the board no skill comes in now; the battle's next start
    /// brings it.
    /// </summary>
    public void BtnEquipSlotClicked(int slot)
    {
        var index = TechIndex;
        var data = DataManager.Instance!;
        var record = data.UserData.TechPartData;
        var old = TechPartCollection.Held(record, slot);
        if (old == TechPartCollection.Locked)
        {
            ToastManager.Instance!.Show("Slot is locked");
            return;
        }
        if (index < 0 || old == index) return;
        if (old >= 0) TechPartCollection.Part(record, old).Selected = -1;
        record.TechPartEquipped[slot] = index;
        var part = TechPartCollection.Part(record, index);
        part.Selected = slot;
        data.SaveTechPartData();
        RelicManager.EquipmentChanged();
        SkillIngameManager.Instance!.AddSkill(TechPartSkillModels.For(slot, index, part.Level))?.Start();
        OwnedEffectStep.Run(CannonPanelControl.Instance!.ReloadData, PopupChangeOwnedEffectControl.PopupPos.UpgradeOne);
        Close();
    }

    public void Close() => popupControl?.ClosePopup();
}
