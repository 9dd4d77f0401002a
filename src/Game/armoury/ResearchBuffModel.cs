namespace BaseGame;

/// <summary>
/// A record of stat bonuses in percent points (10 means +10%). Each bonus source owns one and builds it
/// anew from its saved progress; the record itself is never saved. The adders turn a bonus kind and an
/// amount into an addition to the kind's field (<see cref="BuffStatMap"/>); a kind outside an adder's
/// range is ignored.
/// </summary>
public sealed class ResearchBuffModel
{
    public const int FieldCount = (int)BuffStat.Skill_Damage + 1;

    readonly float[] values = new float[FieldCount];

    public float baseDmg { get => values[(int)BuffStat.baseDmg]; set => values[(int)BuffStat.baseDmg] = value; }
    public float wallHP { get => values[(int)BuffStat.wallHP]; set => values[(int)BuffStat.wallHP] = value; }
    public float speed_craft_energy_recover { get => values[(int)BuffStat.speed_craft_energy_recover]; set => values[(int)BuffStat.speed_craft_energy_recover] = value; }
    public float energy_craft_limit { get => values[(int)BuffStat.energy_craft_limit]; set => values[(int)BuffStat.energy_craft_limit] = value; }
    public float research_point_obtain { get => values[(int)BuffStat.research_point_obtain]; set => values[(int)BuffStat.research_point_obtain] = value; }
    public float speed_research { get => values[(int)BuffStat.speed_research]; set => values[(int)BuffStat.speed_research] = value; }
    public float crit_rate { get => values[(int)BuffStat.crit_rate]; set => values[(int)BuffStat.crit_rate] = value; }
    public float crit_dmg { get => values[(int)BuffStat.crit_dmg]; set => values[(int)BuffStat.crit_dmg] = value; }
    public float aoe_dmg { get => values[(int)BuffStat.aoe_dmg]; set => values[(int)BuffStat.aoe_dmg] = value; }
    public float single_dmg { get => values[(int)BuffStat.single_dmg]; set => values[(int)BuffStat.single_dmg] = value; }
    public float aspd_attack_rate { get => values[(int)BuffStat.aspd_attack_rate]; set => values[(int)BuffStat.aspd_attack_rate] = value; }
    public float aoe_dmg_range { get => values[(int)BuffStat.aoe_dmg_range]; set => values[(int)BuffStat.aoe_dmg_range] = value; }
    public float skill_effect { get => values[(int)BuffStat.skill_effect]; set => values[(int)BuffStat.skill_effect] = value; }
    public float skill_wall_dmg { get => values[(int)BuffStat.skill_wall_dmg]; set => values[(int)BuffStat.skill_wall_dmg] = value; }
    public float earn_gold { get => values[(int)BuffStat.earn_gold]; set => values[(int)BuffStat.earn_gold] = value; }
    public float hp_wall_recover { get => values[(int)BuffStat.hp_wall_recover]; set => values[(int)BuffStat.hp_wall_recover] = value; }
    public float wall_more_experience { get => values[(int)BuffStat.wall_more_experience]; set => values[(int)BuffStat.wall_more_experience] = value; }
    public float reward_offline { get => values[(int)BuffStat.reward_offline]; set => values[(int)BuffStat.reward_offline] = value; }
    public float atk_range { get => values[(int)BuffStat.atk_range]; set => values[(int)BuffStat.atk_range] = value; }
    public float skill_cooldown { get => values[(int)BuffStat.skill_cooldown]; set => values[(int)BuffStat.skill_cooldown] = value; }
    public float wall_dmg_range { get => values[(int)BuffStat.wall_dmg_range]; set => values[(int)BuffStat.wall_dmg_range] = value; }
    public float wall_skill_cooldown { get => values[(int)BuffStat.wall_skill_cooldown]; set => values[(int)BuffStat.wall_skill_cooldown] = value; }
    public float energy_craft_recover_speed { get => values[(int)BuffStat.energy_craft_recover_speed]; set => values[(int)BuffStat.energy_craft_recover_speed] = value; }
    public float wall_skill_dmg { get => values[(int)BuffStat.wall_skill_dmg]; set => values[(int)BuffStat.wall_skill_dmg] = value; }
    public float Decrease_Enemy_Hp { get => values[(int)BuffStat.Decrease_Enemy_Hp]; set => values[(int)BuffStat.Decrease_Enemy_Hp] = value; }
    public float Decrease_Boss_Hp { get => values[(int)BuffStat.Decrease_Boss_Hp]; set => values[(int)BuffStat.Decrease_Boss_Hp] = value; }
    public float Increase_Slow { get => values[(int)BuffStat.Increase_Slow]; set => values[(int)BuffStat.Increase_Slow] = value; }
    public float Increase_Effect_Burn_Poison { get => values[(int)BuffStat.Increase_Effect_Burn_Poison]; set => values[(int)BuffStat.Increase_Effect_Burn_Poison] = value; }
    public float Increase_Ice_Stun { get => values[(int)BuffStat.Increase_Ice_Stun]; set => values[(int)BuffStat.Increase_Ice_Stun] = value; }
    public float Increase_Dmg_Target_Slow_Stun { get => values[(int)BuffStat.Increase_Dmg_Target_Slow_Stun]; set => values[(int)BuffStat.Increase_Dmg_Target_Slow_Stun] = value; }
    public float Kill_Earn_Gold { get => values[(int)BuffStat.Kill_Earn_Gold]; set => values[(int)BuffStat.Kill_Earn_Gold] = value; }
    public float Single_Cannon_Range { get => values[(int)BuffStat.Single_Cannon_Range]; set => values[(int)BuffStat.Single_Cannon_Range] = value; }
    public float AOE_Cannon_range { get => values[(int)BuffStat.AOE_Cannon_range]; set => values[(int)BuffStat.AOE_Cannon_range] = value; }
    public float Single_Cannon_Shoot_Through { get => values[(int)BuffStat.Single_Cannon_Shoot_Through]; set => values[(int)BuffStat.Single_Cannon_Shoot_Through] = value; }
    public float Instantly_Eliminate { get => values[(int)BuffStat.Instantly_Eliminate]; set => values[(int)BuffStat.Instantly_Eliminate] = value; }
    public float Crit_Rate_Bonus_Crit_Dmg { get => values[(int)BuffStat.Crit_Rate_Bonus_Crit_Dmg]; set => values[(int)BuffStat.Crit_Rate_Bonus_Crit_Dmg] = value; }
    public float Kill_Get_ASPD { get => values[(int)BuffStat.Kill_Get_ASPD]; set => values[(int)BuffStat.Kill_Get_ASPD] = value; }
    public float Crit_Rate_Get_DMG { get => values[(int)BuffStat.Crit_Rate_Get_DMG]; set => values[(int)BuffStat.Crit_Rate_Get_DMG] = value; }
    public float Forcus_Enemy_Get_ASPD { get => values[(int)BuffStat.Forcus_Enemy_Get_ASPD]; set => values[(int)BuffStat.Forcus_Enemy_Get_ASPD] = value; }
    public float ASPD_Cannon_Single { get => values[(int)BuffStat.ASPD_Cannon_Single]; set => values[(int)BuffStat.ASPD_Cannon_Single] = value; }
    public float ASPD_Cannon_AOE { get => values[(int)BuffStat.ASPD_Cannon_AOE]; set => values[(int)BuffStat.ASPD_Cannon_AOE] = value; }
    public float Crit_DMG_Bonus_ASPD { get => values[(int)BuffStat.Crit_DMG_Bonus_ASPD]; set => values[(int)BuffStat.Crit_DMG_Bonus_ASPD] = value; }
    public float Skill_Damage { get => values[(int)BuffStat.Skill_Damage]; set => values[(int)BuffStat.Skill_Damage] = value; }

