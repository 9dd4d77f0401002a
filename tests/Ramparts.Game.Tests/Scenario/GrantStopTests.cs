namespace Ramparts.Game.Tests.Scenario;

/// <summary>
/// Whatever pays and grants, stopped at any frame from its press to the end of its animation, normally or
/// abruptly, and launched again: the player has the whole of the goods with the price paid, or neither.
/// </summary>
public sealed class GrantStopTests
{
    public static TheoryData<GrantPath, bool> Paths()
    {
        var data = new TheoryData<GrantPath, bool>();
        foreach (var path in GrantPaths.All())
        {
            data.Add(path, false);
            data.Add(path, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Paths), DisableDiscoveryEnumeration = true)]
    public void StoppedAtAnyFrameAfterThePressTheGameKeepsTheWholeGrantWithItsPriceOrNeither(GrantPath path, bool abrupt) =>
        GrantStops.Check(path, abrupt);
}
