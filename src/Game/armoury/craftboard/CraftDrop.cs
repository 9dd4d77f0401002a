namespace BaseGame;

/// <summary>What dropping a craft item on a slot does: move it there, merge it with an equal item, or swap the two.</summary>
public enum CraftDrop { Move, Merge, Swap }
