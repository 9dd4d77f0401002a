using GameBase;

namespace Game.Skill;

/// <summary>
/// The attack of a cannon before bonuses, in single precision: the rarity's base attack times the upgrade
/// factor and the kind factor, grown once per merge level above 1 by one step computed from the merge
/// level itself (never below the minimum step).
/// </summary>
public static class CannonAttack
{
    public static float Base(ItemConfig config, int upgradeLevel, int kindIndex, int tier, int mergeLevel)
    {
        var upgrade = 1f + config.valueIncreaseByUpgrade * (Math.Max(upgradeLevel, 1) - 1);
        var a = config.cannonAtkBase[tier] * upgrade * KindFactor(config, kindIndex);
        var step = config.valueIncreaseByMergeMax - config.valueIncreaseByMergeDelta * (mergeLevel - 2);
        if (!(step > config.valueIncreaseByMergeMin)) step = config.valueIncreaseByMergeMin;
        for (var level = 2; level <= mergeLevel; level++) a *= step;
        return a;
    }

    public static float KindFactor(ItemConfig config, int kindIndex) => config.cannonAtkDelta[kindIndex];

    /// <summary>True for the single-target kinds, whose bonus is the single-damage one; the rest take the area bonus.</summary>
    public static bool IsSingleTarget(int kindIndex) => kindIndex is Const.CannonIdGatling or Const.CannonIdLaser
        or Const.CannonIdInferno or Const.CannonIdFragmentation or Const.CannonIdShockwave;
}
