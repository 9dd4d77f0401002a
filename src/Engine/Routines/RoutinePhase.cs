namespace Ramparts.Engine.Routines;

/// <summary>The two points of a frame where waiting routines are resumed.</summary>
public enum RoutinePhase
{
    /// <summary>After the per-frame updates.</summary>
    Update,
    /// <summary>After everything else of the frame, before deferred destruction.</summary>
    EndOfFrame,
}
