using BaseGame;
using GameBase;
using Ramparts.Engine.Diagnostics;
using Ramparts.Game.Tests.Balance;
using VarnLib;

namespace Ramparts.Game.Tests.Scenario;

/// <summary>
/// The reset of the settings popup in the booted game: the player's progress is wiped and the start-up runs
/// again, and nothing that still holds the old records (the play-time counter on a focus loss, a pause or a
/// close, the save pump) writes them back before the reload has replaced them.
/// </summary>
public sealed class ResetDataTests : IDisposable
{
    readonly BootedGame game = new();

    int Logged(string line)
    {
        var n = 0;
        foreach (var l in game.Engine.LogConsole.Lines) if (l.level == LogLevel.Info && l.text == line) n++;
        return n;
    }

    /// <summary>Plays a minute, sends the game to the background and back (which writes the play time), then confirms the reset.</summary>
    void PlayThenReset()
    {
        var player = new ScriptedPlayer(game);
        player.PlayUntil(() => false, 60);
        Assert.True(player.Purchases > 0);
        game.Engine.SetPaused(true);
        game.Engine.SetPaused(false);
        Assert.True(VarnFile.LoadDataLocal<UserInfo>().MinutePlay > 0.9);
        File.WriteAllText(VarnFile.GetPath("WallCoreDBModel"), "cores");

        game.Tap("BtnSetting");
        game.Seconds(0.5);
        game.Tap("BtnResetData");
        game.Seconds(0.5);
        game.Tap(PopupResetDataControl.Instance!.Transform.Find("Panel/BtnReset")!.GameObject);
        Assert.Equal(GameBoot.SplashScene, game.Engine.Scenes.ActiveScene.Name);
    }

    static void AssertFresh(UserData data)
    {
        Assert.Equal(0, data.CannonSpawn.SpawnCounter);
        Assert.Equal(1, data.Campaign.Stage);
        Assert.Equal(1, data.WallData.MainLevel);
        Assert.True(data.UserInfo.MinutePlay < 0.5, $"the old play time {data.UserInfo.MinutePlay} came back");
    }

    [Fact]
    public void AResetStartsOverAndNothingOldIsWrittenBeforeTheReload()
    {
        PlayThenReset();
        // Before the splash reloads the data: the window loses focus and the game goes to the background.
        game.Engine.SetFocus(false);
        game.Engine.SetPaused(true);
        game.Engine.SetPaused(false);
        game.Engine.SetFocus(true);
        game.RunToHome();

        AssertFresh(BootedGame.Data);
        Assert.Equal(500, BootedGame.Data.Currency.Gold);
        Assert.Equal(2, Logged("Ads: service started."));
        Assert.Equal(2, Logged("====FireBase Init===="));
        Assert.Single(game.Engine.Find.AllActive<AdsManager>());
        Assert.Equal("cores", File.ReadAllText(VarnFile.GetPath("WallCoreDBModel")));

        // Once reloaded, the records are saved again as usual.
        Assert.True(SpawnCannonControl.Instance!.SpawnCannonByGold());
        game.Seconds(1);
        game.Relaunch();
        Assert.Equal(1, BootedGame.Data.CannonSpawn.SpawnCounter);
        Assert.Equal(490, BootedGame.Data.Currency.Gold);
    }

    [Fact]
    public void AGameClosedRightAfterTheResetLaunchesFresh()
    {
        PlayThenReset();
        game.Relaunch();
        AssertFresh(BootedGame.Data);
        Assert.Equal(1, Logged("Ads: service started."));
    }

    public void Dispose() => game.Dispose();
}
