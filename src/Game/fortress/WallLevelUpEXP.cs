namespace BaseGame;

/// <summary>A row of the wall level table: the experience a wall of <see cref="level"/> needs to pass it.</summary>
public sealed class WallLevelUpEXP
{
    public readonly int level;
    public readonly int exp;
}
