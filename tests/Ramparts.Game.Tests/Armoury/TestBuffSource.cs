using BaseGame;

namespace Ramparts.Game.Tests.Armoury;

/// <summary>A bonus source made by a test: a record to fill and a loaded flag to raise.</summary>
sealed class TestBuffSource : IGameBuffSource
{
    public bool IsBuffLoaded { get; set; } = true;
    public ResearchBuffModel BuffRecord { get; } = new();
}
