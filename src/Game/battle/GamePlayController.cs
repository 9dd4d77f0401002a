using Utils;

namespace GameBase;

/// <summary>The battle driver: here, the first-loss mark that a new highest stage clears.</summary>
public sealed class GamePlayController : Singleton<GamePlayController>
{
    /// <summary>Set at a defeat; the next defeat counts as the first since the new highest stage once it is cleared.</summary>
    public bool firstLose;

    /// <summary>Clears the first-loss mark.</summary>
    public void ResetFirstLose() => firstLose = false;

    /// <summary>How many times the player asked to fight the block's boss early.</summary>
    public int fightBossRequests;

    /// <summary>The boss-fight button: asks for the block's boss now.</summary>
    public void FightBoss() => fightBossRequests++;
}
