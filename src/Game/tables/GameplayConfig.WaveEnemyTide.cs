namespace GameBase;

public sealed partial class GameplayConfig
{
    /// <summary>A tide row: the position 0..9 of a stage within its block of ten, and its enemies per tide.</summary>
    public sealed class WaveEnemyTide
    {
        public int wave;
        public int numEnemy;
    }
}
