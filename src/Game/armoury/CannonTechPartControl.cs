using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The tech parts as the battle's skills need them: the damage of the skill equipped in a tech slot, from
/// the board cannons of the cannon equipped in the equip slot of the same number.
/// </summary>
public sealed class CannonTechPartControl : Singleton<CannonTechPartControl>
{
    /// <summary>The main damage of the tech slot's skill; 0 when the slot is outside the lists, holds no part, or its cannon is not on the board.</summary>
    public double GetSkillMainDmg(int slotIndex) => SkillDamage(slotIndex);

    /// <summary>The area damage of the tech slot's skill, by the same rule as the main damage.</summary>
    public double GetSkillAreaDps(int slotIndex) => SkillDamage(slotIndex);

    static double SkillDamage(int slot)
    {
        var cells = CannonCannonControl.Instance!.cannonSelectedList;
        if (slot < 0 || slot >= cells.Count) return 0;
        var equipped = DataManager.Instance!.UserData.TechPartData.TechPartEquipped;
        if (!equipped.TryGetValue(slot, out var part) || part < 0) return 0;
        var rarities = GameConfig.Instance!.itemConfig.techAtkByRarity;
        var rarity = part / 10;
        if (rarity >= rarities.Count) return 0;
        return TechPartSkillDamage.Of(BestAttack(cells[slot].cannonIndex), rarities[rarity], GameBuffManager.Instance!.GetSkillDamageEffect());
    }

    /// <summary>The highest attack among the board's cannons of that cannon id; 0 when none stands there.</summary>
    static double BestAttack(int cannonId)
    {
        var board = SpawnCannonControl.InScene;
        if (board == null) return 0;
        double best = 0;
        foreach (var cannon in board.cannonList.Values)
            if (cannon.cannonId == cannonId && cannon.atkReal > best) best = cannon.atkReal;
        return best;
    }
}
