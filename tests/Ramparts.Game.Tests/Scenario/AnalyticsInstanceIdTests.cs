using GameBase;

namespace Ramparts.Game.Tests.Scenario;

public sealed class AnalyticsInstanceIdTests
{
    static string AskId(BootedGame game)
    {
        var asked = AnalyticsRevenueAds.GetAnalyticsInstanceId();
        // The answer comes on the main thread, at the next tick.
        Assert.False(asked.IsCompleted);
        game.Frames(1);
        Assert.True(asked.IsCompletedSuccessfully);
        return asked.Result;
    }

    /// <summary>The app-instance id stays the same launch after launch on one data folder; another install has its own.</summary>
    [Fact]
    public void TheAppInstanceIdIsKeptInTheDataFolderAcrossLaunches()
    {
        string first;
        using (var game = new BootedGame())
        {
            first = AskId(game);
            Assert.Equal(32, first.Length);
            game.Relaunch();
            Assert.Equal(first, AskId(game));
        }
        using var other = new BootedGame();
        Assert.NotEqual(first, AskId(other));
    }
}
