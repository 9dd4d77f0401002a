using Newtonsoft.Json;

namespace GameBase;

/// <summary>Battle tuning and the stage tables.</summary>
public sealed class GameplayConfig
{
    /// <summary>A tide row: the position 0..9 of a stage within its block of ten, and its enemies per tide.</summary>
    public sealed class WaveEnemyTide
    {
        public int wave;
        public int numEnemy;
    }

    public float waveTime = 15;
    public float spawnEnemyCooldown = 0.35f;
    public float spawnCaptainCooldown = 3;
    public float spawnEnemyTideCooldown = 5;
    /// <summary>The tide rows of a block of ten stages; a boss stage takes the last row.</summary>
    public List<WaveEnemyTide> waveEnemyTides = new();
    public float waveTimeBossRush = 60;
    public float waveTimeGoldRush = 60;
    public float waveTimeZombieKing = 60;
    public float waveTimeZombieVillage = 60;
    public float spawnPriceLv1 = 10;
    public float deltaLevelSpawnPrice = 30;
    public float deltaSpawnPriceIncrease = 5;
    public int deltaMergeLevel = 3;
    /// <summary>Merge-hint delays in seconds for the highest stage up to 10, 11 to 20, 21 to 50 and above 50.</summary>
    public List<float> mergeSuggestCooldown = new();
    public float upWallPriceLv1 = 50;
    public double upWallHpLv1 = 500;
    public float deltaLevelUpWall = 10;
    public float deltaUpWallPriceIncrease = 20;
    public float deltaUpWallHpIncrease = 120;
    public float hpRecoverPerSecond = 0.01f;

    // The stage tables, built in code by ReloadGameplayConfig; never read from a data file.
    [JsonIgnore] public List<List<int>> _waveEnemyData = null!;
    [JsonIgnore] public List<int> _waveBossData = null!;
    [JsonIgnore] public List<double> _goldEnemy = null!;
    [JsonIgnore] public List<double> _goldPerHour = null!;
    [JsonIgnore] public List<double> _atkEnemy = null!;
    [JsonIgnore] public List<double> _hpEnemy = null!;

    /// <summary>Replaces the six stage tables with new lists built from the data held in the program.</summary>
    public void ReloadGameplayConfig()
    {
        _waveEnemyData = StageWaveTables.WaveEnemyRows();
        _waveBossData = StageWaveTables.WaveBosses();
        _goldEnemy = GoldEnemyCurve.Build();
        _goldPerHour = StageValueTables.GoldPerHour();
        _atkEnemy = StageValueTables.EnemyAtk();
        _hpEnemy = StageValueTables.EnemyHp();
    }

    /// <summary>The three enemy ids of the global stage's block of five (the row itself, not a copy); wraps every 250 stages.</summary>
    public List<int> GetWaveEnemy(int stage) => _waveEnemyData[(stage - 1) / 5 % _waveEnemyData.Count];

    /// <summary>The boss of the global stage's block of ten; wraps every 750 stages.</summary>
    public int GetWaveBoss(int stage) => _waveBossData[(stage - 1) / 10 % _waveBossData.Count];

    public double GetEnemyGold(int stage) => ByFive(_goldEnemy, stage);
    public double GetGoldPerHour(int stage) => ByFive(_goldPerHour, stage);
    public double GetEnemyAtk(int stage) => ByFive(_atkEnemy, stage);
    public double GetEnemyHp(int stage) => ByFive(_hpEnemy, stage);

    /// <summary>Entry (stage - 1) / 5, or the last entry past the end of the list.</summary>
    static double ByFive(List<double> list, int stage)
    {
        var i = (stage - 1) / 5;
        return i < list.Count ? list[i] : list[^1];
    }
}
