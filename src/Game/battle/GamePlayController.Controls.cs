using BaseGame;

namespace GameBase;

public sealed partial class GamePlayController
{
    /// <summary>
    /// True when no battle runs, or when a campaign boss stage is over (its time spent and its boss dead) and
    /// the stage loop has not yet moved on; the wall ignores damage meanwhile.
    /// </summary>
    public bool IsEndSubChap()
    {
        if (endGame) return true;
        if (IsSideModeRunning || Campaign.Stage % 10 != 0) return false;
        return _waveTimer >= Config.waveTime && bossKilled;
    }

    /// <summary>
    /// The boss-fight button: jumps to the ninth stage of the block with its time spent, so the stage loop's
    /// next check ends it and the boss stage begins. Nothing is saved here.
    /// </summary>
    public void FightBoss()
    {
        var campaign = Campaign;
        campaign.Stage = campaign.Stage - (campaign.Stage - 1) % 10 + 8;
        _waveTimer = Config.waveTime;
    }

    /// <summary>Freezes the battle: the engine time scale becomes 0.</summary>
    public void PauseGame() => Engine.Time.TimeScale = 0;

    /// <summary>Resumes at the blessing speed, which may be above 1.</summary>
    public void ResumeGame() => Engine.Time.TimeScale = BlessingManager.Instance!.CurrentTimeScale();

    /// <summary>Spends the current stage's time, so a normal stage ends at the next check.</summary>
    public void CheatNextStage() => _waveTimer = Config.waveTime;
}