    /// <summary>Sets every field to 0.</summary>
    public void Reset() => Array.Clear(values);

    /// <summary>Adds <paramref name="value"/> to the field of <paramref name="type"/> (any of the 40 kinds).</summary>
    public void AddResearchData(ResearchType type, float value)
    {
        if (BuffStatMap.TryField(type, out var field)) values[(int)field] += value;
    }

    /// <summary>Takes <paramref name="value"/> off the field <see cref="AddResearchData(ResearchType, float)"/> fills for <paramref name="type"/>.</summary>
    public void RemoveResearchData(ResearchType type, float value)
    {
        if (BuffStatMap.TryField(type, out var field)) values[(int)field] -= value;
    }

    /// <summary>At load: a research node's whole bonus so far, the sum of its level rows up to its research count.</summary>
    public void AddResearchData(ResearchDataModel? node, ResearchDBModel? progress)
    {
        if (node == null || progress == null || progress.researchCount == 0) return;
        AddNodeValue(node.researchType, node.GetTotalResearchDataValue(progress.researchCount));
    }

    /// <summary>When a research finishes: the bonus of the level row just reached.</summary>
    public void LevelUpResearchData(ResearchDataModel? node, ResearchDBModel? progress)
    {
        if (node == null || progress == null) return;
        AddNodeValue(node.researchType, node.GetResearchDataValue(progress.researchCount));
    }

