using GameBase;

namespace Ramparts.Game.Tests.Data;

/// <summary>The booted game's saves across a close and a new launch on the same data folder.</summary>
public sealed class SaveOnCloseTests : GameTest
{
    [Fact]
    public void ClosingRightAfterABurstOfChangesKeepsEveryNewestValue()
    {
        BootToHome();
        var data = DataManager.Instance!;
        for (var i = 1; i <= 60; i++)
        {
            data.ChangeGold(7);
            data.ChangeGem(1);
            data.UserData.WallData.MainLevel = i;
            data.SaveWallData();
            data.SaveSettingVibration(i % 2 == 0);
            if (i % 4 == 0) Frames(1);
        }
        // The last changes come after the last physics step: the close writes them.
        data.ChangeGold(1000);
        data.SaveSettingMusic(false);
        var gold = data.UserData.Currency.Gold;
        var gem = data.UserData.Currency.Gem;

        Relaunch();

        var saved = DataManager.Instance!.UserData;
        Assert.Equal((gold, gem), (saved.Currency.Gold, saved.Currency.Gem));
        Assert.Equal(60, saved.WallData.MainLevel);
        Assert.True(saved.Setting.SettingVibration);
        Assert.False(saved.Setting.SettingMusic);
    }
}
