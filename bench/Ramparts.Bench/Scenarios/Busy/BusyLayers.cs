namespace Ramparts.Bench.Scenarios.Busy;

/// <summary>The physics layers of the synthetic scene: walkers meet the wall and shots, nothing else meets.</summary>
public static class BusyLayers
{
    public const int Walker = 12;
    public const int Shot = 16;
    public const int Wall = 20;
}
