using System.Collections;
using BaseGame;
using Ramparts.Engine;
using Ramparts.Engine.Routines;
using Utils;

namespace GameBase;

public sealed partial class GamePlayController
{
    static readonly WaitForSecondsRealtime DefeatRestartWait = new(1f);

    /// <summary>
    /// Ends a won battle. A side-mode run hands the win to its end routine; otherwise the chapter is won:
    /// the campaign moves to stage 1 of the next chapter, is saved, and the win popup opens. The battle
    /// stays stopped until that popup continues the campaign.
    /// </summary>
    public IEnumerator WinChapter()
    {
        if (endGame) yield break;
        endGame = true;
        switch (modeRunning)
        {
            case ModeRunning.ZombieKing:
                StartRoutine(IEEndDungeonZombieKing());
                yield break;
            case ModeRunning.GoldRush:
                StartRoutine(IEEndDungeonGoldRush(true));
                yield break;
            case ModeRunning.BossRush:
                StartRoutine(IEEndDungeonBossRush(true));
                yield break;
        }

        GameEngine.Current.Log.Info("WinChapter");
        var campaign = Campaign;
        var analytics = FireBaseManager.Instance!;
        if (campaign.Chapter == 1) analytics.LogEvent(FirebaseEvent.complete_chapter_01);
        campaign.Chapter = SavedCount.Add(campaign.Chapter, 1);
        campaign.Stage = 1;
        campaign.Save();
        WinLoseRewardManager.Instance!.OpenPopupWinReward();
        if (campaign.Chapter <= 20) analytics.LogEvent((FirebaseEvent)(campaign.Chapter + 33));
        SpawnEnemyControl.Instance!.RestartGame();
    }

    /// <summary>
    /// Ends a lost battle. A side-mode run hands the loss to its end routine; a campaign defeat opens the
    /// defeat popup (first defeat since the last new highest stage) or offers the drone supply, then after
    /// one second of real time restarts the campaign at the first stage of the block.
    /// </summary>
    public IEnumerator GameOver()
    {
        if (endGame) yield break;
        switch (modeRunning)
        {
            case ModeRunning.ZombieKing:
                StartRoutine(IEEndDungeonZombieKing());
                yield break;
            case ModeRunning.GoldRush:
                StartRoutine(IEEndDungeonGoldRush(false));
                yield break;
            case ModeRunning.BossRush:
                StartRoutine(IEEndDungeonBossRush(false));
                yield break;
        }

        BossHpControl.Instance!.SetActive(false);
        endGame = true;
        GameEngine.Current.Log.Info("GameOver");
        SoundManager.Instance?.PlaySound(SoundManager.SoundId.GAME_LOSE);
        var data = DataManager.Instance!;
        var counts = data.UserData.UserProperty;
        counts.count_lose = SavedCount.Add(counts.count_lose, 1);
        data.SaveUserProperty();

        var rewards = WinLoseRewardManager.Instance!;
        if (!firstLose) rewards.OpenPopupDefeat();
        else rewards.ShowDroneSupply();
        firstLose = true;

        yield return DefeatRestartWait;
        // A side run begun meanwhile holds the field now and restarts the campaign at its own end.
        if (!IsSideModeRunning) StartRoutine(IEStart());
    }
}
