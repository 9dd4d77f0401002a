using GameBase;
using Ramparts.Engine;

namespace Ramparts.Bench.Scenarios.Battle;

/// <summary>
/// A busy campaign battle of the real game, started the way a player starts it (the splash scene, then the
/// home scene whose battle driver starts the campaign), on <see cref="CampaignSave"/>, with the authored
/// configuration tuned in memory for the benchmark only: every stage is a tide stage with tides large
/// enough to keep the field at the living-enemy cap, the stage never times out, the cannons reload fast,
/// and the enemies are tough enough to stand and weak enough that the wall holds. Every hit shows its
/// damage number through the battle HUD.
/// </summary>
public sealed class CampaignScenario
{
    /// <summary>The living-enemy cap of the game: the spawner refuses a counted enemy once more than 120 live.</summary>
    public const int GameCap = 121;
    const int BootFrameLimit = 1200;
    readonly GameEngine engine;
    readonly int scale;

    CampaignScenario(GameEngine engine, int scale)
    {
        this.engine = engine;
        this.scale = scale;
    }

    /// <summary>The enemies the field holds at this scale: the game's cap, or that many times it.</summary>
    public int Cap => GameCap * scale;

    public SpawnEnemyControl Spawner => SpawnEnemyControl.Instance!;
    public SpawnCannonControl Board => SpawnCannonControl.Instance!;
    public WallControl Wall => WallControl.Instance!;
    public int Living => Spawner._countEnemyLiving;

    /// <summary>
    /// Boots the game on a prepared save in the engine's data folder and runs until the home scene is up.
    /// A <paramref name="scale"/> above 1 multiplies the tides, the cap and the cannons' fire rate.
    /// </summary>
    public static CampaignScenario Start(GameEngine engine, int scale = 1)
    {
        CampaignSave.Write();
        Tune(GameConfig.Instance!, scale);
        GameBoot.Start(engine);
        var frames = 0;
        while (engine.Scenes.ActiveScene.Name != GameBoot.HomeScene && frames++ < BootFrameLimit) engine.Tick(BenchEngine.FrameSeconds);
        if (engine.Scenes.ActiveScene.Name != GameBoot.HomeScene)
            throw new InvalidOperationException($"The home scene did not load within {BootFrameLimit} frames.");
        return new CampaignScenario(engine, scale);
    }

    static void Tune(GameConfig config, int scale)
    {
        var play = config.gameplayConfig;
        play.waveTime = 100_000f;
        play.spawnEnemyCooldown = 0.1f;
        play.spawnEnemyTideCooldown = 2f;
        play.waveEnemyTides.Clear();
        for (var wave = 0; wave <= 9; wave++) play.waveEnemyTides.Add(new GameplayConfig.WaveEnemyTide { wave = wave, numEnemy = 150 * scale });
        for (var i = 0; i < play._hpEnemy.Count; i++) play._hpEnemy[i] *= 0.02;
        for (var i = 0; i < play._atkEnemy.Count; i++) play._atkEnemy[i] *= 1e-6;
        var items = config.itemConfig;
        for (var i = 0; i < items.cannonCdBase.Count; i++) items.cannonCdBase[i] *= 0.25f / scale;
    }

    /// <summary>
    /// Ticks frames of 1/60 s until the spawner counts <see cref="Cap"/> living enemies (or the frame limit passes);
    /// answers whether it does. Above scale 1 the cap is raised for the benchmark only: once the game's own
    /// cap is reached, the spawner's living count is lowered by the extra enemies allowed, so it refuses
    /// spawns at the raised cap instead (its deaths still count down from there).
    /// </summary>
    public bool RunToCap(int frameLimit)
    {
        var extra = 0;
        for (var i = 0; i < frameLimit && Living + extra < Cap; i++)
        {
            engine.Tick(BenchEngine.FrameSeconds);
            if (extra > 0 || Living < GameCap || scale == 1) continue;
            extra = Cap - GameCap;
            Spawner._countEnemyLiving -= extra;
        }
        return Living + extra >= Cap;
    }

    /// <summary>The enemies standing on the field (active and not dying).</summary>
    public int Alive
    {
        get
        {
            var n = 0;
            var area = Spawner.enemyPoolArea;
            for (var i = 0; i < area.ChildCount; i++)
                if (area.GetChild(i).GameObject.ActiveSelf && area.GetChild(i).GameObject.GetComponent<EnemyBaseControl>() is { die: false }) n++;
            return n;
        }
    }
}
