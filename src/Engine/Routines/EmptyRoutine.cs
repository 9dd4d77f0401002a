using System.Collections;

namespace Ramparts.Engine.Routines;

/// <summary>A routine body with nothing to do: it ends at once, as an iterator that breaks at its start.</summary>
public sealed class EmptyRoutine : IEnumerator
{
    public static readonly EmptyRoutine Instance = new();

    EmptyRoutine() { }

    public object? Current => null;
    public bool MoveNext() => false;
    public void Reset() { }
}
