/*
 * Numbers the relic kinds explicitly from 0 to 6, without gaps.
 */
namespace BaseGame;

/// <summary>The relic families.</summary>
public enum RelicType
{
    ATK = 0,
    HP = 1,
    Gold = 2,
    Range = 3,
    Crit = 4,
    ASPD = 5,
    Effect = 6,
}
