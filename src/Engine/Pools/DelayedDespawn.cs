namespace Ramparts.Engine.Pools;

/// <summary>A return to the pool due at a game time, for one use of an instance.</summary>
internal readonly record struct DelayedDespawn(GameObject Instance, int Generation, double Due);
