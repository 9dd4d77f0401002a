namespace BaseGame;

/// <summary>Which field of the stat-bonus record each bonus kind fills.</summary>
public static class BuffStatMap
{
    /// <summary>The field of each <see cref="ResearchType"/>, by its number.</summary>
    static readonly BuffStat[] research =
    {
        BuffStat.baseDmg,                       // ATK
        BuffStat.speed_craft_energy_recover,    // Speed_Recovery
        BuffStat.wallHP,                        // HP
        BuffStat.energy_craft_limit,            // Enegy_Limit
        BuffStat.research_point_obtain,         // Research_Point_Obtain
        BuffStat.speed_research,                // Speed_Research
        BuffStat.crit_rate,                     // Crit_Rate
        BuffStat.crit_dmg,                      // Crit_Dmg
        BuffStat.aoe_dmg,                       // AOE_Dmg
        BuffStat.single_dmg,                    // Single_DMG
        BuffStat.aspd_attack_rate,              // ASPD
        BuffStat.aoe_dmg_range,                 // AOE_Dmg_Range
        BuffStat.hp_wall_recover,               // HP_Wall_Recover
        BuffStat.wall_more_experience,          // Wall_More_Experience
        BuffStat.earn_gold,                     // Earn_Gold
        BuffStat.reward_offline,                // Reward_Offline
        BuffStat.atk_range,                     // ATK_RANGE
        BuffStat.skill_cooldown,                // Skill_Cooldown
        BuffStat.wall_dmg_range,                // Wall_Dmg_Range
        BuffStat.wall_skill_cooldown,           // Wall_Skill_Cooldown
        BuffStat.energy_craft_recover_speed,    // Energy_Craft_Recover_Speed
        BuffStat.Decrease_Enemy_Hp,
        BuffStat.Decrease_Boss_Hp,
        BuffStat.Increase_Slow,
        BuffStat.Increase_Effect_Burn_Poison,
        BuffStat.Increase_Ice_Stun,
        BuffStat.Increase_Dmg_Target_Slow_Stun,
        BuffStat.Kill_Earn_Gold,
        BuffStat.Single_Cannon_Range,
        BuffStat.AOE_Cannon_range,
        BuffStat.Single_Cannon_Shoot_Through,
        BuffStat.Instantly_Eliminate,
        BuffStat.Crit_Rate_Bonus_Crit_Dmg,
        BuffStat.Kill_Get_ASPD,
        BuffStat.Crit_Rate_Get_DMG,
        BuffStat.Forcus_Enemy_Get_ASPD,
        BuffStat.ASPD_Cannon_Single,
        BuffStat.ASPD_Cannon_AOE,
        BuffStat.Crit_DMG_Bonus_ASPD,
        BuffStat.Skill_Damage,
    };

    /// <summary>The field of each <see cref="WallOwnerEffectBuff"/>, by its number.</summary>
    static readonly BuffStat[] wallOwnerEffect =
    {
        BuffStat.baseDmg,           // ATK
        BuffStat.wallHP,            // HP_Wall
        BuffStat.skill_wall_dmg,    // Dmg_Skill
        BuffStat.aspd_attack_rate,  // ASPD
        BuffStat.earn_gold,         // Earn_Gold
        BuffStat.skill_effect,      // Skill_Effect
        BuffStat.crit_dmg,          // Crit_Dmg
    };

    /// <summary>The highest research type that research nodes and mastery nodes may fill; the kinds above it come only with a value.</summary>
    public const ResearchType LastNodeType = ResearchType.Energy_Craft_Recover_Speed;

    /// <summary>The field a research type fills; false for a number outside the kinds.</summary>
    public static bool TryField(ResearchType type, out BuffStat field) => TryIndex(research, (int)type, out field);

    /// <summary>The field a wall owner effect fills; false for a number outside the kinds.</summary>
    public static bool TryField(WallOwnerEffectBuff effect, out BuffStat field) => TryIndex(wallOwnerEffect, (int)effect, out field);

    static bool TryIndex(BuffStat[] table, int index, out BuffStat field)
    {
        var known = (uint)index < (uint)table.Length;
        field = known ? table[index] : default;
        return known;
    }
}
