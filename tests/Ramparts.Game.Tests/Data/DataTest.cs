using GameBase;
using VarnLib;

namespace Ramparts.Game.Tests.Data;

/// <summary>
/// A game test with the save store ready and the configuration at its built-in defaults (no content
/// files), so the records' defaults are the ones the configuration classes set.
/// </summary>
public abstract class DataTest : GameTest
{
    protected DataTest()
    {
        TestContent.Use(Engine, TestContent.WithoutConfig);
        _ = GameConfig.Instance;
        VarnJobs.Create();
    }

    protected string PathOf<T>() => VarnFile.GetPath(typeof(T).Name);

    /// <summary>The save files on disk, once the background writer has written everything queued.</summary>
    protected string[] Written()
    {
        Engine.Files.Drain();
        return Directory.GetFiles(DataDir, "*.data").Select(Path.GetFileName).Order().ToArray()!;
    }

    /// <summary>Writes JSON text into the save file of T as the store would.</summary>
    protected void WriteJson<T>(string json) => File.WriteAllText(PathOf<T>(), SaveEnvelope.Wrap(json));

    protected static string Json(object record) => SaveJson.Serialize(record);
}
