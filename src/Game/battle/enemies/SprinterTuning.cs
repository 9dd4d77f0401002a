namespace GameBase;

/// <summary>A sprinter's authored tuning: how much faster its dash is and the shortest cycle between dashes.</summary>
public sealed class SprinterTuning
{
    public readonly float deltaSpeedUp = 3f;
    /// <summary>Seconds; each cycle is drawn between this and twice this, and its last second is the dash.</summary>
    public readonly float cdSpeedUp = 3f;
}
