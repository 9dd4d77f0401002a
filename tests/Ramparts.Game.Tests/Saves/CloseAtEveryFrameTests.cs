using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Saves;

/// <summary>
/// A first launch closed at any frame, from its first to the home scene's hundredth, leaves only records the
/// next launch takes up whole: the game never writes a value its own loader refuses.
/// </summary>
public sealed class FirstLaunchCloseTests
{
    [Fact]
    public void AFirstLaunchClosedAtAnyFrameLeavesRecordsTheNextLaunchTakesUpWhole() =>
        CloseAtEveryFrame.Run(log => new BootedGame(beforeStart: log.Watch, newPlayer: true, toHome: false));
}

/// <summary>
/// The same after a wipe: the start-up wipes a player who quit while the opening board's tutorial showed (its
/// cannons bought, the claim-quest tutorial not begun), then starts as on a first launch.
/// </summary>
public sealed class StartOverCloseTests
{
    [Fact]
    public void ALaunchThatStartsOverClosedAtAnyFrameLeavesRecordsTheNextLaunchTakesUpWhole()
    {
        var bought = Path.Combine(Path.GetTempPath(), "ramparts-bought-" + Guid.NewGuid().ToString("N"));
        try
        {
            var player = new BootedGame(dataDir: bought, newPlayer: true);
            player.Seconds(1);
            Assert.True(BootedGame.Data.CannonSpawn.SpawnCounter > 0 && !BootedGame.Data.Tutorial.TutClaimQuest);
            player.Close();
            using (var wiped = new BootedGame(dataDir: CloseAtEveryFrame.Copy(bought), newPlayer: true))
            {
                Assert.Equal(0, BootedGame.Data.CannonSpawn.SpawnCounter);
                Assert.True(Directory.Exists(Path.Combine(wiped.DataDir, VarnLib.PreviousSave.FolderName)));
            }
            CloseAtEveryFrame.Run(log => new BootedGame(beforeStart: log.Watch, dataDir: CloseAtEveryFrame.Copy(bought), newPlayer: true, toHome: false));
        }
        finally { SaveFolders.Delete(bought); }
    }
}
