/*
 * Checks both reward lookups against one three-entry list, fixing their different starting counts
 * and the shared cap at the last entry.
 */
using BaseGame;

namespace Ramparts.Game.Tests.Modes;

/// <summary>Which entry of a reward list a level or a zombie-king result pays.</summary>
public sealed class DungeonRewardConfigTests
{
    static readonly float[] Gems = { 50, 60, 70 };

    /// <summary>
    /// Levels count from 1, so level 3 pays the third entry and 4 is the first past the end.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(3, 70)]
    [InlineData(4, 70)]
    [InlineData(99, 70)]
    public void ALevelPaysItsEntryAndPastTheListTheLast(int level, float gems) => Assert.Equal(gems, DungeonRewardConfig.ForLevel(Gems, level));

    /// <summary>
    /// Deaths count from 0, so 2 already pays the third entry and 3 is the first capped.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(2, 70)]
    [InlineData(3, 70)]
    public void AResultOfDeathsPaysItsEntryAndPastTheListTheLast(int deaths, float paid) => Assert.Equal(paid, DungeonRewardConfig.ForResult(Gems, deaths));
}
