using Utils;

namespace GameBase;

/// <summary>The battle wall as the battle driver uses it: which wall stands, and its hit points refilled.</summary>
public sealed class WallControl : Singleton<WallControl>
{
    public int wallId;
    public int restartCount;

    public double MaxHp => GameConfig.Instance!.gameplayConfig.upWallHpLv1;
    public double CurrentHp { get; private set; }

    /// <summary>Puts the wall with this id in the battle.</summary>
    public void SetData(int id) => wallId = id;

    /// <summary>Refills the wall.</summary>
    public void RestartGame()
    {
        restartCount++;
        CurrentHp = MaxHp;
    }
}
