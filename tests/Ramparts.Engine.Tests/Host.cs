namespace Ramparts.Engine.Tests;

/// <summary>A component with no hooks, to host routines and timed calls.</summary>
internal sealed class Host : Component
{
    public static Host On(string name) => new GameObject(name).AddComponent<Host>();
}
