using Ramparts.Game.Tests.Scenario;

namespace Ramparts.Game.Tests.Saves;

/// <summary>
/// A first launch closed at any frame, from its first to the home scene's hundredth, leaves only records the
/// next launch takes up whole: the game never writes a value its own loader refuses. The frames are dealt to
/// <see cref="CloseAtEveryFrame.Shares"/> classes that run side by side.
/// </summary>
[LongRun(10)]
public abstract class FirstLaunchCloseTests(int share)
{
    [Fact]
    public void AFirstLaunchClosedAtAnyFrameLeavesRecordsTheNextLaunchTakesUpWhole() =>
        CloseAtEveryFrame.Run(log => new BootedGame(beforeStart: log.Watch, newPlayer: true, toHome: false), share);
}

public sealed class FirstLaunchCloseTests1() : FirstLaunchCloseTests(0);

public sealed class FirstLaunchCloseTests2() : FirstLaunchCloseTests(1);

public sealed class FirstLaunchCloseTests3() : FirstLaunchCloseTests(2);

public sealed class FirstLaunchCloseTests4() : FirstLaunchCloseTests(3);

/// <summary>
/// The same after a wipe: the start-up wipes a player who quit while the opening board's tutorial showed (its
/// cannons bought, the claim-quest tutorial not begun), then starts as on a first launch.
/// </summary>
[LongRun(17)]
public abstract class StartOverCloseTests(int share)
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
            CloseAtEveryFrame.Run(log => new BootedGame(beforeStart: log.Watch, dataDir: CloseAtEveryFrame.Copy(bought), newPlayer: true, toHome: false), share);
        }
        finally { SaveFolders.Delete(bought); }
    }
}

public sealed class StartOverCloseTests1() : StartOverCloseTests(0);

public sealed class StartOverCloseTests2() : StartOverCloseTests(1);

public sealed class StartOverCloseTests3() : StartOverCloseTests(2);

public sealed class StartOverCloseTests4() : StartOverCloseTests(3);
