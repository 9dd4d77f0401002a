namespace Ramparts.Bench.Scenarios.Busy;

/// <summary>
/// How busy the synthetic scene is. The base size mirrors a late battle stage: 121 walkers at the wall,
/// six shooters with three fire points each firing four volleys a second; a larger scale multiplies
/// the walkers and the fire points, and so the shots in flight.
/// </summary>
public readonly record struct BusySize(int Walkers, int Shooters, int FirePoints, float Reload, bool TweenNumbers)
{
    public static BusySize Scaled(int scale, bool tweenNumbers = false) => new(121 * scale, 6, 3 * scale, 0.25f, tweenNumbers);
}
