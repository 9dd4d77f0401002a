using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using VarnLib;
using Ramparts.Game.Tests.Tutorials;

namespace Ramparts.Game.Tests.Economy.Offline;

/// <summary>The booted game of a returning player past the offline stage who has taken today's gift; the tests move the clock while the game is closed.</summary>
public abstract class OfflineGameTest : IDisposable
{
    public const int Stage = 25;
    protected readonly BootedGame Game = new();

    protected OfflineGameTest() => LaunchAt(Stage);

    /// <summary>Writes a campaign at <paramref name="stage"/> (also the highest), restarts the offline clock now, and launches on them.</summary>
    protected void LaunchAt(int stage)
    {
        VarnFile.SaveLocal(new UserCampaign { Chapter = 1, ChapterHighest = 1, Stage = Math.Clamp(stage, 1, 50), StageHighest = stage });
        VarnFile.SaveLocal(TutorialsBegun.UpTo(stage));
        Data.OfflineReward.OfflineRewardTime = Game.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        Data.OfflineReward.Save();
        BootedGame.ClaimTodaysGift();
        Game.KillAndRelaunch();
    }

    protected static UserData Data => BootedGame.Data;
    protected static OfflineRewardManager Manager => OfflineRewardManager.Instance!;

    /// <summary>Closes the game, lets <paramref name="away"/> pass, and launches again on the same day's data.</summary>
    protected void ComeBackAfter(TimeSpan away)
    {
        Game.Close();
        Game.Clock.Advance(away);
        Game.Launch();
        BootedGame.ClaimTodaysGift();
    }

    /// <summary>Runs until the badge check has had its first look (the bonuses summed, then a refresh period).</summary>
    protected void LetItCheck() => Game.Seconds(Manager.refreshTime + 0.3);


    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
