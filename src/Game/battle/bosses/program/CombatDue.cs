namespace Game.Logic.Behaviour;

/// <summary>A combat still scheduled and the clock time it falls due at.</summary>
public readonly record struct CombatDue(int Id, float Due);
