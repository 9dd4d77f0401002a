using Utils;

namespace GameBase;

/// <summary>
/// The one battle driver of the home scene. It runs the campaign (the stage loop and the wave scheduler
/// side by side), ends a battle as won or lost, and hands both ends to the side mode that runs. Its
/// routines coordinate through <see cref="endGame"/>, <see cref="_waveTimer"/>, <see cref="bossKilled"/>
/// and the saved stage, and stop themselves when these say their battle is over.
/// </summary>
public sealed partial class GamePlayController : Singleton<GamePlayController>
{
    /// <summary>The battle's current mode; Campaign at each campaign (re)start.</summary>
    public ModeRunning modeRunning;
    /// <summary>
    /// Set at a campaign defeat, cleared when a new highest stage is recorded: the first defeat since then
    /// opens the defeat popup, later ones only offer the drone supply. Not saved.
    /// </summary>
    public bool firstLose;
    /// <summary>True while no battle runs: after a win, after a campaign defeat, while a side mode is set up.</summary>
    public bool endGame;
    /// <summary>Seconds already spent in the current stage.</summary>
    public float _waveTimer;
    /// <summary>False from the start of a boss stage until its boss dies.</summary>
    public bool bossKilled;
    public int _levelBossRushSelected;
    public bool _endDungeonBossRush;
    public int _levelGoldRushSelected;
    public bool _endDungeonGoldRush;
    public int _levelZombieKingReached;
    public bool _endDungeonZombieKing;

    /// <summary>
    /// Counts the campaign (re)starts. A stage loop serves only the start that began it, so a loop that was
    /// frozen at time scale 0 through a defeat and its restart ends when it wakes instead of running twice.
    /// </summary>
    int campaignRun;

    protected override void Start() => StartCampaign();

    /// <summary>Clears the first-loss mark; the campaign record's save calls it on a new highest stage.</summary>
    public void ResetFirstLose() => firstLose = false;

    static GameplayConfig Config => GameConfig.Instance!.gameplayConfig;

    static UserCampaign Campaign => DataManager.Instance!.UserData.Campaign;

    /// <summary>The global stage of the saved position, counted from 1 over all chapters.</summary>
    static int GlobalStage(UserCampaign c) => c.Chapter * 50 + c.Stage - 50;

    /// <summary>Adds one wave to the analytics counters and marks them for saving.</summary>
    static void CountWave()
    {
        var data = DataManager.Instance!;
        var counts = data.UserData.UserProperty;
        counts.count_wave = SavedCount.Add(counts.count_wave, 1);
        data.SaveUserProperty();
    }
}
