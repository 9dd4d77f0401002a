namespace GameBase;

public sealed partial class GamePlayController
{
    /// <summary>The battle's mode.</summary>
    public enum ModeRunning { Campaign = 0, BossRush = 1, GoldRush = 2, ZombieKing = 3, Wall4 = 4, NonWall = 5, BossGiant = 6 }
}
