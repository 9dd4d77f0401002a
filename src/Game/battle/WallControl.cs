using Utils;

namespace GameBase;

/// <summary>
/// The wall in battle, so far what the services and the battle driver use of it: which wall stands, its
/// maximum hit points, and the refill at each battle restart.
/// </summary>
public sealed class WallControl : Singleton<WallControl>
{
    public int wallId;
    public int restartCount;

    /// <summary>The wall's maximum hit points in the running battle.</summary>
    public double MaxHp { get; private set; }

    public double CurrentHp { get; private set; }

    /// <summary>Puts the wall with this id in the battle, at the first wall level's hit points.</summary>
    public void SetData(int id)
    {
        wallId = id;
        MaxHp = GameConfig.Instance!.gameplayConfig.upWallHpLv1;
    }

    /// <summary>Refills the wall.</summary>
    public void RestartGame()
    {
        restartCount++;
        CurrentHp = MaxHp;
    }
}
