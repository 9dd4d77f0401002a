namespace Ramparts.Game.Tests.Scenario;

/// <summary>
/// Whatever pays and grants, stopped at any frame from its press to the end of its animation, normally or
/// abruptly, and launched again: the player has the whole of the goods with the price paid, or neither. The
/// normal closes and the abrupt stops are a class each, so the two run side by side.
/// </summary>
[LongRun(40)]
public abstract class GrantStopTests(bool abrupt)
{
    public static TheoryData<GrantPath> Paths()
    {
        var data = new TheoryData<GrantPath>();
        foreach (var path in GrantPaths.All()) data.Add(path);
        return data;
    }

    [Theory]
    [MemberData(nameof(Paths), MemberType = typeof(GrantStopTests), DisableDiscoveryEnumeration = true)]
    public void StoppedAtAnyFrameAfterThePressTheGameKeepsTheWholeGrantWithItsPriceOrNeither(GrantPath path) =>
        GrantStops.Check(path, abrupt);
}

/// <summary>Closed as the desktop host closes, at every frame.</summary>
public sealed class GrantClosedTests() : GrantStopTests(abrupt: false);

/// <summary>Stopped abruptly, as a killed process, at every frame.</summary>
public sealed class GrantKilledTests() : GrantStopTests(abrupt: true);
