namespace GameBase;

/// <summary>Battle tuning and the stage tables.</summary>
public sealed class GameplayConfig
{
    public List<List<int>> _waveEnemyData = null!;
    public List<int> _waveBossData = null!;
    public List<double> _goldEnemy = null!;
    public List<double> _goldPerHour = null!;
    public List<double> _atkEnemy = null!;
    public List<double> _hpEnemy = null!;

    /// <summary>Builds the stage tables.</summary>
    public void ReloadGameplayConfig()
    {
        _waveEnemyData = new List<List<int>> { new() { 0, 0, 0 } };
        _waveBossData = new List<int> { 0 };
        _goldEnemy = new List<double> { 1 };
        _goldPerHour = new List<double> { 100 };
        _atkEnemy = new List<double> { 10 };
        _hpEnemy = new List<double> { 10 };
    }

    /// <summary>The enemy ids of the block of five stages (the row itself, not a copy).</summary>
    public List<int> GetWaveEnemy(int stage) => _waveEnemyData[(stage - 1) / 5 % _waveEnemyData.Count];

    public int GetWaveBoss(int stage) => _waveBossData[(stage - 1) / 10 % _waveBossData.Count];

    public double GetEnemyGold(int stage) => ByFive(_goldEnemy, stage);
    public double GetGoldPerHour(int stage) => ByFive(_goldPerHour, stage);
    public double GetEnemyAtk(int stage) => ByFive(_atkEnemy, stage);
    public double GetEnemyHp(int stage) => ByFive(_hpEnemy, stage);

    static double ByFive(List<double> list, int stage)
    {
        var i = (stage - 1) / 5;
        return i < list.Count ? list[i] : list[^1];
    }
}
