/*
 * Checks how BuffMultipliers combines four ResearchBuffModel records, whose fields hold
 * percentages. A test fills fields in the shared records and then reads Live. Most bonuses become
 * factors of 1 + percent / 100 that are multiplied together, attack speed uses 1 - percent / 100,
 * and critical chance is a capped sum.
 */
using BaseGame;

namespace Ramparts.Game.Tests.Armoury;

public sealed class BuffMultipliersTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the records start blank every time.
    /// </summary>
    readonly ResearchBuffModel r = new(), m = new(), w = new(), t = new();

    /// <summary>
    /// Builds a new value from the four records at each read, so fields should be set before it is
    /// read.
    /// </summary>
    BuffMultipliers Live => new(r, m, w, t);

    [Fact]
    public void WithoutBonusesEveryMultiplierIsExactlyOneAndTheAttackFollowsTheOwnedEffect()
    {
        var live = Live;
        Assert.Equal(1.0, live.HpRecovery());
        Assert.Equal(1.0, live.CriticalDamage());
        Assert.Equal(1f, live.AttackSpeed());
        Assert.Equal(1f, live.Gold());
        Assert.Equal(1f, live.RewardOffline());
        Assert.Equal(1.0, live.SkillDamage());
        Assert.Equal(0.0, live.CriticalChance());
        Assert.Equal(1.0, live.Hp(0));
        // The argument is the owned effect in percent: 1 + 35 / 100 = 1.35.
        Assert.Equal(1.35, live.Attack(35));
        Assert.Equal(1.35, live.AttackAoe(35));
        Assert.Equal(1.35, live.AttackSingle(35));
    }

    /// <summary>
    /// Four times 20 makes 80 and is cut to 75, while 30 + 20 + 20 + 4.5 = 74.5 stays under the
    /// cap.
    /// </summary>
    [Theory]
    [InlineData(20f, 20f, 20f, 20f, 75.0)]
    [InlineData(30f, 20f, 20f, 4.5f, 74.5)]
    [InlineData(100f, 0f, 0f, 0f, 75.0)]
    [InlineData(0f, 0f, 3f, 0f, 3.0)]
    public void TheCriticalChanceAddsTheFourPartsUpToSeventyFive(float rr, float mm, float ww, float tt, double expected)
    {
        (r.crit_rate, m.crit_rate, w.crit_rate, t.crit_rate) = (rr, mm, ww, tt);
        Assert.Equal(expected, Live.CriticalChance());
    }

    [Fact]
    public void AttackSpeedBonusesShortenTheReloadAsAProductNotASum()
    {
        (r.aspd_attack_rate, m.aspd_attack_rate, w.aspd_attack_rate, t.aspd_attack_rate) = (10, 20, 50, 25);
        // 0.9 x 0.8 x 0.5 x 0.75; a sum of the four would leave nothing of the reload.
        Assert.Equal(0.27f, Live.AttackSpeed(), 6);
    }

    [Fact]
    public void EachMultiplierMultipliesTheBonusesOfItsOwnFieldsAcrossTheFourRecords()
    {
        (r.baseDmg, w.baseDmg) = (10, 20);
        r.aoe_dmg = 50;
        t.single_dmg = 100;
        m.wallHP = 100;
        w.hp_wall_recover = 50;
        (r.Skill_Damage, t.skill_effect) = (100, 50);
        (r.crit_dmg, w.crit_dmg) = (100, 100);
        t.earn_gold = 25;
        m.reward_offline = 10;

        var live = Live;
        // The owned 20 and the base damage of 10 and 20 give 1.2 * 1.1 * 1.2 = 1.584. The area
        // bonus raises only AttackAoe, to 2.376, and the single-target bonus only AttackSingle, to
        // 3.168.
        Assert.Equal(1.2 * 1.1 * 1.2, live.Attack(20), 6);
        Assert.Equal(1.2 * 1.1 * 1.2 * 1.5, live.AttackAoe(20), 6);
        Assert.Equal(1.2 * 1.1 * 1.2 * 2, live.AttackSingle(20), 6);
        Assert.Equal(2.0 * 1.5, live.Hp(50), 6);
        Assert.Equal(1.5, live.HpRecovery(), 6);
        Assert.Equal(3.0, live.SkillDamage(), 6);
        // Two bonuses of 100 give 2 * 2 = 4, where adding them would give 3.
        Assert.Equal(4.0, live.CriticalDamage(), 6);
        Assert.Equal(1.25f, live.Gold(), 6);
        Assert.Equal(1.1f, live.RewardOffline(), 6);
    }
}
