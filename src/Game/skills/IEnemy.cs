using Game.Skill.Structs;

namespace Game.Skill;

/// <summary>What cannons, bullets and skills may do to an enemy.</summary>
public interface IEnemy : IEntity
{
    double maxHealth { get; }
    double currentHealth { get; }
    double Atk { get; }
    float moveSpeed { get; set; }
    bool isDead { get; }

    /// <summary>Takes a hit with its critical code (0 plain, 1 double, 2 fivefold); true when no hit points are left afterwards.</summary>
    bool OnTakeDmg(double dmg, int crit);

    /// <summary>Takes a hit worth this fraction of the current hit points.</summary>
    void OnTakeDmgPercent(float dmgPercent);

    void OnTakeEffect(List<SkillBuffeffectModel>? effects);

    void OnDeath();

    /// <summary>Starts or stops striking the wall.</summary>
    void AtkWall(bool onAtk);
}
