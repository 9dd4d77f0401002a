namespace BaseGame;

/// <summary>One button of the cheat panel: its caption, its operation and the operation's argument.</summary>
public sealed class CheatButton
{
    public readonly string label = "";
    public readonly CheatAction action;
    /// <summary>The whole-number argument: an amount to add, or the test case; never below 0.</summary>
    public readonly int amount;
    /// <summary>The game-speed factor of <see cref="CheatAction.CheatGameSpeed"/>; above 0.</summary>
    public readonly float factor = 1;
}
