using Utils;

namespace GameBase;

/// <summary>The battle driver: here, the first-loss mark that a new highest stage clears.</summary>
public sealed class GamePlayController : Singleton<GamePlayController>
{
    /// <summary>Set at a defeat; the next defeat counts as the first since the new highest stage once it is cleared.</summary>
    public bool firstLose;

    /// <summary>Clears the first-loss mark.</summary>
    public void ResetFirstLose() => firstLose = false;
}
