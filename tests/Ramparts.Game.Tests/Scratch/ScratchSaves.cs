/*
 * Builds a player's saves in a data folder on disk: it boots a game on SCRATCH_DIR, or on a fixed
 * path when that is unset, writes chosen records there and stops the game, asserting nothing.
 */
using BaseGame;
using GameBase;
using Ramparts.Game.Tests.Scenario;
using VarnLib;

namespace Ramparts.Game.Tests.Scratch;

public sealed class ScratchSaves
{
    [Fact]
    public void MakeFortressSave()
    {
        var dir = Environment.GetEnvironmentVariable("SCRATCH_DIR") ?? "/tmp/fortress-data";
        // Whatever folder SCRATCH_DIR names is deleted with all its contents before the boot.
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
        var game = new BootedGame(dataDir: dir);
        VarnFile.SaveLocal(new UserCampaign { Chapter = 2, ChapterHighest = 2, Stage = 15, StageHighest = 65 });
        BootedGame.ClaimTodaysGift();
        VarnFile.SaveLocal(new GamePointDBModel { numbWallPoint = 20, numbMasteryPoint = 12 });
        var tut = new UserTutorial { TutSpawnCannon = true, TutClaimQuest = true, TutMergeCannon = true, TutUpgradeWall = true, TutSummonGear = true, TutUpgradeGearAtk = true, TutFortressMastery = true, TutUpgradeResearch = true, TutPlayCraft = true };
        VarnFile.SaveLocal(tut);
        // Killed, not closed, because closing writes the records the running game holds in memory,
        // which could replace those saved here.
        game.Kill();
    }
}
