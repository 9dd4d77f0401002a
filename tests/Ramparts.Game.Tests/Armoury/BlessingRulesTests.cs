/*
 * Checks the blessing arithmetic by direct calls, without a booted game: the factor of a level,
 * whether it is in force, the gain of experience, and the copying of progress to and from the
 * saved record. BlessingProgress carries one blessing's values between the rules and the record's
 * separate fields.
 */
using BaseGame;

namespace Ramparts.Game.Tests.Armoury;

public sealed class BlessingRulesTests
{
    /// <summary>
    /// The factor is min + perLevel * level, so 1.5 + 0.1 * 4 = 1.9. A negative level counts as 0:
    /// -20 gives 1.5, not -0.5.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.1f, 0, 1.5f)]
    [InlineData(1.5f, 0.1f, 4, 1.9f)]
    [InlineData(1.3f, 0.05f, 9, 1.75f)]
    [InlineData(2f, 0f, 7, 2f)]
    [InlineData(1.5f, 0.1f, -20, 1.5f)]
    public void TheFactorRisesByItsStepPerLevel(float min, float perLevel, int level, float factor) =>
        Assert.Equal(factor, BlessingRules.Factor(min, perLevel, level), 4);

    /// <summary>
    /// The value applies in full down to the last second, then drops to the neutral 1; a negative
    /// time counts as ended.
    /// </summary>
    [Theory]
    [InlineData(1.8f, 900, 1.8f)]
    [InlineData(1.8f, 1, 1.8f)]
    [InlineData(1.8f, 0, 1f)]
    [InlineData(1.8f, -3, 1f)]
    public void TheFactorCountsWhileASecondIsLeft(float value, int timeLeft, float inForce) =>
        Assert.Equal(inForce, BlessingRules.InForce(value, timeLeft));

    /// <summary>With needs [2, 3] the second and fifth activations level up; from then on the level is the highest and nothing is added.</summary>
    [Fact]
    public void ActivationsLevelUpAtEachNeedAndStopAtTheHighestLevel()
    {
        var needs = new List<int> { 2, 3 };
        var progress = new BlessingProgress();
        var seen = new List<(int exp, int level)>();
        for (var i = 0; i < 7; i++)
        {
            // Passed by ref, so the same progress is carried through the seven activations.
            BlessingRules.GainExperience(ref progress, needs);
            seen.Add((progress.Exp, progress.Level));
        }
        Assert.Equal(new[] { (1, 0), (0, 1), (1, 1), (2, 1), (0, 2), (0, 2), (0, 2) }, seen);
        Assert.True(BlessingRules.IsMaxLevel(progress.Level, needs));
    }

    [Fact]
    public void TheFourFieldsOfEachBlessingGoBackToTheirOwnPlace()
    {
        var record = new GameBase.UserBlessing();
        var kinds = BlessingKinds.All;
        // Every field gets a different number for each kind, and the middle kind alone gets First
        // = false, so a field written to another blessing's place would show below.
        for (var i = 0; i < kinds.Length; i++)
            new BlessingProgress { Exp = i + 1, Level = i + 10, TimeLeft = i + 100, First = i != 1 }.WriteTo(record, kinds[i]);
        Assert.Equal((1, 10, 100, true), (record.BlessingGoldExp, record.BlessingGoldLevel, record.BlessingGoldTimeLeft, record.BlessingGoldFirst));
        Assert.Equal((2, 11, 101, false), (record.BlessingAtkExp, record.BlessingAtkLevel, record.BlessingAtkTimeLeft, record.BlessingAtkFirst));
        Assert.Equal((3, 12, 102, true), (record.BlessingSpeedExp, record.BlessingSpeedLevel, record.BlessingSpeedTimeLeft, record.BlessingSpeedFirst));
        for (var i = 0; i < kinds.Length; i++) Assert.Equal(i + 100, BlessingProgress.Of(record, kinds[i]).TimeLeft);
    }
}
