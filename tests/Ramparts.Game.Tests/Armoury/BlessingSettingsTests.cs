/*
 * Checks the default blessing settings for usable values: 900 s is fifteen minutes, and a minimum
 * above 1 with a positive step keeps each factor a real, growing boost.
 */
using BaseGame;

namespace Ramparts.Game.Tests.Armoury;

public sealed class BlessingSettingsTests : GameTest
{
    [Fact]
    public void TheShippedBlessingsLastFifteenMinutesAndGrowByLevel()
    {
        var settings = BlessingSettings.Default;
        Assert.Equal(900, settings.blessingTimer);
        Assert.NotEmpty(settings.expNeedPassLevel);
        foreach (var kind in BlessingKinds.All)
        {
            Assert.True(settings.Min(kind) > 1f, $"{kind} must boost from its first level");
            Assert.True(settings.PerLevel(kind) > 0f);
        }
    }
}
