/*
 * Checks that settings and the device id last across engines sharing a data folder, and that
 * whatever stands in the settings file's place is set aside, not lost. A restart is played by
 * making a second engine on the same folder. Several tests write a damaged file, or a folder of
 * that name, before the first engine is made, because the settings are read from there. Clean-up
 * shuts down the current engine and then deletes the folder.
 */
namespace Ramparts.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each gets a folder of its own.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "ramparts-engine-" + Guid.NewGuid().ToString("N"));
    string SettingsFile => Path.Combine(dir, "settings.json");

    GameEngine NewEngine(string? folder = null) => new(new EngineOptions { DataPath = folder ?? dir });

    public void Dispose()
    {
        if (GameEngine.HasCurrent) GameEngine.Current.Shutdown();
        // The folder may never have been created; the exception for a missing directory is an
        // IOException too, so that case passes quietly.
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public void SettingsSurviveARestart()
    {
        var first = NewEngine();
        first.Settings.SetString("revenueAd", "x y");
        first.Settings.SetFloat("volume", 0.1f);
        first.Settings.SetFloat("big", float.MaxValue);
        first.Settings.SetInt("count", -3);
        first.Settings.SetString("gone", "soon");
        first.Settings.DeleteKey("gone");
        first.Shutdown();

        var second = NewEngine();
        Assert.Equal("x y", second.Settings.GetString("revenueAd"));
        Assert.Equal(0.1f, second.Settings.GetFloat("volume"));
        Assert.Equal(float.MaxValue, second.Settings.GetFloat("big"));
        Assert.Equal(-3, second.Settings.GetInt("count"));
        Assert.False(second.Settings.HasKey("gone"));
        Assert.Equal("fallback", second.Settings.GetString("missing", "fallback"));
        // A stored text that does not parse as the wanted type gives the fallback: "x y" is no
        // float, and 0.1 is no whole number.
        Assert.Equal(2.5f, second.Settings.GetFloat("revenueAd", 2.5f));
        Assert.Equal(7, second.Settings.GetInt("volume", 7));
        // No temporary file may remain beside the settings once they are written.
        Assert.False(File.Exists(SettingsFile + ".tmp"));
    }

    /// <summary>
    /// Three ways to be unusable: broken JSON, an object whose value is a number instead of a text,
    /// and an array at the root.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"a\": 1}")]
    [InlineData("[1, 2]")]
    public void AnUnreadableSettingsFileIsKeptAside(string content)
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(SettingsFile, content);
        var engine = NewEngine();
        Assert.False(engine.Settings.HasKey("a"));
        Assert.Equal(content, File.ReadAllText(SettingsFile + ".corrupt"));
        Assert.Contains(engine.LogConsole.Lines, l => l.text.Contains("kept aside"));

        engine.Settings.SetString("fresh", "1");
        // Saving new settings must leave the copy that was set aside untouched.
        Assert.Equal(content, File.ReadAllText(SettingsFile + ".corrupt"));
        engine.Shutdown();
        Assert.Equal("1", NewEngine().Settings.GetString("fresh"));
    }

    /// <summary>
    /// One bad value costs only its own key: "revenueAd" beside it stays readable, and the log
    /// names the key and the kind of value found.
    /// </summary>
    [Theory]
    [InlineData("{\"device_id\":null,\"revenueAd\":\"1.5\"}", "null")]
    [InlineData("{\"device_id\":42,\"revenueAd\":\"1.5\"}", "number")]
    [InlineData("{\"device_id\":[\"a\"],\"revenueAd\":\"1.5\"}", "array")]
    public void ASettingThatIsNotATextIsAbsentAndANewDeviceIdIsMade(string content, string kind)
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(SettingsFile, content);
        var engine = NewEngine();
        Assert.False(engine.Settings.HasKey("device_id"));
        Assert.Equal(1.5f, engine.Settings.GetFloat("revenueAd"));
        Assert.Contains(engine.LogConsole.Lines, l => l.text.Contains("\"device_id\"") && l.text.Contains(kind) && l.text.Contains("absent"));
        Assert.Equal(content, File.ReadAllText(SettingsFile + ".corrupt"));

        var id = engine.DeviceId;
        Assert.Equal(32, id.Length);
        engine.Shutdown();
        var again = NewEngine();
        // The id made in place of the bad value was saved, so the next engine reads the same one.
        Assert.Equal(id, again.DeviceId);
        Assert.Equal(1.5f, again.Settings.GetFloat("revenueAd"));
    }

    [Fact]
    public void AFolderWhereTheSettingsFileBelongsIsMovedAside()
    {
        // Creates a directory with the settings file's name, so no file can be opened or written
        // there.
        Directory.CreateDirectory(SettingsFile);
        File.WriteAllText(Path.Combine(SettingsFile, "mine.txt"), "kept");
        var engine = NewEngine();
        Assert.Equal("kept", File.ReadAllText(Path.Combine(SettingsFile + ".corrupt", "mine.txt")));
        Assert.Contains(engine.LogConsole.Lines, l => l.text.Contains("moved to"));
        var id = engine.DeviceId;
        engine.Shutdown();
        Assert.Equal(id, NewEngine().DeviceId);
    }

    [Fact]
    public void AFolderThatCannotBeMovedAsideIsReportedOnceAndNotWrittenTo()
    {
        Directory.CreateDirectory(SettingsFile);
        // The name to move to is taken as well, so the move fails.
        Directory.CreateDirectory(SettingsFile + ".corrupt");
        var engine = NewEngine();
        engine.Settings.SetString("a", "1");
        engine.Settings.SetString("b", "2");
        // The settings still work in memory. The two writes add no further errors, and the folder
        // stays where it is.
        Assert.Equal("2", engine.Settings.GetString("b"));
        Assert.Single(engine.LogConsole.Lines, l => l.level == Diagnostics.LogLevel.Error && l.text.Contains("could not be moved aside"));
        Assert.DoesNotContain(engine.LogConsole.Lines, l => l.text.Contains("could not be written"));
        Assert.True(Directory.Exists(SettingsFile));
    }

    [Fact]
    public void TheDeviceIdIsStableOnOneDataFolder()
    {
        var id = NewEngine().DeviceId;
        Assert.False(string.IsNullOrWhiteSpace(id));
        // No explicit shutdown comes between these engines, so the id has to hold without one.
        Assert.Equal(id, NewEngine().DeviceId);
        Assert.NotEqual(id, NewEngine(Path.Combine(dir, "other")).DeviceId);
    }

    [Fact]
    public void WithoutADataFolderSettingsLiveInMemory()
    {
        // No data path is given here, so nothing can be carried over to a later engine.
        var engine = new GameEngine();
        engine.Settings.SetString("k", "v");
        Assert.Equal("v", engine.Settings.GetString("k"));
        Assert.Equal(engine.DeviceId, engine.DeviceId);
        Assert.False(Directory.Exists(dir));
    }
}
