namespace BaseGame;

/// <summary>The three blessings, in the order they start and show: gold, attack, game speed.</summary>
public enum BlessingKind
{
    Gold = 0,
    Atk = 1,
    Speed = 2,
}
