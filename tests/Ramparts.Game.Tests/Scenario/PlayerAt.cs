using GameBase;

namespace Ramparts.Game.Tests.Scenario;

/// <summary>
/// The booted game of a player at a stage, saved before the first launch: the campaign there (its highest
/// stage a global stage), the tutorials it reaches begun, the seven-day event over and today's gift taken,
/// so no popup or tutorial opens by itself over the screen under test.
/// </summary>
public static class PlayerAt
{
    public static BootedGame Boot(int chapter, int stage, int highest, Action? everyLaunch = null)
    {
        var first = true;
        var game = new BootedGame(beforeStart: () =>
        {
            everyLaunch?.Invoke();
            if (!first) return;
            first = false;
            _ = GameConfig.Instance;
            VarnLib.VarnJobs.Create();
            new UserCampaign { Chapter = chapter, ChapterHighest = chapter, Stage = stage, StageHighest = highest }.Save();
            Tutorials.TutorialsBegun.UpTo(highest, new UserTutorial { TutClaimQuest = true }).Save();
            new UserQuest7Days { DayNow = "2026-01-07", EventDay = 7 }.Save();
        });
        BootedGame.ClaimTodaysGift();
        game.Relaunch();
        return game;
    }
}
