using Utils;

namespace GameBase;

/// <summary>The three boosters as the battle driver uses them.</summary>
public sealed class BoosterController : Singleton<BoosterController>
{
    public int restartCount;

    /// <summary>Ends the boosters' effects and cooldowns for a new battle.</summary>
    public void RestartGame() => restartCount++;

    /// <summary>Redraws the booster buttons from the owned counts; a seam: the battle panel has no booster buttons yet.</summary>
    public void UpdateNumBooster() { }
}
