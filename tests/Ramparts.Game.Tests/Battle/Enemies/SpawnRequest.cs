namespace Ramparts.Game.Tests.Battle.Enemies;

/// <summary>One spawn the enemy spawner was asked for, with the game time of the request.</summary>
public readonly record struct SpawnRequest(SpawnKind Kind, int Id, double Atk, double Hp, double Gold, double Time);
