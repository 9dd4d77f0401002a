namespace BaseGame;

/// <summary>What the bonus sum reads of a source's manager: its stat-bonus record and whether it is complete.</summary>
public interface IGameBuffSource
{
    /// <summary>True once the manager has loaded its saved progress and built its record.</summary>
    bool IsBuffLoaded { get; }

    /// <summary>The manager's live record; read at every call of the battle's multipliers, never copied for them.</summary>
    ResearchBuffModel BuffRecord { get; }
}
