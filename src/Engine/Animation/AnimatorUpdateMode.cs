namespace Ramparts.Engine.Animation;

/// <summary>Which clock an animator runs on.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled game time: slowed and stopped by the time scale.</summary>
    Normal,
    /// <summary>Real time: plays on while the game is paused.</summary>
    UnscaledTime,
}
