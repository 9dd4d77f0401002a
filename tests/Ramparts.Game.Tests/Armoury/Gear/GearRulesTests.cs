using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Armoury.Gear;

/// <summary>Gear's rules on their own: rarity and position from the index, the equip effect, and when an item beats the equipped one.</summary>
public sealed class GearRulesTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 4)]
    [InlineData(5, 1, 0)]
    [InlineData(7, 1, 2)]
    [InlineData(29, 5, 4)]
    public void TheIndexGivesRarityAndPosition(int index, int rarity, int position) =>
        Assert.Equal((rarity, position), (GearRules.Rarity(index), GearRules.Position(index)));

    [Fact]
    public void TheEquipEffectIsTheOwnedEffectTimesThePositionsFactor()
    {
        var config = new ItemConfig
        {
            valueIncreaseByUpgrade = 0.2f,
            ownedEffectBase = new List<float> { 2, 4, 8, 15, 30, 60 },
            equipEffectByIndex = new List<float> { 10, 12, 14, 17, 20 },
        };
        // Rare, position 2, level 3: 4 x 1.4 owned, times 14 equipped.
        Assert.Equal(5.6, GearRules.OwnedEffect(config, 7, 3), 5);
        Assert.Equal(5.6 * 14, GearRules.EquipEffect(config, 7, 3), 4);
        Assert.Equal(0, GearRules.EquipEffect(config, 7, 0));
    }

    /// <summary>The equipped item is Rare index 7 at level 3.</summary>
    [Theory]
    [InlineData(9, 2, false)]
    [InlineData(9, 3, true)]
    [InlineData(9, 5, true)]
    [InlineData(6, 9, false)]
    [InlineData(10, 1, true)]
    [InlineData(14, 1, true)]
    [InlineData(4, 20, false)]
    public void AnItemBeatsTheEquippedOneByRarityOrByIndexAtLeastAsLevelled(int index, int level, bool beats) =>
        Assert.Equal(beats, GearRules.Beats(index, level, 7, 3));

    [Fact]
    public void WithNothingEquippedEveryOwnedItemBeatsIt() => Assert.True(GearRules.Beats(0, 1, -1, 0));
}
