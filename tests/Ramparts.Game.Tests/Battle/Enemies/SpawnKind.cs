namespace Ramparts.Game.Tests.Battle.Enemies;

/// <summary>What the enemy spawner was asked to bring in.</summary>
public enum SpawnKind { Enemy = 0, Captain = 1, Boss = 2 }
