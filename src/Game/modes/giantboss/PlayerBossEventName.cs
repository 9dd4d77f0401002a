namespace BaseGame;

/// <summary>One name a simulated rival of the giant-boss event can carry, with its id.</summary>
public sealed class PlayerBossEventName
{
    public readonly string name = "";
    public readonly int id;
}
