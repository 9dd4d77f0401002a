/*
 * Checks the two rolls of a critical hit: the first decides whether a hit is critical, the second
 * how strong it is. Both rolls are passed in as numbers, so nothing here is random.
 */
using Game.Skill;

namespace Ramparts.Game.Tests.Cannons;

public sealed class CriticalHitTests
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 10, true)]
    [InlineData(0, 11, false)]
    [InlineData(0, 99, false)]
    [InlineData(75, 85, true)]
    [InlineData(75, 86, false)]
    public void TheFirstRollIsCriticalUpToTheChancePlusTen(double bonus, int r1, bool critical) =>
        Assert.Equal(critical, CriticalHit.IsCritical(bonus, r1));

    /// <summary>
    /// With a crit damage factor of 1.5, a hit of 10 becomes 10 * 5 * 1.5 = 75 from a roll of 70,
    /// and 10 * 2 * 1.5 = 30 below it.
    /// </summary>
    [Theory]
    [InlineData(70, 2, 75.0)]
    [InlineData(99, 2, 75.0)]
    [InlineData(69, 1, 30.0)]
    [InlineData(0, 1, 30.0)]
    public void TheSecondRollMakesItFivefoldFromSeventyElseDouble(int r2, int code, double damage)
    {
        Assert.Equal(damage, CriticalHit.Damage(10, r2, 1.5, out var crit), 9);
        Assert.Equal(code, crit);
    }

    [Theory]
    [InlineData(70, 2, 75.0)]
    [InlineData(69, 1, 30.0)]
    public void ASkillsDamageIsMultipliedInSinglePrecisionBeforeTheCritDamageFactor(int r2, int code, double damage)
    {
        // The float argument selects the single-precision overload; a plain 10 would test the
        // other one.
        Assert.Equal(damage, CriticalHit.Damage(10f, r2, 1.5, out var crit), 9);
        Assert.Equal(code, crit);
        // 0.1 times five in single precision is not the double product.
        Assert.Equal((double)(0.1f * 5f), CriticalHit.Damage(0.1f, 70, 1, out _));
    }
}
