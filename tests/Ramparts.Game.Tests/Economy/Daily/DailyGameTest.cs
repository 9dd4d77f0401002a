using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Economy.Daily;

/// <summary>
/// The booted game of a returning player at stage 12 (the daily gift, mailbox and spin wheel are open),
/// with the clock at the morning of <see cref="BootedGame.FirstDay"/>: the tests move it on to cross days,
/// while the game runs or between launches.
/// </summary>
public abstract class DailyGameTest : IDisposable
{
    public const int Stage = 12;
    protected readonly BootedGame Game = new();

    protected DailyGameTest()
    {
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = Stage, StageHighest = Stage });
        VarnFile.SaveLocal(TutorialsBegun.UpTo(Stage));
        Game.KillAndRelaunch();
    }

    protected static UserData Data => BootedGame.Data;
    protected static BattleFeatureControl Menu => BattleFeatureControl.Instance!;

    /// <summary>The watcher's check runs once a second of real time; this runs a little more than that.</summary>
    protected void NextTick() => Game.Seconds(1.1);

    /// <summary>Moves the clock on by whole days and launches again (closing as the window does).</summary>
    protected void RelaunchDaysLater(int days)
    {
        Game.Close();
        Game.Clock.Advance(TimeSpan.FromDays(days));
        Game.Launch();
    }


    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
