/*
 * Samples codes on both sides of several range ends in RewardRules.IsKnown: the known codes are
 * not one run, since 239 is known, 245 is not, and 279 is again, directly before the unknown 280.
 */
using GameBase;
using static BaseGame.RewardItemControl;

namespace Ramparts.Game.Tests.Tables;

public sealed class RewardRulesTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(13, false)]
    [InlineData(53, true)]
    [InlineData(77, false)]
    [InlineData(165, true)]
    [InlineData(207, false)]
    [InlineData(215, true)]
    [InlineData(239, true)]
    [InlineData(245, false)]
    [InlineData(279, true)]
    [InlineData(280, false)]
    [InlineData(325, true)]
    [InlineData(360, false)]
    public void NumberedGearAndTechPartCodesAreKnownUpToTheirLastId(int code, bool known) =>
        Assert.Equal(known, RewardRules.IsKnown((ItemIndex)code));
}
