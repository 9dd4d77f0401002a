/*
 * Pure checks of RelicRules and RelicTexts: each row goes straight into a static method and its
 * result is compared, with no booted game.
 */
using BaseGame;

namespace Ramparts.Game.Tests.Fortress.Relics;

/// <summary>The weights of the summon bags (drop rates rounded to the nearest whole number, halves to the even one) and the request links' ids.</summary>
public sealed class RelicRulesTests
{
    /// <summary>
    /// The halves tell the rounding apart: 1.5 and 2.5 both give 2, where rounding halves up would
    /// make the second 3.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(1f, 1)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(2.6f, 3)]
    public void ABagWeightIsTheDropRateRoundedHalfToEven(float dropRate, int weight) => Assert.Equal(weight, RelicRules.Weight(dropRate));

    [Theory]
    [InlineData("Cannon_3", true, RelicRequestType.Cannon, 3)]
    [InlineData("ItemArmor_12", true, RelicRequestType.ItemArmor, 12)]
    [InlineData("cannon_3", false, RelicRequestType.None, 0)]
    [InlineData("Cannon_x", false, RelicRequestType.None, 0)]
    [InlineData("Cannon_3_1", false, RelicRequestType.None, 0)]
    [InlineData("1_3", false, RelicRequestType.None, 0)]
    [InlineData("Cannon", false, RelicRequestType.None, 0)]
    public void ALinkIdReadsAsAKindNameUnderscoreAndNumberOrNotAtAll(string id, bool reads, RelicRequestType type, int value)
    {
        // A refused id is checked only for the false result; the None and 0 in its row just fill
        // the parameters.
        Assert.Equal(reads, RelicTexts.TryReadLink(id, out var readType, out var readValue));
        if (reads) Assert.Equal((type, value), (readType, readValue));
    }
}
