namespace GameBase;

/// <summary>The values the remote configuration may change, with their built-in values.</summary>
public sealed class FirebaseConfig
{
    public double[] initHPEnemy = { 1.25, 1e6, 2.5e10, 1.25e12, 5e15, 1.81818e17 };
    public double[] increaseHPEnemy = { Math.Sqrt(20), Math.Sqrt(12), Math.Sqrt(4), Math.Sqrt(4), Math.Sqrt(2), Math.Sqrt(1.65) };
    public double[] initAtkEnemy = { 2, 2, 2, 2, 2, 2 };
    public double[] increaseAtkEnemy = { 2, 2, 2, 2, 2, 2 };
    public int[][] spawnTimes = SpawnTimeTables.NewDefault();
    public int questType = 1;
}
