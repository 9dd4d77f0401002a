/*
 * Pins the attack formula to worked values: the base attack, raised by 20 percent per upgrade
 * after the first, times a merge step raised to the merge level minus one.
 */
using Game.Skill;
using GameBase;

namespace Ramparts.Game.Tests.Cannons;

public sealed class CannonAttackTests
{
    static ItemConfig Config() => new()
    {
        valueIncreaseByUpgrade = 0.2f,
        cannonAtkBase = new List<float> { 10, 16, 26, 42, 68, 110 },
        cannonAtkDelta = new List<float> { 1, 0.8f, 1.25f, 1.1f, 0.9f, 0.85f, 0.8f, 1, 1.35f, 1.05f },
    };

    /// <summary>
    /// The step is 2.1 at merge level 2 and falls by 0.01 per level, so level 3 gives 10 * 2.09 *
    /// 2.09 = 43.681. At level 102 it reaches 1.1. Upgrade 0 counts like upgrade 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10.0)]
    [InlineData(1, 1, 10.0)]
    [InlineData(2, 1, 12.0)]
    [InlineData(1, 2, 21.0)]
    [InlineData(1, 3, 43.681)]
    [InlineData(3, 3, 10 * 1.4 * 2.09 * 2.09)]
    // From merge level 102 the step stays at its minimum.
    [InlineData(1, 102, 151586.74)]
    [InlineData(1, 103, 166745.41)]
    public void TheAttackGrowsByUpgradeAndByOneStepPerMergeLevel(int upgrade, int merge, double expected)
    {
        var a = CannonAttack.Base(Config(), upgrade, 0, 0, merge);
        Assert.Equal(expected, a, expected * 1e-4);
    }

    [Fact]
    public void TheKindFactorAndRarityEnter()
    {
        // Index 2 picks 26 from the base list and 1.25 from the factor list, giving 32.5.
        Assert.Equal(26 * 1.25, CannonAttack.Base(Config(), 1, 2, 2, 1), 4);
        Assert.True(CannonAttack.IsSingleTarget(Const.CannonIdGatling));
        Assert.False(CannonAttack.IsSingleTarget(Const.CannonIdTesla));
    }
}
