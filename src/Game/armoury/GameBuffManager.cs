using Utils;

namespace BaseGame;

/// <summary>
/// Sums the stat bonuses of every source and answers the battle's multipliers. No bonus source exists
/// yet, so the sum is ready at creation and every multiplier is neutral.
/// </summary>
public sealed class GameBuffManager : Singleton<GameBuffManager>
{
    /// <summary>True once the bonus records of all sources have been summed.</summary>
    public bool isInitialized;

    public override void OnCreated()
    {
        base.OnCreated();
        isInitialized = true;
    }

    public double GetAtkTotalEffectSingleDmg() => 1;
    public double GetAtkTotalEffectAoeDmg() => 1;
    public float GetAttackSpeedEffect() => 1;
    public double GetCriticalChanceEffect() => 0;
    public double GetCriticalDamageEffect() => 1;
    public double GetSkillDamageEffect() => 1;
    public float GetGoldObtainEffect() => 1;
    public double GetHpTotalEffect() => 1;
    public double GetHpRecoveryTotalEffect() => 1;
}
