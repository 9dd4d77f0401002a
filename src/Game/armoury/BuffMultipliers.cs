namespace BaseGame;

/// <summary>
/// The battle's multipliers over the four records the battle reads (research, mastery, wall and trail),
/// computed afresh at each call. F(x) = 1 + x / 100 and the products of F are in single precision; where
/// a double term (an owned-effect total) leads, the product goes on in double.
/// </summary>
public readonly struct BuffMultipliers(ResearchBuffModel research, ResearchBuffModel mastery, ResearchBuffModel wall, ResearchBuffModel trail)
{
    /// <summary>The highest critical chance, in percent points.</summary>
    public const float CriticalChanceCap = 75f;

    static float F(float x) => 1f + x / 100f;

    static float Shorten(float x) => 1f - x / 100f;

    /// <summary>The attack multiplier of every cannon, over the items' attack owned effect (percent points).</summary>
    public double Attack(double ownedEffect) =>
        (1 + ownedEffect / 100) * F(research.baseDmg) * F(mastery.baseDmg) * F(wall.baseDmg) * F(trail.baseDmg);

    public double AttackAoe(double ownedEffect) =>
        Attack(ownedEffect) * (double)(F(research.aoe_dmg) * F(mastery.aoe_dmg) * F(wall.aoe_dmg) * F(trail.aoe_dmg));

    public double AttackSingle(double ownedEffect) =>
        Attack(ownedEffect) * (double)(F(research.single_dmg) * F(mastery.single_dmg) * F(wall.single_dmg) * F(trail.single_dmg));

    /// <summary>The wall's hit-point multiplier, over the hit-point gear total (percent points).</summary>
    public double Hp(double gearHp) =>
        (1 + gearHp / 100) * F(research.wallHP) * F(mastery.wallHP) * F(wall.wallHP) * F(trail.wallHP);

    public double HpRecovery() =>
        F(research.hp_wall_recover) * F(mastery.hp_wall_recover) * F(wall.hp_wall_recover) * F(trail.hp_wall_recover);

    public double SkillDamage() =>
        F(research.Skill_Damage) * F(mastery.Skill_Damage) * F(wall.Skill_Damage) * F(trail.Skill_Damage) *
        F(research.skill_effect) * F(mastery.skill_effect) * F(wall.skill_effect) * F(trail.skill_effect);

    /// <summary>The critical chance in percent points (not a factor), at most <see cref="CriticalChanceCap"/>.</summary>
    public double CriticalChance() =>
        Math.Min(research.crit_rate + mastery.crit_rate + wall.crit_rate + trail.crit_rate, CriticalChanceCap);

    public double CriticalDamage() =>
        F(research.crit_dmg) * F(mastery.crit_dmg) * F(wall.crit_dmg) * F(trail.crit_dmg);

    /// <summary>The factor on reload times: each attack-speed bonus shortens them by its share.</summary>
    public float AttackSpeed() =>
        Shorten(research.aspd_attack_rate) * Shorten(mastery.aspd_attack_rate) * Shorten(wall.aspd_attack_rate) * Shorten(trail.aspd_attack_rate);

    public float Gold() => F(research.earn_gold) * F(mastery.earn_gold) * F(wall.earn_gold) * F(trail.earn_gold);

    public float RewardOffline() =>
        F(research.reward_offline) * F(mastery.reward_offline) * F(wall.reward_offline) * F(trail.reward_offline);
}
