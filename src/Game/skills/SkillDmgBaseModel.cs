namespace Game.Skill.Structs;

/// <summary>The damage numbers of a direct hit or of an area.</summary>
public sealed class SkillDmgBaseModel
{
    public float Damage;
    public float DamagePercent;
    public float NumberVictim;
    /// <summary>Seconds between two launches.</summary>
    public float CooldownSkill;
    public float RadiusDmg;
    public float DurationDmg;

    public SkillDmgBaseModel Clone() => new()
    {
        Damage = Damage,
        DamagePercent = DamagePercent,
        NumberVictim = NumberVictim,
        CooldownSkill = CooldownSkill,
        RadiusDmg = RadiusDmg,
        DurationDmg = DurationDmg,
    };
}
