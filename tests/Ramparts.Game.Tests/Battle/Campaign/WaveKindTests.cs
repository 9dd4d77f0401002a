/*
 * Pins how WaveKind sorts a stage by its place in a block of ten and by the tide rows, tried in
 * list order.
 */
using GameBase;
using static GameBase.CampaignStages;
using static GameBase.GamePlayController;

namespace Ramparts.Game.Tests.Battle.Campaign;

public sealed class WaveKindTests
{
    /// <summary>
    /// A row with wave 3 makes place 3 the warning and place 4 the tide, so stages 13 and 24 match
    /// it too. Stage 4 fits row 4 as a warning and row 3 as a tide, and the earlier row decides.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, 3, WaveType.Warning, -1)]
    [InlineData(new[] { 3 }, 4, WaveType.Tide, 3)]
    [InlineData(new[] { 3 }, 13, WaveType.Warning, -1)]
    [InlineData(new[] { 3 }, 24, WaveType.Tide, 3)]
    [InlineData(new[] { 3 }, 5, WaveType.Normal, -1)]
    [InlineData(new[] { 0 }, 1, WaveType.Tide, 0)]
    [InlineData(new[] { 0 }, 11, WaveType.Tide, 0)]
    [InlineData(new[] { 0 }, 9, WaveType.Normal, -1)]
    [InlineData(new[] { 3, 7 }, 20, WaveType.Boss, 7)]
    [InlineData(new[] { 4, 3 }, 4, WaveType.Warning, -1)]
    [InlineData(new[] { 3, 4 }, 4, WaveType.Tide, 3)]
    public void AStageKindComesFromItsPlaceInTheBlockAndTheFirstMatchingTideRow(int[] waves, int s, WaveType kind, int rowWave)
    {
        var tides = new List<GameplayConfig.WaveEnemyTide>();
        foreach (var w in waves) tides.Add(new GameplayConfig.WaveEnemyTide { wave = w, numEnemy = 5 });

        Assert.Equal(kind, WaveKind(s, tides, out var row));
        Assert.Equal(rowWave, row?.wave ?? -1);
    }

    [Fact]
    public void ARowForTheFirstStageOfABlockMakesNoWarningStage()
    {
        var tides = new List<GameplayConfig.WaveEnemyTide> { new() { wave = 0, numEnemy = 5 } };
        // Wave 0 would put its warning at place 0, so the loop passes stages 10, 20 and 30.
        for (var s = 1; s <= 30; s++) Assert.NotEqual(WaveType.Warning, WaveKind(s, tides, out _));
    }
}