    /// <summary>A wall owner effect's bonus (its first value).</summary>
    public void AddWallOwnerSkillModel(OwnerEffectWallSkillModel? row)
    {
        if (row == null || !BuffStatMap.TryField(row.wallOwnerEffectBuff, out var field)) return;
        values[(int)field] += row.skillValue1;
    }

    /// <summary>At load: a mastery node at level n adds start + step x n for each of its bonuses.</summary>
    public void AddMasteryData(MasteryDataModel? node, MasteryDBModel? progress)
    {
        if (node == null || progress == null) return;
        foreach (var bonus in node.listMasteryDetailModel)
            AddNodeValue(bonus.researchType, bonus.ValueAt(progress.upgradeCount));
    }

    /// <summary>
    /// Right after a mastery node rose to level n (its upgrade count already raised): each bonus grows by
    /// its value at n less its value at n - 1, where a node at level 0 holds nothing. That is start + step at
    /// level 1 and the step at every later level, so the live record after n level-ups holds exactly what
    /// <see cref="AddMasteryData"/> rebuilds at the next load. Taking the difference of the two values,
    /// rather than adding the step itself, keeps a node's share, grown from nothing, exactly on its value at
    /// n in single precision too (the difference of two neighbouring values of one sign is exact).
    /// </summary>
    public void AddMasteryDataLevelUp(MasteryDataModel? node, MasteryDBModel? progress)
    {
        if (node == null || progress == null || progress.upgradeCount < 1) return;
        var level = progress.upgradeCount;
        foreach (var bonus in node.listMasteryDetailModel)
        {
            var before = level == 1 ? 0f : bonus.ValueAt(level - 1);
            AddNodeValue(bonus.researchType, bonus.ValueAt(level) - before);
        }
    }

    /// <summary>Adds another record field by field; answers this record.</summary>
    public ResearchBuffModel AddFromOther(ResearchBuffModel other)
    {
        for (var i = 0; i < FieldCount; i++) values[i] += other.values[i];
        return this;
    }

    /// <summary>Subtracts another record field by field.</summary>
    public void RemoveFromOther(ResearchBuffModel other)
    {
        for (var i = 0; i < FieldCount; i++) values[i] -= other.values[i];
    }

    /// <summary>A research or mastery node's bonus: only the kinds up to <see cref="BuffStatMap.LastNodeType"/> count.</summary>
    void AddNodeValue(ResearchType type, float value)
    {
        if (type >= ResearchType.ATK && type <= BuffStatMap.LastNodeType) AddResearchData(type, value);
    }
}
