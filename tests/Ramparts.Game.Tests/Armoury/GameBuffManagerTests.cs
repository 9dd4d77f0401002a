using BaseGame;
using GameBase;

namespace Ramparts.Game.Tests.Armoury;

/// <summary>The bonus sum's start and reloads over the wall's records, the one source the game has so far.</summary>
public sealed class GameBuffManagerTests : GameTest
{
    [Fact]
    public void TheSumWaitsForItsSourcesAndItsReloadsTakeOnlyLoadedSources()
    {
        DataManager.Instance!.LoadLocalData();
        var wallRecords = WallManager.Instance!;
        // The walls load at the end of their first frame; then their records are taken down again.
        Frames(1);
        Assert.True(wallRecords.isGetData);
        wallRecords.isGetData = false;
        wallRecords.wallSkillbuffModel.AddResearchData(ResearchType.Wall_More_Experience, 10);
        var buffs = GameBuffManager.Instance!;
        Frames(8);
        // The research share is in; the routine waits at the wall.
        Assert.False(buffs.isInitialized);
        Assert.Equal(new[] { GameBuffSource.Research }, buffs.listBuffCurrent.Keys);

        // Before the first sum a full reload does nothing; a single-source reload only touches the sum.
        buffs.ReloadBuffAll();
        Assert.Equal(0f, buffs.GetGameBuffModel.wall_more_experience);
        Assert.Single(buffs.listBuffCurrent);
        buffs.ReloadBuffTrail();
        Assert.Equal(new[] { GameBuffSource.Research, GameBuffSource.Trail }, buffs.listBuffCurrent.Keys);

        wallRecords.isGetData = true;
        Frames(1);
        Assert.True(buffs.isInitialized);
        Assert.Equal(10f, buffs.GetGameBuffModel.wall_more_experience);
        Assert.Equal(6, buffs.listBuffCurrent.Count);
        var lines = new List<string>();
        foreach (var (_, text) in Engine.LogConsole.Lines)
            if (text.StartsWith("GameBuffManager.", StringComparison.Ordinal)) lines.Add(text);
        Assert.Equal(new[]
        {
            "GameBuffManager.IEGetGameBuff", "GameBuffManager.ResearchManager", "GameBuffManager.WallManager",
            "GameBuffManager.MasteryManager", "GameBuffManager.WallCoreManager", "GameBuffManager.RelicManager",
            "GameBuffManager.TrailManager",
        }, lines);

        // A source whose records are down is left out of the next full sum.
        wallRecords.isGetData = false;
        buffs.ReloadBuffAll();
        Assert.Equal(0f, buffs.GetGameBuffModel.wall_more_experience);
        Assert.False(buffs.listBuffCurrent.ContainsKey(GameBuffSource.Wall));
        Assert.Equal(5, buffs.listBuffCurrent.Count);
    }
}
