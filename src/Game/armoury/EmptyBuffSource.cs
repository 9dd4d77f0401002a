namespace BaseGame;

/// <summary>The place of a bonus source whose feature is not in the game yet: loaded from the start, every bonus 0.</summary>
public sealed class EmptyBuffSource : IGameBuffSource
{
    public bool IsBuffLoaded => true;
    public ResearchBuffModel BuffRecord { get; } = new();
}
