using BaseGame;

namespace Ramparts.Game.Tests.Armoury;

public sealed class BlessingSettingsTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "ramparts-blessings-" + Guid.NewGuid().ToString("N"));

    public BlessingSettingsTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void TheShippedBlessingsLastFifteenMinutesAndGrowByLevel()
    {
        var settings = BlessingSettings.Load(BlessingSettings.DefaultPath);
        Assert.Equal(900, settings.blessingTimer);
        Assert.NotEmpty(settings.expNeedPassLevel);
        foreach (var kind in BlessingKinds.All)
        {
            Assert.True(settings.Min(kind) > 1f, $"{kind} must boost from its first level");
            Assert.True(settings.PerLevel(kind) > 0f);
        }
    }

    [Theory]
    [InlineData("\"blessingTimer\": 0", "blessingTimer")]
    [InlineData("\"expNeedPassLevel\": [2, 0, 4]", "expNeedPassLevel entry 1")]
    [InlineData("\"blAtkMin\": 0", "blAtkMin")]
    [InlineData("\"blSpeedPerLevel\": -0.1", "blSpeedPerLevel")]
    [InlineData("\"blGoldMax\": 3", "blGoldMax")]
    public void ABrokenFileIsRefusedNamingTheFileAndTheEntry(string member, string named)
    {
        var path = Path.Combine(dir, "blessings.json");
        var shipped = File.ReadAllText(BlessingSettings.DefaultPath);
        var name = member[..(member.IndexOf(':'))];
        var lines = new List<string>();
        foreach (var line in shipped.Split('\n'))
            if (!line.TrimStart().StartsWith(name, StringComparison.Ordinal)) lines.Add(line);
        lines.Insert(1, "  " + member + ",");
        File.WriteAllText(path, string.Join('\n', lines));
        var e = Assert.Throws<InvalidDataException>(() => BlessingSettings.Load(path));
        Assert.Contains("blessings.json", e.Message);
        Assert.Contains(named, e.Message);
    }
}
