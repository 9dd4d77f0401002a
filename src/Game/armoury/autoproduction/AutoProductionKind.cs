namespace BaseGame;

/// <summary>The three board actions automatic production plays: merging a pair, buying a cannon, buying a wall level.</summary>
public enum AutoProductionKind { Merge, Spawn, UpWall }
