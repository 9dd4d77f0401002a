namespace Ramparts.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "ramparts-engine-" + Guid.NewGuid().ToString("N"));
    string SettingsFile => Path.Combine(dir, "settings.json");

    GameEngine NewEngine(string? folder = null) => new(new EngineOptions { DataPath = folder ?? dir });

    public void Dispose()
    {
        if (GameEngine.HasCurrent) GameEngine.Current.Shutdown();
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
        Assert.Equal(2.5f, second.Settings.GetFloat("revenueAd", 2.5f));
        Assert.Equal(7, second.Settings.GetInt("volume", 7));
        Assert.False(File.Exists(SettingsFile + ".tmp"));
    }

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
        Assert.Equal(content, File.ReadAllText(SettingsFile + ".corrupt"));
        engine.Shutdown();
        Assert.Equal("1", NewEngine().Settings.GetString("fresh"));
    }

    [Fact]
    public void TheDeviceIdIsStableOnOneDataFolder()
    {
        var id = NewEngine().DeviceId;
        Assert.False(string.IsNullOrWhiteSpace(id));
        Assert.Equal(id, NewEngine().DeviceId);
        Assert.NotEqual(id, NewEngine(Path.Combine(dir, "other")).DeviceId);
    }

    [Fact]
    public void WithoutADataFolderSettingsLiveInMemory()
    {
        var engine = new GameEngine();
        engine.Settings.SetString("k", "v");
        Assert.Equal("v", engine.Settings.GetString("k"));
        Assert.Equal(engine.DeviceId, engine.DeviceId);
        Assert.False(Directory.Exists(dir));
    }
}
