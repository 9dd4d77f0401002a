using GameBase;
using Newtonsoft.Json.Linq;
using Ramparts.Engine;
using TolmarPlugins;
using Utils;

namespace Ramparts.Bench.Scenarios.Battle;

/// <summary>
/// A busy campaign battle of the real game, started the way a player starts it (the splash scene, then the
/// home scene whose battle driver starts the campaign), on <see cref="CampaignSave"/>, with a content set of
/// the benchmark's own whose configuration is tuned for it: every stage is a tide stage with tides large
/// enough to keep the field at the living-enemy cap, the stage never times out, the cannons reload fast,
/// and the enemies are tough enough to stand and weak enough next to the wall that it holds. Every hit
/// shows its damage number through the battle HUD.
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
    /// Boots the game on a prepared save in the engine's data folder, reading the benchmark's own content set
    /// (made there too), and runs until the home scene is up. A <paramref name="scale"/> above 1 multiplies
    /// the tides, the cap and the cannons' fire rate.
    /// </summary>
    public static CampaignScenario Start(GameEngine engine, int scale = 1)
    {
        ContentRegistry.Of(engine).UseFolder(TunedContent(Path.Combine(engine.DataPath!, "bench-content"), scale));
        CampaignSave.Write();
        GameBoot.Start(engine);
        var frames = 0;
        while (engine.Scenes.ActiveScene.Name != GameBoot.HomeScene && frames++ < BootFrameLimit) engine.Tick(BenchEngine.FrameSeconds);
        if (engine.Scenes.ActiveScene.Name != GameBoot.HomeScene)
            throw new InvalidOperationException($"The home scene did not load within {BootFrameLimit} frames.");
        return new CampaignScenario(engine, scale);
    }

    /// <summary>
    /// A copy of the shipped content in <paramref name="folder"/> with the configuration tuned for the
    /// benchmark: every stage a tide stage of 150 (times the scale), stages that never time out, fast
    /// reloads, cannons that strike 50 times as hard (so enemies fall and the spawner refills) and a wall
    /// of a million times the hit points (so it holds).
    /// </summary>
    static string TunedContent(string folder, int scale)
    {
        var shipped = ContentRegistry.ShippedFolder;
        foreach (var file in Directory.GetFiles(shipped, "*.json", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
        Edit(Path.Combine(folder, "config", "gameplay.json"), play =>
        {
            play["waveTime"] = 100_000f;
            play["spawnEnemyCooldown"] = 0.1f;
            play["spawnEnemyTideCooldown"] = 2f;
            var tides = new JArray();
            for (var wave = 0; wave <= 9; wave++) tides.Add(new JObject { ["wave"] = wave, ["numEnemy"] = 150 * scale });
            play["waveEnemyTides"] = tides;
            // The file may leave these to the constructor's values.
            var defaults = new GameplayConfig();
            play["upWallHpLv1"] = ((double?)play["upWallHpLv1"] ?? defaults.upWallHpLv1) * 1e6;
            play["deltaUpWallHpIncrease"] = ((double?)play["deltaUpWallHpIncrease"] ?? defaults.deltaUpWallHpIncrease) * 1e6;
        });
        Edit(Path.Combine(folder, "config", "items.json"), items =>
        {
            Scale((JArray)items["cannonAtkBase"]!, 50);
            Scale((JArray)items["cannonCdBase"]!, 0.25 / scale);
        });
        return folder;
    }

    static void Edit(string path, Action<JObject> change)
    {
        var json = JObject.Parse(File.ReadAllText(path));
        change(json);
        File.WriteAllText(path, json.ToString());
    }

    static void Scale(JArray values, double factor)
    {
        for (var i = 0; i < values.Count; i++) values[i] = (double)values[i] * factor;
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

    /// <summary>
    /// Closes the popups the home scene opened over the battle (the daily gift of the full save's player),
    /// as a player would before watching the fight, and runs until they are gone.
    /// </summary>
    public void ClosePopups()
    {
        for (var i = 0; i < 10 && engine.Find.FirstActive<PopupController>() is { } popup; i++)
        {
            popup.ClosePopup();
            for (var f = 0; f < 60; f++) engine.Tick(BenchEngine.FrameSeconds);
        }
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
