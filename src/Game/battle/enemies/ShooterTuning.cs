namespace GameBase;

/// <summary>A shooter's authored tuning: the bullet it fires and the shortest time between two shots.</summary>
public sealed class ShooterTuning
{
    /// <summary>The name of an enemy bullet template.</summary>
    public readonly string bullet = "";
    /// <summary>Seconds; each interval is drawn between this and twice this.</summary>
    public readonly float cdAtkBullet = 2f;
}
