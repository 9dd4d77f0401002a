using GameBase;
using TolmarPlugins;
using Utils;

namespace BaseGame;

/// <summary>
/// The tech-part tab: the inventory cells, the four tech slots, the owned effect of every owned part, the
/// upgrade-all button and the tab's notice. It also answers the damage of the skill equipped in a tech
/// slot, from the board cannons of the cannon equipped in the equip slot of the same number.
/// </summary>
public sealed class CannonTechPartControl : Singleton<CannonTechPartControl>
{
    /// <summary>The tab's notice: an upgrade, an equip, or a slot purchase is waiting (held off until the summon tutorial).</summary>
    public GameObject? notify;
    /// <summary>The upgrade-all button's enabled look, on while any part can be upgraded.</summary>
    public GameObject? btnUpgradeAllActive;
    public List<TechPartItemEquippedControl> techEquipped = new();
    /// <summary>The inventory cells in index order: cell k shows part k.</summary>
    public List<TechPartItemControl> techList = new();
    public Text? txtOwnedEffect;
    /// <summary>The owned effect of every owned part as of the last reload, in percent points.</summary>
    public double ownedEffect;

    public bool ShowsNotice => notify is { ActiveSelf: true };

    /// <summary>Redraws every cell and slot, sums the owned effect and sets the notice and the upgrade-all look.</summary>
    public void ReloadData()
    {
        var data = DataManager.Instance!.UserData;
        if (data == null) return;
        ownedEffect = 0;
        var notice = false;
        var upgradable = false;
        foreach (var cell in techList)
        {
            cell.ReloadData();
            notice |= cell.ShowsUpgrade || cell.ShowsEquip;
            upgradable |= cell.ShowsUpgrade;
            if (!cell.IsLocked) ownedEffect += cell.ownedEffect;
        }
        foreach (var slot in techEquipped)
        {
            slot.ReloadData();
            notice |= slot.ShowsUnlock || slot.ShowsUpgrade;
        }
        notify?.SetActive(notice && data.Tutorial.TutSummonTechPart);
        btnUpgradeAllActive?.SetActive(upgradable);
        if (txtOwnedEffect != null) txtOwnedEffect.Value = "Owned Effect: Atk <color=green>+" + Number.PrettyFormat(ownedEffect) + "%</color>";
    }

    /// <summary>The guide button: what tech parts are and how they work.</summary>
    public void ShowTechPartGuide() => PopupManager.CreateNewInstance<PopupSystemTechPartGuide>().GetComponent<PopupController>()!.ShowPopup();

    /// <summary>The upgrade-all button: spends every part's pieces at once, only while a part can be upgraded.</summary>
    public void UpgradeAllTechPart()
    {
        if (btnUpgradeAllActive is not { ActiveSelf: true }) return;
        PopupOpener.Open<PopupSystemUpgradeAllTech, PopupUpgradeAllTechControl>();
    }

    /// <summary>The main damage of the tech slot's skill; 0 when the slot is outside the lists, holds no part, or its cannon is not on the board.</summary>
    public double GetSkillMainDmg(int slotIndex) => SkillDamage(slotIndex);

    /// <summary>The area damage of the tech slot's skill, by the same rule as the main damage.</summary>
    public double GetSkillAreaDps(int slotIndex) => SkillDamage(slotIndex);

    static double SkillDamage(int slot)
    {
        var cells = CannonCannonControl.Instance!.cannonSelectedList;
        if (slot < 0 || slot >= cells.Count) return 0;
        var part = TechPartCollection.Held(DataManager.Instance!.UserData.TechPartData, slot);
        if (part < 0) return 0;
        var atkBase = TechPartCollection.AtkBase(GameConfig.Instance!.itemConfig, part);
        return TechPartSkillDamage.Of(BestAttack(cells[slot].cannonIndex), atkBase, GameBuffManager.Instance!.GetSkillDamageEffect());
    }

    /// <summary>The highest attack among the board's cannons of that cannon id; 0 when none stands there.</summary>
    static double BestAttack(int cannonId)
    {
        var board = SpawnCannonControl.InScene;
        if (board == null || cannonId < 0) return 0;
        double best = 0;
        foreach (var cannon in board.cannonList.Values)
            if (cannon.cannonId == cannonId && cannon.atkReal > best) best = cannon.atkReal;
        return best;
    }
}
