namespace GameBase;

public partial class EnemyBaseControl
{
    /// <summary>What the enemy is: a plain walker, a captain, or a boss.</summary>
    public enum EnemyType { Normal = 0, Captain = 1, Boss = 2 }
}
