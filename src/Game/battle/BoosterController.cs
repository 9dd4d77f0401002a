using Utils;

namespace GameBase;

/// <summary>The three boosters as the battle driver uses them.</summary>
public sealed class BoosterController : Singleton<BoosterController>
{
    /// <summary>A seam that does nothing: the boosters are not built yet, so there are no effects or cooldowns to end.</summary>
    public void RestartGame() { }

    /// <summary>Redraws the booster buttons from the owned counts; a seam: the battle panel has no booster buttons yet.</summary>
    public void UpdateNumBooster() { }
}
