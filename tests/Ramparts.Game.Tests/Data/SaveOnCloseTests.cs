using GameBase;
using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Data;

/// <summary>The booted game's saves across a close and a new launch on the same data folder.</summary>
public sealed class SaveOnCloseTests : IDisposable
{
    readonly BootedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClosingRightAfterABurstOfChangesFindsEveryRecordsNewestValueOnDisk()
    {
        var data = DataManager.Instance!;
        // Many physics steps, each queuing the records written off the frame, then changes after the last step.
        for (var i = 1; i <= 60; i++)
        {
            data.ChangeGold(7);
            data.ChangeGem(1);
            BootedGame.Data.WallData.MainLevel = i;
            data.SaveWallData();
            data.SaveSettingVibration(i % 2 == 0);
            if (i % 4 == 0) game.Frames(1);
        }
        data.ChangeGold(1000);
        data.SaveSettingMusic(false);
        var gold = BootedGame.Data.Currency.Gold;
        var gem = BootedGame.Data.Currency.Gem;

        game.Relaunch();

        var saved = BootedGame.Data;
        Assert.Equal((gold, gem), (saved.Currency.Gold, saved.Currency.Gem));
        Assert.Equal(60, saved.WallData.MainLevel);
        Assert.True(saved.Setting.SettingVibration);
        Assert.False(saved.Setting.SettingMusic);
    }
}
